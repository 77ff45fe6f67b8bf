namespace TessarGame.Weapon;

/// <summary>A pooled shell that hits what it touches and explodes there.</summary>
public abstract class Projectile : Component
{
    /// <summary>Passed as a damage to keep the projectile's own value.</summary>
    public const float OwnDamage = -1f;

    /// <summary>Seconds after which a shell that has touched nothing is taken back.</summary>
    public const float MaxFlightTime = 20f;

    public SceneObject ExplosionPrefab = null!;
    public SceneObject? Trail;

    /// <summary>Blast radius, in metres.</summary>
    public float ExplosionRange;

    /// <summary>Health taken at the centre of the blast.</summary>
    public float ExplosionDamage;

    /// <summary>Impulse at the centre of the blast, in newton seconds.</summary>
    public float ExplosionForce;

    /// <summary>Health taken by a direct hit.</summary>
    public float ProjectileDamage;
    public DamageType HitDamageType = DamageType.Explosion;

    /// <summary>The share of the victim's defence that a direct hit ignores, 0 to 1.</summary>
    public float DefenceIgnorance;

    protected HitEntity? currentOwner;

    private float launchTime;

    public virtual void Init(HitEntity? owner) => Init(owner, 0f, OwnDamage, DamageType.Explosion, 0f);

    public virtual void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        if (explosionMaxDamage != OwnDamage)
        {
            ExplosionDamage = explosionMaxDamage;
        }
        if (projectileDamage != OwnDamage)
        {
            ProjectileDamage = projectileDamage;
        }

        currentOwner = owner;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        Trail?.SetActive(true);
    }

    public virtual void DeInit()
    {
        Trail?.SetActive(false);
        var body = Require<RigidBody>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        currentOwner = null;
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>Explodes where the shell is, and takes it out of the world.</summary>
    protected virtual void onHit()
    {
        TakeExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        DeInit();
    }

    protected override void OnEnable() => launchTime = Clock.Now;

    protected override void OnPhysicsStep()
    {
        if (Clock.Now - launchTime > MaxFlightTime)
        {
            DeInit();
        }
    }

    protected Explosion? TakeExplosion() => Explosion.At(ExplosionPrefab, Transform.Position);
}
