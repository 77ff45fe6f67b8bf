/*
 * Fills three waterfront lots with warehouses, a walled yard and stacked containers. The lot
 * methods cover the ground, then set marks and buildings, opening a turned frame where a building
 * must face another way. Containers does the stacking for two of them: the wharf asks for one
 * small group, the yard for sixteen along a central road. It works in the caller's frame and draws
 * on the dice for heights, offsets and colours.
 */
namespace Tessar.Content.City;

/// <summary>The blocks of warehouses and containers behind the quays.</summary>
public static class Harbour
{
    private static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 12);
    private static readonly Color[] Liveries =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Orange,
        Palette.Teal,
        Palette.Gold,
        Palette.Crimson,
        Palette.Green,
        Palette.Silver,
    ];

    public static void Warehouses(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Concrete, Surface.Paving);
        foreach (
            var (side, colour, name) in (ReadOnlySpan<(int, Color, string)>)
                [(0, Palette.Denim, "COLD STORE"), (2, Palette.Rust, "DEPOT 4")]
        )
        {
            using var _ = site.AtSide(lot, side);
            // Two plots per side, centred a quarter of the widened lot from the middle. Only the
            // one at positive x takes the side's own colour and name.
            foreach (float x in Masonry.Spread(lot.Width + 4, 2))
            {
                // Named because _ is already a variable in the enclosing scope.
                using var plot = site.At(x, -3);
                site.Warehouse(
                    30,
                    24,
                    8,
                    x > 0 ? colour : Palette.Teal.Mixed(Palette.Steel, 0.5f),
                    x > 0 ? name : "FREIGHT"
                );
                site.Crates(0, -27);
            }
        }
        site.Mark(nameof(Landmarks.ParkingSpots), 28, 0, 90);
        site.Stores(-26, 2);
        site.Stores(4, -3);
    }

    /// <summary>A walled yard in front of an importer's brick warehouse.</summary>
    public static void MafiaWharf(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Granite, Surface.Paving);
        site.Enclose(lot.Grown(-1), (s, from, to) => s.Wall(from, to, Palette.DarkBrick, Surface.Brick), 14, 0, 1, 2);
        site.Mark(nameof(Landmarks.MafiaTerritory), 8, 0, 90);
        site.Bays(22, 28, 5, 2, 180);
        Containers(site, 26, -22, 3, 2);
        site.Crates(-6, -20);
        site.Crates(-5, 18);
        site.Crates(22, 12);
        // Opened last, so that only the factory is turned.
        using var _ = site.At(-12, 0, 90);
        site.Factory(56, 20, "OLIVE IMPORTS");
    }

    public static void ContainerYard(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Concrete.Shaded(0.92f), Surface.Paving);
        site.Cover(Rects.Centred(default, 12, lot.Height), Palette.Tarmac.Shaded(1.2f));
        site.Cover(Rects.Centred(default, 0.3f, lot.Height), Palette.Yellow);
        site.Mark(nameof(Landmarks.ContainerYard), 0, -20);
        site.Mark(nameof(Landmarks.ParkingSpots), 9, -80, 180);
        site.Ramp(0, 40, 0, 12, 3);
        foreach (float z in Masonry.Spread(150, 8))
        {
            // Rows are 18.75 m apart. Even eight stacks would reach in only to 10.5 m from the
            // middle, clear of the road's edge at 6 m.
            Containers(site, -21, z, site.Dice.Whole(5, 8), 3);
            Containers(site, 21, z, site.Dice.Whole(4, 8), 4);
        }
    }

    /// <summary>Stacks of containers side by side, centred on a point, their length along z.</summary>
    public static void Containers(Site site, float x, float z, int stacks, int highest, float y = 0)
    {
        foreach (float across in Masonry.Spread(stacks * (ContainerSize.X + 0.12f), stacks))
        {
            int count = site.Dice.Whole(1, highest);
            var foot = new Vector3(x + across, y, z + site.Dice.Range(-0.3f, 0.3f));
            // One box for the whole stack. It is as wide as the spacing, 2.62 m, so no gap is left
            // between neighbours' colliders.
            site.Collide(
                foot,
                new(ContainerSize.X + 0.12f, ContainerSize.Y * count, ContainerSize.Z),
                SolidKind.Building
            );
            for (int level = 0; level < count; level++)
            {
                var colour = site.Dice.Pick(Liveries).Mixed(Palette.Grey, 0.15f);
                // Level 2 stands 5.2 m above foot. The random shift in z is shared, so a stack
                // stays straight.
                var bottom = foot + Vec.Up * ContainerSize.Y * level;
                site.Shell.Paint(colour, Surface.Corrugated).Block(bottom, ContainerSize);
                site.Detail.Paint(colour.Shaded(0.7f))
                    .Block(bottom, new(ContainerSize.X + 0.06f, 0.16f, ContainerSize.Z + 0.06f));
            }
        }
    }
}
