/*
 * Builds templates of projectiles and blasts through Templates.Get, which takes a name and a
 * function that fills the root object. Blast makes an object with an Explosion; Shell takes such
 * an object, copies its figures to the projectile and adds trail, shape, collider and body. The
 * projectile properties pair the two, so a round's damage is changed at its blast. RobotStomp
 * scales the giant's stamp by the NPC share: 120 * 0.3 = 36.
 */
namespace Tessar.Content.Weapons;

/// <summary>Templates of projectiles and of the blasts they end in.</summary>
public static class Ordnance
{
    public static SceneObject SmallExplosion =>
        Blast("SmallExplosion", Spectacles.SmallBlast, range: 5f, damage: 110f, force: 3000f);

    public static SceneObject Explosion => Blast("Explosion", Spectacles.Blast, range: 8f, damage: 200f, force: 4500f);

    public static SceneObject HugeExplosion =>
        Blast("HugeExplosion", Spectacles.HugeBlast, range: 10f, damage: 400f, force: 6000f);

    /// <summary>The stamp or smash of something giant.</summary>
    public static SceneObject Stomp => Blast("Stomp", Spectacles.Quake, range: 6f, damage: StompDamage, force: 3500f);

    /// <summary>A rogue robot's stamp, which hurts as an NPC's weapons do.</summary>
    public static SceneObject RobotStomp =>
        Blast(
            "RobotStomp",
            Spectacles.Quake,
            range: 6f,
            damage: StompDamage * WeaponDesign.NpcDamageShare,
            force: 3500f
        );

    /// <summary>The damage of a giant's stamp at its middle.</summary>
    private const float StompDamage = 120f;

    /// <summary>Flies in an arc.</summary>
    public static SceneObject Grenade =>
        Templates.Get(
            "Grenade",
            root =>
                Shell(
                    root,
                    new BallisticProjectile(),
                    SmallExplosion,
                    ProjectileShapes.Grenade,
                    Palette.Orange
                ).UseGravity = true
        );

    /// <summary>Flies straight, and leaves smoke.</summary>
    public static SceneObject Rocket =>
        Templates.Get(
            "Rocket",
            root => Shell(root, Smoking(new BallisticProjectile()), Explosion, ProjectileShapes.Rocket, Palette.Flame)
        );

    /// <summary>A cannon's round.</summary>
    public static SceneObject HeavyShell =>
        Templates.Get(
            "HeavyShell",
            root => Shell(root, new BallisticProjectile(), HugeExplosion, ProjectileShapes.Grenade, Palette.Spark)
        );

    /// <summary>Sets the ground on fire.</summary>
    public static SceneObject Incendiary =>
        Templates.Get(
            "Incendiary",
            root =>
                Shell(
                    root,
                    Smoking(new EffectAreaProjectile { AreaEffectPrefab = Hazards.GroundFire, ReturnToPoolDelay = 3f }),
                    SmallExplosion,
                    ProjectileShapes.Rocket,
                    Palette.Red
                )
        );

    /// <summary>Homes on a target or a place.</summary>
    public static SceneObject Missile =>
        Templates.Get(
            "Missile",
            root =>
            {
                var missile = new HomingProjectile { FirstPoint = new(0f, 1f, 5f), Speed = 38f };
                // Must come before the next two steps: Shell adds the SphereCollider that Require
                // looks up, and sets the Trail that the smoke hangs on.
                Shell(root, missile, SmallExplosion, ProjectileShapes.Rocket, Palette.Flame);
                // Switches off the collider that the other rounds here keep.
                root.Require<SphereCollider>().Enabled = false;
                // This smoke is a child of the trail and moves with it, where Smoking hands over a
                // separate SmokeTrail object.
                missile.Trail!.AddChild("Smoke").With(SmokeEmitter()).Add<EmitOnEnable>();
            }
        );

    /// <summary>
    /// Require picks the emitter component out of the template object, since DetachedTrail takes
    /// the component.
    /// </summary>
    private static BurstEmitter SmokeTrail =>
        Templates.Get("SmokeTrail", root => root.Add(SmokeEmitter())).Require<BurstEmitter>();

    /// <summary>A blast that knocks people down and throws cars; range in metres, force in newton seconds.</summary>
    public static SceneObject Blast(
        string name,
        SceneObject? spectacle,
        float range,
        float damage,
        float force,
        Explosion? kind = null
    ) =>
        Templates.Get(
            name,
            root =>
            {
                // A caller may pass a kind of explosion of its own; the fields set below overwrite
                // what it held.
                var blast = root.Add(kind ?? new Explosion());
                blast.ExplosionFxPrefab = spectacle;
                blast.ExplosionRange = range;
                blast.MaxDamage = damage;
                blast.MaxForce = force;
                blast.ChangeHumanOnRagdoll = true;
                blast.ExplosionBlockerLayerMask = LayerMask.Of(Layer.SimpleStaticObject, Layer.ComplexStaticObject);
                // Built from the blocker mask, so that one must be set first. Static objects thus
                // both block the blast and count as affected by it.
                blast.AffectedLayerMask = blast.ExplosionBlockerLayerMask | Layer.Bodies;
                // Weights for the push by kind of body: with a force of 3000, the 2.4 for a car
                // comes to 7200 and the 0.13 for a human to 390.
                blast.ForceMultipliers = new()
                {
                    human = 0.13f,
                    ragdoll = 0.1f,
                    PDO = 0.2f,
                    car = 2.4f,
                    hevyVehicle = 1f,
                };
            }
        );

    /// <summary>
    /// Makes a new emitter at each call, since SmokeTrail and the missile's trail each add one to
    /// an object of their own. Equal bounds hold the emission at 110.
    /// </summary>
    private static BurstEmitter SmokeEmitter() =>
        new()
        {
            Style = ParticleStyles.Steam with { Speed = 0.3f, Size = (0.7f, 1.1f), Radius = 0.05f },
            MinEmission = 110f,
            MaxEmission = 110f,
        };

    private static BallisticProjectile Smoking(BallisticProjectile rocket)
    {
        rocket.DetachedTrail = SmokeTrail;
        rocket.DetachedTrailLifeTime = 1.5f;
        return rocket;
    }

    /// <summary>
    /// Fits out the root as a round and answers its body with gravity off, which Grenade then turns
    /// on. The explosion must carry an Explosion component, as what Blast makes does.
    /// </summary>
    private static RigidBody Shell(
        SceneObject root,
        Projectile projectile,
        SceneObject explosion,
        WeaponShape shape,
        Color glow
    )
    {
        var blast = explosion.Require<Explosion>();
        projectile.ExplosionPrefab = explosion;
        // Taken from the blast so that projectile and explosion agree: a grenade gets 5, 110 and
        // 3000 from SmallExplosion.
        projectile.ExplosionRange = blast.ExplosionRange;
        projectile.ExplosionDamage = blast.MaxDamage;
        projectile.ExplosionForce = blast.MaxForce;
        projectile.Trail = root.AddChild("Trail")
            .At(0f, 0f, -0.2f)
            .Streaming(ParticleStyles.Flash with { Size = (0.5f, 0.9f), Lifetime = 0.07f, Color = glow }, 160f);

        shape.ShowOn(root.OnLayer(Layer.Projectile));
        root.With(new SphereCollider { Radius = 0.12f }).With(new IgnoreCollision()).Add(projectile);
        // Added last because Add answers the component it added, which is the result here.
        // Continuous detection helps a body this small, 0.12 in radius, not to slip through thin
        // things between two physics steps.
        return root.Add(
            new RigidBody
            {
                Mass = 1f,
                UseGravity = false,
                Continuous = true,
                Frozen = FrozenAxes.Rotation,
            }
        );
    }
}
