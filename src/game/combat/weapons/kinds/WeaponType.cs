namespace TessarGame.Weapon;

/// <summary>How a weapon is used.</summary>
public enum WeaponType
{
    Ranged = 0,
    Grenade = 1,
    Melee = 2,
}
