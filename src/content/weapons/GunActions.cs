/*
 * Supplies the functions that a GunDesign holds as its Action: each puts a RangedWeapon component
 * on the gun's object, along with whatever draws its shots. GunDesign.Build calls the action first
 * and then sets muzzle, flash, scatter and ammunition on the component it returns. Build also
 * reads WeaponDamageType to choose the hit sound and IsFiniteAmmo to choose the starting
 * cartridge, so those two have to be set here. Launching differs in that it returns such a
 * function, and asks for its projectile only when a gun is built.
 */
namespace Tessar.Content.Weapons;

/// <summary>The ways a gun can deliver its shots.</summary>
public static class GunActions
{
    /// <summary>
    /// How far the second beam's muzzle sits to the side of the gun's root. Armoury.Glare has no
    /// shape, so its main muzzle is at zero and the two beams start 0.07 apart.
    /// </summary>
    private const float EyeGap = 0.07f;

    /// <summary>
    /// The default Action, used by rows that name none, such as the Glock. The barrels go unused
    /// here, but the parameter is needed to fit the delegate's signature.
    /// </summary>
    public static RangedWeapon Bullets(SceneObject root, SceneObject? barrels) =>
        root.Add(new RangedWeapon { Tracer = Gunfire.Tracer });

    /// <summary>
    /// Differs from Bullets only in its tracer; the wide spread comes from the design's Scatter, 6
    /// for the Shotgun against 1 for the Glock.
    /// </summary>
    public static RangedWeapon Pellets(SceneObject root, SceneObject? barrels) =>
        root.Add(new RangedWeapon { Tracer = Gunfire.PelletTracer });

    /// <summary>
    /// The one action that uses the barrels, so its design needs a shape that returns some: the
    /// null-forgiving mark only quiets the compiler, and a null would be passed on to
    /// RotatedObject. The axle is turned 90 degrees about X so that its Y axis lies along the gun's
    /// length.
    /// </summary>
    public static RangedWeapon Spinning(SceneObject root, SceneObject? barrels) =>
        root.Add(
            new MinigunRangedWeapon
            {
                Tracer = Gunfire.Tracer,
                RotatedObject = barrels!,
                RotationAxisY = root.AddChild("Axle").Turned(90f, 0f, 0f).Transform,
                RotateToShooting = 20f,
                CrankingCounter = 28f,
            }
        );

    /// <summary>Bolts of plasma, paid for with stamina.</summary>
    public static RangedWeapon Plasma(SceneObject root, SceneObject? barrels) =>
        root.Add(
            new EnergyAmmoRangedWeapon
            {
                Tracer = Gunfire.PlasmaBolt,
                EnergyPerShot = 2.5f,
                WeaponDamageType = DamageType.Energy,
                AmmoContainer = root.Add(new EnergyAmmoContainer { AmmoName = "Energy", IsPlayer = true }),
            }
        );

    /// <summary>
    /// The beam is drawn by the LaserTracer, which goes on the object before the gun does. Its life
    /// of 0.08 seconds is shorter than the Lasergun's delay of 0.11, so one beam is gone before the
    /// next shot.
    /// </summary>
    public static RangedWeapon Laser(SceneObject root, SceneObject? barrels) =>
        root.With(
                new LaserTracer
                {
                    LaserPrefab = Gunfire.RedLaser,
                    LaserScatter = 0.04f,
                    LifeTime = 0.08f,
                }
            )
            .Add(new RangedWeapon { WeaponDamageType = DamageType.Energy, Tracer = Gunfire.Glint("Red", Palette.Red) });

    /// <summary>
    /// Sets neither a damage type nor a Tracer, so both keep the component's defaults and Build
    /// picks the hit sound from that default.
    /// </summary>
    public static RangedWeapon Rail(SceneObject root, SceneObject? barrels) =>
        root.With(
                new LaserTracer
                {
                    LaserPrefab = Gunfire.RailTrail,
                    SegmentLength = 1.2f,
                    LaserScatter = 0.06f,
                    LifeTime = 0.3f,
                }
            )
            .Add<RangedWeapon>();

    /// <summary>Two beams at once, paid for with stamina.</summary>
    public static RangedWeapon Glare(SceneObject root, SceneObject? barrels) =>
        root.With(
                new FireEyesTracer
                {
                    LaserPrefab = Gunfire.RedLaser,
                    LaserScatter = 0.02f,
                    LifeTime = 0.15f,
                }
            )
            .Add(
                new FireEyes
                {
                    SecondMuzzle = root.AddChild("SecondMuzzle").At(-EyeGap, 0f, 0f).Transform,
                    EnergyPerShot = 0.5f,
                    IsFiniteAmmo = false,
                    WeaponDamageType = DamageType.Energy,
                }
            );

    public static RangedWeapon Lightning(SceneObject root, SceneObject? barrels)
    {
        // The bolt is a child of the gun and has to exist before the ForklineTracer that refers to
        // it. Its 0.14 seconds fit within the TeslaGun's delay of 0.16.
        var bolt = Beams.AddBolt(root.AddChild("Bolt"), width: 0.25f, seconds: 0.14f);
        root.Add(new ForklineTracer { Forkline = bolt.SceneObject });
        return root.Add(
            new TeslaGun
            {
                WeaponDamageType = DamageType.Energy,
                Tracer = Gunfire.Glint("Blue", Palette.Cyan),
                ForklinePrefab = Beams.Arc,
                DangerousDistance = 14f,
                SideShotLayers = LayerMask.Of(Layer.Character, Layer.BigDynamic),
            }
        );
    }

    /// <summary>Launches a projectile at so many metres a second, lobbed upwards by a share of that.</summary>
    public static Func<SceneObject, SceneObject?, RangedWeapon> Launching(
        Func<SceneObject> projectile,
        float speed,
        float lob = 0f
    ) =>
        (root, _) =>
            root.Add(
                new RangeWeaponProjectile
                {
                    Projectile = projectile(),
                    ProjectileSpeedRate = speed,
                    CurveRate = lob,
                    WeaponDamageType = DamageType.Explosion,
                }
            );
}
