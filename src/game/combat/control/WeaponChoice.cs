namespace TessarGame.Weapon;

/// <summary>The rule by which the player and NPCs pick a weapon of a type.</summary>
internal static class WeaponChoice
{
    /// <summary>The index of the first weapon of the type that can attack, or -1. A lone weapon is no choice.</summary>
    public static int FirstUsable(List<Weapon> weapons, WeaponType type)
    {
        if (weapons.Count < 2)
        {
            return -1;
        }

        for (int i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].WeaponType == type && weapons[i] is not RangedWeapon { AmmoCount: <= 0 })
            {
                return i;
            }
        }

        return -1;
    }
}
