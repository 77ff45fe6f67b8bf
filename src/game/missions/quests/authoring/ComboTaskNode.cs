/*
 * Turns the weapon condition and combo count set on the node into a ComboTask; left untouched, the
 * node asks for 10 combos with WeaponNameList.Any.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="ComboTask"/>.</summary>
public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() =>
        WithCommonFields(
            new ComboTask
            {
                WeaponDependent = WeaponDependent,
                RequiredWeapon = RequiredWeapon,
                RequiredComboCount = RequiredComboCount,
            }
        );
}
