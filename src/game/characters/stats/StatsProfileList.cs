namespace TessarGame.Character.Stats;

/// <summary>The stored progression values. The names are their keys.</summary>
public enum StatsProfileList
{
    Money,
    Experience,
    Level,
    UpgradePoints,
}
