namespace TessarGame.Mech;

/// <summary>The root of a walking mech, with the mounts of its weapons.</summary>
public sealed class DrivableMech : DrivableVehicle
{
    /// <summary>The template that works the weapons; without one the mech is unarmed.</summary>
    public MechGunController? GunControllerPrefab;

    /// <summary>Found on the mech when unset.</summary>
    public MechAnimationController? AnimationController;

    public SceneObject? mainTarget;
    public CapsuleCollider? mainCollider;

    /// <summary>The Spider's upper part, which follows the camera.</summary>
    public SceneObject? rotatedPart;

    public Transform? fixCameraTarget;

    /// <summary>The mounts of the twin guns.</summary>
    public SceneObject LasergunPoint1 = null!,
        LasergunPoint2 = null!;

    /// <summary>The launcher's muzzle; the launcher itself hangs under this point's parent.</summary>
    public SceneObject LauncherPoint1 = null!;

    private MechGunController? gunControll;

    public MechGunController? GunController => gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        AnimationController ??= Get<MechAnimationController>();
    }

    public override void DeInit()
    {
        base.DeInit();
        MainRigidbody.ResetInertia();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        if (GunControllerPrefab.Exists() && !gunControll.Exists())
        {
            gunControll = MountGun(GunControllerPrefab);
            gunControll.Init(this, driver);
        }
    }

    public override void GetOut()
    {
        base.GetOut();
        PooledParts.Return(ref gunControll);
    }
}
