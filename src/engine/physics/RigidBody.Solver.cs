using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessar.Engine.Simulation;

// The body's membership of the world, and its part in a step.
public sealed partial class RigidBody
{
    /// <summary>Below this speed, in metres or radians per second, a body may fall asleep.</summary>
    private const float RestingSpeed = 0.08f;

    /// <summary>Extra angular drag that lets a ragdoll come to rest.</summary>
    private const float LimbDrag = 2.5f;

    /// <summary>A kinematic body that moves more metres than this in a step has jumped, and pushes nothing.</summary>
    private const float LongestKinematicMove = 2f;

    /// <summary>No sound simulation reaches this many metres or radians per second.</summary>
    private const float RunawaySpeed = 2000f;

    private readonly List<Collider> parts = [];
    private SolverBody? solverBody;
    private bool wanted;
    private bool queued;
    private bool restarted;
    private bool disturbed;
    private Vector3 stepAcceleration;

    internal bool InWorld { get; private set; }

    internal int Serial { get; private set; }

    /// <summary>How many objects lie above this one.</summary>
    internal int Depth { get; set; }

    internal SolverBody Solver => solverBody!;

    internal List<Collider> Parts => parts;

    /// <summary>The centre of mass as the solver has it.</summary>
    internal Vector3 SolverCenter => center;

    internal List<Joint> Joints { get; } = [];

    internal List<RayWheel> Wheels { get; } = [];

    /// <summary>The nearest running body at or above a transform.</summary>
    internal static RigidBody? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<RigidBody>() is { wanted: true } body)
            {
                return body;
            }
        }
        return null;
    }

    protected internal override void OnEnable()
    {
        wanted = restarted = disturbed = true;
        MarkStale();
        ReassignChildren();
    }

    protected internal override void OnDisable()
    {
        MarkStale();
        wanted = false;
        Halt();
        ReassignChildren();
    }

    protected internal override void OnDestroy()
    {
        if (solverBody is not null)
        {
            PhysicsWorld.Current.Discarded.Add(solverBody);
        }
    }

    internal void AddPart(Collider part)
    {
        parts.Add(part);
        Seat(part);
        Solver.AddShape(part.Shape, MassInertiaUpdateMode.Preserve);
        Solver.World.DynamicTree.Update(part.Shape);
        MarkMassStale();
    }

    internal void RemovePart(Collider part)
    {
        parts.Remove(part);
        PhysicsWorld.WakeNeighbours(Solver);
        Solver.RemoveShape(part.Shape, MassInertiaUpdateMode.Preserve);
        MarkMassStale();
    }

    internal void MovePart(Collider part, bool resized)
    {
        Seat(part);
        Solver.World.DynamicTree.Update(part.Shape);
        disturbed = true;
        if (resized)
        {
            MarkMassStale();
        }
    }

    internal void RefreshPlace(PhysicsWorld world)
    {
        if (wanted && restarted)
        {
            Join(world);
        }
        else if (wanted)
        {
            FollowTransform();
        }
        else if (InWorld)
        {
            InWorld = false;
            Solver.MotionType = MotionType.Static;
            world.Remove(this);
            RebuildJoints();
        }
    }

    internal void RefreshMass()
    {
        queued = false;
        if (massIsStale && InWorld)
        {
            ApplyMass();
        }
    }

    /// <summary>Hands the velocities and the queued pushes to the solver. False for a body that sleeps on.</summary>
    internal bool BeginSolve(float seconds)
    {
        if (IsKinematic)
        {
            BeginKinematicMove(seconds);
        }
        else if (!IsSleeping)
        {
            Accelerate(seconds);
        }

        previous = pose;
        stepAcceleration = (queuedAcceleration + (UseGravity ? Physics.Gravity : Vector3.Zero)) * FreeMoves;
        ForgetPushes();
        bool awake = !IsSleeping;
        if (disturbed)
        {
            disturbed = false;
            Solver.SetActivationState(true);
        }
        return awake;
    }

    /// <summary>Applies gravity and forces in step with the solver, which would itself apply them a step late.</summary>
    internal void BeginSubstep(float seconds)
    {
        if (IsKinematic)
        {
            return;
        }

        Solver.Data.Velocity += (Jitter2.LinearMath.JVector)(stepAcceleration * seconds);
        if (Wheels.Count > 0)
        {
            RayWheel.Solve(Wheels, ref Solver.Data, seconds);
        }
    }

    /// <summary>Stops a body that contradictory joints and contacts have flung away, before it can upset the world.</summary>
    internal void EndSubstep()
    {
        ref RigidBodyData state = ref Solver.Data;
        if (!(state.Velocity.LengthSquared() + state.AngularVelocity.LengthSquared() < RunawaySpeed * RunawaySpeed))
        {
            state.Velocity = state.AngularVelocity = default;
            state.Position = pose.ToWorld(center);
            state.Orientation = pose.Rotation;
            Solver.ClearContactCache();
            RebuildJoints();
        }
    }

    internal void EndSolve()
    {
        if (IsKinematic)
        {
            if (velocity != Vector3.Zero || angularVelocity != Vector3.Zero)
            {
                PlaceSolverBody(pose, keepContacts: true);
            }
            return;
        }

        velocity = Solver.IsActive ? Solver.Velocity : default;
        angularVelocity = Solver.IsActive ? Solver.AngularVelocity : default;
        if (Solver.IsActive)
        {
            Quaternion rotation = Solver.Orientation;
            pose = new Placement((Vector3)Solver.Position - rotation * center, rotation);
        }
    }

    /// <summary>The velocity and spin as the current step began.</summary>
    internal (Vector3 Velocity, Vector3 Spin) MotionBeforeSolve => (velocity, angularVelocity);

    /// <summary>The velocity of a point as the current step began.</summary>
    internal Vector3 VelocityBeforeSolve(Vector3 point) =>
        velocity + Vector3.Cross(angularVelocity, point - pose.ToWorld(center));

    private void Accelerate(float seconds)
    {
        velocity = (velocity + queuedVelocityChange) * MathF.Max(1f - Drag * seconds, 0f) * FreeMoves;

        Quaternion toLocal = pose.Rotation.Inverse();
        Vector3 spin = toLocal * (angularVelocity + queuedSpinChange) + toLocal * queuedAngularImpulse * inverseInertia;
        spin *= FreeRotations * MathF.Max(1f - (AngularDrag + (IsLimb ? LimbDrag : 0f)) * seconds, 0f);
        angularVelocity = pose.Rotation * Vec.ClampLength(spin, MaxAngularVelocity);

        Solver.Data.Velocity = velocity;
        Solver.Data.AngularVelocity = angularVelocity;
        Solver.EnableCcd = velocity.Length() * seconds > thinnestPart * (Continuous ? 0.25f : 1f);
    }

    // A teleport would carry no rider and give a pushed body no speed, so the move is replayed as a velocity.
    private void BeginKinematicMove(float seconds)
    {
        Vector3 move = pose.ToWorld(center) - previous.ToWorld(center);
        bool glides = pose != previous && parts.Count > 0 && move.Length() < LongestKinematicMove;
        Quaternion turn = pose.Rotation * previous.Rotation.Inverse();
        velocity = glides ? move / seconds : Vector3.Zero;
        angularVelocity = glides ? new Vector3(turn.X, turn.Y, turn.Z) * (2f * Maths.Sign(turn.W) / seconds) : default;
        Solver.Velocity = velocity;
        Solver.AngularVelocity = angularVelocity;
        if (glides)
        {
            PlaceSolverBody(previous, keepContacts: true);
        }
    }

    private void Join(PhysicsWorld world)
    {
        if (solverBody is null)
        {
            Serial = world.NextSerial();
            solverBody = world.Solver.CreateRigidBody();
            solverBody.Tag = this;
            solverBody.AffectedByGravity = false;
            solverBody.Damping = (0f, 0f);
            solverBody.DeactivationThreshold = (RestingSpeed, RestingSpeed);
            SolverRoom.MakeForMovingBody(solverBody);
        }
        if (!InWorld)
        {
            world.Add(this);
        }

        InWorld = massIsStale = true;
        restarted = transformTouched = false;
        BuiltScale = Transform.WorldScale;
        previous = pose = shown = written = Placement.Of(Transform);
        PlaceSolverBody(pose, keepContacts: false);
        RebuildJoints();
    }

    private void RebuildJoints()
    {
        foreach (Joint joint in Joints)
        {
            joint.MarkStale();
        }
    }

    // The solver's body has its origin at the centre of mass.
    private void Seat(Collider part) =>
        part.Shape.Offset = part.OnOwner with { Position = part.OnOwner.Position - center };

    private void MarkStale()
    {
        if (wanted && !queued)
        {
            queued = true;
            PhysicsWorld.Current.StaleBodies.Add(this);
        }
    }

    private void ReassignChildren()
    {
        using var _ = Scratch.List(out List<Collider> colliders);
        GetAllInChildren(colliders);
        foreach (Collider collider in colliders)
        {
            collider.MarkStale(Staleness.Membership);
        }
    }
}
