namespace TessarGame.Weapon;

/// <summary>The striking part of a limb or weapon: hurts each enemy it touches once per swing.</summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;

    /// <summary>The object's own collider when unset.</summary>
    public Collider? DamageTrigger;

    /// <summary>Health taken by a blow; the weapon sets it.</summary>
    public float Damage;

    private readonly List<HitEntity> hitedObjectsList = [];
    private MeleeWeapon? parentWeapon;
    private bool swinging;
    private bool open;
    private int swingFrame;
    private float opensAt;
    private float closesAt;

    public void Init(MeleeWeapon weapon)
    {
        parentWeapon = weapon;
        Damage = weapon.Damage;
    }

    public void SetAttackStatus(bool status)
    {
        if (status)
        {
            hitedObjectsList.Clear();
        }

        DamageTrigger ??= Require<Collider>();
        DamageTrigger.Enabled = status;
    }

    /// <summary>Opens the trigger between two moments, in seconds from now, in place of any swing under way.</summary>
    public void Swing(float opensAfter, float closesAfter)
    {
        SetAttackStatus(false);
        (swingFrame, opensAt, closesAt) = (Clock.Frame, Clock.Now + opensAfter, Clock.Now + closesAfter);
        (swinging, open) = (true, false);
    }

    // A swing cut short by a knock-down must not leave the limb dangerous.
    protected override void OnDisable()
    {
        swinging = false;
        SetAttackStatus(false);
    }

    // Timed by hand rather than by a routine, because every blow of every fighter starts a swing.
    protected override void OnUpdate()
    {
        if (!swinging || Clock.Frame == swingFrame)
        {
            return;
        }

        if (Clock.Now >= closesAt)
        {
            swinging = false;
            SetAttackStatus(false);
        }
        else if (Clock.Now >= opensAt && !open)
        {
            open = true;
            SetAttackStatus(true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (parentWeapon?.WeaponOwner is not { } owner)
        {
            return;
        }

        var victim = HitTargets.Of(other);
        if (victim is null || victim == owner || hitedObjectsList.Contains(victim))
        {
            return;
        }
        if (DebugLog)
        {
            Log.Info("Boom");
        }
        if (FactionsManager.Instance.GetRelations(owner.Faction, victim.Faction) == Relations.Friendly)
        {
            return;
        }

        var point = Transform.Position;
        var direction = (victim.Transform.Position + victim.NPCShootVectorOffset - point).Normalized();
        float damage = owner is Player player ? Damage * player.WeaponController.MeleeWeaponDamageMultipler : Damage;
        hitedObjectsList.Add(victim);
        victim.OnHit(DamageType.MeleeHit, owner, damage, point, direction, 0f);
        parentWeapon.PlayHitSound(point);
    }
}
