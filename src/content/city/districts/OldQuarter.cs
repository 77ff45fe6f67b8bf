/*
 * Builds four blocks of terraced houses, each round a different yard or square. The lot methods
 * start with Ring, whose side list decides where the houses stand, and then furnish the open
 * ground in lot coordinates. The pavilion and the clock tower are stacked from storeys, with a
 * height y that the next part builds on. ClockTower works round the origin of the frame
 * MarketSquare opens, and ClockFace is drawn on the walls of its shaft.
 */
namespace Tessar.Content.City;

/// <summary>The blocks of brick terraces, with their yards and squares.</summary>
public static class OldQuarter
{
    private const float Alley = 7;

    /// <summary>Houses all round a yard, which two alleys lead into.</summary>
    public static void Terraces(Site site, Rect lot)
    {
        Ring(site, lot, 5, 0, 1, 2, 3);
        // Shrinks by a metre less than the depth of the houses, so the paving runs under their
        // back walls.
        site.Cover(lot.Grown(-TownHouses.Depth + 1), Palette.Granite.Mixed(Palette.Paving, 0.4f), Surface.Paving);
        site.Cover(new Rect(-18, -18, 36, 11), Palette.Grass);
        Park.Grove(site, new Rect(-16, -17, 32, 9), 3);
        site.LowWall(new(-14, -6.5f), new(14, -6.5f));
        site.Bays(-6, 18, 6, 1, 180);
        site.Skip(16, 20);
        site.Crates(19, 10);
        site.Crates(-20, 8);
        site.Bunting(new(-24, 8, -12), new(24, 9, 12));
    }

    /// <summary>Houses on three sides of a painted ball court.</summary>
    public static void GangCourt(Site site, Rect lot)
    {
        Ring(site, lot, 4, 0, 1, 3);
        site.Mark(nameof(Landmarks.GangTerritory), 0, -8, 180);
        site.Cover(new Rect(-23, lot.Y, 46, 59), Palette.Tarmac.Shaded(1.2f));
        using (site.At(0, -8))
        {
            Park.BallCourt(site, Palette.Violet, Palette.Orange);
        }
        site.Wall(new(-18, 12), new(18, 12), Palette.Concrete, Surface.Brick, 3.2f);
        // Just off the -z side of the wall. The frame is turned by 180 degrees, so x is mirrored:
        // -6 here is 6 in the lot.
        using (site.At(0, 11.78f, 180))
        {
            site.Detail.Paint(Palette.Magenta).Text("WEST SIDE", new(-6, 1.6f, 0), 1.5f, 0.3f);
            site.Detail.Paint(Palette.Lime).Text("KEEP OUT", new(9, 1.5f, 0), 1.2f, 0.26f);
        }
        site.Skip(-19, -26, 80);
        site.Crates(17, -27);
        site.Prop(PropKind.Barrel, 19, 5);
        site.Prop(PropKind.Barrel, -19, 6);
        site.Bays(8, -31, 4, 1, 180);
    }

    /// <summary>A cobbled market under the clock tower.</summary>
    public static void MarketSquare(Site site, Rect lot)
    {
        Ring(site, lot, 4, 0);
        // Only the +z edge is pulled in, as houses stand on side 0 alone.
        site.Cover(
            lot with
            {
                Height = lot.Height - TownHouses.Depth + 1,
            },
            Palette.BuffBrick.Mixed(Palette.Paving, 0.55f),
            Surface.Paving
        );
        site.Mark(nameof(Landmarks.ClockTower), 0, -24);
        using (site.At(0, 6))
        {
            ClockTower(site);
        }
        foreach (float z in (float[])[-26, -18, -10])
        {
            site.Stall(-9, z, 90);
            site.Stall(9, z, -90);
            site.Tree(new(-31, 0, z * 1.2f));
            site.Cafe(-20, z + 2);
            // Strung between the banner poles set at the same points below, just under their 7.2 m
            // tops.
            site.Bunting(new(-13, 6.7f, z), new(13, 6.7f, z));
            Civic.Banner(site, -13, z, Palette.Crimson);
            Civic.Banner(site, 13, z, Palette.Crimson);
        }
        MetroEntrance.Build(site, -20, 10, -90);
        WeaponShop.Build(site, 26, 6, -90);
        site.Bays(26, -26, 5, 2, 180);
        site.Crates(17, -14);
        site.Seat(-8, 0, 180);
        site.Seat(8, 0, 180);
    }

    /// <summary>A walled court of cherry trees round a tiered pavilion.</summary>
    public static void LanternCourt(Site site, Rect lot)
    {
        Ring(site, lot, 3, 0);
        var court = new Rect(-34, -35, 68, 56);
        site.Cover(court, Palette.Grass);
        site.Cover(Rects.Centred(new(0, -14), 26, 26), Palette.Limestone, Surface.Paving);
        site.Cover(new Rect(-4, lot.Y, 8, 40), Palette.Granite, Surface.Paving);
        site.Enclose(court, (s, from, to) => s.Wall(from, to, Palette.White, Surface.Plain, 2.2f), 9, 1, 2, 3);
        site.Mark(nameof(Landmarks.YakuzaTerritory), 0, -14, 180);
        foreach (float side in (float[])[1, -1])
        {
            site.Block(new(4 * side, 0, -35), new(0.8f, 5.6f, 0.8f), Palette.Red);
            foreach (float z in (float[])[-28, -16, 2, 13])
            {
                site.Tree(new(side * site.Dice.Range(18, 28), 0, z), site.Dice.Range(1, 1.3f), blossom: true);
                site.Prop(PropKind.Lantern, side * 14, z);
            }
            site.Rock(new(side * 29, 0, -21), 1.6f);
        }
        site.Shell.Paint(Palette.Red).Block(new(0, 4.5f, -35), new(10, 0.5f, 0.5f));
        // Centred at 5.9 and 0.6 high, so it rests on the posts, which end at 5.6.
        site.Shell.Paint(Palette.Ink).Taper(new(0, 5.9f, -35), new(10.5f, 0.6f, 1.1f), new(1.15f, 1));

        float y = 0;
        // Runs four times, with widths of 13, 10.8, 8.6 and 6.4. Only the last is under 7 and gets
        // the high, closing roof.
        for (float width = 13; width > 5; width -= 2.2f)
        {
            var tier = Rects.Centred(new(0, 10), width, width);
            y = site.Storeys(tier.Corners(), y, 1, Facade.Piers.In(Palette.Red, 7) with { Storey = 4.4f });
            // Starts half a metre below the top of the walls, so the eaves hang over them. The
            // next tier starts at y and rises through this roof.
            site.HipRoof(
                tier.Grown(1.6f),
                y - 0.5f,
                width > 7 ? 1.3f : 3,
                width > 7 ? 2.8f : 5,
                Palette.Teal.Mixed(Palette.Charcoal, 0.5f)
            );
        }
        // y is the top of the last tier. Its roof reaches y + 2.5, so the spike starts inside it.
        site.Shell.Paint(Palette.Gold, Surface.Gloss).Cylinder(new(0, y + 2, 10), new(0, y + 7, 10), 0.35f, 0, 6);
    }

    /// <summary>
    /// Builds terraces along the given sides (0 is north, 1 east); the east and west ones have an alley.
    /// </summary>
    private static void Ring(Site site, Rect lot, int tallest, params int[] sides)
    {
        foreach (int side in sides)
        {
            using var _ = site.AtSide(lot, side);
            if (side % 2 == 0)
            {
                TownHouses.Row(site, 0, lot.Width, tallest);
                continue;
            }
            // What is left beside the alley once the corners are kept for the even sides. With a
            // depth of 10, an 80 m lot gives rows of 26.5 m, from 3.5 to 30. The lot must be
            // longer than the alley and two depths, or no length remains.
            float length = (lot.Height - Alley) / 2 - TownHouses.Depth;
            TownHouses.Row(site, (Alley + length) / 2, length, tallest);
            TownHouses.Row(site, -(Alley + length) / 2, length, tallest);
        }
    }

    private static void ClockTower(Site site)
    {
        var (shaft, head) = (Outlines.Box(new(9)), Outlines.Box(new(10)));
        site.BlankWalls(head, 0, 5, Palette.Limestone, Surface.Stone);
        site.FlatRoof(head, 5, Palette.Cream);
        float y = site.Storeys(shaft, 5, 6, Facade.Arches.In(Palette.Brick) with { Storey = 5.5f, Bay = 4.5f });
        site.Shell.Band(shaft, y, 0.6f, 0.9f, Palette.Cream);
        site.BlankWalls(shaft, y, y + 9, Palette.Limestone, Surface.Stone);
        // With a radius of 3.5 m, centred at y + 4.6, the face fits into the 9 m of blank wall
        // above the storeys.
        site.AlongWalls(shaft, 0, _ => ClockFace(site.Shell, new(0, y + 4.6f, 0)));
        site.AlongWalls(head, 0, _ => site.Detail.Doorway(0, Palette.Brown, Palette.Cream));
        site.HipRoof(Rects.Around(head), y + 9.2f, 11, 4.7f, Palette.Copper);
        // Overlaps the tip of the roof, which ends at y + 20.2.
        site.Shell.Paint(Palette.Gold, Surface.Gloss).Sphere(new(0, y + 20.7f, 0), 0.7f, 8);
    }

    private static void ClockFace(MeshBuilder model, Vector3 centre)
    {
        using var _ = model.At(centre);
        model.Paint(Palette.Gold).Cylinder(default, Vec.Forward * 0.2f, 3.5f, sides: 20);
        // Each layer lies further out than the last (0.2, 0.26, 0.32, 0.35), or the one behind
        // would hide it. The 3.1 m dial leaves a gold rim of 0.4 m.
        model.Paint(Palette.White).FaceTowards(Vec.Forward, Outlines.Circle(3.1f, 20).AtZ(0.26f));
        // Turns about the forward axis, as the dial stands upright.
        model.Paint(Palette.Ink).Around(12, () => model.Panel(new(0, 2.6f, 0.32f), 0.2f, 0.6f), Vec.Forward);
        model
            .Beam(new(0, 0, 0.35f), new(-0.9f, -1.5f, 0.35f), 0.1f, 0.34f)
            .Beam(new(0, 0, 0.35f), new(0.1f, 2.3f, 0.35f), 0.22f);
    }
}
