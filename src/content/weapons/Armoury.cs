/*
 * Holds the balance tables for melee weapons and guns, and looks a design up by its id. Sounds are
 * wrapped in lambdas, so a clip is fetched when a weapon is built and not when the tables are.
 * Properties that a gun's row leaves out fall back to GunDesign's defaults, such as a range of 120
 * and a reload of 1 second. RobotFists copies Melee[0], so Fists must stay the first row and Melee
 * must be declared above it, as static fields initialise in textual order. Glare and RobotFists
 * reuse the ids of listed weapons and are therefore kept out of All.
 */
using static TessarGame.Shop.WeaponNameList;
using GunKind = TessarGame.Weapon.RangedWeaponType;
using MeleeStyle = TessarGame.Weapon.MeleeWeapon.MeleeWeaponType;

namespace Tessar.Content.Weapons;

/// <summary>Every weapon that a person can carry.</summary>
public static class Armoury
{
    // csharpier-ignore
    public static readonly MeleeDesign[] Melee =
    [
        //                                       damage delay
        new(Fists,      null,                    26f,  0.5f,  MeleeStyle.Hand,       () => WeaponSounds.FistHit),
        new(Baton,      MeleeShapes.Baton,       28f,  0.5f,  MeleeStyle.Knife,      () => WeaponSounds.WoodHit) { Moves = [MeleeAttackState.StabRight2, MeleeAttackState.StabRight3] },
        new(Bat,        MeleeShapes.Bat,         45f,  0.7f,  MeleeStyle.DoubleHand, () => WeaponSounds.WoodHit),
        new(SmallKnife, MeleeShapes.SmallKnife,  30f,  0.42f, MeleeStyle.Knife,      () => WeaponSounds.BladeHit),
        new(Crowbar,    MeleeShapes.Crowbar,     55f,  0.75f, MeleeStyle.DoubleHand, () => WeaponSounds.MetalHit),
        new(GolfClub,   MeleeShapes.GolfClub,    50f,  0.68f, MeleeStyle.DoubleHand, () => WeaponSounds.MetalHit),
        new(Knife,      MeleeShapes.Knife,       42f,  0.48f, MeleeStyle.Knife,      () => WeaponSounds.BladeHit),
        new(Axe,        MeleeShapes.Axe,         100f, 0.95f, MeleeStyle.BattleAxe,  () => WeaponSounds.BladeHit),
        new(Guitar,     MeleeShapes.Guitar,      80f,  0.88f, MeleeStyle.BattleAxe,  () => WeaponSounds.GuitarHit),
    ];

    // csharpier-ignore
    public static readonly GunDesign[] Guns =
    [
        //                                                           damage delay  rounds scatter kick
        new(Glock,        GunShapes.Glock,        GunKind.Pistol,         25f,  0.4f,  12,  1f,   1.2f, () => WeaponSounds.Glock)        { Flash = (0.4f, Palette.Spark) },
        new(Magnum,       GunShapes.Magnum,       GunKind.Revolver,       60f,  0.75f, 6,   0.5f, 3f,   () => WeaponSounds.Magnum)       { Flash = (0.7f, Palette.Flame), Reload = 1.5f, Piercing = 0.2f },
        new(DesertEagle,  GunShapes.DesertEagle,  GunKind.Pistol,         50f,  0.5f,  7,   1f,   2.6f, () => WeaponSounds.DesertEagle)  { Flash = (0.75f, Palette.Gold), Piercing = 0.1f },
        new(Uzi,          GunShapes.Uzi,          GunKind.Pistol,         11f,  0.08f, 32,  3.5f, 0.4f, () => WeaponSounds.Uzi)          { Flash = (0.45f, Palette.Lamp), Range = 60f },
        new(Ak74,         GunShapes.Ak74,         GunKind.AssaultRifle,   18f,  0.12f, 30,  2f,   0.7f, () => WeaponSounds.Ak74)         { Flash = (0.65f, Palette.Flame), Reload = 1.3f },
        new(M4A1,         GunShapes.M4A1,         GunKind.AssaultRifle,   20f,  0.1f,  30,  1f,   0.5f, () => WeaponSounds.M4A1)         { Flash = (0.55f, Palette.Spark), Reload = 1.2f, Range = 160f },
        new(PKM,          GunShapes.Pkm,          GunKind.AssaultRifle,   26f,  0.12f, 100, 2.8f, 0.9f, () => WeaponSounds.Pkm)          { Flash = (0.85f, Palette.Flame), Reload = 2.4f, Piercing = 0.2f },
        new(Shotgun,      GunShapes.Shotgun,      GunKind.Shotgun,        12f,  1f,    6,   6f,   3.5f, () => WeaponSounds.Shotgun)      { Flash = (0.95f, Palette.Flame), Reload = 1.6f, Range = 40f, Action = GunActions.Pellets },
        new(ShortShotgun, GunShapes.ShortShotgun, GunKind.Shotgun,        17f,  0.45f, 2,   11f,  4.5f, () => WeaponSounds.ShortShotgun) { Flash = (1.2f, Palette.Orange), Reload = 1.3f, Range = 25f, Action = GunActions.Pellets },
        new(SPAS,         GunShapes.Spas,         GunKind.Shotgun,        12f,  0.42f, 8,   5f,   2.8f, () => WeaponSounds.Spas)         { Flash = (0.9f, Palette.Spark), Reload = 1.8f, Range = 45f, Action = GunActions.Pellets },
        new(Launcher,     GunShapes.Launcher,     GunKind.Launcher,       30f,  0.8f,  6,   0.5f, 2.5f, () => WeaponSounds.Launcher)     { Flash = (0.6f, Palette.Cream), Reload = 2.2f, Action = GunActions.Launching(() => Ordnance.Grenade, speed: 34f, lob: 0.08f) },
        new(Blaster,      GunShapes.Blaster,      GunKind.Pistol,         34f,  0.28f, 1,   0.5f, 0f,   () => WeaponSounds.Blaster)      { Flash = (0.5f, Palette.Lime), Action = GunActions.Plasma },
        new(Lasergun,     GunShapes.Lasergun,     GunKind.Lasergun,       24f,  0.11f, 50,  0f,   0f,   () => WeaponSounds.Lasergun)     { Flash = (0.5f, Palette.Red), Range = 200f, Piercing = 0.3f, Action = GunActions.Laser },
        new(Railgun,      GunShapes.Railgun,      GunKind.SemiRiffle,     260f, 1.3f,  4,   0f,   5f,   () => WeaponSounds.Railgun)      { Flash = (1.3f, Palette.Violet), Reload = 1.8f, Range = 300f, Piercing = 1f, Action = GunActions.Rail },
        new(FLASH,        GunShapes.Flash,        GunKind.RocketLauncher, 30f,  0.9f,  4,   1f,   3f,   () => WeaponSounds.Flash)        { Flash = (1.2f, Palette.Orange), Reload = 2.4f, Action = GunActions.Launching(() => Ordnance.Incendiary, speed: 38f) },
        new(RPG,          GunShapes.Rpg,          GunKind.RocketLauncher, 50f,  1.5f,  1,   0f,   4f,   () => WeaponSounds.Rpg)          { Flash = (1.4f, Palette.Flame), Range = 200f, Action = GunActions.Launching(() => Ordnance.Rocket, speed: 45f) },
        new(Minigun,      GunShapes.Minigun,      GunKind.Minigun,        17f,  0.06f, 200, 3.5f, 0.3f, () => WeaponSounds.Minigun)      { Flash = (0.9f, Palette.Spark), Reload = 2.6f, Action = GunActions.Spinning },
        new(WeaponNameList.TeslaGun, GunShapes.TeslaGun, GunKind.Lasergun, 14f, 0.16f, 40,  0.5f, 0f,   () => WeaponSounds.TeslaGun)     { Flash = (0.7f, Palette.Electric), Reload = 1.5f, Range = 24f, Action = GunActions.Lightning },
    ];

    /// <summary>A robot's pair of beams, which leave from the hand at its temple.</summary>
    public static readonly GunDesign Glare = new(
        Lasergun,
        null,
        GunKind.None,
        10f,
        0.16f,
        20,
        0f,
        0f,
        () => WeaponSounds.Lasergun
    )
    {
        Flash = (0.8f, Palette.Red),
        Action = GunActions.Glare,
    };

    /// <summary>A robot's fists, which reach people only by coming down to the ground.</summary>
    public static readonly MeleeDesign RobotFists = Melee[0] with
    {
        Damage = 90f,
        Delay = 1.2f,
        Moves = [MeleeAttackState.GroundSmash],
        Impact = () => WeaponSounds.MetalHit,
    };

    /// <summary>Fists first.</summary>
    public static IEnumerable<WeaponDesign> All => [.. Melee, .. Guns];

    /// <summary>
    /// Single throws when no design has the id, and also when two do, so each id may appear once
    /// across both tables. Of(Lasergun) gives the row with 24 damage and a range of 200, not Glare
    /// with its 10 damage; adding Glare to Guns would make that same call throw. All builds a new
    /// sequence on each access and the search is linear, so keep the result rather than asking
    /// again in a hot path. The design returned is the shared instance from the table; variants are
    /// made with a copy, as GunDesign.ForNpc does.
    /// </summary>
    public static WeaponDesign Of(WeaponNameList id) => All.Single(design => design.Id == id);
}
