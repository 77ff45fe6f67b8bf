namespace TessarGame.Character.CharacterController;

/// <summary>What a character's weapon does in one step, for the motor to animate.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState = MeleeAttackState.None;
    public RangedAttackState RangedAttackState = RangedAttackState.None;
    public RangedWeaponType RangedWeaponType = RangedWeaponType.None;
    public MeleeWeapon.MeleeWeaponType MeleeWeaponType;
    public bool Aim;

    /// <summary>An attack may start in this step.</summary>
    public bool CanAttack;

    /// <summary>Stops attacking and aiming, but goes on holding the same weapon.</summary>
    public void Clear()
    {
        MeleeAttackState = MeleeAttackState.None;
        RangedAttackState = RangedAttackState.None;
        Aim = false;
        CanAttack = false;
    }
}
