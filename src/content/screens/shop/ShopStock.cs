namespace Tessar.Content.Screens;

/// <summary>What the weapon shops sell, stand by stand. A quest pays a few hundred at first and a few thousand at the end.</summary>
public static class ShopStock
{
    // csharpier-ignore
    public static readonly (string Title, Item[] Items)[] Stands =
    [
        ("MELEE",
        [
            new(WeaponNameList.Baton,        100),
            new(WeaponNameList.SmallKnife,   150),
            new(WeaponNameList.Bat,          200),
            new(WeaponNameList.Crowbar,      300),
            new(WeaponNameList.GolfClub,     400),
            new(WeaponNameList.Knife,        500),
            new(WeaponNameList.Guitar,       700),
            new(WeaponNameList.Axe,          900),
        ]),
        ("GUNS",
        [
            new(WeaponNameList.Glock,        500,   AmmoPrice: 20),
            new(WeaponNameList.Magnum,       900,   AmmoPrice: 25),
            new(WeaponNameList.Uzi,          1200,  AmmoPrice: 40),
            new(WeaponNameList.DesertEagle,  1500,  AmmoPrice: 35),
            new(WeaponNameList.ShortShotgun, 1600,  AmmoPrice: 20, WholeShot: 136),
            new(WeaponNameList.Shotgun,      2000,  AmmoPrice: 40, WholeShot: 96),
            new(WeaponNameList.Ak74,         2800,  AmmoPrice: 60),
            new(WeaponNameList.M4A1,         3500,  AmmoPrice: 60),
            new(WeaponNameList.SPAS,         4200,  AmmoPrice: 60, WholeShot: 96),
        ]),
        ("HEAVY",
        [
            new(WeaponNameList.Blaster,      4500),
            new(WeaponNameList.PKM,          5500,  AmmoPrice: 150),
            new(WeaponNameList.Launcher,     6500,  AmmoPrice: 150, WholeShot: 140),
            new(WeaponNameList.Lasergun,     7500,  AmmoPrice: 100),
            new(WeaponNameList.RPG,          9000,  AmmoPrice: 120, WholeShot: 250),
            new(WeaponNameList.Railgun,      11000, AmmoPrice: 160),
            new(WeaponNameList.FLASH,        13000, AmmoPrice: 400, WholeShot: 140),
            new(WeaponNameList.Minigun,      16000, AmmoPrice: 300),
            new(WeaponNameList.TeslaGun,     20000, AmmoPrice: 150),
        ]),
    ];

    /// <summary>A weapon on sale.</summary>
    /// <param name="AmmoPrice">The price of one cartridge; none for a weapon that needs no ammunition.</param>
    /// <param name="WholeShot">The damage to state for a gun whose pellets or blast add to that of one hit.</param>
    public sealed record Item(WeaponNameList Name, int Price, int? AmmoPrice = null, float? WholeShot = null);
}
