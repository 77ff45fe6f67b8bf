/*
 * Launches a pooled projectile from the barrel for each attack that PrepareAttack lets through.
 * Unguided shots go through Launch, which sets the speed and then hands over owner and damage; the
 * direction comes from the camera's aim or from the caller. Homing shots skip Launch and give the
 * missile a position or an entity to seek.
 */
namespace TessarGame.Weapon;

/// <summary>A launcher: each shot is a pooled projectile.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    private const float OpenAirAimDistance = 100f;

    public SceneObject Projectile = null!;

    /// <summary>Launch speed, in metres per second.</summary>
    public float ProjectileSpeedRate = 50f;

    /// <summary>Upward speed added to a launch, as a share of the launch speed.</summary>
    public float CurveRate;

    /// <summary>The body that carries the launcher; projectiles inherit its velocity.</summary>
    public RigidBody? BaseRigidbody;

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } aiming)
        {
            return;
        }

        var cast = aiming.ShootFromCamera(owner, GetScatterVector(), out var direction, AttackDistance, this);
        // With nothing hit, a point 100 m along the camera's shot stands in, so the shell still
        // converges on the line of sight.
        var aimPoint = cast.TargetObject is null
            ? aiming.ShootingCamera.Transform.Position + direction * OpenAirAimDistance
            : cast.HitPosition;
        var towardsAim = aimPoint - Barrel.Position;
        // A negative dot product means the aim point lies behind the barrel, as when something
        // stands between camera and gun. The shell then follows the camera's direction instead of
        // flying backwards.
        Launch(Vector3.Dot(towardsAim, Barrel.Forward) < 0f ? direction : towardsAim);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (PrepareAttack())
        {
            Launch(direction);
        }
    }

    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (PrepareAttack() && TakeProjectile() is HomingProjectile missile)
        {
            missile.Init(targetPosition, owner, HomingProjectile.OwnDamage, Damage, WeaponDamageType, DefenceIgnorence);
        }
    }

    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        // The target is compared first, so aiming at the owner neither prepares an attack nor
        // takes a projectile.
        if (target != owner && PrepareAttack() && TakeProjectile() is HomingProjectile missile)
        {
            missile.Init(target, owner, HomingProjectile.OwnDamage, Damage, WeaponDamageType, DefenceIgnorence);
            OnShootAlarm(owner, target);
        }
    }

    private void Launch(Vector3 direction)
    {
        if (TakeProjectile() is not { } shell)
        {
            return;
        }

        var carried = BaseRigidbody.OrNull()?.Velocity ?? Vector3.Zero;
        // The direction is normalized, so the distance to the aim point does not change the speed.
        // At 50 m/s and a curve of 0.1, a level shot gets 50 forward and 5 up, plus the carrier's
        // velocity.
        var velocity = (direction.Normalized() + Vec.Up * CurveRate) * ProjectileSpeedRate + carried;
        // A velocity change ignores mass, and it adds to what the body has; Projectile.DeInit
        // zeroes that before pooling.
        shell.Require<RigidBody>().AddForce(velocity, ForceKind.VelocityChange);
        // OwnDamage leaves the shell's blast damage as it is, while the weapon's Damage becomes
        // that of a direct hit.
        shell.Init(WeaponOwner, BallisticProjectile.OwnDamage, Damage, WeaponDamageType, DefenceIgnorence);
    }

    private Projectile? TakeProjectile() =>
        PoolManager.Instance.GetFromPool(Projectile, Barrel.Position, Barrel.Rotation)?.Require<Projectile>();
}
