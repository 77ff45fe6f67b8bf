using static TessarGame.Enemy.ActionType;
using static TessarGame.Shop.WeaponNameList;

namespace Tessar.Content.Characters;

/// <summary>
/// Everyone who lives in the city. A row's <see cref="NpcDesign.Template"/> is what spawners take from the pool.
/// </summary>
public static class Npcs
{
    /// <summary>Most run from trouble; every fourth puts up a fight.</summary>
    public static readonly NpcDesign[] Civilians =
    [
        .. Looks.Civilians.Select(
            (look, i) => new NpcDesign(look, Faction.Civilian, i % 4 == 3 ? Neutral : Coward, 70f, Kit(Fists))
        ),
    ];

    // csharpier-ignore-start
    public static readonly NpcDesign[] Police =
    [
        new(Looks.Police[0], Faction.Police, Agressive, 100f, Kit(Fists, Glock)),
        new(Looks.Police[1], Faction.Police, Agressive, 100f, Kit(Baton, Magnum)),
        new(Looks.Police[2], Faction.Police, Agressive, 140f, Kit(Baton, Shotgun)) { Armour = 0.2f, Experience = 150f },
    ];

    public static readonly NpcDesign[] Military =
    [
        new(Looks.Military[0], Faction.Military, Agressive, 150f, Kit(Knife, M4A1)) { Armour = 0.2f, Experience = 200f, Firepower = 0.5f },
        new(Looks.Military[1], Faction.Military, Agressive, 180f, Kit(Knife, PKM))  { Armour = 0.2f, Experience = 250f, Firepower = 0.45f },
    ];

    public static readonly NpcDesign[] Gang     = Crew(Faction.Gang,     Looks.Gang,     Kit(SmallKnife, Glock), Kit(Bat),      Kit(Fists, Uzi), toughness: 0.8f);
    public static readonly NpcDesign[] Rednecks = Crew(Faction.Rednecks, Looks.Rednecks, Kit(Guitar, ShortShotgun), Kit(Axe),   Kit(Crowbar, Magnum));
    public static readonly NpcDesign[] Mafia    = Crew(Faction.Mafia,    Looks.Mafia,    Kit(Fists, Ak74),       Kit(GolfClub), Kit(SmallKnife, DesertEagle));
    public static readonly NpcDesign[] Yakuza   = Crew(Faction.Yakuza,   Looks.Yakuza,   Kit(Knife, SPAS),       Kit(Knife),    Kit(Knife, WeaponNameList.TeslaGun));

    public static readonly NpcDesign Boss       = new(Looks.Boss,       Faction.Boss,        Agressive, 1500f, Kit(Axe, Minigun))                 { Armour = 0.3f, Experience = 1500f, Topples = false, Firepower = 0.7f };
    public static readonly NpcDesign RogueRobot = new(Looks.RogueRobot, Faction.Transformer, Agressive, 1200f, Armoury.RobotFists, Armoury.Glare) { Armour = 0.4f, Experience = 800f,  Topples = false };
    // csharpier-ignore-end

    public static IEnumerable<NpcDesign> All =>
        [.. Civilians, .. Police, .. Military, .. Gang, .. Rednecks, .. Mafia, .. Yakuza, Boss, RogueRobot];

    /// <summary>The template of the NPC with this look.</summary>
    public static SceneObject Of(Look look) => All.Single(npc => npc.Look == look).Template;

    private static WeaponDesign[] Kit(params WeaponNameList[] weapons) => Array.ConvertAll(weapons, Armoury.Of);

    /// <summary>A gang's gunman, its brawler, and its lookout, who runs when badly hurt.</summary>
    /// <param name="toughness">
    /// A share of the usual health: the street gang, whom a newcomer meets first, goes down sooner than the crews
    /// that the story brings him to later.
    /// </param>
    private static NpcDesign[] Crew(
        Faction faction,
        Look[] looks,
        WeaponDesign[] gunman,
        WeaponDesign[] brawler,
        WeaponDesign[] lookout,
        float toughness = 1f
    ) =>
        [
            new(looks[0], faction, Agressive, 100f * toughness, gunman),
            new(looks[1], faction, Agressive, 160f * toughness, brawler) { Experience = 150f },
            new(looks[2], faction, Neutral, 90f * toughness, lookout),
        ];
}
