namespace UITemplate.Analytics;

/// <summary>Takes the game's named events.</summary>
public interface IAnalyticsManager
{
    void SendIntEvent(string eventName, string valueName, int value);

    void SendEvent(string eventName);
}
