using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>A solid or a trigger volume: part of the nearest body above it, or else of the fixed world.</summary>
public abstract partial class Collider : Component, ITransformWatcher
{
    /// <summary>A trigger stops nothing and reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkStale(Staleness.Membership);
            }
        }
    }

    public SurfaceFriction? Friction { get; set; }

    /// <summary>The body that this collider is a part of.</summary>
    public RigidBody? Body => GetInParents<RigidBody>(includeInactive: true);

    /// <summary>The world-aligned box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            Convex solid = Describe(Transform.WorldScale, out Placement local);
            JBoundingBox box = solid.BoundsAt(Placement.Of(Transform).ToWorld(local));
            return new Bounds(box.Center, box.Max - box.Min);
        }
    }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    void ITransformWatcher.OnPoseChanged()
    {
        // A body that shows its simulated pose carries its solid parts along: their place on it stays the same.
        if (role == Role.BodyPart && Owner is { IsShowingPose: true })
        {
            return;
        }
        MarkStale(Staleness.Pose);
    }

    void ITransformWatcher.OnHierarchyChanged() => MarkStale(Staleness.Membership);

    /// <summary>The collider's geometry at a scale, and where it sits relative to its transform.</summary>
    private protected abstract Convex Describe(Vector3 scale, out Placement local);

    private protected void Resize<T>(ref T dimension, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(dimension, value))
        {
            dimension = value;
            MarkStale(Staleness.Size);
        }
    }

    protected internal override void OnEnable()
    {
        wanted = true;
        MarkStale(Staleness.Membership);
    }

    protected internal override void OnDisable()
    {
        MarkStale(Staleness.Membership);
        wanted = false;
        Life++;
    }
}
