namespace TessarGame.Character.Stats;

/// <summary>The player's progression, as kept in the stored profile.</summary>
public static class StatsProfile
{
    /// <summary>How much more experience each level needs than the one before, as a share.</summary>
    public const float percenOfExpForNextLevel = 0.2f;

    public const float expForFirstLevel = 1000f;

    /// <summary>Out of any player's reach; a little above it, the experience needed no longer fits a number.</summary>
    private const int HighestLevel = 400;

    public static int Money
    {
        get => BaseProfile.ResolveWithin(nameof(StatsProfileList.Money), 0, 0, int.MaxValue);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Money));
    }

    /// <summary>Experience within the current level.</summary>
    public static float Experience
    {
        get => BaseProfile.ResolveWithin(nameof(StatsProfileList.Experience), 0f, 0f, ExpirienceForNextLevel);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Experience));
    }

    public static int Level
    {
        get => BaseProfile.ResolveWithin(nameof(StatsProfileList.Level), 1, 1, HighestLevel);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Level));
    }

    public static int UpgradePoints
    {
        get => BaseProfile.ResolveWithin(nameof(StatsProfileList.UpgradePoints), 1, 0, HighestLevel);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.UpgradePoints));
    }

    public static float ExpirienceForNextLevel => CalculateExpForLvl(Level, expForFirstLevel);

    public static float CalculateExpForLvl(int lvl, float exp)
    {
        for (var i = 0; i < lvl; i++)
        {
            exp += exp * percenOfExpForNextLevel;
        }
        return exp;
    }

    public static void SaveStat(StatsList name, int value) => BaseProfile.StoreValue(value, name.ToString());

    /// <summary>The upgrade level of a stat.</summary>
    public static int GetStat(StatsList name) =>
        BaseProfile.ResolveWithin(name.ToString(), 0, 0, StatsMas.LevelCount - 1);
}
