namespace TessarGame.Shop;

/// <summary>
/// The names that a player reads for the weapons. The names of <see cref="WeaponNameList"/> are stored keys and stay
/// as they are; these are only shown, and name no maker of real arms.
/// </summary>
public static class WeaponLabels
{
    public static string Of(WeaponNameList weapon) =>
        weapon switch
        {
            WeaponNameList.SuperKick => "Super kick",
            WeaponNameList.Ability => "Ability",
            WeaponNameList.Any => "Any weapon",
            WeaponNameList.None => "",
            WeaponNameList.Fists => "Fists",
            WeaponNameList.Baton => "Baton",
            WeaponNameList.Bat => "Bat",
            WeaponNameList.SmallKnife => "Small knife",
            WeaponNameList.Crowbar => "Crowbar",
            WeaponNameList.GolfClub => "Golf club",
            WeaponNameList.Knife => "Knife",
            WeaponNameList.Axe => "Axe",
            WeaponNameList.Guitar => "Guitar",
            WeaponNameList.Glock => "Pistol",
            WeaponNameList.Magnum => "Revolver",
            WeaponNameList.DesertEagle => "Heavy pistol",
            WeaponNameList.Ak74 => "Assault rifle",
            WeaponNameList.M4A1 => "Carbine",
            WeaponNameList.PKM => "Machine gun",
            WeaponNameList.Shotgun => "Shotgun",
            WeaponNameList.ShortShotgun => "Sawn-off shotgun",
            WeaponNameList.SPAS => "Combat shotgun",
            WeaponNameList.Uzi => "Machine pistol",
            WeaponNameList.Launcher => "Grenade launcher",
            WeaponNameList.Blaster => "Blaster",
            WeaponNameList.Lasergun => "Laser gun",
            WeaponNameList.Railgun => "Railgun",
            WeaponNameList.FLASH => "Fire launcher",
            WeaponNameList.RPG => "Rocket launcher",
            WeaponNameList.Minigun => "Minigun",
            WeaponNameList.TeslaGun => "Lightning gun",
            _ => weapon.ToString(),
        };

    /// <summary>The label for a weapon's stored name, such as "Glock"; a name that is no weapon is shown as it is.</summary>
    public static string Of(string storedName) =>
        Enum.TryParse(storedName, out WeaponNameList weapon) && Enum.IsDefined(weapon) && !IsNumber(storedName)
            ? Of(weapon)
            : storedName;

    private static bool IsNumber(string text) => text.Length > 0 && (char.IsAsciiDigit(text[0]) || text[0] == '-');
}
