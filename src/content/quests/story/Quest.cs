namespace Tessar.Content.Quests;

/// <summary>One quest of the story, as it is written.</summary>
/// <param name="Name">The key under which its completion is stored: never change it.</param>
public sealed record Quest(string Name, string Title, Vector3 Start, int Money)
{
    /// <summary>The name of the quest that has to be completed first.</summary>
    public string? After { get; init; }

    /// <summary>The time allowed, in seconds; 0 for no limit.</summary>
    public float Seconds { get; init; }

    public WeaponNameList Gun { get; init; } = WeaponNameList.None;

    public (Faction Faction, float Change)[] Respect { get; init; } = [];

    public required Line[] Opening { get; init; }

    public required Step[] Steps { get; init; }
}
