namespace TessarGame.GlobalComponent;

/// <summary>The game's own analytics events; they are dropped while no manager is installed.</summary>
public static class Analytics
{
    public static void InitialQualitySet(string qualityName, int qualityValue) =>
        BaseAnalyticsManager.Instance?.SendIntEvent("set-initial-quality", qualityName, qualityValue);

    public static void PlayBonusGame() => BaseAnalyticsManager.Instance?.SendEvent("play-bonus-game");

    public static void PlayOnSlowDevice() => BaseAnalyticsManager.Instance?.SendEvent("play-on-slow-device");
}
