/*
 * Drives one NPC body at a time, from Init to DeInit. Move turns the brain's world-space wish into
 * forward, strafe and turn amounts, rotates the body, looks for the ground, sets friction and
 * velocity, and then feeds the animator. The engine calls OnRootMotion, which on the ground
 * replaces the velocity with the animation's own, and OnLookAtPass, which aims the gaze. The
 * onGround flag decides whether the animation or SteerInAir moves the body.
 */
namespace TessarGame.Enemy;

/// <summary>
/// Turns a smart brain's wishes into animator parameters, and the animation's root motion into the body's velocity.
/// </summary>
public sealed class SmartHumanoidAnimationController : Component
{
    public delegate void OnFallImpact(float velocity);

    /// <summary>What the brain wants of the body this frame.</summary>
    public sealed class Input
    {
        /// <summary>The move, in world space.</summary>
        public Vector3 CamMove;

        /// <summary>The strafe (x) and forward (y) amounts while aiming.</summary>
        public Vector3 InputMove;
        public Vector3 LookPos;
        public bool SmoothAimRotation;
        public bool AimTurn;
        public AttackState AttackState = new();
    }

    private const float MaxCheckGroundVerticalVelocity = 5f;
    private const float AirSpeed = 6f;
    private const float AirControl = 2f;
    private const float AnimSpeedMultiplier = 1f;
    private const float ParameterDamping = 0.1f;
    private const float StandingBelow = 0.01f;
    private const float MovingAbove = 0.1f;
    private const float AutoTurnPerDegree = 0.001f;
    private const float GroundRayLift = 0.1f;
    private const float GroundRayLength = 0.5f;
    private const float StepLookAhead = 0.4f;
    private const float RobotRayHeight = 3f;
    private const float RobotRayLength = 5f;
    private const string RobotTag = "Robot";

    public bool DebugLog;

    /// <summary>
    /// A standing body turns by itself towards a look point further to the side than this, in degrees.
    /// </summary>
    public float AutoTurnThresholdAngle = 100f;

    /// <summary>Factor on that turn.</summary>
    public float AutoTurnSpeed = 2f;

    /// <summary>Degrees per second per radian of turn, standing.</summary>
    public float StationaryTurnSpeed = 180f;

    /// <summary>Degrees per second per radian of turn, running.</summary>
    public float MovingTurnSpeed = 360f;

    /// <summary>Factor on the animation's root speed.</summary>
    public float MoveSpeedMultiplier = 1f;
    public LayerMask GroundLayerMask;

    /// <summary>How fast a grounded body settles onto the ground, in metres per second.</summary>
    public float GroundStickyEffect = 1f;
    public SurfaceFriction? ZeroFrictionMaterial;
    public SurfaceFriction? HighFrictionMaterial;

    /// <summary>Factor on gravity while falling.</summary>
    public float GravityMultiplier = 2f;
    public AnimationController.LookAtWeights LookAtWeights = new();

    /// <summary>The blast of a robot's smash.</summary>
    public SceneObject? SmashPrefab;

    private Animator? controlledAnimator;
    private RigidBody rbody = null!;
    private Collider mainCollider = null!;
    private Transform rootTransform = null!;
    private Vector3 lookPos;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    private bool onGround;

    public event OnFallImpact? OnFallImpactCallback;

    /// <summary>Something to look at in place of the point the brain asks for.</summary>
    public Transform? LookTarget { get; set; }

    /// <summary>
    /// Takes the parts of the body that Move works on. The look point starts just ahead, so there
    /// is somewhere to look before the first Move.
    /// </summary>
    public void Init(BaseNPC controlledNPC)
    {
        controlledAnimator = controlledNPC.NPCAnimator;
        rbody = controlledNPC.NPCRigidbody;
        mainCollider = controlledNPC.RootModel.Require<Collider>();
        rootTransform = controlledNPC.Transform;
        lookPos = rootTransform.Position + rootTransform.Forward;
    }

    /// <summary>
    /// Hands the body back with gravity and root motion on and no friction override, since Move
    /// changes all three. A second call finds no animator and does nothing.
    /// </summary>
    public void DeInit()
    {
        if (controlledAnimator is null)
        {
            return;
        }

        rbody.UseGravity = true;
        mainCollider.Friction = null;
        controlledAnimator.ApplyRootMotion = true;
        controlledAnimator = null;
    }

    public void Move(Input newInput)
    {
        if (controlledAnimator is null)
        {
            return;
        }

        lookPos = newInput.LookPos;
        // Order matters: Turn reads and adds to the amounts ConvertMove sets, and friction and
        // velocity below depend on what CheckGround finds.
        ConvertMove(newInput);
        Turn();
        CheckGround();

        bool moves = newInput.CamMove != Vector3.Zero;
        // High friction holds a standing body in place; a moving or airborne one has to slide
        // freely.
        mainCollider.Friction = onGround && !moves ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (onGround)
        {
            // CheckGround switches gravity off on the ground, so leftover vertical speed would
            // carry on unchecked; a standing body is stopped outright.
            rbody.Velocity = moves ? rbody.Velocity.Flat() : Vector3.Zero;
        }
        else
        {
            SteerInAir(newInput.CamMove);
        }

        AnimateMovement(controlledAnimator, newInput.AttackState.Aim);
        AnimateAttack(controlledAnimator, newInput.AttackState);
    }

    /// <summary>Plays a driver's climb or fall out of a vehicle.</summary>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        if (controlledAnimator is null)
        {
            return;
        }

        // The trigger goes last, so that the transition it starts already sees the three
        // parameters. ForceGetOutReset clears ForceGet near the end of the animation.
        controlledAnimator.SetInt("VehicleType", (int)vehicleType);
        controlledAnimator.SetBool("ForceGet", force);
        controlledAnimator.SetBool("DeadInCar", driverDead);
        controlledAnimator.SetTrigger("StartInCar");
    }

    public void Smash(HitEntity owner, SceneObject[] ignored)
    {
        if (SmashPrefab is not null)
        {
            Explosion.At(SmashPrefab, rootTransform.Position + rootTransform.Forward)?.Init(owner, ignored);
        }
    }

    /// <summary>
    /// Casts a ray forward from 3 m above the body's position, 5 m long. Despite the name, the
    /// player counts as well as a robot, and without a TargetManager the answer is no.
    /// </summary>
    public bool HasRobotInFront()
    {
        var eye = rootTransform.Position + Vec.Up * RobotRayHeight;
        bool found =
            TargetManager.Instance is { } aiming
            && Physics.Raycast(eye, rootTransform.Forward, out var hit, RobotRayLength, aiming.AimingLayerMask)
            && hit.SceneObject.Tag is "Player" or RobotTag;
        Trace(found ? "Робот обнаружен." : "Робот НЕ обнаружен.");
        return found;
    }

    protected override void OnRootMotion()
    {
        if (controlledAnimator is null)
        {
            return;
        }

        rootTransform.Rotation = controlledAnimator.RootRotation;
        // Speed is distance over time: 0.05 m in a 0.02 s frame gives 2.5 m/s at a multiplier of
        // 1. The test on Clock.Delta avoids a division by zero; in the air the velocity is left to
        // SteerInAir.
        if (onGround && Clock.Delta > 0f)
        {
            rbody.Velocity = controlledAnimator.DeltaPosition * (MoveSpeedMultiplier / Clock.Delta);
        }
    }

    protected override void OnLookAtPass(int layer)
    {
        // LookTarget wins over the point from Move; once it is gone, its last position stays in
        // use until the next Move.
        lookPos = LookTarget.OrNull()?.Position ?? lookPos;
        controlledAnimator?.SetLookAtWeight(
            LookAtWeights.weight,
            LookAtWeights.bodyWeight,
            LookAtWeights.headWeight,
            LookAtWeights.eyesWeight,
            LookAtWeights.clampWeight
        );
        controlledAnimator?.SetLookAtPosition(lookPos);
    }

    private void ConvertMove(Input input)
    {
        var local = rootTransform.DirectionToLocal(input.CamMove);
        // Radians from straight ahead: 0 is forward, about 1.57 is right and -1.57 is left. It
        // follows CamMove even while aiming, when the forward and strafe amounts come from
        // InputMove.
        turnAmount = local == Vector3.Zero ? 0f : MathF.Atan2(local.X, local.Z);
        (strafeAmount, forwardAmount) = input.AttackState.Aim
            ? (input.InputMove.X, input.InputMove.Y)
            : (local.X, local.Z);
    }

    private void Turn()
    {
        if (MathF.Abs(forwardAmount) < StandingBelow)
        {
            var toLook = rootTransform.DirectionToLocal(lookPos - rootTransform.Position);
            float angle = MathF.Atan2(toLook.X, toLook.Z) * Maths.RadToDeg;
            if (MathF.Abs(angle) > AutoTurnThresholdAngle)
            {
                // At 120 degrees to the side this adds 120 * 2 * 0.001 = 0.24 radians, which at
                // the standing rate of 180 turns the body about 43 degrees per second.
                turnAmount += angle * AutoTurnSpeed * AutoTurnPerDegree;
            }
        }

        rootTransform.Rotate(
            Vec.Up,
            Maths.Lerp(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount) * turnAmount * Clock.Delta
        );
    }

    private void CheckGround()
    {
        float rising = rbody.Velocity.Y;
        // A body rising at 2.5 m/s or more must not be pulled back to the ground it is leaving;
        // onGround and gravity keep their last values meanwhile.
        if (rising >= MaxCheckGroundVerticalVelocity / 2f)
        {
            return;
        }

        bool wasOnGround = onGround;
        var origin = rootTransform.Position + Vec.Up * GroundRayLift;
        // The ray starts 0.1 m above the feet, so as not to begin inside the floor, and so reaches
        // 0.4 m below them.
        onGround = Physics.Raycast(
            origin,
            Vec.Down,
            out var ground,
            GroundRayLength,
            GroundLayerMask,
            hitTriggers: false
        );
        rbody.UseGravity = !onGround;
        if (!onGround)
        {
            return;
        }

        if (rising <= 0f)
        {
            StickTo(ground.Point, origin);
        }
        if (!wasOnGround)
        {
            // The speed was read before Move flattens it, so a fall at 8 m/s reports 8. Since
            // onGround starts out false, the first ground found raises this too.
            OnFallImpactCallback?.Invoke(MathF.Abs(rising));
        }
    }

    // Not in front of a step, which the body has to ride up.
    private void StickTo(Vector3 ground, Vector3 rayOrigin)
    {
        const float RestingGap = 0.01f;
        var feet = rootTransform.Position;
        if (
            feet.Y - ground.Y > RestingGap
            && !Physics.Raycast(
                rayOrigin,
                rootTransform.Forward,
                out _,
                StepLookAhead,
                GroundLayerMask,
                hitTriggers: false
            )
        )
        {
            // Moves at most GroundStickyEffect metres per second, so 0.02 m in a 0.02 s frame, and
            // keeps only the heading, which stands a tilted body upright.
            rootTransform.SetPose(
                Vec.MoveTowards(feet, ground, GroundStickyEffect * Clock.Delta),
                Rot.Euler(0f, rootTransform.EulerAngles.Y, 0f)
            );
        }
    }

    private void SteerInAir(Vector3 move)
    {
        // Steers the horizontal speed only, closing AirControl * Clock.Delta of the gap on each
        // call; WithY keeps the fall out of the blend.
        rbody.Velocity = Vec.Lerp(rbody.Velocity, (move * AirSpeed).WithY(rbody.Velocity.Y), AirControl * Clock.Delta);
        rbody.UseGravity = true;
        // The engine already applies gravity once, so only the excess is added: one more for a
        // multiplier of 2, none for 1.
        rbody.AddForce(Physics.Gravity * (GravityMultiplier - 1f));
    }

    private void AnimateMovement(Animator animator, bool aims)
    {
        animator.ApplyRootMotion = onGround;
        animator.Speed = AnimSpeedMultiplier;
        animator.SetBool("Strafe", aims);
        animator.SetFloat("StrafeDir", strafeAmount);
        animator.SetFloat("Forward", forwardAmount, ParameterDamping, Clock.Delta);
        animator.SetBool("IsMoving", MathF.Abs(strafeAmount) >= MovingAbove || MathF.Abs(forwardAmount) > MovingAbove);
        animator.SetFloat("Turn", turnAmount, ParameterDamping, Clock.Delta);
        animator.SetBool("OnGround", onGround);
    }

    private void AnimateAttack(Animator animator, AttackState attack)
    {
        bool melee = attack.MeleeAttackState != MeleeAttackState.None;
        bool isRobot = rootTransform.SceneObject.Tag == RobotTag;
        // The ray test comes last, so it is cast here only for a robot with a blast in melee. When
        // it finds nobody, the robot falls back on an ordinary blow.
        bool smashes = melee && isRobot && SmashPrefab is not null && HasRobotInFront();
        animator.SetBool("DoMelee", melee);
        if (isRobot)
        {
            animator.SetBool("DoSmash", smashes);
        }

        animator.SetInt("RangedWeaponType", (int)attack.RangedWeaponType);
        animator.SetBool("RangedWeaponShoot", attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetBool("RangedWeaponRecharge", attack.RangedAttackState == RangedAttackState.Recharge);
        if (smashes)
        {
            Trace("Крушить!");
        }
        else if (melee)
        {
            animator.SetInt("Melee", (int)attack.MeleeAttackState);
            animator.SetInt("MeleeWeaponType", (int)attack.MeleeWeaponType);
            Trace("Моя бить твоя морда!");
        }
    }

    private void Trace(string message)
    {
        if (DebugLog)
        {
            Log.Info(message);
        }
    }
}
