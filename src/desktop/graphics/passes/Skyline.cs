/*
 * Generates meshes of directions round an eye at the origin. BuildCoast gathers quads in the lists
 * of one instance, far hills first and towers last, so index order is paint order and later shapes
 * blend over earlier ones. BuildPlain instead lofts rings into land and tints it by height. Fixed
 * formulas and a fixed random seed keep the coast the same from run to run.
 */
namespace Tessar.Desktop.Drawing;

/// <summary>Builds the far coast as flat shapes round the eye: two ranges of hills and clusters of towers, each fading into the haze at its foot.</summary>
internal sealed class Skyline
{
    private const int HillSteps = 360;
    private const int Towers = 900;

    private static readonly Color FarHills = Color.Hex(0x8FA3C4).WithAlpha(0.42f);
    private static readonly Color NearHills = Color.Hex(0x7F9CB0).WithAlpha(0.55f);
    private static readonly Color Land = Color.Hex(0x76808F);
    private static readonly Color ShadedTower = Color.Hex(0x7C90B2);
    private static readonly Color LitTower = Color.Hex(0xE6D6C4);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Mesh BuildCoast()
    {
        var skyline = new Skyline();
        skyline.AddHills(FarHills, tallest: 0.085f, phase: 0.6f);
        skyline.AddHills(NearHills, tallest: 0.045f, phase: 3.1f);
        skyline.AddTowers();
        return new Mesh([.. skyline.vertices], [.. skyline.indices]) { Name = "Skyline" };
    }

    /// <summary>Hazy land below the horizon, for a view that is cut off without fog.</summary>
    public static Mesh BuildPlain()
    {
        // The top ring lies just above the horizon with strength 0, so the land fades in rather
        // than starting at a hard edge.
        const int Sides = 24;
        (float Height, float Strength)[] rings = [(0.004f, 0f), (-0.003f, 0.6f), (-0.03f, 0.92f), (-50f, 0.92f)];
        Vector3[][] loops =
        [
            .. rings.Select(ring =>
                Enumerable.Range(0, Sides).Select(i => Direction(i * MathF.Tau / Sides, ring.Height)).ToArray()
            ),
        ];
        Mesh shape = new MeshBuilder("Plain").Loft(loops, capped: false).Build();
        // The builder is given no strengths, so each vertex takes that of the ring nearest in
        // height: y = -0.003 gets 0.6.
        Vertex[] tinted = Array.ConvertAll(
            shape.Vertices,
            vertex =>
                vertex with
                {
                    Color = Land.WithAlpha(rings.MinBy(ring => MathF.Abs(ring.Height - vertex.Position.Y)).Strength),
                }
        );
        return new Mesh(tinted, shape.Indices);
    }

    /// <summary>
    /// The horizontal part has length 1, so height is the tangent of the angle above the horizon:
    /// 0.085 is about 4.9 degrees.
    /// </summary>
    private static Vector3 Direction(float bearing, float height) =>
        new(MathF.Sin(bearing), height, MathF.Cos(bearing));

    private void AddHills(Color color, float tallest, float phase)
    {
        const float Step = MathF.Tau / HillSteps;
        for (int i = 0; i < HillSteps; i++)
        {
            AddShape(i * Step, Height(i * Step), (i + 1) * Step, Height((i + 1) * Step), color);
        }

        float Height(float bearing)
        {
            float ridges = 0.35f;
            // Whole wave counts make the ridge line meet itself after a full turn.
            foreach ((int waves, float weight) in new[] { (2, 0.3f), (5, 0.2f), (11, 0.12f), (23, 0.05f), (53, 0.02f) })
            {
                ridges += MathF.Sin(bearing * waves + phase * waves * waves) * weight;
            }
            // The sum can run from -0.34 to 1.04, so low stretches flatten to the horizon and a
            // peak may slightly exceed tallest.
            return MathF.Max(ridges, 0f) * tallest;
        }
    }

    private void AddTowers()
    {
        var random = new Random(7);
        for (int i = 0; i < Towers; i++)
        {
            float bearing = random.NextSingle() * MathF.Tau;
            // Peaks at four bearings a quarter turn apart. The sixth power narrows them into
            // clusters: 1 at the centre, 0.125 at 22.5 degrees away.
            float downtown = MathF.Pow(MathF.Abs(MathF.Cos(bearing * 2f)), 6f);
            // The power favours low towers: a draw of 0.5 counts as only 0.18.
            float height = 0.006f + (0.01f + 0.055f * downtown) * MathF.Pow(random.NextSingle(), 2.5f);
            float width = 0.005f + 0.008f * random.NextSingle();
            // Towers painted later are more opaque, from 0.4 up to nearly 0.75.
            float strength = 0.4f + 0.35f * i / Towers;
            AddShape(bearing, height, bearing + width, height, ShadedTower.WithAlpha(strength));
            AddShape(
                bearing - width * 0.45f,
                height,
                bearing,
                height,
                Color.Lerp(ShadedTower, LitTower, 0.6f).WithAlpha(strength)
            );
        }
    }

    private void AddShape(float fromBearing, float fromHeight, float toBearing, float toHeight, Color color)
    {
        const float Foot = -0.004f;
        // Taken before the corners are added, so that the indices below point at this quad.
        int first = vertices.Count;
        vertices.AddRange(
            Corner(fromBearing, Foot, color.WithAlpha(0f)),
            Corner(fromBearing, fromHeight, Hazed(fromHeight)),
            Corner(toBearing, toHeight, Hazed(toHeight)),
            Corner(toBearing, Foot, color.WithAlpha(0f))
        );
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);

        // Low tops are hazier: height 0 keeps a quarter of the alpha, and 0.0225 or more keeps it
        // all.
        Color Hazed(float height) => color.WithAlpha(color.A * Maths.Clamp01(0.25f + height / 0.03f));

        static Vertex Corner(float bearing, float height, Color color) =>
            new() { Position = Direction(bearing, height), Color = color };
    }
}
