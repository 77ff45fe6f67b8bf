namespace TessarGame.Character.Stats;

/// <summary>The player's progression, as kept in the stored profile.</summary>
public static class StatsProfile
{
    /// <summary>How much more experience each level needs than the one before, as a share.</summary>
    public const float percenOfExpForNextLevel = 0.2f;

    public const float expForFirstLevel = 1000f;

    public static int Money
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.Money), 0);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Money));
    }

    /// <summary>Experience within the current level.</summary>
    public static float Experience
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.Experience), 0f);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Experience));
    }

    public static int Level
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.Level), 1);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Level));
    }

    public static int UpgradePoints
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.UpgradePoints), 1);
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
    public static int GetStat(StatsList name) => BaseProfile.ResolveValue(name.ToString(), 0);
}
