/*
 * Turns a few hand-set corners into the closely spaced ring of points that the coast is built on.
 * Trace cuts the outline into short steps and gives each point its outward direction, width of
 * shore and stretch. Ground lays the outer land and the slopes from these points, and Sea measures
 * its water from Waterline, so a change to the paths moves all of them together.
 */
namespace Tessar.Content.City;

/// <summary>The island's edge: where the level land ends, and how it goes down to the sea.</summary>
public static class Coast
{
    /// <summary>The depth of the open sea's bed, as a height in metres.</summary>
    public const float SeaBed = -8;

    /// <summary>The longest step along the coast, in metres.</summary>
    private const float Step = 12;

    /// <summary>The stretches, anticlockwise from the harbour basin; each ends where the next begins.</summary>
    // csharpier-ignore
    private static readonly (Shore Shore, Color Land, Surface Surface, Vector2[] Path)[] Stretches =
    [
        (
            Shore.Quay,
            Palette.Concrete,
            Surface.Paving,
            Outlines.Of(214, -392, 292, -392, 292, -292, 398, -292, 398, -100, 398, 64)
        ),
        (Shore.Rocks, Palette.Gravel, Surface.Rough, Outlines.Of(398, 136, 386, 190, 392, 250)),
        (
            Shore.Rocks,
            Palette.Grass,
            Surface.Rough,
            Outlines.Of(
                380, 286,   384, 330,   352, 372,   300, 390,
                230, 380,   160, 396,   80, 384,   10, 397,
                -70, 381,   -150, 392,   -240, 382,   -300, 392,
                -356, 398,   -392, 380,   -398, 330,   -384, 270
            )
        ),
        (Shore.Beach, Palette.Grass, Surface.Rough, Outlines.Of(-380, 236, -392, 150, -381, 60, -388, -20)),
        (
            Shore.Beach,
            Palette.Peach,
            Surface.Paving,
            Outlines.Of(-378, -64, -378, -290, -368, -336, -336, -368, -290, -378, 170, -378)
        ),
    ];

    /// <summary>The edge of the level land, anticlockwise.</summary>
    public static readonly CoastPoint[] Points = Trace();

    /// <summary>
    /// Static fields are set in textual order, so this one and Waterline must stay below Points,
    /// and Points below Stretches. Both keep the indices of Points.
    /// </summary>
    public static readonly Vector2[] LandEdge = [.. Points.Select(point => point.Edge)];

    public static readonly Vector2[] Waterline = [.. Points.Select(point => point.Edge + point.Outwards * point.Width)];

    /// <summary>The land's finish behind a stretch.</summary>
    public static (Color Color, Surface Surface) LandOf(int stretch) =>
        (Stretches[stretch].Land, Stretches[stretch].Surface);

    private static CoastPoint[] Trace()
    {
        var corners = Stretches.SelectMany((stretch, index) => stretch.Path.Select(point => (point, index))).ToArray();
        var steps = new List<(Vector2 Edge, int Stretch)>();
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i].point, corners[(i + 1) % corners.Length].point);
            // The 78 m from (214, -392) to (292, -392) make 6.5 steps, rounded up to 7 of about
            // 11.1 m. The far corner is left out, as it begins the next side.
            int count = Maths.CeilToInt(Vector2.Distance(from, to) / Step);
            steps.AddRange(
                Enumerable.Range(0, count).Select(k => (Vector2.Lerp(from, to, (float)k / count), corners[i].index))
            );
        }
        var edge = steps.Select(step => step.Edge).ToArray();
        var beyond = edge.Grown(1);
        return
        [
            .. steps.Select(
                (step, i) => new CoastPoint(step.Edge, beyond[i] - edge[i], WidthAt(i), ShoreAt(i), step.Stretch)
            ),
        ];

        // Wraps round the ring, since WidthAt looks up to four points before the first and past
        // the last.
        Shore ShoreAt(int i) => Stretches[steps[(i + steps.Count) % steps.Count].Stretch].Shore;

        float WidthAt(int i)
        {
            float swell = Maths.Noise(i * 0.17f, 0.5f);
            // Narrows the sand towards the ends of a beach: deep inside, all nine points are beach
            // and the factor below is 2 - 0.9 = 1.1; at the first beach point five are, which
            // gives about 0.21. A run of four points or fewer would make it negative and put the
            // waterline inland.
            float beachAround = Enumerable.Range(i - 4, 9).Count(k => ShoreAt(k) == Shore.Beach) / 9f;
            return ShoreAt(i) switch
            {
                Shore.Quay => 0,
                Shore.Rocks => 4 + 4 * swell,
                _ => (26 + 26 * swell) * (2 * beachAround - 0.9f),
            };
        }
    }
}
