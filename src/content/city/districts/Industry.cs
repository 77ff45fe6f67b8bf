namespace Tessar.Content.City;

/// <summary>The works and the arena.</summary>
public static class Industry
{
    public static void Works(Site site, Rect lot)
    {
        site.Cover(lot, Palette.Gravel.Mixed(Palette.Granite, 0.5f));
        site.Enclose(lot.Grown(-1), Fences.Wire, 24, 1, 2, 3);
        site.Cover(Rects.Centred(new(0, -20), 46, 32), Palette.Yellow);
        site.Cover(Rects.Centred(new(0, -20), 45, 31), Palette.Concrete, Surface.Paving);
        site.Mark(nameof(Landmarks.MechYard), 0, -19, 180);
        site.Bays(-40, -28, 6, 2);
        using (site.At(0, 2, 180))
        {
            site.Warehouse(34, 28, 14, Palette.Orange, "ROBOTICS");
        }
        using (site.At(-52, 6, 180))
        {
            site.Factory(52, 24, "TESSAR STEEL");
        }
        site.Stack(-72, -12, 58);
        site.Stack(-62, -12, 50);
        site.Tank(46, 18, 10, 13, Palette.Blue);
        site.Tank(70, 18, 10, 13, Palette.Red);
        foreach (float x in Masonry.Spread(36, 4))
        {
            site.Tank(58 + x, -22, 4, 24, Palette.Teal);
        }
        site.Block(new(58, 24.2f, -22), new(32, 2.4f, 3), Palette.Teal, Surface.Corrugated);
        Pipes(site);
        foreach (
            var (x, z, colour) in (ReadOnlySpan<(float, float, Color)>)
                [(-46, -8, Palette.Charcoal), (-37, -6, Palette.Sandstone)]
        )
        {
            site.Mass(
                new MeshBuilder().Paint(colour, Surface.Rough).Cylinder(new(x, 0, z), new(x, 3.4f, z), 5, 0.4f, 9)
            );
        }
        using (site.At(-62, -33, 180))
        {
            site.Billboard(0, 12, 4);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(28, -28), (-28, -8), (30, -10), (-78, -28)])
        {
            site.Crates(x, z);
            site.Prop(PropKind.Barrel, x + 3.5f, z);
            site.Stores(x - 1, z + 6);
        }
    }

    /// <summary>A ring of stands under floodlights, with a gate on each side.</summary>
    public static void Arena(Site site, Rect lot)
    {
        const int Segments = 24;
        const float Floor = 27.5f;
        site.Cover(lot, Palette.Granite, Surface.Paving);
        site.Mark(nameof(Landmarks.BossArena), 0, 0, -90);
        site.Pave(
            Outlines.Circle(Floor + 1, Segments),
            Palette.Sand.Mixed(Palette.Terracotta, 0.3f),
            Surface.Rough,
            0.02f
        );
        site.Detail.Paint(Palette.Crimson).Floor(Outlines.Star(9, 4, 8).WithHole(Outlines.Circle(2.5f, 8)), 0.04f);
        for (int i = 0; i < Segments; i++)
        {
            using var _ = site.At(0, 0, 360f * i / Segments);
            Stand(
                site,
                Floor,
                MathF.Tan(MathF.PI / Segments),
                isGate: i % 6 == 0,
                i % 2 == 0 ? Palette.Red : Palette.Gold
            );
        }
        foreach (float yaw in (float[])[45, 135, 225, 315])
        {
            using var _ = site.At(0, 0, yaw);
            site.Block(new(0, 0, 42), new(1.1f, 30, 1.1f), Palette.Steel);
            site.Shell.Paint(Palette.Charcoal).Box(new(0, 31, 41.5f), new(6.4f, 3.6f, 0.6f), new Vector3(-20, 0, 0));
            site.Shell.Paint(Palette.Lamp, Surface.Glow)
                .Box(new(0, 30.9f, 41.2f), new(5.8f, 3, 0.3f), new Vector3(-20, 0, 0));
        }
    }

    /// <summary>One wedge of the ring, from the floor's edge outwards along +z.</summary>
    private static void Stand(Site site, float inner, float spread, bool isGate, Color seats)
    {
        const float Top = 11;
        float outer = inner + 7.5f;
        var steps = Enumerable
            .Range(0, 6)
            .SelectMany(i => Outlines.Of(inner + 1.1f * i, 2.5f + 1.4f * i, inner + 1.1f * (i + 1), 2.5f + 1.4f * i));
        var lintel = Outlines.Of(outer - 2, 7, outer - 2, Top, outer, Top, outer, 7);
        Vector2[] profile = isGate
            ? lintel
            : [new(inner, 0), .. steps, new(outer - 0.9f, Top), new(outer, Top), new(outer, 0)];
        Vector3[][] Wedge(Vector2[] side) =>
            [
                [.. side.Select(p => new Vector3(-p.X * spread, p.Y, p.X))],
                [.. side.Select(p => new Vector3(p.X * spread, p.Y, p.X))],
            ];

        site.Shell.Paint(Palette.Sandstone, Surface.Stone)
            .Loft(Wedge(profile), MeshBuilder.Flat, beforeFace: (_, side) => PaintFace(isGate ? 0 : side));
        Civic.Banner(site, 0, outer - 0.5f, seats, Top);
        var hull = isGate ? lintel : Outlines.Of(inner, 0, inner, 2.5f, outer - 0.9f, Top, outer, Top, outer, 0);
        site.Collide(new MeshBuilder().Loft(Wedge(hull), MeshBuilder.Flat), SolidKind.Building);
        if (isGate)
        {
            site.Shell.Sign("ARENA", new(0, 9, outer), 1.3f, Palette.Crimson, Palette.Gold);
            return;
        }
        site.Shell.Paint(Palette.Charcoal)
            .FaceTowards(
                Vec.Forward,
                ((Vector2[])[new(-2, 0), new(2, 0), .. Outlines.Arc(new(0, 4.5f), 2, 0, 180)]).AtZ(outer + 0.05f)
            );
        site.Shell.Paint(seats).Panel(new(0, 8.8f, outer + 0.05f), 6, 1.6f);
        using var hoarding = site.At(0, inner, 180);
        site.Detail.Sign(
            site.Dice.Pick("FIZZO", "AERO 9", "SUNNY", "KELP+"),
            new(0, 1.4f, -0.1f),
            0.9f,
            site.Dice.Pick(Palette.Navy, Palette.Teal, Palette.Plum),
            Palette.White
        );

        // The profile's second to twelfth faces are the treads and risers of the seats.
        void PaintFace(int side) =>
            _ = side is > 0 and < 12
                ? site.Shell.Paint(side % 4 < 2 ? seats : seats.Shaded(0.75f))
                : site.Shell.Paint(Palette.Sandstone, Surface.Stone);
    }

    private static void Pipes(Site site)
    {
        foreach (var (z, colour) in (ReadOnlySpan<(float, Color)>)[(3.4f, Palette.Yellow), (4.6f, Palette.Silver)])
        {
            site.Shell.Paint(colour)
                .Tube([new(17, 7, z), new(78, 7, z), new(79.5f, 5.5f, z), new(79.5f, 0, z)], 0.45f, 6);
        }
        for (float x = 26; x < 78; x += 12)
        {
            site.Block(new(x, 0, 4), new(0.4f, 6.6f, 1.8f), Palette.Rust);
        }
    }
}
