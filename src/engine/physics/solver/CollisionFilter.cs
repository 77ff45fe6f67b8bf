/*
 * Turns pairs of shapes away in three stages: the tree drops those with one owner, the broad phase
 * adds layers and joints, and the narrow phase judges single contacts. The first two cast each
 * proxy to IColliderShape, so anything else in the tree would throw.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>Decides which solids collide, and smooths over the seams between pieces of floor.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A body this many metres or less below the top of a box is sliding onto it, not into it.</summary>
    private const float SeamDepth = 0.03f;

    private const float Level = 0.999f;

    private readonly TriangleEdgeCollisionFilter triangleEdges = new();

    /// <summary>
    /// Colliders without a body all have the owner null, so they count as one owner and never pair
    /// up.
    /// </summary>
    public static bool CouldEverTouch(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((IColliderShape)a).Collider.Owner != ((IColliderShape)b).Collider.Owner;

    /// <summary>Whether their bodies and layers let two colliders notice each other.</summary>
    public static bool Meet(Collider a, Collider b) => a.Owner != b.Owner && Layers.Meet(a.Layer, b.Layer);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ((IColliderShape)proxyA).Collider;
        Collider b = ((IColliderShape)proxyB).Collider;
        return Meet(a, b) && !AreJointed(a.Owner, b.Owner);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // A normal within about 2.6 degrees of vertical carries the slider's weight and is kept;
        // only a more sideways one can be a seam catching it.
        if (MathF.Abs(normal.Y) < Level && (IsSeam(shapeA, shapeB) || IsSeam(shapeB, shapeA)))
        {
            return false;
        }
        return triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    private static bool AreJointed(RigidBody? a, RigidBody? b)
    {
        if (a is null || b is null || b.Joints.Count == 0)
        {
            return false;
        }
        foreach (Joint joint in a.Joints)
        {
            if (b.Joints.Contains(joint))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsSeam(RigidBodyShape floor, RigidBodyShape slider)
    {
        if (floor is not ConvexShape { Collider: BoxCollider { Owner: null } } box || slider is not ConvexShape moving)
        {
            return false;
        }

        Placement boxPlace = box.InWorld;
        // The half height gives the top only while the box stands level, hence the test of its up
        // axis below. With the centre at 1 and a half height of 0.5 the top is 1.5, so a slider
        // whose lowest point is 1.48 is on a seam.
        float top = boxPlace.Position.Y + box.Solid.HalfSize.Y;
        float lowest = moving.Solid.BoundsAt(moving.InWorld).Min.Y;
        return boxPlace.Rotation.Up().Y > 0.99999f && MathF.Abs(top - lowest) < SeamDepth;
    }
}
