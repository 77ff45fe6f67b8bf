/*
 * Adds and removes weapons and ammunition for the controller, and marks lost weapons in the
 * player's profile. The drawn weapon's index must follow each removal from the list, while losing
 * a weapon goes through the profile, with no removal done here.
 */
namespace TessarGame.Weapon;

public sealed partial class WeaponController
{
    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => Weapons.Contains(weapon);

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
        {
            Weapons.Add(weapon);
        }
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
        {
            return;
        }

        ActivateWeaponByType(WeaponType.Melee);
        Weapons.Remove(weapon);
        // Removal shifts the weapons behind it: one drawn at index 3 moves to 2 when index 1 goes.
        // A weapon not found gives 0.
        currentWeaponIndex = currentWeapon is null ? 0 : Math.Max(0, Weapons.IndexOf(currentWeapon));
    }

    /// <summary>Adds a cartridge to a gun of this type, the drawn one for preference, and stores its total.</summary>
    public void AddAmmoByType(RangedWeaponType rangedWeaponType)
    {
        // OfType also drops the null that stands for no drawn weapon.
        var gun = Weapons
            .Prepend(CurrentWeapon)
            .OfType<RangedWeapon>()
            .FirstOrDefault(gun => gun.RangedWeaponType == rangedWeaponType);
        if (gun is null)
        {
            return;
        }

        AddAmmoSpecificWeapon(gun);
        playerProfile?.SaveWeaponsAmmo(gun, gun.AmmoCount);
    }

    public void AddAmmoSpecificWeapon(RangedWeapon rangedWeapon)
    {
        rangedWeapon.Reserve += rangedWeapon.AmmoCartridgeCapacity;
        if (CurrentWeapon is RangedWeapon drawn)
        {
            UpdateAmmoText(drawn);
        }
    }

    public void LostCurrentWeapon() => Lose(CurrentWeapon);

    /// <summary>Loses half the weapons at random; of three or more, never the first or the last.</summary>
    public void LostHalfOfAllWeapon()
    {
        if (Weapons.Count <= 2)
        {
            // Of two weapons the second is lost; with fewer, the lookup gives null and nothing
            // happens.
            Lose(Weapons.ElementAtOrDefault(1));
            return;
        }

        var candidates = Weapons[1..^1].FindAll(weapon => !weapon.Unique);
        // Seven weapons lose three, or fewer when unique ones leave too few candidates.
        for (int toLose = (Weapons.Count - 1) / 2; toLose > 0 && candidates.Count > 0; toLose--)
        {
            var weapon = Rng.Pick(candidates);
            candidates.Remove(weapon);
            Lose(weapon);
        }
    }

    private void Lose(Weapon? weapon)
    {
        if (weapon is { Unique: false })
        {
            playerProfile?.ChangeWeaponStatus(weapon.WeaponNameInList.ToString(), false);
        }
    }
}
