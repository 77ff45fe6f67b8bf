namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Adds time to the running timed quest.</summary>
public sealed class TimeAds : HelpfulAds
{
    /// <summary>The share of the quest's full time that is added.</summary>
    public float ProcentTime = 0.25f;

    public override HelpfullAdsType HelpType => HelpfullAdsType.Time;

    public override void HelpAccepted() => QwestTimerManager.Instance.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
}
