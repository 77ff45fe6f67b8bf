namespace UITemplate;

/// <summary>
/// Decides when ads may be shown, and by whom: the primary service, the fallback service while the primary one
/// fails, or the game's own offline panels when both do. It outlives scenes, and all its times are real seconds.
/// </summary>
public sealed partial class AdsController : Component
{
    private const float InterstitialShowMinTime = 80f;
    private const float InterstitialFirstTime = 120f;
    private const float RewardShowMinTime = 120f;
    private const float RewardFirstTime = 0f;

    /// <summary>The least quiet between a rewarded ad and the next interstitial.</summary>
    private const float AdditionalTimeForInterstitial = 30f;

    private static AdsController? instance;

    public bool InitialyEnableBanner = true;
    public IPrimaryAdService Primary = null!;
    public IFallbackAdService Fallback = null!;

    private float lastRewardTime = RewardFirstTime - RewardShowMinTime;
    private float lastFullscreenTime = InterstitialFirstTime - InterstitialShowMinTime;
    private Action<AdsResult>? rewardedCallback;
    private Action<AdsResult>? fullscreenCallback;
    private bool areAdsEnabled;

    public static AdsController? Instance => instance.OrNull();

    public bool IsFullscreenReady =>
        Clock.RealNow - lastFullscreenTime >= InterstitialShowMinTime
        && AdsProfiler.AdsEnabled
        && (onlineAdsAreBlocked || (primaryFullIsOk ? interstitial is { IsLoaded: true } : IsFallbackReady(null)));

    public bool IsRewardReady =>
        Clock.RealNow - lastRewardTime >= RewardShowMinTime
        && (
            (primaryRewardedIsOk ? Primary.RewardedVideo.IsLoaded : IsFallbackReady(fallbackRewardedZone))
            || !AdsProfiler.AdsEnabled
        );

    /// <summary>Shows an interstitial if one is due and ready; otherwise the callback is never called.</summary>
    public void ShowFullscreenAd(Action<AdsResult>? callback)
    {
        callback ??= _ => { };
        if (!IsFullscreenReady)
        {
            return;
        }

        lastFullscreenTime = Clock.RealNow;
        if (onlineAdsAreBlocked)
        {
            ShowOfflineFullscreen(callback);
            return;
        }

        UIGame.Instance?.WaitingPanel?.SetActive(true);
        if (primaryFullIsOk)
        {
            fullscreenCallback = callback;
            interstitial!.Show();
        }
        else
        {
            Fallback.Show(null, callback);
        }
    }

    /// <summary>Shows a rewarded ad if one is due and ready; otherwise the callback is never called.</summary>
    public void ShowRewardAd(Action<AdsResult> callback)
    {
        if (!IsRewardReady)
        {
            return;
        }

        lastRewardTime = Clock.RealNow;
        if (!AdsProfiler.AdsEnabled)
        {
            callback(AdsResult.Finished);
            return;
        }

        PauseByAds(true);
        if (primaryRewardedIsOk)
        {
            rewardedCallback = callback;
            Primary.RewardedVideo.Show();
        }
        else
        {
            Fallback.Show(fallbackRewardedZone, callback + CorrectInterstitialShowTime);
        }

        // No frame runs while the ad is up, so this second is counted from its end.
        PauseByAds(false);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            instance.offlineAdsBanner = null;
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        instance = this;
        Primary.Initialize();
        areAdsEnabled = AdsProfiler.AdsEnabled;
        AdsManager.BannerEnabled = InitialyEnableBanner && areAdsEnabled;
        if (!areAdsEnabled)
        {
            Debug.Log("NO ADS are enabled.");
        }

        InitBanner();
        InitFullscreenAds();
        InitRewardedAds();
        NextAssureTime = Clock.RealNow + FirstCheckDelay;
    }

    protected override void OnUpdate()
    {
        PauseProceedUpdate();
        OfflineBannerProceedUpdate();
        if (Clock.RealNow > NextAssureTime)
        {
            NextAssureTime = Clock.RealNow + FailCheckDeltaTime;
            AdsLoadedAssurer();
        }
    }

    private static void Answer(ref Action<AdsResult>? waiting, AdsResult result)
    {
        Action<AdsResult>? callback = waiting;
        waiting = null;
        callback?.Invoke(result);
    }

    private void CorrectInterstitialShowTime(AdsResult result)
    {
        if (result != AdsResult.Failed)
        {
            float earliest = Clock.RealNow - (InterstitialShowMinTime - AdditionalTimeForInterstitial);
            lastFullscreenTime = MathF.Max(lastFullscreenTime, earliest);
        }
    }
}
