namespace TessarGame.Weapon;

/// <summary>
/// Something a character or a vehicle attacks with; its controller draws it, fires it and applies its hits.
/// </summary>
public abstract class Weapon : Component
{
    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    );

    public bool DebugLog;
    public WeaponType WeaponType;
    public WeaponNameList WeaponNameInList;
    public string Name = "";

    /// <summary>
    /// Reach in metres; zero means arm's length for a melee weapon and the view distance for the rest.
    /// </summary>
    public float AttackDistance;

    /// <summary>Health taken by one blow or pellet.</summary>
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>The share of the victim's defence that a hit ignores, 0 to 1.</summary>
    public float DefenceIgnorence;

    /// <summary>Seconds between attacks.</summary>
    public float AttackDelay;
    public AudioClip? SoundAttack;
    public AudioClip? SoundHit;
    public Sprite? image;

    /// <summary>A unique weapon is never lost.</summary>
    public bool Unique;

    /// <summary>The objects that make up the visible model.</summary>
    public SceneObject[] WeaponObjects = [];

    /// <summary>Shift of the holder's look-at point while aiming, right and up, per metre of look distance.</summary>
    public Vector2 AimOffset;

    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    protected float lastAttackTime = float.NegativeInfinity;

    public HitEntity? WeaponOwner { get; set; }

    public bool IsOnCooldown => Clock.Now - lastAttackTime < AttackDelay;

    /// <summary>Called when the weapon is drawn, which may be before its start step.</summary>
    public virtual void Init() => WeaponOwner = HitTargets.Whole(GetInParents<HitEntity>(includeInactive: true));

    /// <summary>Called when the weapon is put away.</summary>
    public virtual void DeInit() { }

    /// <summary>Attacks whatever is under the crosshair.</summary>
    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity? victim);

    public void SetWeaponOwner(HitEntity? owner) => WeaponOwner = owner;

    public void PlaySound(AudioSource? audioSource, AudioClip? clip)
    {
        if (audioSource.Exists() && clip is not null)
        {
            audioSource.PlayOnce(clip);
        }
    }

    public void PlayAttackSound(AudioSource? audioSource) => PlaySound(audioSource, SoundAttack);

    public void PlayHitSound(Vector3 position)
    {
        if (SoundHit is not null)
        {
            PointSoundManager.Instance?.Play3DSoundOnPoint(position, SoundHit);
        }
    }

    protected override void OnStart()
    {
        if (AttackDistance <= 0f)
        {
            AttackDistance = WeaponType == WeaponType.Melee ? 1f : Camera.Main!.Far;
        }
        if (Damage <= 0f)
        {
            Damage = 1f;
        }
        if (AttackDelay <= 0f)
        {
            AttackDelay = 1f;
        }
    }
}
