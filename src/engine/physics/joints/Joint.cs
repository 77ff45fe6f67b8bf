using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Tessar.Engine.Simulation;

/// <summary>
/// Pins the body on its object to another at one point; the two no longer collide. Limits count from the pose
/// that the pair was authored in, however a copy is posed when it wakes.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];

    [Copied]
    private readonly RestPose rest;

    private RigidBody? own;
    private RigidBody? partner;
    private bool queued;

    private protected Joint() => rest = new RestPose(this);

    /// <summary>The other body; none pins to the world.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    internal void MarkStale()
    {
        if (!queued && (own is not null || constraints.Count > 0))
        {
            queued = true;
            PhysicsWorld.Current.StaleJoints.Add(this);
        }
    }

    internal void Refresh(World solver)
    {
        queued = false;
        foreach (Constraint constraint in constraints)
        {
            solver.Remove(constraint);
        }
        constraints.Clear();
        if (own is { InWorld: true } && partner is not { InWorld: false })
        {
            Bind(own);
        }
    }

    protected internal override void OnCreate() => rest.Measure();

    protected internal override void OnEnable()
    {
        own = Require<RigidBody>();
        partner = Connected;
        own.Joints.Add(this);
        partner?.Joints.Add(this);
        own.MarkMassStale();
        partner?.MarkMassStale();
        MarkStale();
    }

    protected internal override void OnDisable()
    {
        MarkStale();
        own?.Joints.Remove(this);
        partner?.Joints.Remove(this);
        own = partner = null;
    }

    /// <summary>Adds the limits on turning, while the bodies stand in the rest pose.</summary>
    private protected abstract void Limit(Quaternion rotation);

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        World solver = own!.Solver.World;
        T constraint = solver.CreateConstraint<T>(partner?.Solver ?? solver.NullBody, own.Solver);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Retune<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    // Constraints take their zero from where the bodies stand, so the body is stood at rest while they are made.
    private void Bind(RigidBody body)
    {
        var actual = new Placement(body.Solver.Position, body.Solver.Orientation);
        Vector3 anchor = Anchor * body.BuiltScale;
        Placement pivot = partner is null
            ? body.Pose with
            {
                Position = body.Pose.ToWorld(anchor),
            }
            : partner.Pose.ToWorld(rest.Pivot with { Position = rest.Pivot.Position * partner.BuiltScale });

        body.Solver.Data.Position = pivot.ToWorld(body.SolverCenter - anchor);
        body.Solver.Data.Orientation = pivot.Rotation;
        Constrain<BallSocket>().Initialize(pivot.Position);
        Limit(pivot.Rotation);
        body.Solver.Data.Position = actual.Position;
        body.Solver.Data.Orientation = actual.Rotation;
        body.WakeUp();
    }

    /// <summary>The pivot in the other body's space, measured on the original and shared by its copies.</summary>
    private sealed class RestPose(Joint original) : Asset
    {
        private Placement? pivot;

        public Placement Pivot => pivot ?? Placement.Identity;

        public void Measure()
        {
            if (pivot is null && original.Connected?.Transform is { } other)
            {
                Vector3 point = other.PointToLocal(original.Transform.PointToWorld(original.Anchor));
                pivot = new Placement(point, other.Rotation.Inverse() * original.Transform.Rotation);
            }
        }
    }
}
