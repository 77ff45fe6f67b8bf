namespace TessarGame.GlobalComponent.Qwest;

/// <summary>What the profile keeps of quests.</summary>
public static class QwestProfile
{
    /// <summary>The names of the completed quests, each mapped to true.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    /// <summary>Whether the direction arrow may show.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}
