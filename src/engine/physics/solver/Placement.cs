/*
 * Composes poses from right to left: a local point is rotated before it is shifted, and a local
 * placement is carried into this one's parent space, so swapping the operands changes the result.
 */
namespace Tessar.Engine.Simulation;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Placement ToWorld(Placement local) => new(ToWorld(local.Position), Rotation * local.Rotation);
}
