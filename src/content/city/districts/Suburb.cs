namespace Tessar.Content.City;

/// <summary>The blocks of houses with gardens.</summary>
public static class Suburb
{
    private const float Plot = 24;

    public static void Houses(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Grass);
        for (int side = 0; side < 4; side++)
        {
            using var _ = site.AtSide(lot, side);
            foreach (float x in side % 2 == 0 ? (float[])[-Plot, 0, Plot] : [0])
            {
                using var plot = site.At(x, 0);
                Cottages.Build(site);
            }
        }
        Park.Grove(site, Rects.Centred(default, 18, 18), 4);
        site.Meadow(Rects.Centred(default, 22, 22), 12);
    }

    /// <summary>Caravans, a barn and heaps of tyres behind a rusty fence.</summary>
    public static void ScrapYard(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Grass.Mixed(Palette.Khaki, 0.5f));
        site.Cover(new Rect(-20, -16, 56, 32), Palette.Gravel.Mixed(Palette.Soil, 0.3f));
        site.Enclose(lot.Grown(-1), (s, from, to) => s.Wall(from, to, Palette.Rust, Surface.Corrugated), 14, 1, 2);
        site.Mark(nameof(Landmarks.RedneckTerritory), 8, 0, 90);
        site.Mark(nameof(Landmarks.Suburb), 38.5f, -25);
        site.Mark(nameof(Landmarks.ParkingSpots), 26, 12, 90);
        using (site.At(-15, 0, 90))
        {
            site.Warehouse(16, 17, 7, Palette.Crimson, "SCRAP");
        }
        foreach (
            var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
                [(-4, 24, 170), (14, 25, 195), (22, -24, 10), (-18, -24, -20)]
        )
        {
            using var _ = site.At(x, z, yaw);
            Caravan(site);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(28, 28), (-10, 13), (30, -14), (10, -20), (-26, 22)])
        {
            Tyres(site, x, z);
            site.Prop(PropKind.Barrel, x + 2.5f, z);
        }
        foreach (var heap in Outlines.Of(-8, -13, 22, 17, -26, -13, -16, 17, 18, -15))
        {
            ScrapHeap(site, heap.X, heap.Y);
        }
        WindPump(site, -27, 14);
        site.Meadow(new Rect(-33, 17, 66, 16), 25);
        site.Ramp(0, -26, 180, 8, 1.8f);
        site.Conifer(new(-30, 0, 30), 1.3f);
        site.Conifer(new(-30, 0, -30), 1.2f);
    }

    private static void Caravan(Site site)
    {
        var model = site.Shell;
        model
            .Paint(Palette.Cream)
            .ExtrudeFront(
                Outlines.Box(new(7.5f, 2.4f), 0.8f).Moved(new(0, 1.6f)),
                -1.2f,
                1.2f,
                0.1f,
                MeshBuilder.Creased
            );
        model
            .Paint(site.Dice.Pick(Palette.Teal, Palette.Orange, Palette.Olive))
            .Box(new(0, 1.3f, 0), new(7.54f, 0.3f, 2.44f))
            .Box(new(0.4f, 1.5f, 1.2f), new(0.8f, 1.9f, 0.1f));
        model.Paint(Palette.Glass).Mirrored(() => model.Box(new(2.1f, 2, 0), new(1.5f, 0.6f, 2.46f)));
        model.Paint(Palette.Rubber).Cylinder(new(-1, 0.38f, -1.25f), new(-1, 0.38f, 1.25f), 0.38f);
        site.Collide(default(Vector3), new(7.4f, 2.8f, 2.4f));
    }

    private static void ScrapHeap(Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        var dice = site.Dice;
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.Rust.Mixed(Palette.Charcoal, 0.5f), Surface.Rough)
                .Cylinder(default, Vec.Up * 2.2f, 3.4f, 0.7f, 7, smooth: false)
        );
        for (int i = 0; i < 22; i++)
        {
            float reach = dice.Range(0.2f, 3.1f);
            var spot = Outlines.Heading(dice.Range(0, 360)) * reach;
            site.Detail.Paint(
                    dice.Pick(Palette.Rust, Palette.Steel, Palette.Denim, Palette.Crimson, Palette.Cream),
                    Surface.Corrugated
                )
                .Box(
                    new(spot.X, 2.6f - reach * 0.76f, spot.Y),
                    new(dice.Range(0.6f, 1.8f), dice.Range(0.1f, 0.6f), dice.Range(0.4f, 1.1f)),
                    new Vector3(dice.Range(-40, 40), dice.Range(0, 180), dice.Range(-40, 40))
                );
        }
    }

    private static void WindPump(Site site, float x, float z)
    {
        using var _ = site.At(x, z, 110);
        var model = site.Shell.Paint(Palette.Steel);
        model.Around(
            4,
            () =>
                model
                    .Beam(new(1.3f, 0, 1.3f), new(0.1f, 13, 0.1f), 0.14f)
                    .Beam(new(-1.2f, 1, 1.2f), new(0.7f, 6.5f, 0.7f), 0.08f)
        );
        site.Collide(default(Vector3), new(1.6f, 13, 1.6f));
        using var head = model.At(0, 13, 0.5f);
        model
            .Paint(Palette.Cream)
            .Around(
                12,
                () => model.BothSides(new(0, 0.3f, 0), new(-0.4f, 2.3f, 0.15f), new(0.4f, 2.3f, -0.15f)),
                Vec.Forward
            );
        model.Paint(Palette.Red).BothSides(default, new(0, 0.9f, -3.4f), new(0, -0.9f, -3.4f));
    }

    private static void Tyres(Site site, float x, float z)
    {
        for (int i = 0; i < 4; i++)
        {
            site.Detail.Paint(Palette.Rubber)
                .Torus(new(x + site.Dice.Range(-0.1f, 0.1f), 0.15f + 0.29f * i, z), 0.42f, 0.17f, sides: 8);
        }
        site.Collide(new Vector3(x, 0, z), new(1.1f));
    }
}
