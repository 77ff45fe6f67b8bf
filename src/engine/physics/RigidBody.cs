namespace Tessar.Engine.Simulation;

/// <summary>Lets the solver move an object, with the colliders below it as its shape.</summary>
public sealed partial class RigidBody : Component, ITransformWatcher
{
    private const float SmallestMass = 0.0001f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 queuedAcceleration;
    private Vector3 queuedVelocityChange;
    private Vector3 queuedAngularImpulse;
    private Vector3 queuedSpinChange;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Retune(ref field, MathF.Max(value, SmallestMass));
    } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Guards against passing through thin things from a much lower speed than other bodies do.</summary>
    public bool Continuous { get; set; }

    public bool UseGravity
    {
        get;
        set
        {
            disturbed |= field != value;
            field = value;
        }
    } = true;

    /// <summary>A kinematic body follows its transform, pushes others, and is pushed by nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                Halt();
                Retune(ref field, value);
            }
        }
    }

    public FrozenAxes Frozen
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>Of the centre of mass, in metres per second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>About world axes, in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public bool IsSleeping => !disturbed && solverBody is not { IsActive: true };

    public void WakeUp() => disturbed = true;

    public void MovePosition(Vector3 position) => Transform.Position = position;

    /// <summary>Like every push, this waits for the next solve, and so survives a write of the velocity.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!TakesPush(force))
        {
            return;
        }

        Vector3 change = kind is ForceKind.Force or ForceKind.Impulse ? force / Mass : force;
        if (kind is ForceKind.Force or ForceKind.Acceleration)
        {
            queuedAcceleration += change;
        }
        else
        {
            queuedVelocityChange += change;
        }
    }

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        AddForce(Transform.Rotation * force, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        Vector3 torque = Vector3.Cross(point - WorldCenterOfMass, force);
        AddTorque(
            kind is ForceKind.Force or ForceKind.Impulse ? torque : torque * Mass,
            kind is ForceKind.Force or ForceKind.Acceleration ? ForceKind.Force : ForceKind.Impulse
        );
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!TakesPush(torque))
        {
            return;
        }

        Vector3 change = kind is ForceKind.Force or ForceKind.Acceleration ? torque * Clock.Step : torque;
        if (kind is ForceKind.Force or ForceKind.Impulse)
        {
            queuedAngularImpulse += change;
        }
        else
        {
            queuedSpinChange += change;
        }
    }

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        AddTorque(Transform.Rotation * torque, kind);

    /// <summary>
    /// Pushes the nearest part of the body away from a centre, fading to nothing at the radius (never, if that is 0).
    /// The push comes from <paramref name="lift"/> metres below the centre.
    /// </summary>
    public void AddBlast(float force, Vector3 centre, float radius, float lift = 0f, ForceKind kind = ForceKind.Force)
    {
        Vector3 point = NearestPointTo(centre);
        float strength = radius > 0f ? 1f - Vector3.Distance(point, centre) / radius : 1f;
        if (strength <= 0f)
        {
            return;
        }

        Vector3 source = centre - Vec.Up * lift;
        if (point.IsNear(centre))
        {
            point = WorldCenterOfMass;
        }
        Vector3 direction = point.IsNear(source) ? Vec.Up : (point - source).Normalized();
        AddForceAt(direction * (force * strength), point, kind);
    }

    private Vector3 NearestPointTo(Vector3 target)
    {
        PhysicsWorld.Current.Refresh();
        Vector3 nearest = WorldCenterOfMass;
        foreach (Collider part in parts)
        {
            Vector3 point = part.ClosestPointOnBounds(target);
            if (Vector3.DistanceSquared(point, target) < Vector3.DistanceSquared(nearest, target))
            {
                nearest = point;
            }
        }
        return nearest;
    }

    private bool TakesPush(Vector3 push)
    {
        bool takes = push != Vector3.Zero && !IsKinematic && SceneObject.ActiveInHierarchy && IsSound(push);
        disturbed |= takes;
        return takes;
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (motion != value && !IsKinematic && IsSound(value))
        {
            motion = value;
            disturbed = true;
        }
    }

    private bool IsSound(Vector3 value)
    {
        if (!value.IsFinite())
        {
            Log.Error($"{SceneObject.Path}: ignored a position, velocity or force that is not a finite number.");
        }
        return value.IsFinite();
    }

    private void Halt()
    {
        velocity = angularVelocity = Vector3.Zero;
        ForgetPushes();
    }

    private void ForgetPushes() =>
        queuedAcceleration = queuedVelocityChange = queuedAngularImpulse = queuedSpinChange = Vector3.Zero;
}
