namespace TessarGame.Character.CharacterController;

using TessarGame.Weapon;

/// <summary>The character that the user controls.</summary>
public sealed partial class Player : Human
{
    public StatsManager stats = new();
    public BulletTime? BulletTimeScript;
    public PlayerSkin playerSkin = new();

    private DontGoThroughThings dontGoThroughThings = null!;
    private Transform cam = null!;
    private AIController? clickDriver;

    public WeaponController WeaponController => weaponController!;

    /// <summary>The trigger that reports vehicles, shops and stations nearby.</summary>
    public CharacterSensor CharacterSensor
    {
        get => field ??= GetInChildren<CharacterSensor>(includeInactive: true)!;
        set;
    }

    /// <summary>Plans the walk to a vehicle's door.</summary>
    public NavAgent? agent => field ??= Get<NavAgent>();

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    private static CameraManager Cameras => CameraManager.Instance;

    private AnimationController Motor => animationController;

    private bool IsInSlowMotion => BulletTimeScript.Exists() && BulletTimeScript.IsBulletTime();

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        stats.Init();
        UpdateStats();
        clickDriver = Get<AIController>();
        EntityManager.Instance.RegisterPlayer(this);
        dontGoThroughThings = Require<DontGoThroughThings>();
        MainCollider ??= Require<Collider>();
        if (agent is null)
        {
            Log.Error("Can't find agent");
        }
        agent?.Enabled = false;
        cam = Cameras.RenderCamera.Transform;
        WeaponController.Hold();
        Motor.OnFallImpactCallback = Motor.useSuperheroLandings ? OnFallImpactSuperhero : OnFallImpact;
        state = MoveState.Default;
        Motor.JumpEvent += ChangeStaminaForJump;
        WaterEffect?.Emitting = false;
    }

    /// <summary>Applies the upgrades to the body, which also refills health and stamina.</summary>
    public void UpdateStats()
    {
        // First, because this is what rereads the upgrade levels.
        stats.UpdateStats();
        var fullHealth = stats.GetStat(StatsList.Health);
        Health.Setup(fullHealth, fullHealth);
        Health.RegenPerSecond = stats.GetStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = stats.GetStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, stats.GetStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetStat(StatsList.ExplosionsDefence));
        Motor.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    /// <summary>Adds or takes money. The robot has no use for it, and gains experience in its place.</summary>
    public void ChangeMoney(int count)
    {
        if (!IsTransformer)
        {
            stats.ChangeMoney(count);
        }
        else if (count >= 0)
        {
            stats.AddExperience(count);
        }
    }

    /// <summary>Heals the player, and whatever stands in for him in a seat or on the ground.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        InitiatedDriverStatus.OrNull()?.Health.Change(amount);
        currentRagdoll.OrNull()?.GetInChildren<RagdollStatus>()?.Health.Change(amount);
    }

    public void AddAmmo(RangedWeaponType type) => WeaponController.AddAmmoByType(type);

    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController.CurrentWeapon is RangedWeapon gun)
        {
            WeaponController.AddAmmoSpecificWeapon(gun);
        }
    }

    public bool CheckIsPlayerWeapon(Weapon weapon) => WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void LostHalfOfAllWeapon() => WeaponController.LostHalfOfAllWeapon();

    public void LostCurrentWeapon() => WeaponController.LostCurrentWeapon();

    /// <summary>Stands the player upright, keeping his heading.</summary>
    public void ResetRotation() => Transform.Rotation = Rot.Euler(0f, Transform.EulerAngles.Y, 0f);

    public void BakeRootModelOnPose(SceneObject newPose) => CopyTransformRecurse(newPose.Transform, rootModel);

    /// <summary>The hero's look, of which the quality settings pick one material.</summary>
    public sealed class PlayerSkin
    {
        public Renderer renderer = null!;
        public Material highMaterial = null!;
        public Material lowMaterial = null!;
    }
}
