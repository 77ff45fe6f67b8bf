/*
 * Asks the wielder to attack on the first update after entry, and again once the state has passed
 * the rearm point.
 */
namespace TessarGame.Weapon;

/// <summary>Fires the drawn weapon while its shooting state plays; the weapon's cooldown sets the rate.</summary>
public class ShootingAssistant : AttackAssistant
{
    private const float RearmTime = 0.9f;

    private bool shooted;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        shooted = false;
        if (WielderOf(animator)?.CurrentWeapon is { AttackDelay: > 0f } weapon)
        {
            // A delay of 0.5 s gives a speed of 2; zero is excluded by the pattern above.
            animator.SetFloat("ShootSpeed", 1f / weapon.AttackDelay);
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!shooted)
        {
            WielderOf(animator)?.AttackWithWeapon();
            shooted = true;
        }

        if (state.NormalizedTime > RearmTime)
        {
            shooted = false;
        }
    }
}
