/*
 * Builds two fenced army lots. Compound and Barracks both start with Perimeter, which covers the
 * whole lot and adds the fence, corner towers and gates; roads and buildings are then laid over
 * it. ControlTower, Watchtower and Sandbags each draw one piece, the first two round the origin of
 * a frame their caller has opened, Sandbags at a given point.
 */
namespace Tessar.Content.City;

/// <summary>The fenced base and its barracks.</summary>
public static class MilitaryBase
{
    public static void Compound(Site site, Rect lot)
    {
        // Opens both ends of the central road: side 0 is at +z and side 2 at -z.
        Perimeter(site, lot, 0, 2);
        site.Cover(Rects.Centred(default, 16, lot.Height), Palette.Tarmac.Shaded(1.2f));
        site.Cover(new Rect(-78, -28, 156, 32), Palette.Concrete, Surface.Paving);
        site.Mark(nameof(Landmarks.BaseGate), 0, lot.Y - 2);
        site.Mark(nameof(Landmarks.TankYard), -24, -12, 90);
        site.Mark(nameof(Landmarks.MilitaryTerritory), 22, -12, 180);
        site.Bays(-58, -22, 6, 1);
        foreach (float x in (float[])[-62, -30])
        {
            using var _ = site.At(x, 4, 180);
            site.Hangar(26, 26, x < -40 ? "01" : "02");
        }
        using (site.At(58, -12))
        {
            site.Mark(nameof(Landmarks.MilitaryHelipad), 0, 0, -90);
            Civic.Helipad(site, 12);
        }
        using (site.At(26, 19))
        {
            ControlTower(site);
        }
        site.Block(new(58, 0, 20), new(12, 7, 12), Palette.Khaki, Surface.Stone);
        // The centre is 11 m up and the radius 6.5, so the dome sinks 2.5 m into the 7 m block.
        site.Mass(new MeshBuilder().Paint(Palette.White).Sphere(new(58, 11, 20), 6.5f, 10, smooth: false));
        site.Crates(42, 12);
        site.Crates(-11, 10);
        // Marks 5 m long every 10 m, along the middle of the concrete, which spans z from -28 to
        // 4.
        foreach (float x in Masonry.Spread(140, 14))
        {
            site.Cover(Rects.Centred(new(x, -12), 5, 0.4f), Palette.Yellow);
        }
        foreach (float x in (float[])[-72, -46, 36, 40, 74])
        {
            site.Stores(x, 1);
            site.Barrier(x * 0.9f, -29.5f);
        }
        site.Tank(42, 27, 3.5f, 6, Palette.Olive);
        site.Tank(73, 14, 3.5f, 6, Palette.Olive);
        Civic.Banner(site, 11, 6, Palette.Olive);
        Sandbags(site, 13, -31);
        Sandbags(site, -13, -31);
    }

    public static void Barracks(Site site, Rect lot)
    {
        Perimeter(site, lot, 2);
        site.Cover(new Rect(-6, lot.Y, 12, 62), Palette.Gravel);
        site.Mark(nameof(Landmarks.ParkingSpots), 0, 18, 180);
        Civic.Banner(site, 0, 28, Palette.Olive);
        foreach (float z in Masonry.Spread(54, 3))
        {
            foreach (float x in (float[])[-19, 19])
            {
                var hut = Rects.Centred(new(x, z), 20, 9);
                // Arguments are evaluated first, so the walls go up before the roof and hand it
                // their top height.
                site.GableRoof(
                    hut,
                    site.Storeys(hut.Corners(), 0, 1, Facade.Clapboard.In(Palette.Khaki, 4)),
                    2,
                    Palette.Olive,
                    Palette.Khaki,
                    Surface.Corrugated
                );
            }
        }
    }

    private static void Perimeter(Site site, Rect lot, params int[] gates)
    {
        site.Cover(lot, Palette.Grass.Mixed(Palette.Khaki, 0.55f));
        site.Enclose(lot.Grown(-1), Fences.Wire, 14, gates);
        foreach (var corner in lot.Grown(-4).Corners())
        {
            using var _ = site.At(corner.X, corner.Y);
            Watchtower(site);
        }
        foreach (int side in gates)
        {
            using var _ = site.AtSide(lot.Grown(-1), side);
            // The inner faces are at 6.95 m, just inside the 14 m opening given to Enclose, so the
            // posts cover the fence ends.
            site.Block(new(7.4f, 0, 0), new(0.9f, 7.4f, 0.9f), Palette.Olive);
            site.Block(new(-7.4f, 0, 0), new(0.9f, 7.4f, 0.9f), Palette.Olive);
            site.Shell.Sign("RESTRICTED AREA", new(0, 6.8f, 0), 0.86f, Palette.Olive, Palette.Yellow);
        }
    }

    private static void Watchtower(Site site)
    {
        var model = site.Shell.Paint(Palette.Olive);
        // Each quarter turn adds one leg and one brace across the face beside it.
        model.Around(
            4,
            () =>
            {
                model.Beam(new(1.7f, 0, 1.7f), new(1.3f, 10.4f, 1.3f), 0.22f);
                model.Beam(new(-1.7f, 0.3f, 1.7f), new(1.4f, 7.5f, 1.4f), 0.12f);
            }
        );
        site.Block(new(0, 7.6f, 0), new(3.6f, 1.2f, 3.6f), Palette.Khaki, Surface.Planks);
        site.Mass(new MeshBuilder().Paint(Palette.Olive).Taper(new(0, 10.8f, 0), new(4.4f, 0.9f, 4.4f), new(0.1f)));
        // Closes the space between the legs up to the cabin floor.
        site.Collide(default(Vector3), new(2.8f, 7.6f, 2.8f));
    }

    private static void ControlTower(Site site)
    {
        var cab = Outlines.Circle(6, 8);
        // One bay of 7 m fills each 7 m wall.
        float y = site.Storeys(Outlines.Box(new(7)), 0, 5, Facade.Ribbons.In(Palette.Khaki, 4) with { Bay = 7 });
        // The cab, 6 m in radius, overhangs the 7 m shaft; this slab closes its underside.
        site.Shell.Paint(Palette.Olive).ExtrudeUp(cab.Grown(0.8f), y - 0.5f, y + 0.2f);
        y = site.Storeys(cab, y, 1, Facade.Curtain.In(Palette.Teal));
        site.FlatRoof(cab, y, Palette.Olive, 0.7f);
        site.Mast(new(0, y, 0), 10);
    }

    private static void Sandbags(Site site, float x, float z)
    {
        for (int course = 0; course < 3; course++)
        {
            // Courses of five, four and five bags, 1 m apart, so the middle one is shifted by half
            // a spacing, like brickwork.
            foreach (float along in Masonry.Spread(5 - course % 2, 5 - course % 2))
            {
                site.Detail.Paint(Palette.Khaki.Shaded(site.Dice.Range(0.9f, 1.1f)))
                    .Ellipsoid(new(x + along, 0.16f + 0.3f * course, z), new(0.6f, 0.22f, 0.4f), 6);
            }
        }
        site.Collide(new Vector3(x, 0, z), new(5, 0.95f, 0.7f));
    }
}
