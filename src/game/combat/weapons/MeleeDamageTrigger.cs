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
    private readonly Action open;
    private readonly Action close;
    private float openTime;

    public MeleeDamageTrigger() => (open, close) = (Open, Close);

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
        StopSwing();
        SetAttackStatus(false);
        openTime = closesAfter - opensAfter;
        if (SceneObject.ActiveInHierarchy)
        {
            CallAfter(opensAfter, open);
        }
    }

    // A swing cut short by a knock-down must not leave the limb dangerous.
    protected override void OnDisable()
    {
        SetAttackStatus(false);
        if (!SceneObject.ActiveInHierarchy)
        {
            StopSwing();
        }
    }

    // Delayed calls of two delegates, made with the trigger, rather than a routine: every blow of every fighter is a swing, and
    // a routine is garbage each time.
    private void Open()
    {
        SetAttackStatus(true);
        CallAfter(openTime, close);
    }

    private void Close() => SetAttackStatus(false);

    private void StopSwing()
    {
        CancelCalls(open);
        CancelCalls(close);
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
