namespace TessarGame.Weapon;

/// <summary>What an attack animation needs of the controller that holds the weapon.</summary>
public interface IWeaponWielder
{
    Weapon? CurrentWeapon { get; }

    void AttackWithWeapon();

    void MeleeWeaponAttack(int attackState);
}
