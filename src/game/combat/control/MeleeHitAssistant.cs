/*
 * Reads the attack number when the state is entered and passes it to the wielder on the first
 * update, with a flag holding back further calls until the next entry.
 */
namespace TessarGame.Weapon;

/// <summary>Starts the blow of a melee state, once per entry.</summary>
public class MeleeHitAssistant : AttackAssistant
{
    private int meleeAttackState;
    private bool hitted;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        hitted = false;
        meleeAttackState = animator.GetInt("Melee");
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!hitted)
        {
            hitted = true;
            WielderOf(animator)?.MeleeWeaponAttack(meleeAttackState);
        }
    }
}
