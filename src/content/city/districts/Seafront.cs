namespace Tessar.Content.City;

/// <summary>The blocks of hotels behind the beach.</summary>
public static class Seafront
{
    private const float Depth = 19;

    /// <summary>Hotels round a pool garden.</summary>
    public static void Hotels(Site site, Rect lot)
    {
        Row(site, lot, 0);
        Row(site, lot, 2);
        foreach (int side in (int[])[1, 3])
        {
            using var _ = site.AtSide(lot, side);
            City.Hotels.Build(site, 22, 16);
        }
        site.Cover(Rects.Centred(default, 36, 30), Palette.Grass);
        site.Cover(Rects.Centred(default, 26, 18), Palette.Timber, Surface.Planks);
        site.Pool(Rects.Centred(default, 18, 8));
        foreach (float x in Masonry.Spread(32, 4))
        {
            site.Palm(new(x, 0, 12));
            site.Palm(new(x, 0, -12));
            site.Put(Furniture.Lounger, x * 0.7f, -7);
        }
    }

    /// <summary>Hotels behind an open garden with a metro station and a car park.</summary>
    public static void StationGardens(Site site, Rect lot)
    {
        Row(site, lot, 0);
        site.Cover(new Rect(-12, lot.Y, 24, 52), Palette.Peach, Surface.Paving);
        site.Cover(new Rect(lot.X + 1, lot.Y + 1, 23, 48), Palette.Grass);
        site.Cover(new Rect(12, lot.Y, 24, 50), Palette.Tarmac.Shaded(1.15f));
        MetroEntrance.Build(site, 0, -14, 0);
        site.Bays(32, -8, 10, 3, -90);
        site.Ramp(20, -12, 180);
        foreach (float z in Masonry.Spread(48, 5))
        {
            site.Palm(new(-10, 0, z - 10));
            site.Palm(new(10, 0, z - 10));
            site.Shrub(site.Dice.Inside(new Rect(-33, -33, 18, 44)), 1.4f);
        }
        site.Meadow(new Rect(-33, -33, 18, 44), 24);
        using (site.At(20, 12, 180))
        {
            site.Billboard(0, 11, 4);
        }
        site.Cafe(-20, -24);
        site.Cafe(-27, -18);
        site.Stall(-24, -6, 180);
    }

    private static void Row(Site site, Rect lot, int side)
    {
        using var _ = site.AtSide(lot, side);
        foreach (var (middle, width) in site.Dice.Divide(lot.Width + 2, 21, 28).ToArray())
        {
            using var plot = site.At(middle, 0);
            City.Hotels.Build(site, width - 2, Depth);
        }
    }
}
