namespace TessarGame.Weapon;

/// <summary>An animator state that attacks with the character's drawn weapon.</summary>
public abstract class AttackAssistant : StateBehaviour
{
    private WeaponController? weaponController;

    protected virtual IWeaponWielder? WielderOf(Animator animator)
    {
        weaponController ??= animator.Get<WeaponController>();
        if (weaponController is null)
        {
            Log.Error("Can't find WeaponController");
        }
        return weaponController;
    }
}
