/*
 * Creates, loads and listens to the primary service's banner, interstitial and rewarded video.
 * OnCreate calls the three Init methods once; after that, the service's events drive the rest. A
 * load or failure updates the flags and counts by which AdsLoadedAssurer picks a service, while a
 * reward, closing or failure answers the callback stored when the ad was shown. Closed ads are
 * loaded again after a delay, and failed ones at a later periodic check.
 */
namespace UITemplate;

public sealed partial class AdsController
{
    /// <summary>The wait between an ad's closing and the loading of the next, in game seconds.</summary>
    private const float ReloadDelay = 3f;

    public string primaryBannerId = "";
    public string primaryInterstitialId = "";
    public string primaryRewardedId = "";

    private IAd? bannerView;
    private IAd? interstitial;
    private bool primaryBannerIsOk = true;

    public void ReloadBanner() => InitBanner();

    /// <summary>
    /// With no view yet, showing only starts a load; the banner appears when its Loaded event calls
    /// this method again.
    /// </summary>
    public void ToggleBanner(bool show)
    {
        if (bannerView is null)
        {
            if (show)
            {
                InitBanner();
            }
        }
        else if (show)
        {
            bannerView.Show();
        }
        else
        {
            bannerView.Hide();
        }
    }

    private static AdRequest BuildRequest(string placement) => new(placement);

    private static void LoadUnlessLoaded(IAd? ad, string placement)
    {
        // The pattern is also false for null, so nothing is requested before an interstitial has
        // been created.
        if (ad is { IsLoaded: false } && AdsProfiler.AdsEnabled)
        {
            ad.Load(BuildRequest(placement));
        }
    }

    private void InitBanner()
    {
        if (!AdsProfiler.AdsEnabled || !AdsManager.BannerEnabled)
        {
            return;
        }

        // The old view is removed first, since this also runs for reloads, orientation changes and
        // retries after a failure.
        bannerView?.Hide();
        bannerView?.Destroy();
        bannerView = Primary.CreateBanner();
        bannerView.Load(BuildRequest(primaryBannerId));
        bannerView.Reported += OnBannerEvent;
    }

    private void InitFullscreenAds()
    {
        if (AdsProfiler.AdsEnabled)
        {
            interstitial = Primary.CreateInterstitial();
            interstitial.Reported += OnInterstitialEvent;
            LoadFullscreenAd();
        }
    }

    /// <summary>
    /// Meant to run once: the rewarded video is one lasting object, so a second subscription would
    /// count each failure twice and use up the allowance early.
    /// </summary>
    private void InitRewardedAds()
    {
        if (AdsProfiler.AdsEnabled)
        {
            Primary.RewardedVideo.Reported += OnRewardedEvent;
            LoadRewardedAd();
        }
    }

    private void LoadFullscreenAd() => LoadUnlessLoaded(interstitial, primaryInterstitialId);

    private void LoadRewardedAd() => LoadUnlessLoaded(Primary.RewardedVideo, primaryRewardedId);

    /// <summary>
    /// An interstitial is replaced after each showing, unlike the rewarded video, which is loaded
    /// again in place.
    /// </summary>
    private void ReloadFullScreenAfterClose()
    {
        interstitial?.Destroy();
        InitFullscreenAds();
    }

    private void OnBannerEvent(AdEvent report)
    {
        if (report.Kind == AdEventKind.Loaded)
        {
            Debug.Log("Banner OnAdLoaded");
            // The banner may have been switched off while it was loading, so the current settings
            // decide whether it is shown or hidden.
            ToggleBanner(areAdsEnabled && AdsManager.BannerEnabled);
            primaryBannerIsOk = true;
        }
        else if (report.Kind == AdEventKind.FailedToLoad)
        {
            Debug.Log("Banner OnAdFailedToLoad: " + report.Message);
            // Lets the offline banner take over, and has ReloadPrimary build a new view at each
            // check until one loads.
            primaryBannerIsOk = false;
        }
    }

    private void OnInterstitialEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded:
                Debug.Log("Interstitial OnAdLoaded");
                (primaryFullIsOk, primaryFullLoadFails, onlineAdsAreBlocked) = (true, 0, false);
                break;
            case AdEventKind.Opening:
                Debug.Log("Interstitial OnAdOpening");
                break;
            case AdEventKind.FailedToLoad:
                Debug.Log("Interstitial OnAdFailedToLoad: " + report.Message);
                // The service is not changed here: the next AdsLoadedAssurer pass compares the
                // count with FailsToBackup.
                primaryFullLoadFails++;
                // Answer empties the field before invoking, so a failed load with no ad waiting
                // calls nothing.
                Answer(ref fullscreenCallback, AdsResult.Failed);
                break;
            case AdEventKind.Closed:
                Debug.Log("Interstitial OnAdClosed");
                CallAfter(ReloadDelay, ReloadFullScreenAfterClose);
                Answer(ref fullscreenCallback, AdsResult.Skipped);
                break;
        }
    }

    private void OnRewardedEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded:
                Debug.Log("Rewarded OnAdLoaded");
                (primaryRewardedIsOk, primaryRewardedLoadFails, onlineAdsAreBlocked) = (true, 0, false);
                break;
            case AdEventKind.Opening:
                Debug.Log("Rewarded OnAdOpening");
                break;
            case AdEventKind.Started:
                Debug.Log("Rewarded OnAdStarted");
                break;
            case AdEventKind.Rewarded:
                // Must use up the callback before Closed arrives; the Skipped sent there then
                // finds nothing to call, and the player's reward stands.
                Answer(ref rewardedCallback, AdsResult.Finished);
                Debug.LogFormat("Rewarded OnAdRewarded {0} - {1}", report.Message, report.Amount);
                CorrectInterstitialShowTime(AdsResult.Finished);
                break;
            case AdEventKind.FailedToLoad:
                Debug.Log("Rewarded OnAdFailedToLoad: " + report.Message);
                primaryRewardedLoadFails++;
                Answer(ref rewardedCallback, AdsResult.Failed);
                break;
            case AdEventKind.Closed:
                Answer(ref rewardedCallback, AdsResult.Skipped);
                // Holds back the next interstitial: for a close at second 200, the last showing is
                // moved up to at least 200 - (80 - 30) = 150, so the next is due no earlier than
                // 230. Repeating this after a reward is harmless, as the time only moves forward.
                CorrectInterstitialShowTime(AdsResult.Skipped);
                Debug.Log("Rewarded OnAdClosed");
                CallAfter(ReloadDelay, LoadRewardedAd);
                break;
        }
    }
}
