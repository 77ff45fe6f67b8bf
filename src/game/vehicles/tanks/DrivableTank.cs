namespace TessarGame.Vehicle;

/// <summary>The root of a tank: its running gear, its turret, and what it does to people in its way.</summary>
public sealed class DrivableTank : DrivableVehicle
{
    private const float RunOverDamage = 100f;

    /// <summary>The template that works the turret; without one the tank is unarmed.</summary>
    public TankGunController? GunController;

    /// <summary>The visible road wheels.</summary>
    public Transform[] WheelTransformLeft = [],
        WheelTransformsRight = [];

    /// <summary>The physics wheels, at least three a side.</summary>
    public RayWheel[] WheelCollidersLeft = [],
        WheelCollidersRight = [];

    /// <summary>Sprockets and idlers, which only turn.</summary>
    public Transform[] UselessGearTransformsLeft = [],
        UselessGearTransformsRight = [];

    /// <summary>The bones that bend a track over the ground, one per road wheel.</summary>
    public Transform[] TrackBoneTransformsLeft = [],
        TrackBoneTransformsRight = [];

    public Renderer TrackObjectLeft = null!,
        TrackObjectRight = null!;

    public SceneObject? ExhaustGasPoint;

    /// <summary>The turret: a body of its own, hinged to the hull.</summary>
    public SceneObject Tower = null!;

    /// <summary>The barrel, a child of the turret.</summary>
    public SceneObject MainGun = null!;

    /// <summary>The end of the barrel.</summary>
    public SceneObject MainGunOut = null!;

    private TankGunController? gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        if (GunController.Exists() && !gunControll.Exists())
        {
            gunControll = MountGun(GunController);
            gunControll.Init(this, driver);
        }
    }

    public override void GetOut()
    {
        base.GetOut();
        PooledParts.Return(ref gunControll);
    }

    public override void DeInit()
    {
        base.DeInit();
        PooledParts.Return(ref gunControll);
    }

    protected override void OnCollisionSpecific(Contact contact) =>
        contact
            .OtherObject.Get<BaseStatusNPC>()
            ?.OnHit(DamageType.Collision, CurrentDriver, RunOverDamage, contact.Point, contact.Normal, 0f);
}
