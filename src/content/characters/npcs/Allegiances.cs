namespace Tessar.Content.Characters;

/// <summary>How the factions stand to the player and to each other when a game begins.</summary>
public static class Allegiances
{
    // The gangs leave a newcomer alone until he picks a fight with them: the story sends him to their court only once he
    // has learnt to climb and fly.
    private static readonly Faction[] HostileToPlayer = [Faction.Boss, Faction.Transformer];

    // Only an attack on a friend of the police is a crime, so they are listed as their own friends too.
    // csharpier-ignore
    private static readonly (Faction First, Faction Second, Relations Relations)[] Pairs =
    [
        (Faction.Police,   Faction.Police,      Relations.Friendly),
        (Faction.Civilian, Faction.Police,      Relations.Friendly),
        (Faction.Military, Faction.Police,      Relations.Friendly),
        (Faction.Gang,     Faction.Boss,        Relations.Friendly),
        (Faction.Gang,     Faction.Police,      Relations.Hostile),
        (Faction.Mafia,    Faction.Yakuza,      Relations.Hostile),
        (Faction.Military, Faction.Transformer, Relations.Hostile),
    ];

    public static FactionsManager NewManager() =>
        new()
        {
            PlayerDefaultRelations =
            [
                .. HostileToPlayer.Select(faction => new PlayerRelations
                {
                    NpcFaction = faction,
                    CurrentRelations = Relations.Hostile,
                }),
            ],
            NpcRelationsList =
            [
                .. Pairs.Select(pair => new NpcRelations
                {
                    FirstFaction = pair.First,
                    SecondFaction = pair.Second,
                    TheirRelations = pair.Relations,
                }),
            ],
        };
}
