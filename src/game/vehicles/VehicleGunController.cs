namespace TessarGame.Vehicle;

using TessarGame.Weapon;

/// <summary>A pooled component that works a vehicle's weapons while the player drives it.</summary>
public abstract class VehicleGunController : Component
{
    /// <summary>How long a launcher's muzzle effect lives, in seconds.</summary>
    private const float ShootEffectDestroyTime = 3f;

    /// <summary>Puts the weapons away and returns them to their pools.</summary>
    public abstract void DeInit();

    /// <summary>Applies the hit of a bullet weapon.</summary>
    protected static void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    /// <summary>Hangs a pooled weapon on a mount and draws it for its owner.</summary>
    protected static T Arm<T>(T template, Transform mount, HitEntity owner, Transform? muzzle = null)
        where T : RangedWeapon
    {
        var weapon = PooledParts.Mount(template, mount);
        weapon.Muzzle = muzzle ?? weapon.Muzzle;
        weapon.Init();
        weapon.WeaponOwner = owner;
        return weapon;
    }

    protected static void Disarm(RangedWeapon weapon)
    {
        weapon.DeInit();
        PooledParts.Return(weapon);
    }

    /// <summary>The sound and the flash of a launcher's shot, and the reload that follows it.</summary>
    protected static void ReportLaunch(RangedWeapon launcher)
    {
        PointSoundManager.Instance?.PlayCustomClipAtPoint(launcher.Transform.Position, launcher.SoundAttack, null);
        if (launcher.GunSfx.Exists())
        {
            WeaponManager.Instance?.StartNonScenedShootSFX(launcher.Transform, launcher.GunSfx, ShootEffectDestroyTime);
        }

        launcher.RechargeCall();
    }

    /// <summary>Casts from the weapon's muzzle through the crosshair, with the weapon's spread.</summary>
    protected static CastResult Aim(RangedWeapon weapon, out Vector3 direction) =>
        TargetManager.Instance!.ShootFromCamera(
            weapon.WeaponOwner!,
            weapon.ScatterVector,
            out direction,
            weapon.AttackDistance,
            weapon
        );
}
