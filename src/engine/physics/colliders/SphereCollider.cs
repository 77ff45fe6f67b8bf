/*
 * Builds a ball from the largest scale by size, so mirroring does not turn the radius negative:
 * radius 0.5 at scale (1, -3, 2) gives 1.5. Changed settings mark the collider stale through
 * Resize.
 */
namespace Tessar.Engine.Simulation;

/// <summary>A ball-shaped collider, which grows with the largest of its transform's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Convex Describe(Vector3 scale, out Placement local)
    {
        local = new Placement(Center * scale, Quaternion.Identity);
        Vector3 size = Vector3.Abs(scale);
        return Convex.Sphere(Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
