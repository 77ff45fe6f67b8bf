namespace TessarGame.Shop;

using TessarGame.Weapon;

/// <summary>Ties a weapon's name to the weapon on the player.</summary>
public sealed class WeaponProfile
{
    public WeaponNameList WeaponName;
    public Weapon PlayerWeaponLink = null!;
}
