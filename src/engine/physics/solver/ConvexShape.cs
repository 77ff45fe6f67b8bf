using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>A convex collider as the solver sees it.</summary>
internal sealed class ConvexShape(Collider collider) : RigidBodyShape, IColliderShape
{
    public Convex Solid;

    /// <summary>Relative to the solver's body, or to the world for a trigger, which has none.</summary>
    public Placement Offset = Placement.Identity;

    /// <summary>Metres added around the bounds while a trigger takes its place in the tree; 0 otherwise.</summary>
    public float Slack;

    public Collider Collider { get; } = collider;

    public Placement InWorld =>
        RigidBody is null ? Offset : new Placement(RigidBody.Position, RigidBody.Orientation).ToWorld(Offset);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset.ToWorld(Solid.Farthest(Quaternion.Conjugate(Offset.Rotation) * (Vector3)direction));

    public override void GetCenter(out JVector point) => point = Offset.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        box = Solid.BoundsAt(new Placement(position, orientation).ToWorld(Offset));
        box.Min -= new JVector(Slack);
        box.Max += new JVector(Slack);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Quaternion toShape = Quaternion.Conjugate(Offset.Rotation);
        Vector3 start = toShape * ((Vector3)origin - Offset.Position);
        bool hit = Solid.Raycast(start, toShape * (Vector3)direction, out Vector3 outward, out lambda);
        normal = Offset.Rotation * outward;
        return hit;
    }
}
