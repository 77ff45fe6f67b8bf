namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The stored keys of quests, by member name.</summary>
public enum QwestProfileList
{
    QwestStatus = 0,
    QwestArrow = 1,
}
