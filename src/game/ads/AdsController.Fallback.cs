/*
 * Moves interstitials and rewarded ads between the primary and the fallback service by counting
 * failures, and turns to the offline panels when neither delivers. OnUpdate calls AdsLoadedAssurer
 * 5 seconds after start-up and then about every 30 seconds; each pass judges the fallback, moves
 * failing kinds to it and reloads what is still on the primary. The counts and the two primary
 * flags are shared with the primary service's event handlers, which raise a count on a failed load
 * and clear it on a good one.
 */
namespace UITemplate;

public sealed partial class AdsController
{
    private const float FirstCheckDelay = 5f;
    private const float FailCheckDeltaTime = 30f;
    private const int FailsToBackup = 3;

    /// <summary>Counters start here, so that a service which has never worked is given up at its first failure.</summary>
    private const int OneFailureLeft = FailsToBackup - 1;
    private const string DefaultFallbackGameId = "tessar";

    public string fallbackGameId = "";
    public string fallbackRewardedZone = "rewarded";

    private int primaryFullLoadFails = OneFailureLeft;
    private int primaryRewardedLoadFails = OneFailureLeft;
    private int fallbackLoadFails;
    private bool primaryFullIsOk = true;
    private bool primaryRewardedIsOk = true;
    private bool fallbackInited;
    /// <summary>
    /// While set, IsFullscreenReady asks for no loaded online ad, and ShowFullscreenAd opens the
    /// offline panel.
    /// </summary>
    private bool onlineAdsAreBlocked;
    private OfflineAdsBanner? offlineAdsBanner;

    /// <summary>When the services are next checked.</summary>
    public float NextAssureTime { get; private set; }

    private static AdsManager? SceneManager => AdsManager.CurrentInstance ?? Scene.Find<AdsManager>();

    private static OfflineAdsBanner? FindOfflineAdsBanner() =>
        SceneManager?.BannerPanel.GetInChildren<OfflineAdsBanner>(includeInactive: true);

    private static void ShowOfflineFullscreen(Action<AdsResult> callback) =>
        SceneManager?.AdsFullscreenPanel.GetInChildren<OfflineAdsFullscreen>(includeInactive: true)?.ShowAd(callback);

    /// <summary>
    /// Success clears the failure count, so a query through IsFullscreenReady or IsRewardReady also
    /// puts off the moment when CheckFallback gives up.
    /// </summary>
    private bool IsFallbackReady(string? placement)
    {
        bool isReady = Fallback.IsReady(placement);
        fallbackLoadFails = isReady ? 0 : fallbackLoadFails;
        return isReady;
    }

    private void InitFallbackAds()
    {
        if (!fallbackInited)
        {
            Fallback.Initialize(fallbackGameId.Length > 0 ? fallbackGameId : DefaultFallbackGameId);
            fallbackInited = true;
            fallbackLoadFails = OneFailureLeft;
        }
    }

    private void AdsLoadedAssurer()
    {
        // Refreshed even during an ad pause, because the offline banner's update reads it.
        areAdsEnabled = AdsProfiler.AdsEnabled;
        if (gamePausedByAds)
        {
            return;
        }

        // Comes before the moves below, so a fallback initialised in this pass has until the next
        // one to load before it is judged.
        if (!primaryFullIsOk || !primaryRewardedIsOk)
        {
            CheckFallback();
        }

        MoveToFallbackIfFailing(ref primaryFullIsOk, primaryFullLoadFails, "Interstitials");
        MoveToFallbackIfFailing(ref primaryRewardedIsOk, primaryRewardedLoadFails, "Rewarded ads");
        if (areAdsEnabled)
        {
            ReloadPrimary();
        }
    }

    private void CheckFallback()
    {
        if (IsFallbackReady(fallbackRewardedZone))
        {
            Debug.Log("The fallback service is loaded and ready.");
            onlineAdsAreBlocked = false;
            return;
        }

        Debug.LogFormat("The fallback service is not ready: {0}", ++fallbackLoadFails);
        // A newly initialised fallback starts at 2, so one unready check makes 3 and ends its
        // turn; once seen ready it starts at 0 and is allowed two.
        if (fallbackLoadFails < FailsToBackup)
        {
            return;
        }

        // Must be tested before the flags are set back to true below.
        if (!primaryFullIsOk && !primaryRewardedIsOk)
        {
            onlineAdsAreBlocked = true;
            Debug.Log("Online ads are blocked.");
        }

        primaryFullIsOk = primaryRewardedIsOk = true;
        primaryFullLoadFails = primaryRewardedLoadFails = OneFailureLeft;
        // Makes the next move to the fallback initialise it again.
        fallbackInited = false;
    }

    private void MoveToFallbackIfFailing(ref bool isOnPrimary, int failures, string format)
    {
        if (isOnPrimary && failures >= FailsToBackup)
        {
            isOnPrimary = false;
            Debug.Log(format + " move to the fallback service.");
            InitFallbackAds();
        }
    }

    private void ReloadPrimary()
    {
        if (primaryFullIsOk)
        {
            LoadFullscreenAd();
        }

        if (primaryRewardedIsOk)
        {
            LoadRewardedAd();
        }

        if (!primaryBannerIsOk)
        {
            InitBanner();
        }
    }

    private void OfflineBannerProceedUpdate()
    {
        if (primaryBannerIsOk)
        {
            return;
        }

        bool isWanted = areAdsEnabled && AdsManager.BannerEnabled;
        // The controller outlives scenes but the banner belongs to one, so it is looked up again
        // once it is gone.
        if (isWanted && !offlineAdsBanner.Exists())
        {
            offlineAdsBanner = FindOfflineAdsBanner();
        }

        offlineAdsBanner.OrNull()?.SceneObject.SetActive(isWanted);
    }
}
