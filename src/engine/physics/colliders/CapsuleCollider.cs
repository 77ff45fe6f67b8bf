/*
 * Builds a capsule along Y and turns it onto the chosen axis; a changed setting goes through
 * Resize, which marks the collider stale for rebuilding.
 */
namespace Tessar.Engine.Simulation;

/// <summary>A collider shaped as a cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>The whole length, both ends included, in metres.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set => Resize(ref field, value);
    } = CapsuleAxis.Y;

    private protected override Convex Describe(Vector3 scale, out Placement local)
    {
        int along = (int)Axis;
        Vector3 size = Vector3.Abs(scale);
        // The larger of the two scales across the axis widens the capsule: for Y those are Z and
        // X.
        float radius = Radius * MathF.Max(size[(along + 1) % 3], size[(along + 2) % 3]);
        Quaternion turn = Axis switch
        {
            CapsuleAxis.X => Rot.AngleAxis(90f, Vec.Forward),
            CapsuleAxis.Z => Rot.AngleAxis(90f, Vec.Right),
            _ => Quaternion.Identity,
        };
        local = new Placement(Center * scale, turn);
        // Half the straight part, without the round ends: height 2 and radius 0.5 at scale 1 give
        // 0.5.
        return Convex.Capsule(radius, Height * size[along] / 2f - radius);
    }
}
