/*
 * Sizes the banner strip and the panel above it, and gives the rest of the game static access to
 * the ads controller. Without a controller, the readiness properties are false and requests are
 * dropped without calling their callbacks. The physics step watches the screen's shape; a change
 * reloads the banner and resizes the strip. BannerEnabled is static, so the choice carries over to
 * the next scene's manager, and the controller reads it too.
 */
using UITemplate;

namespace TessarGame.Ads;

/// <summary>A scene's front for ads: it owns the banner strip, and forwards requests to the controller if there is one.</summary>
public sealed class AdsManager : Component
{
    private static AdsManager? currentInstance;

    /// <summary>The strip along the bottom of the screen.</summary>
    public UiRect BannerPanel = null!;

    /// <summary>The rest of the screen, which gives way to the strip.</summary>
    public UiRect MainPanel = null!;

    /// <summary>The parent of the offline interstitials.</summary>
    public UiRect AdsFullscreenPanel = null!;

    /// <summary>
    /// Starts as None, so the first physics step on a screen that is not square counts as a change
    /// and gives the strip its first size.
    /// </summary>
    private ScreenOrientation currentOrientation;
    private float dpxRatio = 1f;

    /// <summary>Whether the banner is wanted.</summary>
    public static bool BannerEnabled { get; set; } = true;

    public static AdsManager? CurrentInstance => currentInstance.OrNull();

    public static bool IsFullscreenReady => AdsController.Instance?.IsFullscreenReady ?? false;

    public static bool IsRewardReady => AdsController.Instance?.IsRewardReady ?? false;

    public static void ShowFullscreenAd(Action<AdsResult>? callback = null) =>
        AdsController.Instance?.ShowFullscreenAd(callback);

    public static void ShowRewardAd(Action<AdsResult> callback) => AdsController.Instance?.ShowRewardAd(callback);

    public static void PauseByAds(bool pause) => AdsController.Instance?.PauseByAds(pause);

    public static void ReloadBanner() => AdsController.Instance?.ReloadBanner();

    public static void UpdateBanner() => AdsController.Instance?.ToggleBanner(BannerEnabled);

    public void ToggleBanner(bool showBanner)
    {
        // Set before UpdateBanner, which passes this value on to the controller.
        BannerEnabled = showBanner && AdsProfiler.AdsEnabled;
        if (BannerEnabled)
        {
            UpdateBannerSize();
        }
        else
        {
            SetBannerSize(0f);
        }

        UpdateBanner();
    }

    public void ShowFullscreenAdLocal() =>
        ShowFullscreenAd(result => Debug.LogFormat("ShowFullscreenAdLocal Callback result: {0}", result));

    public void ChangeOrientation(ScreenOrientation orientation)
    {
        ReloadBanner();
        // Stored before the resize, because SetBannerSize hands it to the offline banner.
        currentOrientation = orientation;
        UpdateBannerSize();
    }

    public void UpdateBannerSize()
    {
        // With a ratio of 2, a height of 1600 gives 800 and a 90-unit strip, 1200 gives 600 and
        // 50, and 800 gives exactly 400, which falls to 33.
        float height = (Screen.Height / dpxRatio) switch
        {
            > 720f => 90f,
            > 400f => 50f,
            _ => 33f,
        };
        SetBannerSize(height * ScreenUtils.DpxRatio / ScreenUtils.ScaleRatio);
    }

    public void SetBannerSize(float size)
    {
        // The main panel loses just the height that the strip gains; a size of 0 gives it the
        // whole screen.
        MainPanel.SizeDelta = new Vector2(0f, -size);
        BannerPanel.SizeDelta = new Vector2(0f, size);
        BannerPanel.GetInChildren<OfflineAdsBanner>()?.SetOrientation(currentOrientation);
    }

    protected override void OnCreate()
    {
        currentInstance = this;
        if (BannerEnabled && AdsProfiler.AdsEnabled)
        {
            dpxRatio = ScreenUtils.DpxRatio;
        }
        else
        {
            SetBannerSize(0f);
        }
    }

    protected override void OnPhysicsStep()
    {
        // A square screen has no clear orientation, so the last one is kept.
        if (!BannerEnabled || Screen.Width == Screen.Height)
        {
            return;
        }

        var orientation = Screen.Width > Screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        if (orientation != currentOrientation)
        {
            ChangeOrientation(orientation);
        }
    }
}
