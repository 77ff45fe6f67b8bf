namespace Tessar.Content.City;

// The working harbour: cranes, a freighter and the boats in the basin.
public static partial class Waterfront
{
    private const float EastQuay = 398;

    private static void Quays(Site site)
    {
        site.Mark(nameof(Landmarks.Harbour), EastQuay - 6, -10, 90);
        site.Mark(nameof(Landmarks.Ports), EastQuay - 10, 10, -90);
        site.Mark(nameof(Landmarks.Ports), 282, -330, -90);
        foreach (float z in (float[])[-225, -165, -105])
        {
            using var _ = site.At(EastQuay - 12, z, 90);
            Crane(site, z == -165 ? Palette.Gold : Palette.Red);
        }
        using (site.At(EastQuay + 13, -165, y: CityPlan.SeaLevel))
        {
            Freighter(site);
        }
        foreach (float z in (float[])[-270, -55, 45, 85])
        {
            Harbour.Containers(site, 376, z, 4, 2);
            site.Crates(388, z + 9);
        }
        foreach (float x in (float[])[312, 338, 364])
        {
            using var _ = site.At(x, -292, 180);
            Jetty(site);
        }
        // csharpier-ignore
        foreach (
            var spot in Outlines.Of(
                274, -276,   300, -282,   326, -274,   352, -283,
                278, -316,   274, -372,   240, -378,   372, -195,
                371, -135,   374, -25,   386, 112
            )
        )
        {
            site.Stores(spot.X, spot.Y);
            site.Crates(spot.X + 3.5f, spot.Y + 3);
            site.Prop(PropKind.Barrel, spot.X - 3.2f, spot.Y);
        }
        foreach (float rail in (float[])[EastQuay - 20, EastQuay - 4])
        {
            site.Pave(new Rect(rail - 0.3f, -250, 0.6f, 170).Corners(), Palette.Yellow, Surface.Plain);
        }
        site.Mark(CityLife.Gulls, 340, -320, y: 20);
        site.Mark(CityLife.Gulls, 410, -50, y: 26);
        using (site.At(240, -386, 0))
        {
            site.Billboard(0, 12, 4);
        }
        using (site.At(287, -296, 90))
        {
            site.Warehouse(13, 14, 6, Palette.Sky, "BOATS");
        }
        Slipway(site, EastQuay, 25, 90);
        Slipway(site, 292, -350, 90);
    }

    private static void QuayEdge(Site site, CoastPoint point, int index)
    {
        using var _ = site.At(point.Down(0), point.Yaw);
        site.Put(Furniture.Bollard, 0, -0.8f);
        if (index % 2 == 0)
        {
            site.Detail.Paint(Palette.Rubber).Torus(new(0, -1.3f, 0.15f), 0.6f, 0.25f, Vec.Forward, 8);
        }
    }

    /// <summary>A slope from the quay down into the water, for swimmers to walk out on.</summary>
    private static void Slipway(Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        var slope = Outlines.Of(0, 0, 20, -5.5f, 0, -5.5f);
        site.Mass(new MeshBuilder().Paint(Palette.Concrete, Surface.Stone).ExtrudeSide(slope, -4, 4), SolidKind.Ramp);
    }

    /// <summary>A gantry whose boom reaches out along +z.</summary>
    private static void Crane(Site site, Color colour)
    {
        const float Boom = 32;
        var model = site.Shell;
        foreach (var leg in Outlines.Box(new(14, 16)).AtY(0))
        {
            site.Block(leg, new(1.4f, Boom, 1.4f), colour);
            model.Paint(Palette.Charcoal).Block(leg, new(4, 1.2f, 1.8f));
        }
        site.Block(new(0, Boom, 10), new(4, 2, 62), colour);
        site.Block(new(0, Boom + 2, -13), new(6, 4, 9), Palette.White, Surface.Corrugated);
        model
            .Paint(colour)
            .Box(new(0, Boom - 0.6f, 8), new(15, 1.4f, 1.3f))
            .Box(new(0, Boom - 0.6f, -8), new(15, 1.4f, 1.3f));
        model.Mirrored(() =>
        {
            model.Beam(new(7, 13, -8), new(7, 13, 8), 1.1f).Beam(new(7, 13, -8), new(7, Boom - 1, 8), 0.7f);
            model
                .Beam(new(7, Boom, 8), new(0, Boom + 16, 5), 0.8f)
                .Beam(new(1.5f, Boom + 2, -8), new(0, Boom + 16, 5), 0.6f);
            model
                .Paint(Palette.Charcoal)
                .Beam(new(0, Boom + 16, 5), new(1.5f, Boom + 2, 38), 0.2f)
                .Beam(new(1.5f, Boom, 25), new(3, 21, 25), 0.12f);
        });
        model
            .Paint(Palette.White)
            .Block(new(0, Boom - 3, 19), new(3, 3, 3.4f))
            .Paint(Palette.Glass)
            .Box(new(0, Boom - 1.8f, 19.3f), new(3.1f, 1.3f, 3));
        using var _ = site.At(0, 25, 90);
        Harbour.Containers(site, 0, 0, 1, 1, 18.4f);
    }

    private static void Freighter(Site site)
    {
        const float Deck = 6;
        var plan = Outlines.Of(0, -68, 8, -68, 11, -58, 11, 40, 7, 60, 0, 74).Symmetric();
        var hull = new MeshBuilder().Paint(Palette.Rust.Mixed(Palette.Grey, 0.4f));
        var keel = plan.Scaled(new(0.85f, 0.92f));
        // The keel goes on down into the sea bed: a gap beneath it would let a car run under, and leave a driver who
        // got out there held under the hull.
        Vector3[][] rings =
        [
            keel.AtY(Coast.SeaBed - CityPlan.SeaLevel - 0.5f),
            keel.AtY(-3),
            plan.Scaled(new(0.93f, 0.96f)).AtY(1.2f),
            plan.AtY(Deck - 0.6f),
            plan.AtY(Deck),
        ];
        hull.Loft(
            rings,
            30,
            beforeFace: (band, _) =>
                hull.Paint(
                    band <= 1 ? Palette.Crimson
                    : band == 2 ? Palette.Navy
                    : Palette.White
                )
        );
        site.Mass(hull, SolidKind.Building);
        for (float z = -34; z < 46; z += 13)
        {
            Harbour.Containers(site, 0, z, z > 35 ? 5 : 7, 3, Deck);
        }
        var bridge = Rects.Centred(new(0, -52), 17, 11).Corners();
        float y = site.Storeys(bridge, Deck, 5, Facade.Ribbons.In(Palette.White, 2) with { Storey = 2.8f });
        site.FlatRoof(bridge, y, Palette.White, 1.2f);
        site.Mast(new(0, y, -50), 8);
        site.Block(new(0, Deck, -62), new(5, 18, 5), Palette.Gold, bevel: 1);
    }

    /// <summary>A timber pier along +z with a boat on each side.</summary>
    private static void Jetty(Site site)
    {
        const float Length = 34;
        site.Block(new(0, -0.3f, Length / 2), new(4, 0.3f, Length), Palette.Timber, Surface.Planks);
        foreach (float side in (float[])[1, -1])
        {
            for (float z = 5; z < Length; z += 7)
            {
                site.Shell.Paint(Palette.Bark).Cylinder(new(2 * side, -5, z), new(2 * side, 0.7f, z), 0.22f, sides: 5);
            }
            using var _ = site.At(5.5f * side, site.Dice.Range(12, 26), y: CityPlan.SeaLevel);
            Yacht(site);
        }
    }

    private static void Yacht(Site site)
    {
        var plan = Outlines.Of(0, -5, 1.5f, -5, 1.9f, 0, 1.3f, 3.6f, 0, 6).Symmetric();
        var colour = site.Dice.Pick(Ornaments.Canvas);
        var hull = new MeshBuilder().Paint(Palette.Tan);
        site.Mass(
            hull.Loft(
                [plan.Scaled(new(0.7f, 0.8f)).AtY(-0.5f), plan.Scaled(new(0.92f)).AtY(0.6f), plan.AtY(1.2f)],
                beforeFace: (band, _) => hull.Paint(band == 0 ? colour : Palette.White)
            )
        );
        var model = site
            .Shell.Paint(Palette.White)
            .Taper(new(0, 1.6f, -0.5f), new(2.2f, 0.8f, 4), new(0.8f, 0.7f))
            .Block(new(0, 1.2f, 1.4f), new(0.14f, 12, 0.14f));
        model.Paint(Palette.Cream).ExtrudeSide(Outlines.Of(1.3f, 2.8f, 1.3f, 13, -4.2f, 2.8f), -0.03f, 0.03f);
        model.Paint(colour).ExtrudeSide(Outlines.Of(1.6f, 2, 1.6f, 11.5f, 5.6f, 1.5f), -0.03f, 0.03f);
    }
}
