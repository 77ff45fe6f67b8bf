/*
 * Describe scales the centre and half the size into a box solid, and a changed setting goes
 * through Resize, which marks the collider stale for rebuilding.
 */
namespace Tessar.Engine.Simulation;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Convex Describe(Vector3 scale, out Placement local)
    {
        local = new Placement(Center * scale, Quaternion.Identity);
        return Convex.Box(Size * scale / 2f);
    }
}
