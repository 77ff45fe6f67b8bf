/*
 * Collects coloured lines in world space and turns them into thin quads that face the eye. Each
 * shape is broken into calls to Line, which adds to one shared list, and only in a development
 * build. Expire prunes that list as a frame begins; Describe reads it without removing anything,
 * so a timed line is handed over again until its time is up.
 */
namespace Tessar.Engine.Rendering;

/// <summary>Thin lines that show a developer what a script sees. A release build draws none.</summary>
public static class DebugLines
{
    private const int CircleSegments = 24;

    /// <summary>Half a line's width for each metre from the eye: about a pixel in all.</summary>
    private const float Thickness = 0.001f;

    private static readonly Material Ink = new() { Name = "Debug lines" };
    private static readonly List<(Vector3 From, Vector3 To, uint Color, float Until)> lines = [];

    /// <summary>Draws a line for this frame, or for some real seconds.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        if (Application.IsDevelopmentBuild)
        {
            // With no seconds given, Until is the present time, so the next Expire, which also
            // drops equal times, removes the line even if the clock has not moved.
            lines.Add((from, to, color.Packed, Clock.UnscaledNow + seconds));
        }
    }

    public static void Ray(Vector3 from, Vector3 along, Color color, float seconds = 0f) =>
        Line(from, from + along, color, seconds);

    public static void Box(Vector3 center, Vector3 size, Color color) => Box(center, size, Quaternion.Identity, color);

    public static void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Bits 1, 2 and 4 are the three axes, and an edge joins corners that differ in one
                // bit. Starting only where that bit is clear gives the 12 edges once each: corner
                // 1 links to 3 and 5, not back to 0.
                if ((corner & axis) == 0)
                {
                    Line(Corner(corner), Corner(corner | axis), color);
                }
            }
        }

        Vector3 Corner(int bits) =>
            center + rotation * (size * (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)));
    }

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vec.Right * radius, Vec.Up * radius, color);
        Circle(center, Vec.Up * radius, Vec.Forward * radius, color);
        Circle(center, Vec.Forward * radius, Vec.Right * radius, color);
    }

    public static void Mesh(Mesh mesh, Matrix4x4 pose, Color color)
    {
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            // The third corner steps back two to close its triangle: 3 to 4, 4 to 5, 5 to 3.
            Line(Corner(i), Corner(i % 3 == 2 ? i - 2 : i + 1), color);
        }

        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, pose);
    }

    /// <summary>Drops the lines whose time is up; called as a frame begins.</summary>
    internal static void Expire() => lines.RemoveAll(static line => line.Until <= Clock.UnscaledNow);

    internal static void Describe(DrawList list)
    {
        foreach ((Vector3 from, Vector3 to, uint color, _) in lines)
        {
            Vector3 across = Vector3.Cross(to - from, list.ToEye(from)).Normalized() * Thickness;
            // Each end is scaled by its own distance, which keeps the width steady on screen: 10 m
            // away, half of it is 0.01 m.
            Vector3 atStart = across * Vector3.Distance(from, list.Eye);
            Vector3 atEnd = across * Vector3.Distance(to, list.Eye);
            list.AddQuad(
                new EffectVertex(from - atStart, default, color),
                new EffectVertex(from + atStart, default, color),
                new EffectVertex(to + atEnd, default, color),
                new EffectVertex(to - atEnd, default, color)
            );
        }
        list.EndEffect(Ink, null, list.Eye);
    }

    private static void Circle(Vector3 center, Vector3 x, Vector3 y, Color color)
    {
        Vector3 previous = center + x;
        // The last segment is included, since its full turn lands on the start and closes the
        // circle.
        for (int i = 1; i <= CircleSegments; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            Vector3 point = center + x * cos + y * sin;
            Line(previous, point, color);
            previous = point;
        }
    }
}
