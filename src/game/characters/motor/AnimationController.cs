namespace TessarGame.Character.CharacterController;

/// <summary>The on-foot motor: it turns one input record per physics step into movement and animation.</summary>
public sealed partial class AnimationController : Component
{
    /// <summary>The animator layer whose state the motor inspects.</summary>
    private const int BaseLayer = 0;

    /// <summary>The visible model.</summary>
    public SceneObject CharacterModel = null!;

    /// <summary>Forearm effects, held here for the super punch to switch on.</summary>
    public SceneObject[] EffectsRightForearm = [],
        EffectsLeftForearm = [];

    /// <summary>Factor on the speed of root motion.</summary>
    public float moveSpeedMultiplier = 1f;

    /// <summary>Animator speed on the ground.</summary>
    public float animSpeedMultiplier = 1f;

    /// <summary>Speed of melee animations, set from the stats.</summary>
    public float meleeWeaponAttackSpeedMultipler = 1f;

    /// <summary>Land with a blast in place of fall damage.</summary>
    public bool useSuperheroLandings;

    public bool DebugLog;
    public AdvancedSettings advancedSettings = new();

    private Input input = new() { AttackState = new AttackState() };
    private AnimState animState = AnimState.Move;

    /// <summary>The state to fall back to: Move on foot, Fly in the air.</summary>
    private AnimState defAnimState = AnimState.Move;

    private float forwardAmount;
    private float turnAmount;
    private float strafeAmount;
    private Vector3 lookPos;

    /// <summary>Read from the body as a step begins and written back as it ends.</summary>
    private Vector3 velocity;

    private RigidBody rbody = null!;
    private CapsuleCollider capsule = null!;
    private Player player = null!;
    private Transform cameraTransform = null!;
    private float originalHeight;
    private float defaultDrag = 1f;

    public delegate void Jumping();

    public delegate void OnFallImpact(Vector3 velocity);

    /// <summary>Raised when a jump or a rope lifts the character off the ground.</summary>
    public event Jumping? JumpEvent;

    /// <summary>Called on landing, with the velocity of the fall in the character's own frame.</summary>
    public OnFallImpact? OnFallImpactCallback;

    public Animator MainAnimator
    {
        get => field ??= GetInChildren<Animator>(includeInactive: true)!;
        set;
    }

    public SurfaceSensor SurfaceSensor
    {
        get => field ??= GetInChildren<SurfaceSensor>(includeInactive: true)!;
        set;
    }

    /// <summary>X is the factor on movement and Y the factor on animation.</summary>
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = (value.X, value.Y);
    }

    public bool AnimOnGround { get; private set; }

    public AnimState CurAnimState => animState;

    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive;

    public bool CanShootInCurrentState => CanStartSuperFly && (IsSuperFlying || player.IsSwiming || AnimOnGround);

    public bool NeedSpeedCheckInCurrentState => !IsSuperFlying && !useSuperheroLandings && !useRope && AnimOnGround;

    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !IsGliding && !(IsSuperFlying && RDCollInvulOnFly);

    private bool IsAiming => input.AttackState.Aim;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public void SetAnimator(Animator newAnimator) => MainAnimator = newAnimator;

    public void Initialization()
    {
        InicializeWithoutDestroyChildAnimator();
        TakeOverModelAnimator();
        UpdatePlayerStats();
        cameraTransform = CameraManager.Instance.RenderCamera.Transform;
    }

    public void InicializeWithoutDestroyChildAnimator()
    {
        rbody = Require<RigidBody>();
        defaultDrag = rbody.Drag;
        player = GetInParents<Player>(includeInactive: true)!;
        climbingSensors = GetInChildren<ClimbingSensors>();
        if (Get<Collider>() is not CapsuleCollider shape)
        {
            Log.Error("The collider cannot be taken as a capsule collider");
            return;
        }
        capsule = shape;
        originalHeight = capsule.Height;
        capsule.Center = Vec.Up * originalHeight * 0.5f;
    }

    public void UpdatePlayerStats()
    {
        meleeWeaponAttackSpeedMultipler = player.stats.GetStat(StatsList.MeleeWeaponAttackSpeed);
        ScaleFlightSpeeds(player.stats.GetStat(StatsList.SuperFlySpeedMult));
    }

    /// <summary>Runs one step of the motor.</summary>
    public void Move(Input controllerInput)
    {
        if (!MainAnimator.Exists())
        {
            return;
        }
        input = controllerInput;
        StartOrStopSuperFly();
        UpdateAnimState();
        CheckForObstacles();
        lookPos = input.lookPos;
        velocity = rbody.Velocity;

        ConvertMoveInput();
        TurnTowardsCameraForward();
        ScaleCapsuleForCrouching();
        ApplyExtraTurnRotation();
        AnimOnGroundCheck();
        SetFriction();
        HandleVelocities();
        WallClimbCheck();
        RopeStage();

        UpdateAnimator();
        rbody.Velocity = velocity;
    }

    /// <summary>Drops whatever the character was doing, for a new life.</summary>
    public void Reset()
    {
        input.AttackState.Aim = false;
        AnimOnGround = true;
        forwardAmount = turnAmount = strafeAmount = 0f;
        input.crouch = input.die = input.jump = input.shootRope = false;
        AbandonMove();
        Move(input);
    }

    protected override void OnPhysicsStep()
    {
        FUCounts++;
        if (UseSuperFly)
        {
            AutoResetButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
        }
    }

    protected override void OnDisable() => AbandonMove();

    protected override void OnContactEnter(Contact contact)
    {
        TouchWallInFlight(contact);
        TouchWallOnRope(contact);
    }

    protected override void OnContactStay(Contact contact) => FaceWall(contact);

    protected override void OnContactExit(Contact contact) => LeaveWallInFlight(contact);

    /// <summary>What a ragdoll, a death or a vehicle cuts short must not go on when he is back on his feet.</summary>
    private void AbandonMove()
    {
        prevFallVelocity = Vector3.Zero;
        if (IsVaulting || IsWallClimbing)
        {
            ClimbEnd();
        }
        if (tweening)
        {
            Tweener.Instance.Cancel(Transform);
            tweening = false;
        }
        if (ropeIsActive)
        {
            CancelRopeFlight();
        }
    }

    /// <summary>The object's own animator drives the model's skeleton, so the model's animator goes.</summary>
    private void TakeOverModelAnimator()
    {
        MainAnimator = Require<Animator>();
        foreach (var animator in GetAllInChildren<Animator>())
        {
            if (animator != MainAnimator)
            {
                MainAnimator.Skeleton = animator.Skeleton;
                animator.Destroy();
                return;
            }
        }
    }

    private void UpdateAnimState()
    {
        defAnimState = IsSuperFlying ? AnimState.Fly : AnimState.Move;
        animState = animState switch
        {
            AnimState.Move or AnimState.MoveAim or AnimState.Crouch => NextStateOnFoot(),
            AnimState.Fly or AnimState.FlyAim => NextStateInFlight(),
            AnimState.Death when input.reset => defAnimState,
            AnimState.Jump when IsSuperFlying => AnimState.Fly,
            _ => animState,
        };
    }

    private AnimState NextStateOnFoot() =>
        input.die ? AnimState.Death
        : input.crouch ? AnimState.Crouch
        : IsAiming ? AnimState.MoveAim
        : defAnimState;

    private AnimState NextStateInFlight() =>
        input.die ? AnimState.Death
        : IsAiming ? AnimState.FlyAim
        : defAnimState;

    private void StandUpright() => Transform.Rotation = Rot.Euler(0f, Transform.EulerAngles.Y, 0f);
}
