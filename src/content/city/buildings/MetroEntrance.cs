namespace Tessar.Content.City;

/// <summary>
/// An open stairwell down to a station's door. Its place is the head of the stairs, facing down them.
/// </summary>
public static class MetroEntrance
{
    /// <summary>Between the side walls, in metres.</summary>
    public const float Width = 4.4f;

    /// <summary>From the head of the stairs to their foot, measured level, in metres.</summary>
    public const float Run = 6.3f;

    /// <summary>From the head of the stairs to the door at the end of the landing, in metres.</summary>
    public const float Length = 10;

    /// <summary>How far the landing lies below the street, in metres.</summary>
    public const float Depth = 2.7f;

    private const int Steps = 18;
    private const float Wall = 0.4f;

    public static void Build(Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        site.Mark(nameof(Landmarks.MetroStations), 0, 0);
        site.Dig(new Rect(-Width / 2, 0, Width, Length).Corners());
        Stairs(site);

        var wallSize = new Vector3(Wall, Depth + 0.9f, Length);
        site.Block(new(-Width / 2 - Wall / 2 + 0.02f, -Depth, Length / 2), wallSize, Palette.Cream, Surface.Stone);
        site.Block(new(Width / 2 + Wall / 2 - 0.02f, -Depth, Length / 2), wallSize, Palette.Cream, Surface.Stone);
        site.Block(
            new(0, -Depth, Length + Wall / 2 - 0.02f),
            new(Width + 2 * Wall, Depth + 0.92f, Wall),
            Palette.Cream,
            Surface.Stone
        );
        site.Detail.Paint(Palette.Ink).Box(new(0, 1.15f - Depth, Length), new(3, 2.3f, 0.12f));
        using (site.At(0, Length - 0.1f, 180))
        {
            site.Detail.Sign("TRAINS", new(0, 0.1f, 0), 0.34f, Palette.Navy, Palette.White);
        }
        Arch(site);
    }

    private static void Stairs(Site site)
    {
        const float Side = Width / 2;
        var landing = new Rect(-Side, Run, Width, Length - Run);
        site.Terrain.Quad(new(-Side, 0, 0), new(-Side, -Depth, Run), new(Side, -Depth, Run), new(Side, 0, 0))
            .Floor(landing, -Depth);
        site.Shell.Paint(Palette.Granite, Surface.Paving).Floor(landing, -Depth);
        for (int step = 0; step < Steps; step++)
        {
            float tread = -Depth * (step + 0.5f) / Steps;
            site.Shell.Paint(Palette.Concrete.Shaded(step % 2 == 0 ? 1 : 0.88f))
                .Block(new(0, tread - 0.3f, Run * (step + 0.5f) / Steps), new(Width, 0.3f, Run / Steps));
        }
        site.Shell.Paint(Palette.Yellow).Block(new(0, -0.3f, -0.15f), new(Width, 0.31f, 0.3f));
    }

    private static void Arch(Site site)
    {
        const float Side = Width / 2 + Wall / 2;
        var model = site.Shell;
        model
            .Paint(Palette.Forest)
            .Mirrored(() =>
            {
                model
                    .Block(new(Side, 0.9f, Length / 2), new(Wall + 0.1f, 0.08f, Length + 0.1f))
                    .Block(new(Side, 0.9f, 0.3f), new(0.2f, 3.7f, 0.2f));
                model.Paint(Palette.Lamp, Surface.Glow).Sphere(new(Side, 4.85f, 0.3f), 0.3f, 6);
            });
        foreach (float yaw in (float[])[0, 180])
        {
            using var _ = site.At(0, 0.3f, yaw);
            model.Sign("METRO", new(0, 4, 0.1f), 0.72f, Palette.Red, Palette.White);
        }
    }
}
