/*
 * Drives the animator from the motor's state and turns what it answers into movement and gaze.
 * UpdateAnimator writes the parameters in groups, consumes one-shot requests such as climbTrigger,
 * and decides whether root motion applies. OnRootMotion picks the mover for the current animState,
 * lets flight replace the walking step, and otherwise hands the animation's displacement to the
 * rigid body. OnLookAtPass aims the head unless useIKLook is off, a flag that AnimateMelee
 * rewrites on each update.
 */
namespace TessarGame.Character.CharacterController;

// The animator's parameters, and the root motion and look-at that come back from it.
public sealed partial class AnimationController
{
    /// <summary>Smoothing of the forward and turn parameters, in seconds.</summary>
    private const float ParameterDampTime = 0.1f;

    /// <summary>Rate of a smoothed turn towards the aim, per second.</summary>
    private const float SmoothAimRate = 10f;

    /// <summary>Within this distance, in metres, a robot punches another robot and does not smash the ground.</summary>
    private const float RobotReach = 4f;

    /// <summary>Template of the ground-smash explosion. When set, the smash replaces ordinary melee.</summary>
    public SceneObject? SmashPrefab;

    public bool useIKLook = true;

    private bool meleePerformed;

    /// <summary>When set, the head follows this and not the look point.</summary>
    public Transform? lookTarget { get; set; }

    /// <summary>
    /// Share of the remaining angle to turn in one step. With smoothing, a step of 0.02 s gives 10
    /// * 0.02 = 0.2, a fifth of the way; without it the turn is made at once.
    /// </summary>
    private float AimTurnShare => input.smoothAimRotation ? SmoothAimRate * Clock.Delta : 1f;

    /// <summary>Animation event: the fists hit the ground.</summary>
    public void Smash()
    {
        if (!SmashPrefab.Exists() || PoolManager.Instance.GetFromPool(SmashPrefab) is not { } blast)
        {
            return;
        }
        blast.Transform.Position = Transform.Position + Transform.Forward;
        blast.Require<Explosion>().Init(player, [SceneObject]);
    }

    protected override void OnRootMotion()
    {
        if (isGetinOutState || !rbody.Exists())
        {
            return;
        }
        var lookDelta = LocalLookDirection();
        switch (animState)
        {
            case AnimState.WallClimb:
                MoveAlongWall();
                break;
            case AnimState.Obstacle:
                GlideOntoObstacle();
                break;
            case AnimState.MoveAim:
                Transform.Rotate(Vec.Up, YawOf(lookDelta) * AimTurnShare);
                break;
        }
        // Flight sets rotation and velocity itself, so the return keeps the root motion below from
        // overwriting them.
        if (IsSuperFlying)
        {
            SuperFly(lookDelta);
            return;
        }
        Transform.Rotation = MainAnimator.RootRotation;
        // Walking and swimming take their speed from the animation: 0.1 m in a step of 0.02 s
        // becomes 5 m/s at a multiplier of 1. A zero step would divide by zero, and in the air the
        // velocity is left alone.
        if ((AnimOnGround || player.IsSwiming) && Clock.Delta > 0f)
        {
            rbody.Velocity = (MainAnimator.DeltaPosition * moveSpeedMultiplier / Clock.Delta).Flat();
        }
    }

    protected override void OnLookAtPass(int layer)
    {
        if (!useIKLook || !player.Exists())
        {
            return;
        }
        var attacking = IsAiming || input.AttackState.CanAttack;
        var weights =
            !attacking ? advancedSettings.IdlelookAtWeights
            : IsSuperFlying ? advancedSettings.FlyAimlookAtWeights
            : advancedSettings.AimlookAtWeights;
        MainAnimator.SetLookAtWeight(
            weights.weight,
            weights.bodyWeight,
            weights.headWeight,
            weights.eyesWeight,
            weights.clampWeight
        );
        // The target is written into lookPos itself, so its last position remains the look point
        // after lookTarget is cleared, until lookPos is set again.
        if (lookTarget.Exists())
        {
            lookPos = lookTarget.Position;
        }
        var offset = attacking ? player.WeaponController.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;
        // Scaling by distance keeps the weapon's offset at a constant angle: an offset of 0.1
        // shifts the point 1 m at 10 m and 2 m at 20 m.
        var distance = Vector3.Distance(Transform.Position, lookPos);
        MainAnimator.SetLookAtPosition(lookPos + (Transform.Right * offset.X + Vec.Up * offset.Y) * distance);
    }

    private void UpdateAnimator()
    {
        // Until the animator is ready nothing is written, and a pending climbTrigger stays queued
        // for a later call.
        if (!MainAnimator.IsInitialized)
        {
            return;
        }
        MainAnimator.ApplyRootMotion = AnimOnGround || IsSuperFlying || player.IsSwiming;
        AnimateSurroundings();
        AnimateStride();
        AnimateDeath();
        AnimateJump();
        AnimateMelee();
        AnimateFirearm();
    }

    private void AnimateSurroundings()
    {
        // A drowning robot is kept out of the swimming state and takes its pace under water from
        // GroundedSpeedMultiplier.
        var robotDrowns = player.IsTransformer && player.IsDrowning;
        MainAnimator.SetBool("Flying", ropeState is RopeShootState.FlyStarting or RopeShootState.Flying);
        MainAnimator.SetBool("NearWall", hasWall);
        MainAnimator.SetBool("Gliding", IsGliding);
        MainAnimator.SetBool("UseSuperheroLandings", useSuperheroLandings);
        MainAnimator.SetBool("IsOnWater", player.IsSwiming && !robotDrowns);
        MainAnimator.SetBool("IsFlying", IsSuperFlying);
        MainAnimator.SetBool("OnGround", AnimOnGround);
        if (player.IsTransformer)
        {
            var speed = robotDrowns ? advancedSettings.UnderWaterSpeedMult : advancedSettings.DefaultSpeedMult;
            MainAnimator.SetFloat("GroundedSpeedMultiplier", speed);
        }
    }

    private void AnimateStride()
    {
        MainAnimator.SetBool("Strafe", IsAiming);
        MainAnimator.SetFloat("StrafeDir", strafeAmount);
        MainAnimator.SetFloat("Forward", forwardAmount, ParameterDampTime, Clock.Delta);
        MainAnimator.SetBool("Sprint", input.sprint);
        // Uses the raw amounts and not the damped Forward, so it switches at once; any strafe
        // counts, but forward travel only above 0.1.
        MainAnimator.SetBool("IsMoving", strafeAmount != 0f || MathF.Abs(forwardAmount) > 0.1f);
        if (!IsAiming)
        {
            MainAnimator.SetFloat("Turn", turnAnimMult * turnAmount, ParameterDampTime, Clock.Delta);
            MainAnimator.SetBool("Crouch", animState == AnimState.Crouch);
        }
        // Without move input, or with a multiplier below 1, the animator keeps the speed it had.
        // In the air and in flight a larger multiplier is replaced by 1.
        if (animSpeedMultiplier >= 1f && input.camMove != Vector3.Zero)
        {
            MainAnimator.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1f;
        }
    }

    private void AnimateDeath()
    {
        // Death wins when both flags are set. The opposite trigger is cleared because an
        // unconsumed one stays set and would fire later.
        if (input.die)
        {
            MainAnimator.SetTrigger("Die");
            MainAnimator.ResetTrigger("Reset");
        }
        else if (input.reset)
        {
            MainAnimator.SetTrigger("Reset");
            MainAnimator.ResetTrigger("Die");
        }
    }

    private void AnimateJump()
    {
        if (AnimOnGround)
        {
            // NormalizedTime counts whole loops too, so only its fraction tells the leading leg:
            // 3.2 plus an offset of 0.2 wraps to 0.4 and gives forwardAmount, while 3.6 wraps to
            // 0.8 and gives its negative. Nothing is written in the air, so a jump keeps its leg.
            var phase = MainAnimator.CurrentState(BaseLayer).NormalizedTime + advancedSettings.runCycleLegOffset;
            MainAnimator.SetFloat("JumpLeg", Maths.Repeat(phase, 1f) < 0.5f ? forwardAmount : -forwardAmount);
        }
        else if (!player.IsSwiming)
        {
            MainAnimator.SetFloat("Jump", velocity.Y);
        }
        // Cleared once handed over, so that a vault set up by CheckForObstacles is triggered a
        // single time.
        if (climbTrigger is not null)
        {
            MainAnimator.SetTrigger(climbTrigger);
            climbTrigger = null;
        }
    }

    private void AnimateMelee()
    {
        var attack = input.AttackState;
        var swinging = attack.MeleeAttackState != MeleeAttackState.None;
        // A robot within reach turns the smash back into ordinary punches. The ray is cast only
        // during a swing with a template set.
        var smashing = swinging && SmashPrefab.Exists() && !IsRobotInFront();
        useIKLook = !smashing;
        MainAnimator.SetBool("DoSmash", smashing);
        // The end of a swing takes a call of its own; the crosshair comes back on the next call,
        // which passes this branch.
        if (!swinging && meleePerformed)
        {
            MainAnimator.SetBool("DoMelee", false);
            meleePerformed = false;
            return;
        }
        TargetManager.Instance?.HideCrosshair = swinging;
        if (smashing)
        {
            MainAnimator.SetBool("DoMelee", false);
        }
        else if (swinging)
        {
            meleePerformed = true;
            MainAnimator.SetBool("DoMelee", true);
            MainAnimator.SetFloat("MeleeWeaponAttackSpeed", meleeWeaponAttackSpeedMultipler);
            MainAnimator.SetInt("Melee", (int)attack.MeleeAttackState);
            MainAnimator.SetInt("MeleeWeaponType", (int)attack.MeleeWeaponType);
        }
    }

    private void AnimateFirearm()
    {
        var attack = input.AttackState;
        // Both flags come from one state, so at most one of them is set.
        MainAnimator.SetBool("RangedWeaponShoot", attack.RangedAttackState == RangedAttackState.Shoot);
        MainAnimator.SetInt("RangedWeaponType", (int)attack.RangedWeaponType);
        MainAnimator.SetBool("RangedWeaponRecharge", attack.RangedAttackState == RangedAttackState.Recharge);
    }

    private bool IsRobotInFront()
    {
        // Only the length of the offset counts, so the ray starts straight above the body's
        // position whichever way the offset points.
        var origin = Transform.Position + Vec.Up * player.NPCShootVectorOffset.Length();
        var mask = TargetManager.Instance?.ShootingLayerMask;
        return Physics.Raycast(origin, Transform.Forward, out var hit, RobotReach, mask)
            && hit.Collider.SceneObject.Tag is "Player" or "Robot";
    }
}
