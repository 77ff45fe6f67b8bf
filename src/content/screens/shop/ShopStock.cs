namespace Tessar.Content.Screens;

/// <summary>What the weapon shops sell, stand by stand. A quest pays a few hundred at first and a few thousand at the end.</summary>
public static class ShopStock
{
    // csharpier-ignore
    public static readonly (string Title, Item[] Items)[] Stands =
    [
        ("MELEE",
        [
            new(WeaponNameList.Baton,        MeleeShapes.Baton,      100),
            new(WeaponNameList.SmallKnife,   MeleeShapes.SmallKnife, 150),
            new(WeaponNameList.Bat,          MeleeShapes.Bat,        200),
            new(WeaponNameList.Crowbar,      MeleeShapes.Crowbar,    300),
            new(WeaponNameList.GolfClub,     MeleeShapes.GolfClub,   400),
            new(WeaponNameList.Knife,        MeleeShapes.Knife,      500),
            new(WeaponNameList.Guitar,       MeleeShapes.Guitar,     700),
            new(WeaponNameList.Axe,          MeleeShapes.Axe,        900),
        ]),
        ("GUNS",
        [
            new(WeaponNameList.Glock,        GunShapes.Glock,        500,   AmmoPrice: 20),
            new(WeaponNameList.Magnum,       GunShapes.Magnum,       900,   AmmoPrice: 25),
            new(WeaponNameList.Uzi,          GunShapes.Uzi,          1200,  AmmoPrice: 40),
            new(WeaponNameList.DesertEagle,  GunShapes.DesertEagle,  1500,  AmmoPrice: 35),
            new(WeaponNameList.ShortShotgun, GunShapes.ShortShotgun, 1600,  AmmoPrice: 20),
            new(WeaponNameList.Shotgun,      GunShapes.Shotgun,      2000,  AmmoPrice: 40),
            new(WeaponNameList.Ak74,         GunShapes.Ak74,         2800,  AmmoPrice: 60),
            new(WeaponNameList.M4A1,         GunShapes.M4A1,         3500,  AmmoPrice: 60),
            new(WeaponNameList.SPAS,         GunShapes.Spas,         4200,  AmmoPrice: 60),
        ]),
        ("HEAVY",
        [
            new(WeaponNameList.Blaster,      GunShapes.Blaster,      4500),
            new(WeaponNameList.PKM,          GunShapes.Pkm,          5500,  AmmoPrice: 150),
            new(WeaponNameList.Launcher,     GunShapes.Launcher,     6500,  AmmoPrice: 150),
            new(WeaponNameList.Lasergun,     GunShapes.Lasergun,     7500,  AmmoPrice: 100),
            new(WeaponNameList.RPG,          GunShapes.Rpg,          9000,  AmmoPrice: 120),
            new(WeaponNameList.Railgun,      GunShapes.Railgun,      11000, AmmoPrice: 160),
            new(WeaponNameList.FLASH,        GunShapes.Flash,        13000, AmmoPrice: 400),
            new(WeaponNameList.Minigun,      GunShapes.Minigun,      16000, AmmoPrice: 300),
            new(WeaponNameList.TeslaGun,     GunShapes.TeslaGun,     20000, AmmoPrice: 150),
        ]),
    ];

    /// <summary>A weapon on sale.</summary>
    /// <param name="AmmoPrice">The price of one cartridge; none for a weapon that needs no ammunition.</param>
    public sealed record Item(WeaponNameList Name, WeaponShape Shape, int Price, int? AmmoPrice = null);
}
