namespace TessarGame.Ads;

/// <summary>A button that plays a rewarded ad for no reward.</summary>
public sealed class RewardedAds : Component
{
    public void Click() => AdsManager.ShowRewardAd(Callback);

    private static void Callback(AdsResult result) { }
}
