namespace TessarGame.Character.CharacterController;

/// <summary>Anything that can be hurt: it has health, a defence and a side, and remembers its last hit.</summary>
public class HitEntity : Component
{
    private const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>Hits are recorded and shown, but take no health.</summary>
    public bool Immortal;

    public Vector3 LastHitVector;

    /// <summary>Damage of the last hit, after the defence.</summary>
    public float LastDamage;

    public HitEntity? LastHitOwner;
    public DamageType LastDamageType;
    public bool IsInWater;
    public CharacterStat Health = new() { Name = "Health" };
    public bool Dead;

    /// <summary>The special ability that struck the entity in this life, if any.</summary>
    public WeaponNameList KilledByAbillity = WeaponNameList.None;

    public Defence Defence = new();

    /// <summary>Experience that the player earns for the kill.</summary>
    public float ExperienceForAKill = 100f;

    /// <summary>Where attackers aim, in metres along the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset = Vec.Up;

    /// <summary>Raised by every hit that takes health, before the death it may cause.</summary>
    public HealthChagedEvent? OnHitEvent;

    public AliveStateChagedEvent? DiedEvent;
    public AliveStateChagedEvent? ResurrectedEvent;
    public bool IsDebug;

    public delegate void ApplyDamage(float damage, HitEntity? owner);

    public delegate void HealthChagedEvent(HitEntity? disturber);

    public delegate void AliveStateChagedEvent();

    /// <summary>Raised by every hit that takes health, after the death it may cause.</summary>
    public event ApplyDamage? DamageEvent;

    public bool IsDead => Dead;

    /// <summary>The aim offset: read in world axes, written in the entity's own.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get => Transform.DirectionToWorld(NpcShootVectorOffset);
        set => NpcShootVectorOffset = value;
    }

    public bool DeadByDamage(float damage) => damage >= Health.Current;

    /// <summary>Sets the entity up for a new life.</summary>
    public virtual void Initialization(bool setUpHealth = true)
    {
        DiedEvent = null;
        BeginLife(setUpHealth);
    }

    public virtual void Drowning(float waterHeight, float drowningDamageCounter) { }

    public virtual void Resurrect()
    {
        if (!Dead)
        {
            return;
        }
        BeginLife(refillHealth: true);
        ResurrectedEvent?.Invoke();
    }

    public virtual void Die() => Suffer(DamageType.Instant, 2f * Health.Current);

    public virtual void Die(HitEntity? lastHitOwner) =>
        OnHit(DamageType.Instant, lastHitOwner, 2f * Health.Current, Vector3.Zero, Vector3.Zero, 0f);

    /// <summary>The one way in for damage. <paramref name="defenceReduction"/> is the defence it ignores.</summary>
    public virtual void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        if (Dead)
        {
            return;
        }
        damage -= MathF.Max(0f, Defence.GetValue(damageType) - defenceReduction) * damage;
        LastHitVector = hitVector;
        LastHitOwner = owner;
        LastDamage = damage;
        LastDamageType = damageType;
        (owner as Player)?.NoteAttackOn(this);
        if (!Immortal)
        {
            LoseHealth(damage, owner);
        }
        SpecifficEffect(hitPos);
    }

    public virtual void SpecifficEffect(Vector3 hitPos)
    {
        switch (HitEffect)
        {
            case HitEffectType.Blood:
                BloodHitEffect.Instance.OrNull()?.Emit(hitPos);
                break;
            case HitEffectType.Sparks:
                SparksHitEffect.Instance.OrNull()?.Emit(hitPos);
                break;
        }
    }

    /// <summary>Heals from a pick-up, and tells whether it was needed.</summary>
    public virtual bool OnHealthPickUp(float hp)
    {
        if (Dead || Health.Current >= Health.Max)
        {
            return false;
        }
        Health.Change(hp);
        return true;
    }

    public virtual void OnDieEventCaller() => OnDie();

    public virtual void OnDie()
    {
        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        if (QwestManager.IsInScene)
        {
            QwestManager.Instance.Event.NpcKilledEvent(Transform.Position, Faction);
        }
    }

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    /// <summary>Takes damage that nobody dealt and that comes from no direction.</summary>
    protected void Suffer(DamageType damageType, float damage) =>
        OnHit(damageType, null, damage, Vector3.Zero, Vector3.Zero, 0f);

    protected void BeginLife(bool refillHealth)
    {
        if (refillHealth)
        {
            Health.Setup();
        }
        Dead = false;
        KilledByAbillity = WeaponNameList.None;
        EntityManager.Instance.Register(this);
    }

    /// <summary>Keeps a pooled entity from blaming, or being thrown by, a hit from its last life.</summary>
    protected void ForgetLastHit() =>
        (LastHitOwner, LastHitVector, LastDamage, LastDamageType) = (null, Vector3.Zero, 0f, default);

    private void LoseHealth(float damage, HitEntity? owner)
    {
        Health.Change(-damage);
        OnHitEvent?.Invoke(owner);
        if (Health.Current <= 0f)
        {
            OnDie();
        }
        DamageEvent?.Invoke(damage, owner);
    }
}
