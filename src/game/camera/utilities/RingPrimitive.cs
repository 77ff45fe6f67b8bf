/*
 * Builds a ring as pairs of outer and inner vertices joined by two triangles per segment. Create
 * makes a new object with its own mesh, while Generate rewrites the mesh of an existing one, and
 * both leave the shape to GenerateGeometry.
 */
namespace TessarGame.Character.Utils;

/// <summary>Flat elliptical bands that show a camera's dead zones.</summary>
public static class RingPrimitive
{
    private const float LargestSize = 100f;
    private const int FewestSegments = 3;
    private const int MostSegments = 100;

    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var renderer = new MeshRenderer
        {
            Mesh = new Mesh(),
            Material = new Material { Tint = color, DoubleSided = true },
            CastsShadows = false,
        };
        GenerateGeometry(renderer.Mesh, radiusA, radiusB, thickness, segments);
        return new SceneObject("DebugRing").Turned(180f, 0f, 0f).With(renderer);
    }

    /// <summary>
    /// The object must already carry a renderer with a mesh, such as one from Create.
    /// </summary>
    public static void Generate(SceneObject obj, float radiusA, float radiusB, float thickness, int segments) =>
        GenerateGeometry(obj.Require<MeshRenderer>().Mesh!, radiusA, radiusB, thickness, segments);

    public static void GenerateGeometry(Mesh mesh, float radiusA, float radiusB, float thickness, int segments)
    {
        var outer = new Vector2(Maths.Clamp(radiusA, 0f, LargestSize), Maths.Clamp(radiusB, 0f, LargestSize));
        Vector2 inner = outer - new Vector2(Maths.Clamp(thickness, 0f, LargestSize));
        segments = Maths.Clamp(segments, FewestSegments, MostSegments);

        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i < segments; i++)
        {
            (float sine, float cosine) = MathF.SinCos(MathF.Tau * i / segments);
            // Sine comes first, so the ring starts on the Z axis, with radiusA along X and radiusB
            // along Z.
            var direction = new Vector2(sine, cosine);
            // The ratio stretches the outer texture coordinates for unequal radii; a zero radiusB
            // takes 1 to avoid dividing by zero.
            vertices.Add(Corner(direction * outer, direction * (outer.Y > 0f ? outer.X / outer.Y : 1f)));
            vertices.Add(Corner(direction * inner, direction));

            (int here, int next) = (2 * i, 2 * ((i + 1) % segments));
            // Even indices are outer, odd ones inner. The modulo closes the ring: with 3 segments,
            // i = 2 gives here 4 and next 0.
            indices.AddRange(here + 1, here, next + 1, here, next, next + 1);
        }

        mesh.Rewrite([.. vertices], [.. indices]);
    }

    private static Vertex Corner(Vector2 point, Vector2 onTexture) =>
        new(new Vector3(point.X, 0f, point.Y), Vec.Down, new Vector2(0.5f) + 0.5f * onTexture, Color.White);
}
