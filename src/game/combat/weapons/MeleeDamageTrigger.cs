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
        StopAllRoutines();
        SetAttackStatus(false);
        StartRoutine(Strike(opensAfter, closesAfter - opensAfter));
    }

    // A swing cut short by a knock-down must not leave the limb dangerous.
    protected override void OnDisable() => SetAttackStatus(false);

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

    private IEnumerator<Wait> Strike(float windUp, float duration)
    {
        yield return Wait.Seconds(windUp);
        SetAttackStatus(true);
        yield return Wait.Seconds(duration);
        SetAttackStatus(false);
    }
}
