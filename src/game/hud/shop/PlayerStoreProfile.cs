/*
 * Carries weapon ownership and ammunition between the stored profile and the player's live
 * weapons. InitWeaponsProfile loads them into the WeaponController and then publishes the
 * component as Instance, which throws until that has happened. ChangeWeaponStatus and
 * ChangeWeaponBullets go the other way, changing the live weapon and writing the result to the
 * profile in the same call. Ownership is stored under the weapon's name, but rounds under its
 * ammunition's name plus BulletsInterline, so guns with the same ammunition name share one count.
 */
namespace TessarGame.Shop;

using TessarGame.Weapon;

/// <summary>Keeps which weapons the player owns, and their ammunition, in the stored profile.</summary>
public sealed class PlayerStoreProfile : Component
{
    /// <summary>A stored count is cut down to this, so that adding to it cannot overflow.</summary>
    private const int MostRounds = 1_000_000_000;

    private static PlayerStoreProfile? instance;

    public WeaponProfile[] WeaponsManager = [];

    /// <summary>What follows a name in the key of its ammunition.</summary>
    public string BulletsInterline = "Bullets";

    private WeaponController? weaponController;

    public static PlayerStoreProfile Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("PlayerStoreProfile is not initialized");

    public int Money
    {
        get => StatsProfile.Money;
        set => StatsProfile.Money = value;
    }

    private WeaponController Controller => weaponController ??= Require<WeaponController>();

    /// <summary>Hands the player the stored weapons and ammunition.</summary>
    public void InitWeaponsProfile()
    {
        foreach (WeaponProfile entry in WeaponsManager)
        {
            // The name is set on weapons not owned as well, so one bought later already carries
            // it.
            entry.PlayerWeaponLink.WeaponNameInList = entry.WeaponName;
            if (GetWeaponAvaible(entry.WeaponName.ToString()))
            {
                Controller.AddWeaponInList(entry.PlayerWeaponLink);
                LoadAmmo(entry);
            }
        }
        instance = instance.OrNull() ?? this;
    }

    public bool GetWeaponAvaible(string weaponName) => BaseProfile.ResolveValue(weaponName, false);

    public int GetWeaponAmmo(string weaponName)
    {
        // Turns a weapon's name into its ammunition's name. A name that matches no entry, as an
        // ammunition name from LoadAmmo may not, goes into the key unchanged.
        string ammoName = EntriesNamed(weaponName).Select(AmmoNameOf).FirstOrDefault(weaponName);
        return BaseProfile.ResolveWithin(ammoName + BulletsInterline, 0, 0, MostRounds);
    }

    public Weapon? GetWeaponByName(WeaponNameList name) =>
        Array.Find(WeaponsManager, entry => entry.WeaponName == name)?.PlayerWeaponLink;

    /// <summary>Gives a weapon with its first cartridge, or takes it away with its ammunition.</summary>
    public void ChangeWeaponStatus(string weaponName, bool buy)
    {
        // A name that matches no entry changes and stores nothing.
        foreach (WeaponProfile entry in EntriesNamed(weaponName))
        {
            BaseProfile.StoreValue(buy, weaponName);
            ChangeWeaponBullets(weaponName, buy);
            if (buy)
            {
                Controller.AddWeaponInList(entry.PlayerWeaponLink);
            }
            else
            {
                Controller.RemoveWeaponFromList(entry.PlayerWeaponLink);
            }
        }
    }

    /// <summary>Adds one cartridge of ammunition, or clears what the weapon holds itself.</summary>
    public void ChangeWeaponBullets(string weaponName, bool add)
    {
        foreach (
            RangedWeapon weapon in EntriesNamed(weaponName)
                .Select(entry => entry.PlayerWeaponLink)
                .OfType<RangedWeapon>()
        )
        {
            if (add)
            {
                // The rounds must be added first, because the next line stores the weapon's count
                // as it then stands.
                Controller.AddAmmoSpecificWeapon(weapon);
                SaveWeaponsAmmo(weapon, weapon.AmmoCount);
            }
            else
            {
                weapon.AmmoOutOfCartridgeCount = 0;
                weapon.AmmoInCartridgeCount = 0;
                // The zero goes under the weapon's own name, so a count kept under a different
                // ammunition name is untouched.
                SaveWeaponsAmmo(weaponName, 0);
            }
        }
    }

    public void SaveWeaponsAmmo(Weapon savedWeapon, int ammoCount)
    {
        foreach (WeaponProfile entry in WeaponsManager)
        {
            if (entry.PlayerWeaponLink == savedWeapon)
            {
                SaveWeaponsAmmo(AmmoNameOf(entry), ammoCount);
            }
        }
    }

    public void SaveWeaponsAmmo(string weaponName, int ammoCount) =>
        BaseProfile.StoreValue(ammoCount, weaponName + BulletsInterline);

    private static string AmmoNameOf(WeaponProfile entry) =>
        (entry.PlayerWeaponLink as RangedWeapon)?.AmmoContainer?.AmmoName ?? entry.WeaponName.ToString();

    /// <summary>
    /// Matching is exact and case-sensitive, on the enum member's name. That name is also the
    /// ownership key, so renaming a member cuts it off from what is already stored.
    /// </summary>
    private IEnumerable<WeaponProfile> EntriesNamed(string weaponName) =>
        WeaponsManager.Where(entry => entry.WeaponName.ToString() == weaponName);

    private void LoadAmmo(WeaponProfile entry)
    {
        if (entry.PlayerWeaponLink is not RangedWeapon weapon)
        {
            return;
        }
        int stored = GetWeaponAmmo(AmmoNameOf(entry));
        if (weapon.AmmoContainer is not null)
        {
            // Assigned, not added: two owned guns on one container with 60 rounds stored leave it
            // at 60, not 120.
            weapon.AmmoContainer.AmmoCount = stored;
        }
        else
        {
            weapon.AmmoOutOfCartridgeCount = stored;
        }
    }
}
