/*
 * Gives a damageable entity a body that moves, sounds, fights and dies. Each physics step ticks
 * the slow speed check and copies the surface sensor's water state into IsInWater, which contact
 * handling, step sounds and death then read. A fatal hit passes from OnHit through the base class
 * to OnDie, which drops loot, swaps the body for a ragdoll and returns it to its pool. Weapon
 * calls are forwarded to an optional controller, so a body without one simply does nothing or
 * reports a default. Initialization must have found the model and audio source before ragdolls or
 * footsteps use them.
 */
namespace TessarGame.Character.CharacterController;

using TessarGame.Weapon;

/// <summary>A humanoid body that walks, swims, carries weapons and is knocked down into a ragdoll.</summary>
public partial class Human : HitEntity, IInitable
{
    /// <summary>Radius of the alarm raised by an attack, in metres.</summary>
    private const float AlarmShoutRange = 20f;

    /// <summary>The player's health at or below which the dead drop health packs.</summary>
    private const float MinPlayerHealthToHealthPack = 50f;

    /// <summary>How many times slower footsteps fall at a creep.</summary>
    private const float lowInputMultiplier = 4f;

    /// <summary>
    /// Compared with twice the larger movement amount, so 0.6 is reached at an input of 0.3. The
    /// silent limit applies after the division by four, so it is reached at an input of 0.2.
    /// </summary>
    private const float CreepCadence = 0.6f;
    private const float SilentCadence = 0.1f;

    /// <summary>Footstep sounds, played in turn.</summary>
    public AudioClip[] footsteps = [];

    /// <summary>Sounds played in turn in place of footsteps in water.</summary>
    public AudioClip[] SwimSplashes = [];

    public bool IsSwiming;
    public bool IsDrowning;

    /// <summary>Height of the feet above the water surface while swimming, in metres.</summary>
    public float SwimOffset = -1.6f;

    /// <summary>Rate at which a swimmer rises to that height, per second.</summary>
    public float SwimLerpMult = 5f;

    /// <summary>Drowning damage per second.</summary>
    public float DamagePerDrow = 10f;

    public BurstEmitter? WaterEffect;

    /// <summary>The sea level.</summary>
    public float WaterHight;

    /// <summary>
    /// Refuses falls that the body could wake from, and makes a death use the plain Ragdoll rather
    /// than one chosen by damage type.
    /// </summary>
    public bool IsTransformer;
    public Transformer? Transformer;

    /// <summary>The body is driven from elsewhere.</summary>
    public bool Remote;

    private readonly AttackState attackState = new();
    private AudioSource audioSource = null!;
    /// <summary>
    /// Seconds of clip left before the next step, used up at the pace of the cadence: at cadence 2,
    /// a clip of 0.5 s lasts 0.25 s.
    /// </summary>
    private float timeToClipEnd;
    private int footstepIndex;
    private int SplashIndex;

    /// <summary>The animated model, whose pose the ragdoll copies.</summary>
    public SceneObject rootModel { get; private set; } = null!;

    /// <summary>The on-foot motor.</summary>
    public AnimationController animationController => field ??= Require<AnimationController>();

    public virtual RigidBody MainRigidbody => field ??= Require<RigidBody>();

    /// <summary>
    /// A missing controller is not remembered, so one added later is still found.
    /// </summary>
    protected WeaponController? weaponController => field ??= Get<WeaponController>();

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        foreach (var animator in GetAllInChildren<Animator>())
        {
            // An animator on the body itself is skipped, since the model must be a separate
            // object. Of several below it, the last one wins.
            if (animator.SceneObject != SceneObject)
            {
                rootModel = animator.SceneObject;
            }
        }
        InitializationWithoutHPAndAnimator();
    }

    public void InitializationWithoutHPAndAnimator() =>
        audioSource = Get<AudioSource>() ?? SceneObject.Add<AudioSource>();

    /// <summary>
    /// Calls the base version directly, so the model and audio source are not looked up again and
    /// must already be set. It clears DiedEvent, so listeners have to subscribe afterwards.
    /// </summary>
    public virtual void Init() => base.Initialization(setUpHealth: true);

    /// <summary>
    /// Only drops the reference. While that ragdoll still exists, keeping it would make the next
    /// fall reuse it instead of taking one from the pool.
    /// </summary>
    public virtual void DeInit() => ClearCurrentRagdoll();

    public void SetRootModel(SceneObject model) => rootModel = model;

    public Transform GetMetarig() => rootModel.Transform.Find("metarig")!;

    /// <summary>
    /// The model must have this exact hierarchy, because callers use the result without a null
    /// check.
    /// </summary>
    public Transform GetHipsTransform(SceneObject model) => model.Transform.Find("metarig/hips")!;

    public Transform GetHips() => GetHipsTransform(rootModel);

    public WeaponType GetWeaponType() => weaponController?.CurrentWeapon?.WeaponType ?? WeaponType.Melee;

    public RangedWeaponType GetRangedWeaponType() =>
        weaponController?.CurrentWeapon is RangedWeapon gun ? gun.RangedWeaponType : RangedWeaponType.None;

    public bool ChangeTypeOfWeapon(WeaponType weapType) => weaponController?.ActivateWeaponByType(weapType) ?? false;

    /// <summary>
    /// Melee weapons and empty hands count as having ammunition, since they need none.
    /// </summary>
    public bool CheckWeaponAmmoExist() => weaponController?.CurrentWeapon is not RangedWeapon gun || gun.AmmoCount > 0;

    public void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    public void Aim(bool status)
    {
        if (status)
        {
            weaponController?.Aim();
        }
        else
        {
            weaponController?.Hold();
        }
    }

    public void Attack() => weaponController?.Attack();

    public void Attack(HitEntity target) => weaponController?.Attack(target);

    public void Attack(Vector3 direction) => weaponController?.Attack(direction);

    /// <summary>Puts the weapon away, for swimming, climbing and driving.</summary>
    public void ArmFists()
    {
        const string Fists = "Fists";
        // Swim calls this repeatedly, so the name check keeps fists already in hand from being set
        // up again.
        if (weaponController is { } weapons && weapons.CurrentWeapon?.SceneObject.Name != Fists)
        {
            weapons.InitWeapon(Fists);
        }
    }

    /// <summary>What the current weapon does in this step. The record is reused by the next call.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        attackState.Clear();
        attackState.RangedWeaponType = GetRangedWeaponType();
        if (!attack)
        {
            return attackState;
        }
        switch (weaponController?.CurrentWeapon)
        {
            case RangedWeapon gun:
                attackState.Aim = true;
                attackState.RangedAttackState = gun.GetRangedAttackState();
                attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
                break;
            case MeleeWeapon melee:
                var move = (MeleeAttackState)melee.GetMeleeAttackState();
                attackState.MeleeWeaponType = melee.MeleeType;
                attackState.MeleeAttackState = move;
                attackState.CanAttack = move is not (MeleeAttackState.None or MeleeAttackState.Idle);
                // Stays set through the cooldown, when CanAttack is already false, so the stance
                // holds between blows.
                attackState.Aim = attackState.CanAttack || melee.IsOnCooldown;
                break;
        }
        return attackState;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Damage without an owner, such as drowning, has nobody to raise the alarm against.
        if (owner.Exists())
        {
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
        }
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        if (!Dead)
        {
            // Scaled by the frame time, so it expects one call per step. With a counter of 2 it
            // deals 20 damage per second, before the defence against water.
            Suffer(DamageType.Water, DamagePerDrow * drowningDamageCounter * Clock.Delta);
        }
    }

    public override void OnDie()
    {
        base.OnDie();
        // A body already parented under the pool leaves neither loot nor a ragdoll. Inactive
        // parents are searched too.
        if (GetInParents<PoolManager>(includeInactive: true).Exists())
        {
            return;
        }
        DropPickup();
        OnDieSpecific();
    }

    public virtual void Footsteps()
    {
        var motor = animationController;
        if (!motor.SurfaceSensor.AboveGround && !motor.SurfaceSensor.InWater)
        {
            return;
        }
        // An input of 0.25 gives 0.5, which creeping cuts to 0.125, still audible. An input of 0.2
        // ends at 0.1 and is silent.
        var cadence = 2f * MathF.Max(MathF.Abs(motor.GetForwardAmount()), MathF.Abs(motor.GetStrafeAmount()));
        if (cadence <= CreepCadence)
        {
            cadence /= lowInputMultiplier;
        }
        if (cadence <= SilentCadence)
        {
            return;
        }
        if (!audioSource.IsPlaying)
        {
            audioSource.Clip = footsteps[footstepIndex];
            timeToClipEnd = audioSource.Clip.Length;
            audioSource.Play();
            return;
        }
        timeToClipEnd -= cadence * Clock.Delta;
        if (timeToClipEnd <= 0f)
        {
            PlayNextStep();
        }
    }

    /// <summary>Floats the body up to swimming height.</summary>
    public virtual void Swim()
    {
        var position = Transform.Position;
        var afloat = position.WithY(animationController.SurfaceSensor.CurrWaterSurfaceHeight + SwimOffset);
        // Only the height differs between the two points. With a step of 0.02 s, a tenth of the
        // remaining gap closes each time, so the rise slows near the surface.
        Transform.Position = Vec.Lerp(position, afloat, SwimLerpMult * Clock.Delta);
        ArmFists();
    }

    public virtual void DropPickup()
    {
        var pickUps = PickUpManager.Instance;
        var ahead = Transform.Position + Transform.Forward;
        pickUps.GenerateMoneyOnPoint(Transform.Position - Transform.Forward);
        // Health takes precedence over ammunition: at 50 health the player gets a pack, at 51
        // bullets for the victim's ranged weapon, or nothing extra if it held none.
        if (PlayerInteractionsManager.Instance.Player.Health.Current <= MinPlayerHealthToHealthPack)
        {
            pickUps.GenerateHealthPackOnPoint(ahead, PickUpManager.HealthPackType.Random);
        }
        else if (weaponController?.CurrentWeapon is { WeaponType: WeaponType.Ranged } gun)
        {
            pickUps.GenerateBulletsOnPoint(ahead, gun.WeaponNameInList);
        }
    }

    protected virtual void OnDieSpecific()
    {
        // A human who dies while already down keeps that ragdoll. Otherwise it has to be made
        // before the body goes back to the pool, because it copies the body's pose.
        if (!currentRagdoll.Exists())
        {
            ReplaceOnRagdoll(canWakeUp: false, IsInWater);
        }
        PoolManager.Instance.ReturnToPool(SceneObject);
    }

    protected override void OnCreate()
    {
        WaterHight = WaterSensor.SeaLevel;
        slowUpdateProc = new SlowUpdateProc(VelocityCheck, SpeedCheckPeriod);
        if (Ragdoll.Exists())
        {
            PoolManager.Instance.InitPoolingPrefab(Ragdoll);
        }
        if (RagdollWakeUper.Exists())
        {
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper);
        }
    }

    protected override void OnEnable()
    {
        // Restarts the grace period and the reference position, so that being moved while disabled
        // is not read as speed. A 30 m shift over a one-second period would otherwise exceed the
        // 22 m/s limit.
        checkSpeedTimer = CheckSpeedTime;
        lastPosition = Transform.Position;
        animationController.SurfaceSensor.Enabled = true;
    }

    protected override void OnDisable() => animationController.SurfaceSensor.Enabled = false;

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        IsInWater = animationController.SurfaceSensor.InWater;
    }

    private void PlayNextStep()
    {
        // Both indices advance on land and in water alike, so both arrays need at least one clip:
        // a remainder by zero throws.
        footstepIndex = (footstepIndex + 1) % footsteps.Length;
        SplashIndex = (SplashIndex + 1) % SwimSplashes.Length;
        // The spacing follows the clip loaded in the source, not the sound played below, which
        // PlayOnce leaves out of Clip.
        timeToClipEnd = (audioSource.Clip ?? footsteps[footstepIndex]).Length;
        audioSource.PlayOnce(IsInWater ? SwimSplashes[SplashIndex] : footsteps[footstepIndex]);
    }
}
