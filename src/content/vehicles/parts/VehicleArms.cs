/*
 * Defines vehicle weapons as templates, each an object with a weapon component and a muzzle but no
 * mesh. Every property goes through Get, which asks Templates for the object by name, applies the
 * settings that all these weapons share, and hands back the component. The explosive ones pass
 * through Launcher first, which fills in what they have in common. Callers that need the object
 * rather than the component take its SceneObject, as the tank's gun does with Cannon.
 */
namespace Tessar.Content.Vehicles;

using TessarGame.Weapon;

/// <summary>
/// The weapons that vehicles carry. They have no models of their own, and never run out of ammunition.
/// </summary>
internal static class VehicleArms
{
    public static RangeWeaponProjectile Cannon =>
        Launcher("Tank cannon", Ordnance.HeavyShell, speed: 110f, damage: 900f, reload: 2f, WeaponSounds.Cannon);

    public static RangeWeaponProjectile RocketPods =>
        Launcher("Rocket pods", Ordnance.Rocket, speed: 75f, damage: 400f, reload: 0.8f, WeaponSounds.Rpg);

    public static RangeWeaponProjectile MechRockets =>
        Launcher("Mech rockets", Ordnance.Rocket, speed: 65f, damage: 450f, reload: 1.2f, WeaponSounds.Rpg);

    public static RangeWeaponProjectile HomingMissiles =>
        Launcher("Homing missiles", Ordnance.Missile, speed: 45f, damage: 400f, reload: 1.4f, WeaponSounds.Rpg);

    /// <summary>
    /// Many light hits in place of a few heavy ones: 30 damage every 0.08 is 375 per unit of time,
    /// against 900 / 2 = 450 for the cannon.
    /// </summary>
    public static RangedWeapon ChinGun =>
        Get(
            "Chin gun",
            () =>
                new RangedWeapon
                {
                    Damage = 30f,
                    AttackDelay = 0.08f,
                    ScatterAngle = 1.2f,
                    AmmoCartridgeCapacity = 200,
                    Tracer = Gunfire.HeavyTracer,
                    SoundAttack = WeaponSounds.Minigun,
                }
        );

    /// <summary>
    /// The beam is a second component, so it is added through the finish step, once the weapon is
    /// on the template.
    /// </summary>
    public static RangedWeapon MechLaser =>
        Get(
            "Mech laser",
            () =>
                new RangedWeapon
                {
                    Damage = 40f,
                    AttackDelay = 0.22f,
                    ScatterAngle = 0.6f,
                    AmmoCartridgeCapacity = 100,
                    SoundAttack = WeaponSounds.Blaster,
                },
            template =>
                template.Add(
                    new LaserTracer
                    {
                        LaserPrefab = Beams.Laser("Mech beam", Palette.Electric, 0.3f),
                        LifeTime = 0.09f,
                        LaserScatter = 0.03f,
                    }
                )
        );

    /// <summary>
    /// The reload time is used for both the delay between attacks and the recharge, so changing it
    /// moves the two together.
    /// </summary>
    private static RangeWeaponProjectile Launcher(
        string name,
        SceneObject projectile,
        float speed,
        float damage,
        float reload,
        AudioClip sound
    ) =>
        Get(
            name,
            () =>
                new RangeWeaponProjectile
                {
                    Projectile = projectile,
                    ProjectileSpeedRate = speed,
                    Damage = damage,
                    WeaponDamageType = DamageType.Explosion,
                    AttackDelay = reload,
                    RechargeDelay = reload,
                    SoundAttack = sound,
                    GunSfx = Gunfire.HeavyFlash,
                }
        );

    /// <summary>
    /// The weapon comes from a factory, not as an instance, so that it is created only when the
    /// template is being built.
    /// </summary>
    private static T Get<T>(string name, Func<T> create, Action<SceneObject>? finish = null)
        where T : RangedWeapon =>
        Templates
            .Get(
                name,
                template =>
                {
                    // The shared settings are written after create has run, so they win over
                    // anything that a weapon's own initializer gives for the same properties.
                    var weapon = template.Add(create());
                    weapon.Name = name;
                    weapon.WeaponNameInList = WeaponNameList.None;
                    weapon.AttackDistance = 250f;
                    weapon.IsFiniteAmmo = false;
                    weapon.IgnoreMuzzleDirection = true;
                    weapon.Muzzle = template.AddChild("Muzzle").Transform;
                    // Runs last, so a finish step finds the weapon configured and its muzzle in
                    // place.
                    finish?.Invoke(template);
                }
            )
            .Require<T>();
}
