/*
 * Arms a mech with two guns and a launcher, and fires them while their buttons are held.
 * DrivableMech calls Init after mounting this controller, and DeInit disarms all three weapons.
 * Each frame the launcher is handled first and then the pair, with every weapon aimed for itself.
 * DirectionPermittedForShooting limits the guns but not the launcher, and MechAnimationController
 * asks it too, so that the shooting stance follows the same rule.
 */
namespace TessarGame.Mech;

using TessarGame.Weapon;

/// <summary>Fires a mech's twin guns and its launcher, whose missiles may home.</summary>
public sealed class MechGunController : VehicleGunController
{
    private const string FirstWeaponShootStateName = "Fire";
    private const string SecondWeaponShootStateName = "Fire2";

    /// <summary>Whether the twin guns only fire the way the mech faces, which is along its root's -z.</summary>
    public bool LimitedShotDirections;

    /// <summary>How far to either side of that they may fire, in degrees.</summary>
    public int PermittedAngleForShooting = 25;

    public LayerMask WeaponLayerMask = LayerMask.All;
    public LayerMask GroundLayerMask = LayerMask.All;
    public RangedWeapon RangedWeaponPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private AudioSource? audioSource;
    private RangedWeapon rangedWeapon1 = null!;
    private RangedWeapon rangedWeapon2 = null!;
    private RangeWeaponProjectile rangeWeaponProjectile = null!;
    private DrivableMech currentMech = null!;

    public void Init(DrivableMech mech, Player driver)
    {
        currentMech = mech;
        var muzzle = mech.LauncherPoint1.Transform;
        // The launcher point must have a parent, because the launcher is attached there while its
        // shots leave from the point itself.
        rangeWeaponProjectile = Arm(LauncherPrefab, muzzle.Parent!, driver, muzzle);
        rangeWeaponProjectile.PerformAttackEvent = WeaponAttackEvent;

        rangedWeapon1 = Arm(RangedWeaponPrefab, mech.LasergunPoint1.Transform, driver);
        rangedWeapon2 = Arm(RangedWeaponPrefab, mech.LasergunPoint2.Transform, driver);
        rangedWeapon1.InflictDamageEvent = InflictDamageEvent;
        rangedWeapon2.InflictDamageEvent = InflictDamageEvent;
        // One sound serves the pair.
        rangedWeapon1.PerformAttackEvent = OverallWeaponAttackEvent;
        rangedWeapon2.PerformAttackEvent = null;
    }

    public override void DeInit()
    {
        Disarm(rangedWeapon1);
        Disarm(rangedWeapon2);
        Disarm(rangeWeaponProjectile);
    }

    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections)
        {
            return true;
        }

        var (shot, forward) = (direction.Normalized(), currentMech.Transform.Forward);
        // The cross product's Y is the sine of the sideways angle for a level shot, so 20 degrees
        // off the facing gives 20 either way. A steep shot reads narrower: raised 60 and turned 30
        // degrees, it gives 0.5 * 0.5 = 0.25, or about 14.5. The clamp matters because rounding
        // past 1 would make Asin return NaN.
        float sideways = MathF.Asin(Maths.Clamp(Vector3.Cross(shot, forward).Y, -1f, 1f)) * Maths.RadToDeg;
        // The sine cannot tell front from back, so the dot product rules out shots towards the
        // root's +z. It must be -0.2 or less, which puts the shot at least about 101.5 degrees
        // from +z.
        return Vector3.Dot(forward, shot) <= -0.2f && MathF.Abs(sideways) <= PermittedAngleForShooting;
    }

    protected override void OnCreate() => audioSource = Get<AudioSource>();

    protected override void OnUpdate()
    {
        if (Controls.GetButton(SecondWeaponShootStateName))
        {
            ShootLauncher();
        }
        if (Controls.GetButton(FirstWeaponShootStateName))
        {
            // The guns sit at different points and are tested separately, so near the limit one
            // may fire while the other holds.
            ShootGun(rangedWeapon1);
            ShootGun(rangedWeapon2);
        }
    }

    private void ShootLauncher()
    {
        var launcher = rangeWeaponProjectile;
        var aim = Aim(launcher, out var direction);
        // The projectile's own component decides the mode: without HomingProjectile it flies along
        // the aim, otherwise it homes on the entity under the aim, or on the point hit when there
        // is no entity.
        if (launcher.Projectile.Get<HomingProjectile>() is null)
        {
            launcher.Attack(launcher.WeaponOwner!, direction);
        }
        else if (aim.HitEntity.Exists())
        {
            launcher.HomingAttack(launcher.WeaponOwner!, aim.HitEntity);
        }
        else
        {
            launcher.HomingAttack(launcher.WeaponOwner!, aim.HitPosition);
        }
    }

    private void ShootGun(RangedWeapon gun)
    {
        Aim(gun, out var direction);
        if (DirectionPermittedForShooting(direction))
        {
            gun.Attack(gun.WeaponOwner!, direction);
        }
    }

    private void WeaponAttackEvent(Weapon weapon) => ReportLaunch(rangeWeaponProjectile);

    private void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(audioSource);
}
