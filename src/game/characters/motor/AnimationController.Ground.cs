namespace TessarGame.Character.CharacterController;

// Walking, turning, crouching, jumping and falling.
public sealed partial class AnimationController
{
    /// <summary>Change of the capsule's height, in metres per second.</summary>
    private const float CrouchSpeed = 4f;

    /// <summary>A step or wall this near ahead, in metres, suspends the pull onto the ground.</summary>
    private const float StepProbeLength = 0.7f;

    /// <summary>A gap to the ground above this, in metres, is closed at full strength.</summary>
    private const float WideGroundGap = 0.2f;

    private const float MinStickSpeed = 0.1f;

    /// <summary>Forward speed gained in each airborne step, in metres per second.</summary>
    private const float AirDrift = 0.1f;

    private const int StepsPerFallSample = 5;

    /// <summary>Vertical speed of a jump, in metres per second.</summary>
    public float jumpPower = 12f;

    /// <summary>Horizontal speed of a jump at full input, in metres per second.</summary>
    public float airSpeed = 6f;

    /// <summary>Rate at which the air speed follows the input, per second.</summary>
    public float airControl = 2f;

    public float gravityMultiplier = 1f;

    /// <summary>Use the separate gravity factors for jumping and falling, and give up air control.</summary>
    public bool useGravityMults;

    public float jumpGravityMultiplier = 1f;
    public float fallGravityMultiplier = 1f;

    /// <summary>Factor on the move input when not sprinting.</summary>
    public float moveToSprintMultiplier = 0.8f;

    /// <summary>The fastest fall, in metres per second.</summary>
    public float MaxFallSpeed = 110f;

    /// <summary>Downward speed at which a jump becomes a fall, in metres per second.</summary>
    public float jumpToFallSpeed = 3f;

    private int FUCounts;
    private float lastAirTime;

    /// <summary>Sampled every few steps, because the solver has already stopped the body when it lands.</summary>
    private Vector3 prevFallVelocity;

    public float AirSpeed
    {
        get => airSpeed;
        set => airSpeed = value;
    }

    public bool CanJump() =>
        StepTime.MoreThanSince(lastAirTime, advancedSettings.jumpRepeatDelayTime)
        && MainAnimator.CurrentState(BaseLayer).Name == "Grounded"
        && animState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle;

    public bool CanRotate() => animState is AnimState.Move or AnimState.Crouch or AnimState.Fly;

    public void PreventStandingInLowHeadroom()
    {
        var radius = capsule.Radius * 0.5f;
        var origin = Transform.Position + Vec.Up * radius;
        if (!input.crouch && Physics.SphereCast(origin, radius, Vec.Up, out _, originalHeight - radius))
        {
            animState = AnimState.Crouch;
        }
    }

    private bool ShouldStickToTheGround() =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim)
        && !ropeIsActive
        && !player.IsSwiming;

    private void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }
        if (IsAiming || (IsSuperFlying && !input.sprint))
        {
            (strafeAmount, forwardAmount, turnAmount) = (input.inputMove.X, input.inputMove.Y, 0f);
            return;
        }
        var local = Transform.DirectionToLocal(input.camMove);
        (strafeAmount, forwardAmount) = (local.X, local.Z);

        // A zero move can come out of the rotation with a negative zero, whose angle is half a turn.
        turnAmount = input.camMove == Vector3.Zero ? 0f : MathF.Atan2(local.X, local.Z);
    }

    private void TurnTowardsCameraForward()
    {
        if (MathF.Abs(forwardAmount) >= 0.01f)
        {
            return;
        }
        var angle = YawOf(LocalLookDirection());
        if (MathF.Abs(angle) > advancedSettings.autoTurnThresholdAngle)
        {
            turnAmount += angle * advancedSettings.autoTurnSpeed * 0.001f;
        }
    }

    private void ScaleCapsuleForCrouching()
    {
        var crouched = AnimOnGround && animState == AnimState.Crouch;
        var height = crouched ? originalHeight * advancedSettings.crouchHeightFactor : originalHeight;
        var center = Vec.Up * height * 0.5f;
        if (capsule.Height == height && capsule.Center == center)
        {
            return;
        }
        capsule.Height = Maths.MoveTowards(capsule.Height, height, CrouchSpeed * Clock.Delta);
        capsule.Center = Vec.MoveTowards(capsule.Center, center, CrouchSpeed * 0.5f * Clock.Delta);
    }

    private void ApplyExtraTurnRotation()
    {
        if (!CanRotate() || turnAmount == 0f)
        {
            return;
        }
        var speed = Maths.Lerp(advancedSettings.stationaryTurnSpeed, advancedSettings.movingTurnSpeed, forwardAmount);
        Transform.Rotate(Vec.Up, speed * turnAmount * Clock.Delta);
    }

    private void AnimOnGroundCheck()
    {
        if (IsVaulting)
        {
            return;
        }
        if (player.IsSwiming && !ropeIsActive)
        {
            rbody.UseGravity = false;
            animState = AnimState.Move;
            SetGliding(false);
        }
        var wasOnGround = AnimOnGround;

        // While rising fast the probe would catch the ground that was only just left.
        if (velocity.Y < jumpPower * 0.5f || IsSuperFlying)
        {
            ProbeGround();
        }
        if (!AnimOnGround)
        {
            lastAirTime = Clock.Now;
        }
        if (AnimOnGround && !wasOnGround && !IsSuperFlying && OnFallImpactCallback is not null)
        {
            OnFallImpactCallback(prevFallVelocity);
            velocity = new Vector3(0f, velocity.Y, 0f);
        }
        if (FUCounts >= StepsPerFallSample)
        {
            prevFallVelocity = Transform.DirectionToLocal(velocity);
            FUCounts = 0;
        }
    }

    private void ProbeGround()
    {
        if (!IsSuperFlying && !player.IsSwiming)
        {
            rbody.UseGravity = true;
        }
        AnimOnGround = SurfaceSensor.AboveGround;
        if (!AnimOnGround)
        {
            return;
        }
        if (ShouldStickToTheGround() && !IsSuperFlying)
        {
            StickToTheGround();
            SetGliding(false);
            rbody.UseGravity = false;
        }
        if (animState == AnimState.Jump)
        {
            animState = defAnimState;
        }
    }

    private void StickToTheGround()
    {
        var position = Transform.Position;
        var mask = advancedSettings.GroundLayerMask;
        if (velocity.Y > 0f || Physics.Raycast(position, Transform.Forward, out _, StepProbeLength, mask))
        {
            return;
        }
        var ground = position.WithY(SurfaceSensor.CurrGroundSurfaceHeight);
        var stickiness = advancedSettings.groundStickyEffect;
        var speed = MathF.Max(Vector3.Dot(velocity, Transform.Forward), MinStickSpeed);
        if (MathF.Abs(ground.Y - position.Y) > WideGroundGap)
        {
            speed = MathF.Max(speed, stickiness);
        }
        Transform.Position = Vec.MoveTowards(position, ground, speed * Clock.Delta * stickiness);
        StandUpright();
    }

    private void SetFriction()
    {
        if (AnimOnGround && !IsSuperFlying && input.camMove == Vector3.Zero)
        {
            capsule.Friction = advancedSettings.highFrictionMaterial;
            return;
        }
        capsule.Friction = advancedSettings.zeroFrictionMaterial;
        rbody.Frozen = FrozenAxes.RotationX | FrozenAxes.RotationZ;
    }

    private void HandleVelocities()
    {
        if (IsSuperFlying)
        {
            return;
        }
        if (!AnimOnGround && !player.IsSwiming)
        {
            HandleAirborneVelocities();
        }
        else if (ShouldStickToTheGround())
        {
            HandleGroundedVelocities();
        }
    }

    private void HandleGroundedVelocities()
    {
        velocity = input.camMove == Vector3.Zero ? Vector3.Zero : velocity.Flat();
        if (input.jump && CanJump())
        {
            JumpEvent?.Invoke();
            AnimOnGround = false;
            animState = AnimState.Jump;
            velocity = (input.camMove * airSpeed).WithY(jumpPower);
        }
        CharacterModel.Transform.LocalRotation = Quaternion.Identity;
    }

    private void HandleAirborneVelocities()
    {
        rbody.UseGravity = !ropeIsActive && !IsWallClimbing;
        if (useGravityMults)
        {
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        }
        else
        {
            // A descent on the rope is braked like the horizontal, or it would hit the ground short of the hook.
            var vertical = ropeState == RopeShootState.Flying ? MathF.Max(velocity.Y, 0f) : velocity.Y;
            velocity = Vec.Lerp(velocity, (input.camMove * airSpeed).WithY(vertical), Clock.Delta * airControl);
        }
        if (rbody.UseGravity)
        {
            rbody.AddForce(Physics.Gravity * (gravityMultiplier - 1f) * rbody.Mass);
        }
        velocity += Transform.Forward * AirDrift;

        var fallSpeed = -rbody.Velocity.Y;
        if (fallSpeed > jumpToFallSpeed && animState == AnimState.Jump)
        {
            animState = AnimState.Move;
        }

        // A glide sets the horizontal speed outright, which would undo the pull of a rope that leads downward.
        SetGliding(ropeState != RopeShootState.Flying && fallSpeed > fallToGlideSpeed && EnoughHeightForGlide());
        velocity.Y = MathF.Max(velocity.Y, -MaxFallSpeed);
    }

    private Vector3 LocalLookDirection() => Transform.DirectionToLocal(lookPos - Transform.Position);

    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;
}
