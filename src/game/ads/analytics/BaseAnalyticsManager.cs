namespace UITemplate.Analytics;

/// <summary>The one analytics manager of the process. It sends nothing anywhere: it writes each event to the log.</summary>
public class BaseAnalyticsManager : Component, IAnalyticsManager
{
    /// <summary>Both an event's name and the key of the flag that says it is still due.</summary>
    public const string UiTemplateIsFirstStart = "UITemplate-is-first-start";

    public static IAnalyticsManager? Instance { get; private set; }

    public virtual void SendIntEvent(string eventName, string valueName, int value) =>
        Debug.LogFormat("Analytics: Dummy event hit. '{0}.{1} = {2}'", eventName, valueName, value);

    public virtual void SendEvent(string eventName) => Debug.LogFormat("Analytics: Dummy event hit. '{0}'", eventName);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (BaseProfile.ResolveValue(UiTemplateIsFirstStart, true))
        {
            BaseProfile.StoreValue(false, UiTemplateIsFirstStart);
            SendEvent(UiTemplateIsFirstStart);
        }
    }
}
