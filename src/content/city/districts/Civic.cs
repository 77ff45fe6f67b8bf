/*
 * Lays out three civic lots and holds a few set pieces that other districts borrow. Plaza,
 * PoliceStation and Hospital place things by hand in lot coordinates. Where a building is turned
 * they open a nested frame, and what follows is measured in it until the frame is disposed.
 * Heights are passed on: Storeys returns the level it reached, and roofs and clutter are set on
 * that. Helipad and Fountain draw round the current frame's origin, so callers move the frame
 * first, while Banner takes a position.
 */
namespace Tessar.Content.City;

/// <summary>The plaza, the police station and the hospital.</summary>
public static class Civic
{
    public static void Plaza(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Limestone, Surface.Paving);
        site.Cover(Rects.Centred(default, 10, lot.Height), Palette.Sandstone, Surface.Paving);
        site.Cover(Rects.Centred(new(0, 8), lot.Width, 8), Palette.Sandstone, Surface.Paving);
        site.Mark(nameof(Landmarks.HeroSpawn), 0, -30);
        site.Mark(nameof(Landmarks.Plaza), 0, -18);
        // Measured from the plaza like the other marks, though it lies 170 m off, so moving the
        // plaza moves it too.
        site.Mark(nameof(Landmarks.MainStreet), 54.5f, -170, y: Streets.TarmacLevel);
        using (site.At(0, 8))
        {
            site.Pave(Outlines.Circle(12, 28), Palette.Terracotta.Mixed(Palette.Sandstone, 0.55f), lift: 0.02f);
            Fountain(site, 6.5f);
        }
        // Mirrors one half onto the other: side is the sign of x, and also flips the yaw or picks
        // a colour where the halves differ.
        foreach (float side in (float[])[1, -1])
        {
            site.Cover(Rects.Centred(new(21 * side, 25), 24, 16), Palette.Grass);
            Park.Grove(site, Rects.Centred(new(21 * side, 25), 21, 13), 4);
            site.Hedge(new(10 * side, 16.5f), new(32 * side, 16.5f));
            site.Seat(17 * side, 15, 180);
            site.Seat(25 * side, 15, 180);
            foreach (float z in (float[])[-20, -11])
            {
                site.Planter(9 * side, z, PropKind.PlazaPlanter, 90);
                // Stands 4.5 m on from each planter: at -15.5, midway to the next one, and at
                // -6.5.
                Banner(site, 9 * side, z + 4.5f, side > 0 ? Palette.Coral : Palette.Teal);
            }
            site.Tree(new(14 * side, 0, -1), 1.1f, blossom: true);
            site.FlowerBed(Rects.Centred(new(6.2f * side, -17.5f), 2, 10));
            site.FlowerBed(Rects.Centred(new(6.2f * side, 28), 2, 12));
            site.Seat(6 * side, -9, -90 * side);
            site.Prop(PropKind.Lantern, 6 * side, -5);
        }
        MetroEntrance.Build(site, -20, -12, -90);
        WeaponShop.Build(site, 26, -10, -90);
        site.Cafe(-19, -25);
        site.Cafe(-25, -29);
        site.Cafe(-28, -23);
        site.Stall(24, -29, 0);
        site.PosterColumn(15, -31);
        site.Chat(-8, -2, 30);
        site.Chat(-14, -21, 100);
        site.Mark(CityLife.Gulls, 0, 8, y: 26);
    }

    public static void PoliceStation(Site site, Rect lot)
    {
        using (site.At(lot.XMax - 9, 0, 90))
        {
            site.Mark(nameof(Landmarks.PoliceStation), 0, 6.5f);
            var plan = Masonry.Behind(46, 18);
            float y = site.Storeys(plan, 0, 3, Facade.Piers.In(Palette.Limestone, 2) with { Storey = 4 });
            site.Shell.Band(plan, 0, 0.9f, 0.15f, Palette.Navy);
            site.FlatRoof(plan, y, Palette.Navy, 0.6f);
            site.Clutter(Rects.Around(plan), y);
            site.Mast(new(-21, y, -16), 16);
            Portico(site);
            Banner(site, 14, 6, Palette.Blue);
            Banner(site, -14, 6, Palette.Blue);
        }
        // The building's frame has closed, so the yard is in lot coordinates again.
        var yard = new Rect(lot.X, lot.Y, 43, lot.Height);
        site.Cover(yard, Palette.Tarmac.Shaded(1.15f));
        site.Enclose(yard.Grown(-0.5f), Fences.LowWall, 12, 0, 2, 3);
        site.Bays(-14, 22, 8, 2, 180);
        site.Ramp(-1, 4, 0);
        site.Barrier(-30, 10);
        site.Barrier(-26, 10);
        site.Tree(new(22, 0, 30), 1.1f);
        site.Tree(new(22, 0, -30), 1.1f);
        using var _ = site.At(-16, -16);
        site.Mark(nameof(Landmarks.Helipad), 0, 0, 180);
        Helipad(site, 11);
    }

    public static void Hospital(Site site, Rect lot)
    {
        site.Cover(new Rect(lot.X, lot.Y, 22, 20), Palette.Grass);
        Park.Grove(site, new Rect(lot.X + 2, lot.Y + 2, 18, 14), 4);
        site.Bays(24, -25, 6, 2, 180);
        // Stays open to the end of the method. The lawn and bays above must come before it, or
        // they would be turned with the building.
        using var _ = site.At(0, -14, 180);
        site.Mark(nameof(Landmarks.Hospital), 0, 11);

        var wards = Facade.Ribbons.In(Palette.White, 3);
        // The tower covers x from -18 to 18 and z from -4 to -32. The clutter strips keep 1 m away
        // from it and the helipad sits at -18, the middle of its depth, so a new size means new
        // numbers there.
        var (hall, tower) = (Masonry.Behind(66, 46), Masonry.Behind(36, 28).Moved(new(0, -4)));
        float y = site.Storeys(hall, 0, 1, Fronts.GroundFloor(Facade.Lobby, Palette.Mint, 1));
        y = site.Storeys(hall, y, 2, wards);
        site.FlatRoof(hall, y, Palette.Teal);
        site.Clutter(new Rect(-32, -45, 13, 44), y);
        site.Clutter(new Rect(19, -45, 13, 44), y);
        float top = site.Storeys(tower, y, 6, wards);
        site.FlatRoof(tower, top, Palette.Teal);
        using (site.At(0, -18, y: top))
        {
            Helipad(site, 10);
        }

        site.Block(new(0, 4.2f, 3.5f), new(18, 0.6f, 7), Palette.White);
        site.Block(new(8, 0, 6.2f), new(0.5f, 4.2f, 0.5f), Palette.Teal);
        site.Block(new(-8, 0, 6.2f), new(0.5f, 4.2f, 0.5f), Palette.Teal);
        site.Shell.Sign("HOSPITAL", new(0, 5.4f, 7), 1.2f, Palette.Teal, Palette.White);
        // Runs in the frame of each wall, so 0.2 is the distance out from it.
        site.AlongWalls(tower, 0, _ => site.Shell.Sign("+", new(0, top - 3.5f, 0.2f), 4, Palette.Green, Palette.White));
    }

    /// <summary>A landing circle on the ground or on a roof.</summary>
    public static void Helipad(Site site, float radius)
    {
        var model = site.Shell;
        model
            .Paint(Palette.Yellow)
            .Floor(Outlines.Circle(radius, 24).WithHole(Outlines.Circle(radius - 0.6f, 24)), 0.03f);
        // Fills the hole in the yellow ring instead of lying over it, so the two can share one
        // height without flickering.
        model.Paint(Palette.Slate, Surface.Rough).Floor(Outlines.Circle(radius - 0.6f, 24), 0.03f);
        // Text stands upright by default; the pitch of -90 lays it flat, just above the disc.
        using var _ = model.At(Vec.Up * 0.06f, Rot.Euler(-90, 0, 0));
        model.Paint(Palette.White).Text("H", default, radius * 0.8f);
    }

    /// <summary>A basin, low enough to vault into, round two bowls that spill into it.</summary>
    public static void Fountain(Site site, float radius)
    {
        var model = site.Shell;
        model
            .Paint(Palette.Limestone)
            .Lathe(
                Outlines.Of(
                    radius + 0.15f,
                    0,
                    radius,
                    0.5f,
                    radius + 0.15f,
                    0.7f,
                    radius - 0.5f,
                    0.7f,
                    radius - 0.5f,
                    0.4f
                ),
                20,
                30,
                capped: false
            );
        // Reaches 5 cm past the basin's inner wall, so no gap shows at the rim.
        model.Paint(Palette.Shallows, Surface.Water).Floor(Outlines.Circle(radius - 0.45f, 20), 0.55f);
        // Ends between the water at 0.55 and the rim at 0.7.
        site.Collide(Outlines.Circle(radius, 12), 0, 0.62f);
        site.Collide(default(Vector3), new(1.2f, radius * 0.6f, 1.2f));
        // The lower bowl, so that the camera stays out from under it and a hero can stand on it.
        float scale = radius / 6.5f;
        // The bowls are modelled for a radius of 6.5, and this collider is scaled by hand to
        // match: for a radius of 3.25 it is 1.35 m in radius and spans 1.075 to 1.275.
        site.Collide(Outlines.Circle(2.7f * scale, 12), 2.15f * scale, 2.55f * scale);

        site.Mark(CityLife.Spray, 0, 0, y: radius * 0.88f);

        // Scales what the model draws from here on. The basin above is outside it and keeps its
        // rim height at any radius.
        using var _ = model.At(default, scale: scale);
        // csharpier-ignore
        model
            .Paint(Palette.Cream)
            .Lathe(
                Outlines.Of(
                    1.2f, 0.4f,   0.55f, 1.1f,   0.6f, 1.8f,   2.7f, 2.4f,
                    2.7f, 2.55f,   0.4f, 2.55f,   0.3f, 3.6f,   1.4f, 4,
                    1.4f, 4.12f,   0.25f, 4.12f,   0.15f, 4.9f
                ),
                14
            );
        model.Paint(Palette.Gold, Surface.Gloss).Sphere(new(0, 5.3f, 0), 0.55f);
        // Set once for both rings of jets below, since neither callback paints.
        model.Paint(Palette.Cyan.Mixed(Palette.White, 0.65f), Surface.Gloss);
        model.Around(
            10,
            () =>
                model.Tube(
                    [new(2.6f, 2.5f, 0), new(3.2f, 2.35f, 0), new(3.7f, 1.6f, 0), new(3.95f, 0.5f, 0)],
                    [0.04f, 0.06f, 0.07f, 0.11f],
                    4,
                    capped: false
                )
        );
        model.Around(
            6,
            () =>
                model.Tube(
                    [new(1.3f, 4.1f, 0), new(1.75f, 3.8f, 0), new(2, 2.5f, 0)],
                    [0.04f, 0.05f, 0.08f],
                    4,
                    capped: false
                )
        );
    }

    /// <summary>A pole with a long pennant.</summary>
    public static void Banner(Site site, float x, float z, Color colour, float y = 0)
    {
        using var _ = site.At(x, z, y: y);
        site.Collide(default(Vector3), new(0.2f, 7, 0.2f));
        site.Detail.Paint(Palette.White)
            .Cylinder(default, new(0, 7.2f, 0), 0.09f, 0.05f, 6)
            .Box(new(0, 6.8f, 0), new(1.3f, 0.05f, 0.05f));
        // Half an outline, mirrored: the lower edge rises from 3.8 at the sides to 4.3 in the
        // middle, which cuts the swallowtail.
        site.Detail.Paint(colour)
            .ExtrudeFront(Outlines.Of(0, 4.3f, 0.55f, 3.8f, 0.55f, 6.78f, 0, 6.78f).Symmetric(), -0.1f, -0.08f);
        // Runs from -0.12 into the pennant, which starts at -0.1, so the star stands out on the -z
        // side only.
        site.Detail.Paint(Palette.Gold).ExtrudeFront(Outlines.Star(0.36f, 0.15f).Moved(new(0, 5.8f)), -0.12f, -0.09f);
    }

    private static void Portico(Site site)
    {
        foreach (float x in Masonry.Spread(20, 4))
        {
            site.Shell.Paint(Palette.White)
                .Cylinder(new(x, 0, 3.2f), new(x, 7.6f, 3.2f), 0.55f, 0.45f)
                .Block(new(x, 0, 3.2f), new(1.3f, 0.4f, 1.3f));
            site.Collide(new Vector3(x, 0, 3.2f), new(1, 7.6f, 1));
        }
        // Rests on the columns at 7.6 and is 4 m deep; the sign and star below are set on its
        // front at z = 4.
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.White)
                .ExtrudeFront(Outlines.Of(0, 7.6f, 9, 7.6f, 9, 9.6f, 0, 12.6f).Symmetric(), 0, 4)
        );
        site.Shell.Sign("POLICE", new(0, 8.65f, 4), 1.05f, Palette.Navy, Palette.White);
        site.Shell.Paint(Palette.Gold, Surface.Gloss)
            .ExtrudeFront(Outlines.Star(1.1f, 0.55f, 6).Moved(new(0, 10.9f)), 4, 4.15f);
        // Scales the detail builder alone, for a doorway half as big again.
        using var _ = site.Detail.At(default, scale: 1.5f);
        site.Detail.Doorway(0, Palette.Navy, Palette.White);
    }
}
