namespace TessarGame.Vehicle;

using TessarGame.Weapon;

/// <summary>Swings the tank's turret and barrel towards the crosshair, and fires its gun.</summary>
public sealed class TankGunController : VehicleGunController
{
    private const string ShootStateName = "Fire";

    /// <summary>The template of the gun, a <see cref="RangeWeaponProjectile"/>.</summary>
    public SceneObject LauncherPrefab = null!;

    /// <summary>The turret's recoil, in m/s.</summary>
    public int FirekickForce = 500;

    /// <summary>The torque on the turret when the target is square to its side, in N·m.</summary>
    public int RotationTorque = 100;

    /// <summary>How quickly the barrel follows the target, per second.</summary>
    public int MainGunSlerpSpeed = 5;

    /// <summary>The turret's fastest turn, in rad/s.</summary>
    public float MaximumAngularVelocity = 1f;

    /// <summary>How far the turret turns to either side, in degrees.</summary>
    public int MaximumRotaitonLimit = 160;

    /// <summary>How far the barrel may point down, in degrees.</summary>
    public float MinElevationLimit = 10f;

    /// <summary>How far the barrel may point up, in degrees.</summary>
    public float MaxElevationLimit = 25f;

    public bool UseLimitsForRotation = true;

    private Transform mainGun = null!;
    private RigidBody rigidBody = null!;
    private RangeWeaponProjectile tankWeapon = null!;
    private TankController? currTankController;
    private UiImage? shootIndicator;

    private bool IsPowered => currTankController is { EngineEnabled: true };

    public void Init(DrivableTank tank, HitEntity driver)
    {
        currTankController = tank.controller as TankController;
        mainGun = tank.MainGun.Transform;
        tankWeapon = Arm(LauncherPrefab.Require<RangeWeaponProjectile>(), tank.MainGunOut.Transform, driver);
        tankWeapon.PerformAttackEvent = WeaponAttackEvent;
        rigidBody = tank.Tower.Require<RigidBody>();
        rigidBody.MaxAngularVelocity = MaximumAngularVelocity;
        JointConfiguration(tank.Tower.Require<HingeJoint>());
    }

    public override void DeInit()
    {
        mainGun.EulerAngles = mainGun.EulerAngles.WithX(-MaxElevationLimit);
        Disarm(tankWeapon);
        currTankController = null;
    }

    protected override void OnUpdate()
    {
        if (IsPowered)
        {
            SetShootIndicator();
            Shooting();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsPowered)
        {
            MoveBarrel(Aim(tankWeapon, out _).HitPosition);
        }
    }

    private void JointConfiguration(HingeJoint joint)
    {
        joint.UseLimits &= UseLimitsForRotation;
        joint.Min = -MaximumRotaitonLimit;
        joint.Max = MaximumRotaitonLimit;
    }

    private void SetShootIndicator()
    {
        shootIndicator ??= TankControlPanel.Instance.ReloadIndicator;
        shootIndicator.Fill = tankWeapon.GetRechargeStatus();
    }

    private void Shooting()
    {
        if (Controls.GetButton(ShootStateName))
        {
            tankWeapon.Attack(tankWeapon.WeaponOwner!, tankWeapon.Transform.Forward);
        }
    }

    private void MoveBarrel(Vector3 target)
    {
        float inputSteer = rigidBody.Transform.PointToLocal(target).Normalized().X;
        rigidBody.AddLocalTorque(Vec.Up * (RotationTorque * inputSteer));

        var aim = Rot.Look(target - mainGun.Position);
        mainGun.Rotation = Rot.Slerp(mainGun.Rotation, aim, Clock.Delta * MainGunSlerpSpeed);
        float dip = Maths.DeltaAngle(0f, mainGun.LocalEulerAngles.X);
        mainGun.LocalEulerAngles = Vector3.UnitX * Maths.Clamp(dip, -MaxElevationLimit, MinElevationLimit);
    }

    private void WeaponAttackEvent(Weapon weapon)
    {
        rigidBody.AddForce(-rigidBody.Transform.Forward * FirekickForce, ForceKind.VelocityChange);
        ReportLaunch(tankWeapon);
    }
}
