namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;

/// <summary>Base of the cameras that orbit a moving target, turn by input and keep out of walls.</summary>
public abstract class FollowCameraMode : CameraMode
{
    /// <summary>Seconds that the camera is held behind the target after activation.</summary>
    private const float ActivationHold = 1f;

    /// <summary>Seconds that it is held there by the reset input.</summary>
    private const float ResetHold = 0.1f;

    /// <summary>Rotation input younger than this, in seconds, counts as still going on.</summary>
    private const float RecentInput = 0.1f;

    /// <summary>Metres of room behind the look-at point below which the view tilts over or under an obstacle.</summary>
    private const float RoomyDistance = 1.6f;

    /// <summary>Metres of room below which the tilt does not ease in but cuts.</summary>
    private const float CrampedDistance = 0.9f;

    /// <summary>The tilts tried, in radians each, and how many of them each way.</summary>
    private const float TiltStep = 10f * Maths.DegToRad;

    private const int TiltSteps = 7;

    /// <summary>Smoothing times of the tilt, away from the view that was turned and back to it, in seconds.</summary>
    private const float TiltInTime = 0.12f,
        TiltOutTime = 0.4f;

    /// <summary>Start the tracked point at the target on each activation.</summary>
    public bool LerpFromLastPos = true;

    /// <summary>Show the dead zone.</summary>
    public bool dbgRing;

    protected readonly TrackedPoint tracked = new();
    protected bool rotationInput;

    /// <summary>Seconds since the last rotation input.</summary>
    protected float rotationInputTimeout;

    private float activateTimeout;
    private float resetTimeout;

    /// <summary>The eased distance after the last physics step and the one before.</summary>
    private float stepDistance,
        previousStepDistance;

    /// <summary>The share of the configured offset that obstacles leave in use, likewise.</summary>
    private float currCollisionTargetDist,
        previousCollisionTargetDist;

    private float collisionTargetVelocity;
    private float tiltVelocity;

    /// <summary>The elevation that the camera returns to by itself.</summary>
    protected abstract float RestingElevation { get; }

    /// <summary>The way the target faces. For a bone, which tumbles, that is the way its figure faces.</summary>
    protected float TargetHeading => Heading((Target.GetInParents<Animator>()?.Transform ?? Target).Forward);

    protected virtual float WantedDistance => config.GetFloat("Distance") * FramingScale;

    protected virtual Vector3 ShownTarget => tracked.Shown;

    public override void Init()
    {
        base.Init();
        if (LerpFromLastPos)
        {
            tracked.JumpTo(Target.Position);
        }
        tracked.Restart(Target.Position);
        View.LookAt(cameraTarget);
        previousStepDistance = stepDistance = targetDistance;
        resetTimeout = 0f;
        Utils.DebugDraw.Enabled = true;
    }

    public override void OnActivate()
    {
        config.LoadDefault();
        config.SetCameraMode(DefaultConfiguration);
        Reset();
    }

    public override void Reset() => activateTimeout = ActivationHold;

    public override void FixedStepUpdate()
    {
        if (!Target.Exists())
        {
            return;
        }
        UpdateCollision();
        Track();
        if (dbgRing)
        {
            tracked.ShowDeadZone(config, View);
        }
    }

    protected virtual void Track() => tracked.Follow(Target.Position, config, View);

    protected void ListenForReset()
    {
        if (InputManager.GetInput(InputType.Reset, false))
        {
            activateTimeout = ResetHold;
        }
    }

    protected void RotateCamera(Vector2 input)
    {
        rotationInput = input != Vector2.Zero;
        rotationInputTimeout = rotationInput ? 0f : rotationInputTimeout + Clock.Delta;
        TurnBy(input);
        rotY = WithinPitchLimits(rotY);
    }

    /// <summary>Moves the look-at point from its offset to the head as far as obstacles demand.</summary>
    protected void UpdateDistance()
    {
        var share = Maths.Lerp(previousCollisionTargetDist, currCollisionTargetDist, Clock.StepBlend);
        var head = GetTargetHeadPos();
        cameraTarget = Vec.Lerp(head, ShownTarget + GetOffsetPos(), share);
        cameraTarget = collision?.ClearOrbitPoint(head, cameraTarget) ?? cameraTarget;
    }

    protected void HoldBehindTarget()
    {
        activateTimeout -= Clock.Delta;
        if (activateTimeout > 0f)
        {
            rotX = TargetHeading;
            rotY = RestingElevation;
        }
    }

    /// <summary>Counts down from the last rotation input, and tells whether the camera may drift back.</summary>
    protected bool HasRestedFor(float seconds)
    {
        resetTimeout = rotationInputTimeout < RecentInput ? seconds : MathF.Max(0f, resetTimeout - Clock.Delta);
        return resetTimeout <= 0f;
    }

    protected void PlaceBehindTarget(Vector3 direction)
    {
        targetDistance = Maths.Lerp(previousStepDistance, stepDistance, Clock.StepBlend);
        direction = TiltPastObstacles(direction, out var squeezed);
        if (squeezed)
        {
            // The eased distance answers for a sweep hugging the wall, and would keep the camera at the head.
            targetDistance = MathF.Max(targetDistance, MathF.Min(RoomyDistance, WantedDistance));
        }

        // The eased distance answers for the last step's direction, and a quick turn can swing it into a wall.
        targetDistance = collision?.ClearDistance(cameraTarget, direction, targetDistance) ?? targetDistance;
        PlaceCamera(direction);
    }

    /// <summary>
    /// Tilts the view down over an obstacle close behind the target, or up under it, so that the camera does not
    /// end up against the back of his head; and eases back once there is room.
    /// </summary>
    private Vector3 TiltPastObstacles(Vector3 direction, out bool squeezed)
    {
        Utils.Math.ToSpherical(direction, out var heading, out var elevation);
        var wanted = 0f;
        var room = MathF.Min(RoomyDistance, WantedDistance);
        squeezed = collision is not null && collision.ClearDistance(cameraTarget, direction, room) < room;
        if (collision is not null && squeezed)
        {
            // The way that it is tilted already is tried first, so that it does not flip between the two.
            var first = viewTilt > 0f ? 1f : -1f;
            var best = collision.ClearDistance(cameraTarget, direction, room);
            for (var step = 1; step <= TiltSteps && best < room; step++)
            {
                foreach (var sign in (ReadOnlySpan<float>)[first, -first])
                {
                    var tilted = WithinPitchLimits(elevation + sign * step * TiltStep);
                    var free = collision.ClearDistance(cameraTarget, Direction(heading, tilted), room);
                    if (free > best)
                    {
                        (best, wanted) = (free, tilted - elevation);
                    }
                    if (best >= room)
                    {
                        break;
                    }
                }
            }
        }
        var smoothTime = MathF.Abs(wanted) > MathF.Abs(viewTilt) ? TiltInTime : TiltOutTime;
        viewTilt = Maths.SmoothDamp(viewTilt, wanted, ref tiltVelocity, smoothTime);
        var shown = Direction(heading, WithinPitchLimits(elevation + viewTilt));
        if (squeezed && collision!.ClearDistance(cameraTarget, shown, room) < CrampedDistance)
        {
            // A quick turn into a wall: a cut is better than a view of the back of his head.
            (viewTilt, tiltVelocity) = (wanted, 0f);
            shown = Direction(heading, WithinPitchLimits(elevation + viewTilt));
        }
        return shown;
    }

    private void UpdateCollision()
    {
        previousStepDistance = stepDistance;
        previousCollisionTargetDist = currCollisionTargetDist;
        var wanted = WantedDistance;
        if (collision is null)
        {
            (stepDistance, currCollisionTargetDist) = (wanted, 1f);
            return;
        }
        var orbitPoint = tracked.Position + GetOffsetPos();
        collision.ProcessCollision(orbitPoint, GetTargetHeadPos(), View.Forward, wanted, out var share, out var free);
        if (share * wanted > free)
        {
            share = free / wanted;
        }
        stepDistance = EaseDistance(stepDistance, free);
        var smoothTime =
            currCollisionTargetDist > share ? collision.GetTargetClipSpeed() : collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Maths.SmoothDamp(
            currCollisionTargetDist,
            share,
            ref collisionTargetVelocity,
            smoothTime
        );
    }
}
