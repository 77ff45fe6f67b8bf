namespace Tessar.Tools;

/// <summary>One time that the hero was brought down: when, at what level, by whom and with what, and whether he had asked for it.</summary>
public sealed record DeathNote(
    float Minutes,
    int Level,
    string Killer,
    Faction Faction,
    string Weapon,
    bool Attacked,
    bool Wanted,
    bool Accident
)
{
    /// <summary>
    /// Brought down by someone on a side that he had left alone, while the police had no reason to want him, and not
    /// by running into a vehicle or being run over: a driver who hits him has not chosen to.
    /// </summary>
    public bool IsUnprovoked => IsSomeonesSide(Faction) && !Attacked && !Wanted && !Accident;

    /// <summary>
    /// What brought him down just now, for a hero who has attacked the given factions, and who may have been wanted
    /// until a moment ago: his death makes the police forget at once.
    /// </summary>
    public static DeathNote Of(Player hero, IReadOnlySet<Faction> attacked, bool wasWanted)
    {
        HitEntity? owner = hero.LastHitOwner.OrNull();
        Faction faction = owner?.Faction ?? Faction.NoneFaction;
        bool wanted = (wasWanted || FactionsManager.Instance.WantedStars > 0) && IsOnTheSideOfTheLaw(faction);
        return new DeathNote(
            Clock.Now / 60f,
            StatsProfile.Level,
            hero.LastAttackerName,
            faction,
            $"{hero.LastAttackerWeapon} ({hero.LastDamageType})",
            IsSomeonesSide(faction) && attacked.Any(side => IsOnTheSideOf(faction, side)),
            wanted,
            hero.LastDamageType == DamageType.Collision && owner is DriverStatus or VehicleStatus
        );
    }

    /// <summary>A line for a hero of whom nothing else is known.</summary>
    public static string Describe(Player hero) => Of(hero, new HashSet<Faction>(), wasWanted: false).ToString();

    private static bool IsSomeonesSide(Faction faction) => faction is not (Faction.NoneFaction or Faction.Player);

    private static bool IsOnTheSideOfTheLaw(Faction faction) => IsOnTheSideOf(faction, Faction.Police);

    /// <summary>Whether a side comes to the help of another, as the alarms have it.</summary>
    private static bool IsOnTheSideOf(Faction faction, Faction other) =>
        faction == other || FactionsManager.Instance.GetNpcRelations(faction, other) == Relations.Friendly;

    public override string ToString() =>
        $"{Minutes, 6:0.0} min  level {Level, -3} {Killer}, {Weapon}{(Attacked ? ", attacked first" : "")}{(Wanted ? ", wanted" : "")}{(Accident ? ", an accident" : "")}";
}
