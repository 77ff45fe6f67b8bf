/*
 * Builds four different lots of high-rises. Simple towers are handed to Towers with a plot and a
 * height. The round tower and the spire are stacked here instead, by passing each Storeys result
 * on as the floor of the next, narrower tier. That running height y also places the roofs, crown
 * and helipad, so what stands on top must stay after the loops.
 */
namespace Tessar.Content.City;

/// <summary>The blocks of towers.</summary>
public static class Downtown
{
    /// <summary>Four towers of different kinds, with alleys between them.</summary>
    public static void FourTowers(Site site, Rect lot)
    {
        const float Alley = 7;
        site.Cover(Rects.Centred(default, Alley, lot.Height), Palette.Tarmac.Shaded(1.2f));
        int kind = site.Dice.Whole(0, Towers.Kinds.Length);
        foreach (var (x, z) in Junction.Quadrants)
        {
            // Two plots and the alley fill the lot both ways, and a plot's centre lies half a plot
            // and half an alley out. An 80 m side gives plots of 36.5 m centred at 21.75, from 3.5
            // to 40.
            var size = (lot.Size - new Vector2(Alley)) / 2;
            var plot = Rects.Centred(new Vector2(x, z) * (size + new Vector2(Alley)) / 2, size.X, size.Y);
            // Steps through the list from a random start, wrapping at the end, so the four differ
            // as long as there are at least four kinds.
            Towers.Build(site, plot, site.Dice.Range(40, 84), Towers.Kinds[kind++ % Towers.Kinds.Length]);
        }
    }

    /// <summary>Two long slabs either side of a planted court.</summary>
    public static void TwinSlabs(Site site, Rect lot)
    {
        const float Slab = 26;
        Towers.Build(site, new Rect(lot.X, lot.YMax - Slab, 46, Slab), site.Dice.Range(70, 88), Towers.Glass);
        // The lower slab, in the opposite corner. The dice pick a method, and only that one is
        // run.
        Towers.Build(
            site,
            new Rect(lot.XMax - 46, lot.Y, 46, Slab),
            site.Dice.Range(50, 66),
            site.Dice.Pick<Action<Site, Rect, float, float>>(Towers.Framed, Towers.Flats)
        );
        site.Cover(Rects.Centred(default, lot.Width, 12), Palette.Limestone, Surface.Paving);
        foreach (float x in Masonry.Spread(60, 5))
        {
            site.Planter(x, 0, PropKind.LongPlanter);
        }
        site.Cover(new Rect(13, 12, 23, 24), Palette.Tarmac.Shaded(1.15f));
        site.Bays(24.5f, 15, 7, 2);
        site.Cover(new Rect(-34, -34, 21, 22), Palette.Grass);
        Park.Grove(site, new Rect(-32, -32, 17, 18), 4);
    }

    /// <summary>A glass drum in a garden, beside a stepped tower.</summary>
    public static void RoundTower(Site site, Rect lot)
    {
        Towers.Build(site, new Rect(4, 4, 32, 32), 62, Towers.Stepped);
        Towers.Build(site, new Rect(lot.X, 10, 32, 26), 44, Towers.BrickHighRise);
        site.Cover(new Rect(12, -33, 22, 30), Palette.Grass);
        Park.Grove(site, new Rect(14, -31, 18, 26), 6);

        using var _ = site.At(-14, -15);
        site.Pave(Outlines.Circle(20.5f, 24), Palette.Limestone);
        float y = site.Storeys(Outlines.Circle(15, 20), 0, 1, Fronts.GroundFloor(Facade.Lobby, Palette.White, 1));
        // The setbacks of 3 m and 4 m leave ledges, which are planted; the last roof gets no
        // grass, as the helipad goes there.
        foreach (var (radius, storeys) in (ReadOnlySpan<(float, int)>)[(15, 15), (12, 5), (8, 3)])
        {
            var plan = Outlines.Circle(radius, 20);
            site.Shell.Band(plan, y, 0.5f, 0.8f, Palette.White);
            y = site.Storeys(plan, y, storeys, Facade.Banded.In(Palette.Teal));
            site.FlatRoof(plan, y, Palette.White, 0.7f, radius > 8 ? Palette.Grass : null);
        }
        // Needs a name of its own: using var _ declares a real variable, so a second one in this
        // scope would not compile.
        using var roof = site.At(0, 0, y: y);
        Civic.Helipad(site, 7);
    }

    /// <summary>The tallest tower: tiers of blue glass between white ribs, a gold crown and a needle.</summary>
    public static void Spire(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Limestone, Surface.Paving);
        var hall = Masonry.Rounded(Rects.Centred(default, 52, 52), 8, 1);
        float y = site.Storeys(hall, 0, 1, Facade.Lobby.In(Palette.White, 1) with { Storey = 8 });
        site.FlatRoof(hall, y, Palette.White, 1.2f, Palette.Grass);
        site.Mark(nameof(Landmarks.Spire), 8, -29);
        using (site.At(0, -27.2f, 180))
        {
            site.Shell.Sign("TESSAR", new(0, 8.4f, 0), 1.7f, Palette.Navy, Palette.Gold);
        }
        foreach (var corner in lot.Grown(-4).Corners())
        {
            site.Tree(new(corner.X, 0, corner.Y), 1.2f, blossom: true);
        }

        foreach (var (width, storeys) in (ReadOnlySpan<(float, int)>)[(36, 10), (29, 7), (22, 5), (15, 4)])
        {
            y = SpireTier(site, width, y, storeys);
        }
        site.Mark(nameof(Landmarks.SpireRoof), 0, -4.5f, 180, y);
        site.Shell.Paint(Palette.Gold, Surface.Gloss)
            .Around(
                4,
                () =>
                    site.Shell.Tube([new(5, y, 5), new(3.4f, y + 7, 3.4f), new(0, y + 15, 0)], 0.55f, 4, smooth: false)
            );
        site.Shell.Paint(Palette.Cyan, Surface.Glow).Sphere(new(0, y + 7, 0), 2, 6, smooth: false);
        // Begins 1 m below the point where the crown's legs meet, at y + 15, so the joint is
        // closed.
        site.Shell.Paint(Palette.White).Cylinder(new(0, y + 14, 0), new(0, y + 34, 0), 0.7f, 0.05f, 6);
    }

    private static float SpireTier(Site site, float width, float fromY, int storeys)
    {
        var plan = Outlines.Box(new(width), width * 0.16f, 1);
        float toY = site.Storeys(plan, fromY, storeys, Facade.Finned.In(Palette.Blue.Mixed(Palette.Sky, 0.3f)));
        site.FlatRoof(plan, toY, Palette.Gold, 0.3f, Palette.Concrete);
        foreach (var corner in plan)
        {
            // Taper is placed by its centre, so raising it 1.2 m and adding 2.4 m to the height
            // keeps the foot at fromY and lifts the tip above the roof. From 8 to 48, the rib is
            // centred at 29.2 and ends at 50.4.
            site.Shell.Paint(Palette.White)
                .Taper(
                    new(corner.X, (fromY + toY) / 2 + 1.2f, corner.Y),
                    new(1.5f, toY - fromY + 2.4f, 1.5f),
                    new(0.6f)
                );
        }
        return toY;
    }
}
