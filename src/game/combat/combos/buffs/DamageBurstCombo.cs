/*
 * Computes each boost from the damage read at start, so stacks add up and do not compound, and
 * writes that value back when the effect stops.
 */
namespace TessarGame.Weapon;

/// <summary>Raises the damage of the combo's weapon.</summary>
public sealed class DamageBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>Percent of the weapon's damage added per stack.</summary>
    public float DamagePercentPerStack = 10f;

    private Weapon? linkedWeapon;
    private float savedDamage;

    protected override void OnStart()
    {
        base.OnStart();
        linkedWeapon = Get<SpecialWeaponComboController>()?.LinkedWeapon ?? Get<Weapon>();
        savedDamage = linkedWeapon?.Damage ?? 0f;
    }

    /// <summary>
    /// A base of 50 with 10 percent and 3 stacks gives 65.
    /// </summary>
    protected override void AddStackEffect() =>
        SetDamage(savedDamage * (1f + DamagePercentPerStack * currStacks / 100f));

    protected override void ClearStacksEffects() => SetDamage(savedDamage);

    private void SetDamage(float damage)
    {
        // A melee weapon takes its damage through its own method.
        if (linkedWeapon is MeleeWeapon melee)
        {
            melee.SetDamage(damage);
        }
        else
        {
            linkedWeapon?.Damage = damage;
        }
    }
}
