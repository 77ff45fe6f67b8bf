namespace Tessar.Content.Weapons;

/// <summary>A gun with its handling: rounds in a cartridge, and scatter and camera kick in degrees.</summary>
public sealed record GunDesign(
    WeaponNameList Id,
    WeaponShape? Shape,
    RangedWeaponType Kind,
    float Damage,
    float Delay,
    int Capacity,
    float Scatter,
    float Kick,
    Func<AudioClip> Report
) : WeaponDesign(Id, Shape, Damage, Delay)
{
    private const float NpcExtraScatter = 5f;
    private const int NpcCartridges = 30;

    /// <summary>Reach, in metres.</summary>
    public float Range { get; init; } = 120f;

    /// <summary>Seconds a reload takes.</summary>
    public float Reload { get; init; } = 1f;

    /// <summary>The share of defence it ignores.</summary>
    public float Piercing { get; init; }

    /// <summary>The muzzle flash: its width in metres, and its colour.</summary>
    public (float Size, Color Color) Flash { get; init; } = (0.5f, Palette.Spark);

    /// <summary>Rounds it comes with.</summary>
    public int Reserve { get; init; }

    /// <summary>
    /// Adds the gun's component and whatever draws its shots, given its object and its barrels if they spin.
    /// </summary>
    public Func<SceneObject, SceneObject?, RangedWeapon> Action { get; init; } = GunActions.Bullets;

    private AudioClip ReloadSound =>
        Kind switch
        {
            RangedWeaponType.Pistol or RangedWeaponType.Revolver => WeaponSounds.PistolReload,
            RangedWeaponType.SemiRiffle or RangedWeaponType.AssaultRifle => WeaponSounds.RifleReload,
            RangedWeaponType.Shotgun => WeaponSounds.ShellReload,
            RangedWeaponType.Lasergun => WeaponSounds.EnergyReload,
            _ => WeaponSounds.HeavyReload,
        };

    public override WeaponDesign ForNpc() =>
        (GunDesign)base.ForNpc() with
        {
            Scatter = Scatter + NpcExtraScatter,
            Reserve = Capacity * NpcCartridges,
            Reload = Reload * 1.6f,
        };

    protected override Weapon Build(SceneObject root, Limbs limbs)
    {
        var model = root.AddChild("Model");
        var muzzle = root.AddChild("Muzzle").At(Shape?.Tip ?? Vector3.Zero);
        var gun = Action(root, Shape?.ShowOn(model));
        gun.WeaponType = WeaponType.Ranged;
        gun.RangedWeaponType = Kind;
        gun.WeaponObjects = [model];
        gun.Muzzle = muzzle.Transform;
        gun.GunSfx = Gunfire.AddFlash(muzzle.AddChild("Flash"), Flash.Size, Flash.Color);
        gun.AttackDistance = Range;
        gun.DefenceIgnorence = Piercing;
        gun.ScatterAngle = Scatter;
        gun.FireKickPower = Kick;
        gun.ShootAlarmRange = 20f;
        gun.AmmoCartridgeCapacity = Capacity;
        gun.AmmoInCartridgeCount = gun.IsFiniteAmmo ? 0 : Capacity;
        gun.AmmoOutOfCartridgeCount = Reserve;
        gun.RechargeDelay = Reload;
        gun.SoundAttack = Report();
        gun.SoundHit = gun.WeaponDamageType == DamageType.Bullet ? WeaponSounds.FistHit : null;
        gun.RechargeSound = ReloadSound;

        // The shot that raises the gun leaves before the barrel has come round.
        gun.IgnoreMuzzleDirection = true;
        return gun;
    }
}
