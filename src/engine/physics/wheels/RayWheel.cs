namespace Tessar.Engine.Simulation;

/// <summary>A sprung wheel that feels for the ground with a ray. Its transform is the hub at the top of travel.</summary>
public sealed partial class RayWheel : Component, ITransformWatcher
{
    /// <summary>Ground that faces the wheel's up axis less than this (a cosine) is a wall.</summary>
    private const float SteepestGround = 0.35f;

    /// <summary>Bodies below this share of the vehicle's mass are debris, which does not lift it.</summary>
    private const float DebrisShare = 0.1f;

    private const float RpmPerRadianPerSecond = 60f / MathF.Tau;
    private const float DegreesPerSecondPerRpm = 360f / 60f;

    private RigidBody? body;
    private bool needsBody;
    private CastHit ground;
    private float spin;
    private float rolledDegrees;

    /// <summary>In metres.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the hub can hang below the transform, in metres.</summary>
    public float Travel { get; set; } = 0.3f;

    /// <summary>In newtons per metre that the hub is raised from full droop.</summary>
    public float Spring { get; set; } = 35_000f;

    /// <summary>In newtons per metre per second.</summary>
    public float Damper { get; set; } = 4_500f;

    /// <summary>The most the tyre can drive or brake, as a share of its load.</summary>
    public float ForwardGrip { get; set; } = 1f;

    /// <summary>The most the tyre can corner, as a share of its load.</summary>
    public float SideGrip { get; set; } = 1f;

    /// <summary>In newton-metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In newton-metres.</summary>
    public float BrakeTorque
    {
        get;
        set
        {
            if (value < field)
            {
                body?.WakeUp();
            }
            field = value;
        }
    }

    /// <summary>In degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Revolutions per minute; positive rolls forward.</summary>
    public float Rpm => body is { IsSleeping: false } ? spin * RpmPerRadianPerSecond : 0f;

    public bool IsGrounded { get; private set; }

    /// <summary>The hub's place and the tyre's turn, worked out from where the body is right now.</summary>
    public void GetPose(out Vector3 position, out Quaternion rotation)
    {
        Vector3 up = Transform.Up;
        float drop = Travel;
        if (IsGrounded)
        {
            float height = Vector3.Dot(Transform.Position - ground.Point, ground.Normal);
            drop = Maths.Clamp(height / MathF.Max(Vector3.Dot(up, ground.Normal), SteepestGround) - Radius, 0f, Travel);
        }

        float trailing = Clock.InPhysicsStep ? 0f : (1f - Clock.StepBlend) * Clock.Step;
        position = Transform.Position - up * drop;
        rotation =
            Transform.Rotation * Rot.Euler(rolledDegrees - Rpm * DegreesPerSecondPerRpm * trailing, SteerAngle, 0f);
    }

    public bool TryGetGround(out WheelGround contact)
    {
        contact = IsGrounded ? new(ground.Collider, ground.Point, ground.Normal, load, forwardSlip, sideSlip) : default;
        return IsGrounded;
    }

    void ITransformWatcher.OnPoseChanged() { }

    void ITransformWatcher.OnHierarchyChanged() => needsBody = true;

    protected internal override void OnEnable()
    {
        PhysicsWorld.Current.Wheels.Add(this);
        needsBody = true;
    }

    protected internal override void OnDisable()
    {
        PhysicsWorld.Current.Wheels.Remove(this);
        Mount(null);
        IsGrounded = false;
        spin = 0f;
    }

    internal void FindBody()
    {
        if (needsBody || body is not { InWorld: true })
        {
            needsBody = false;
            Mount(RigidBody.Above(Transform));
        }
        if (MathF.Abs(MotorTorque) > BrakeTorque)
        {
            body?.WakeUp();
        }
    }

    internal bool RollsOn(Collider collider) =>
        collider.Owner != body
        && Layers.Meet(SceneObject.Layer, collider.Layer)
        && (collider.Owner is not { IsKinematic: false } other || other.Mass >= body!.Mass * DebrisShare);

    internal void FeelForGround(Caster caster, float seconds)
    {
        Vector3 up = Transform.Up;
        var ray = new CastQuery(Transform.Position, -up, Travel + Radius, LayerMask.All, false) { Wheel = this };
        IsGrounded = caster.Nearest(ray, out ground) && Vector3.Dot(ground.Normal, up) > SteepestGround;
        if (IsGrounded)
        {
            PlaceTyre(body!, up);
        }
        if (body!.IsKinematic)
        {
            spin = Vector3.Dot(body.Velocity, Transform.Forward) / Radius;
        }
        rolledDegrees = (rolledDegrees + spin * seconds * Maths.RadToDeg) % 360f;
    }

    private void Mount(RigidBody? newBody)
    {
        if (newBody != body)
        {
            body?.Wheels.Remove(this);
            body?.WakeUp();
            body = newBody;
            body?.Wheels.Add(this);
            body?.WakeUp();
        }
    }
}
