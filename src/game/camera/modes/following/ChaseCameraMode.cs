namespace TessarGame.GlobalComponent;

using TessarGame.Character.Input;
using TessarGame.Character.Modes;

/// <summary>Base of the cameras that swing to the direction of travel and fall back as speed grows.</summary>
public abstract class ChaseCameraMode : FollowCameraMode
{
    private const float KilometresPerHour = 3.6f;

    /// <summary>Once engaged, the swing lasts until the speed falls to this share of its threshold.</summary>
    private const float SwingReleaseShare = 0.1f;

    private readonly PositionFilter velocityFilter = new(10, 1f);
    private bool autoCameraVelocityTurn;

    /// <summary>The present rate of the drift back, in degrees per second.</summary>
    private float autoRotSpeed;

    protected Vector3 FilteredVelocity => velocityFilter.GetValue();

    protected override float WantedDistance =>
        base.WantedDistance * (1f + Maths.Clamp01(config.GetFloat("SpeedRollback") * FilteredVelocity.Length()));

    protected override Vector3 ShownTarget => TrackedPoint.IsRigid(config) ? Target.Position : tracked.Shown;

    public override void Init()
    {
        base.Init();
        velocityFilter.Reset(Vector3.Zero);
        velocityFilter.AddSample(Vector3.Zero);
    }

    /// <summary>Drivers name the vehicle after switching modes, and the jump to it is not a speed.</summary>
    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        if (IsInitialised && LerpFromLastPos && target.Exists())
        {
            tracked.JumpTo(target.Position);
            tracked.Restart(target.Position);
        }
    }

    public override void PostUpdate()
    {
        if (!Target.Exists())
        {
            return;
        }
        ListenForReset();
        UpdateFOV();
        RotateCamera(new Vector2(Controls.GetAxis("Horizontal_R"), Controls.GetAxis("Vertical_R")));
        if (rotationInput)
        {
            RestartTurnRate();
        }
        UpdateDistance();
        HoldBehindTarget();
        UpdateAutoReset();
        PlaceBehindTarget(ViewDirection);
    }

    protected override void Track()
    {
        if (TrackedPoint.IsRigid(config))
        {
            tracked.StepTo(Target.Position);
        }
        else
        {
            base.Track();
        }
        velocityFilter.AddSample(tracked.Velocity);
    }

    private void RestartTurnRate() => autoRotSpeed = config.GetFloat("AutoTurnMinSpeed");

    private void UpdateAutoReset()
    {
        if (!config.GetBool("AutoReset"))
        {
            return;
        }
        if (!HasRestedFor(config.GetFloat("AutoResetTimeout")))
        {
            autoCameraVelocityTurn = false;
            return;
        }
        var threshold = config.GetFloat("WhenRotateSpeed") * (autoCameraVelocityTurn ? SwingReleaseShare : 1f);
        autoCameraVelocityTurn = tracked.Velocity.Length() * KilometresPerHour > threshold;
        if (!autoCameraVelocityTurn)
        {
            RestartTurnRate();
        }

        // A straight climb or fall has no heading to swing to.
        var hasHeading = autoCameraVelocityTurn && tracked.Velocity.Flat().Length() > 0.1f;
        TurnTowards(Direction(hasHeading ? Heading(tracked.Velocity) : rotX, RestingElevation));
    }

    /// <summary>Turns at a rate that grows every frame while the goal is far.</summary>
    private void TurnTowards(Vector3 goal)
    {
        var direction = ViewDirection;
        var angle = Vec.Angle(direction, goal);
        if (angle <= 0f || autoRotSpeed <= 0f)
        {
            RestartTurnRate();
            return;
        }
        var fastest = MathF.Min(
            autoRotSpeed * config.GetFloat("AutoTurnAcceleration"),
            config.GetFloat("AutoTurnMaxSpeed")
        );
        autoRotSpeed = Maths.Clamp(angle, autoRotSpeed, fastest);

        // By heading and elevation, not along the shortest arc: between two views that look down, half a turn
        // apart, that arc runs through the view straight down, and swings the camera over the vehicle's roof.
        Character.Utils.Math.ToSpherical(goal, out var heading, out var elevation);
        var share = MathF.Min(1f, autoRotSpeed * Clock.Delta / angle);
        var turnLeft = Maths.DeltaAngle(rotX * Maths.RadToDeg, heading * Maths.RadToDeg) * Maths.DegToRad;
        rotX += turnLeft * share;
        rotY += (elevation - rotY) * share;
    }
}
