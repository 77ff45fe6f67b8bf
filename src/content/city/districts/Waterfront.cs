namespace Tessar.Content.City;

/// <summary>All that lies outside the ring of streets: beaches, quays, rocks, the funfair and the lighthouse.</summary>
public static partial class Waterfront
{
    public static readonly Action<Site>[] Parts = [Shores, Quays, Funfair, Headland, Lookout, Buoys];

    private static void Shores(Site site)
    {
        site.Mark(nameof(Landmarks.Beach), 0, -374, 180);
        site.Mark(nameof(Landmarks.Ports), -100, -372);
        site.Mark(nameof(Landmarks.Ports), -372, 0, 90);
        site.Mark(nameof(Landmarks.Ports), 0, 372, 180);
        for (int i = 0; i < Coast.Points.Length; i++)
        {
            var point = Coast.Points[i];
            Action<Site, CoastPoint, int> dress = point.Shore switch
            {
                Shore.Beach => Beach,
                Shore.Rocks => Rocks,
                _ => QuayEdge,
            };
            dress(site, point, i);
        }
    }

    private static void Beach(Site site, CoastPoint point, int index)
    {
        var dice = site.Dice;
        using (site.At(point.Down(0), point.Yaw))
        {
            site.Palm(new(3, 0, -1.5f), dice.Range(0.9f, 1.2f));
            if (index % 3 == 0)
            {
                site.Seat(-3, -1.5f);
                site.Mark(nameof(Landmarks.Bystanders), -0.5f, -1);
            }
        }
        if (point.Width < 20)
        {
            return;
        }
        if (index % 9 == 0)
        {
            using var _ = site.At(point.Down(0.5f), point.Yaw);
            LifeguardHut(site, dice.Pick(Ornaments.Canvas));
            site.Mark(CityLife.Gulls, 0, 10, dice.Range(0, 360), y: 20);
            return;
        }
        if (index % 9 == 4)
        {
            using var _ = site.At(point.Down(0.1f), point.Yaw);
            BathingHuts(site);
        }
        foreach (float share in (float[])[0.3f, 0.58f])
        {
            if (dice.Chance(0.7f))
            {
                using var _ = site.At(point.Down(share + dice.Range(-0.08f, 0.08f)), point.Yaw + dice.Range(-12, 12));
                Sunbathing(site);
            }
        }
    }

    private static void Sunbathing(Site site)
    {
        var dice = site.Dice;
        site.Shell.Sunshade(dice.Pick(Ornaments.Canvas));
        site.Put(Furniture.Lounger, 1.2f, 0.4f, y: -0.08f);
        site.Detail.Paint(dice.Pick(Ornaments.Canvas))
            .Box(new(-1.3f, -0.03f, 0.4f), new(0.9f, 0.08f, 1.9f), new Vector3(4.5f, 0, 0));
        if (dice.Chance(0.35f))
        {
            site.Detail.Paint(dice.Pick(Ornaments.Canvas)).Ellipsoid(new(2.8f, 0.9f, -1), new(0.3f, 1.25f, 0.05f), 6);
        }
    }

    private static void BathingHuts(Site site)
    {
        foreach (float x in Masonry.Spread(9.6f, 3))
        {
            using var _ = site.At(x, 0, 90);
            var colour = site.Dice.Pick(Ornaments.Canvas).Mixed(Palette.White, 0.3f);
            site.Block(Vec.Down * 0.4f, new(2.6f, 2.7f, 2.2f), colour, Surface.Planks);
            site.GableRoof(Rects.Centred(default, 2.6f, 2.2f), 2.3f, 0.8f, Palette.White, colour, Surface.Planks);
            site.Detail.Paint(Palette.White).Block(default, new(2.66f, 1.9f, 0.9f));
        }
    }

    private static void LifeguardHut(Site site, Color colour)
    {
        var model = site.Shell.Paint(Palette.White);
        model
            .Around(4, () => model.Block(new(1.3f, -0.5f, 1.3f), new(0.2f, 2.4f, 0.2f)))
            .Block(new(0, 1.8f, 0.4f), new(3.6f, 0.15f, 4.2f));
        model.Paint(colour, Surface.Planks).Block(new(0, 1.95f, 0), new(2.8f, 2.2f, 2.8f));
        model.Paint(Palette.Glass).Box(new(0, 3.3f, 0.2f), new(2.84f, 0.8f, 2)).Panel(new(0, 3.3f, 1.43f), 2.2f, 0.8f);
        model.Paint(Palette.White).Taper(new(0, 4.45f, 0.2f), new(3.8f, 0.6f, 4), new(0.3f));
        site.Collide(new Vector3(0, -0.5f, 0), new(2.8f, 5, 2.8f));
    }

    private static void Rocks(Site site, CoastPoint point, int index)
    {
        var dice = site.Dice;
        using var _ = site.At(point.Down(0), point.Yaw);
        site.Rock(new(dice.Range(-5, 5), -2.4f, point.Width * dice.Range(0.7f, 1.2f)), dice.Range(2, 3.6f));
        site.Rock(new(dice.Range(-5, 5), -0.9f, point.Width * 0.3f), dice.Range(1.4f, 2.4f));
        if (index % 2 == 0)
        {
            site.Conifer(new(0, 0, -dice.Range(3, 9)), dice.Range(1, 1.6f));
        }
        else
        {
            site.Shrub(new(0, 0, -dice.Range(2, 8)), dice.Range(1, 1.8f));
        }
    }

    private static void Headland(Site site)
    {
        site.Mark(nameof(Landmarks.Lighthouse), -345, 345, -45);
        site.Pave(Outlines.Of(-264, 262, -262, 264, -356, 360, -360, 356), Palette.Sand, Surface.Rough);
        Park.Grove(site, new Rect(-320, 335, 50, 42), 12);
        Park.Grove(site, new Rect(-378, 272, 44, 48), 12);
        site.Mark(nameof(Landmarks.FootpathEnds), -350, 350);
        site.Meadow(new Rect(-385, 270, 115, 110), 90);
        site.Mark(CityLife.Gulls, -368, 368, y: 32);

        using var _ = site.At(-368, 368, 135);
        site.Pave(Outlines.Circle(15, 20), Palette.Limestone, lift: 0.05f);
        const float Height = 36;
        site.Shell.Loft(
            [.. Enumerable.Range(0, 7).Select(band => Outlines.Circle(5 - band / 3f, 16).AtY(Height * band / 6))],
            capped: false,
            beforeFace: (band, _) => site.Shell.Paint(band % 2 == 0 ? Palette.White : Palette.Red)
        );
        site.Collide(new MeshBuilder().Cylinder(default, Vec.Up * Height, 5, 3), SolidKind.Building);
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.Charcoal)
                .Cylinder(Vec.Up * Height, Vec.Up * (Height + 0.5f), 3.2f, 4.2f, 16)
        );
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.Lamp, Surface.Glow)
                .Cylinder(Vec.Up * Height, Vec.Up * (Height + 4), 2, sides: 8)
        );
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.Red)
                .Cylinder(Vec.Up * (Height + 4), Vec.Up * (Height + 6.5f), 2.8f, 0, 8, smooth: false)
        );
        using var door = site.At(0, 4.85f);
        site.Detail.Doorway(0, Palette.Navy, Palette.White);
    }

    /// <summary>The wooded north-east point, with a path out to a monument.</summary>
    private static void Lookout(Site site)
    {
        site.Pave(Outlines.Of(262, 264, 264, 262, 340, 338, 338, 340), Palette.Sand, Surface.Rough, lift: 0.015f);
        site.Mark(nameof(Landmarks.FootpathEnds), 334, 334);
        site.Obelisk(342, 342);
        site.Seat(348, 333, 45);
        site.Seat(333, 348, 45);
        Park.Grove(site, new Rect(270, 322, 44, 52), 12);
        Park.Grove(site, new Rect(322, 270, 52, 44), 12);
        site.Meadow(new Rect(280, 280, 70, 70), 50);
    }

    /// <summary>Marks the edge of the playable sea.</summary>
    private static void Buoys(Site site)
    {
        var edge = Outlines.Box(new(2 * CityPlan.Boundary));
        site.AlongWalls(
            edge,
            0,
            length =>
            {
                foreach (float x in Masonry.Spread(length, 24))
                {
                    using var _ = site.At(x, 0, y: CityPlan.SeaLevel);
                    site.Detail.Paint(Palette.Orange)
                        .Lathe(Outlines.Of(0.9f, -0.3f, 1, 0.4f, 0.35f, 0.6f, 0.15f, 2.4f), 6);
                }
            }
        );
    }
}
