/*
 * Arms a helicopter with a minigun and a rocket launcher, and turns held fire buttons into shots
 * during flight. DrivableHelicopter calls Init when a pilot takes over, which stores the mounts
 * and arms both weapons, and DeInit disarms them. In between, the physics step reads the buttons
 * and hands a weapon to Shoot, which bends the aim into that weapon's arc around the nose. The
 * launcher's attack event moves the mount index on, and the next launch reads it to place the
 * muzzle.
 */
namespace TessarGame.Vehicle;

using TessarGame.Weapon;

/// <summary>Fires the helicopter's minigun and, from each mount in turn, its rockets.</summary>
public sealed class HelicopterGunController : VehicleGunController
{
    private const string MinigunShootStateName = "Fire";
    private const string LauncherShootStateName = "Fire2";

    // How far from the nose each weapon fires, sideways (X) and up or down (Y), in degrees.
    private const float MinigunXMaxAngle = 45f;
    private const float MinigunYMaxAngle = 70f;
    private const float LauncherXMaxAngle = 10f;
    private const float LauncherYMaxAngle = 70f;

    public RangedWeapon MinigunPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private SceneObject[] launcherPoints = [];
    private int currentLauncherPointIndex;
    private RangedWeapon minigunInstance = null!;
    private RangeWeaponProjectile launcherInstance = null!;
    private DrivableHelicopter currentHelicopter = null!;
    private HelicopterController? helicopterController;
    private UiImage? shootIndicator;
    private AudioSource? audioSource;

    public void Init(DrivableHelicopter helicopter, HitEntity driver)
    {
        launcherPoints = helicopter.RocketsPoints;
        currentHelicopter = helicopter;
        helicopterController = helicopter.controller as HelicopterController;

        var minigunMount = helicopter.MinigunPoint.Transform;
        minigunInstance = Arm(MinigunPrefab, minigunMount, driver, muzzle: minigunMount);
        minigunInstance.InflictDamageEvent = InflictDamageEvent;
        minigunInstance.PerformAttackEvent = OverallWeaponAttackEvent;

        // RocketsPoints must hold at least one mount, since an empty array throws here. The
        // launcher is armed at the first one, and later shots change its muzzle alone.
        var launcherMount = launcherPoints[0].Transform;
        launcherInstance = Arm(LauncherPrefab, launcherMount, driver, muzzle: launcherMount);
        launcherInstance.PerformAttackEvent = LauncherAttackEvent;
        launcherInstance.PerformAttackEvent += OverallWeaponAttackEvent;
    }

    public override void DeInit()
    {
        Disarm(minigunInstance);
        Disarm(launcherInstance);
        helicopterController = null;
    }

    protected override void OnCreate() => audioSource = Get<AudioSource>();

    protected override void OnPhysicsStep()
    {
        // A null controller fails this pattern too, so nothing fires after DeInit, while the pilot
        // is still boarding, or with the skids on the ground.
        if (helicopterController is not { IsInitialized: true, IsGrounded: false })
        {
            return;
        }

        shootIndicator ??= HelicopterControlPanel.Instance.ReloadIndicator;
        shootIndicator.Fill = launcherInstance.GetRechargeStatus();
        if (Controls.GetButton(MinigunShootStateName))
        {
            Shoot(minigunInstance, MinigunXMaxAngle, MinigunYMaxAngle);
        }
        if (Controls.GetButton(LauncherShootStateName))
        {
            launcherInstance.Muzzle = launcherPoints[currentLauncherPointIndex].Transform;
            Shoot(launcherInstance, LauncherXMaxAngle, LauncherYMaxAngle);
        }
    }

    private void Shoot(RangedWeapon weapon, float maxYaw, float maxPitch)
    {
        Aim(weapon, out var direction);
        var hull = currentHelicopter.Transform;
        var local = hull.DirectionToLocal(direction);
        // Taking Z without its sign folds a target behind the hull to the front: local (1, 0, -1)
        // gives 45 degrees, not 135. The minigun keeps that 45, while the launcher is held to 10.
        float yaw = Maths.Clamp(MathF.Atan2(local.X, MathF.Abs(local.Z)) * Maths.RadToDeg, -maxYaw, maxYaw);
        // The rise is measured against the horizontal length, so a target straight overhead gives
        // 90 degrees and is cut to 70.
        float rise = Maths.Clamp(MathF.Atan2(local.Y, local.XZ().Length()) * Maths.RadToDeg, -maxPitch, maxPitch);
        weapon.Attack(currentHelicopter.CurrentDriver!, hull.DirectionToWorld(Rot.Euler(-rise, yaw, 0f).Forward()));
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(audioSource);

    /// <summary>
    /// Hangs on the attack event, not the button, so holding the button does not by itself skip
    /// mounts. With two mounts the index runs 0, 1, 0.
    /// </summary>
    private void LauncherAttackEvent(Weapon weapon) =>
        currentLauncherPointIndex = (currentLauncherPointIndex + 1) % launcherPoints.Length;
}
