namespace TessarGame.GlobalComponent;

/// <summary>The kinds of line in the message log.</summary>
public enum MessageType
{
    Money,
    HealthPack,
    Gun,
    Bullets,
    QuestItem,
    QuestStart,
    QuestFinished,
    QuestFailed,
    SitInCar,
    AddQuestTime,
    RadioName,
    Enegry,
    Experience,
    NegativeMoney,
}
