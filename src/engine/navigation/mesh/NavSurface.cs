/*
 * Describes ground as a plane over x and z, so that the height at any flat point follows without
 * the outline.
 */
namespace Tessar.Engine.Navigation;

/// <summary>The plane and the area kind of a piece of ground.</summary>
internal sealed record NavSurface(Vector2 Slope, float HeightAtOrigin, int Area)
{
    public static NavSurface Through(IReadOnlyList<Vector3> outline, int area)
    {
        Vector3 first = outline[0];
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
        {
            normal += Vector3.Cross(outline[i - 1] - first, outline[i] - first);
        }

        // Dividing by normal.Y cancels the sign of the winding. An upright or degenerate outline
        // has a Y near zero and becomes level at its first corner's height.
        Vector2 slope = MathF.Abs(normal.Y) > 1e-6f ? -normal.XZ() / normal.Y : Vector2.Zero;
        return new NavSurface(slope, first.Y - Vector2.Dot(slope, first.XZ()), area);
    }

    public float HeightAt(Vector2 point) => HeightAtOrigin + Vector2.Dot(Slope, point);

    public Vector3 Lift(Vector2 point) => new(point.X, HeightAt(point), point.Y);
}
