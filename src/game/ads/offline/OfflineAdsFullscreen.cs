/*
 * Shows a full-screen picture in place of the game's interface and reports Skipped to the caller
 * when it is closed. ShowAd stores the callback, pauses the game if it was running and starts the
 * count, which OnUpdate then drives through SwitchFrame on unscaled time. CloseButtonClick undoes
 * the pause and the canvases before it calls back.
 */
namespace TessarGame.Ads;

/// <summary>The game's own interstitial, with a countdown, shown when neither ad service delivers.</summary>
public class OfflineAdsFullscreen : Component
{
    private const int Countdown = 5;
    private const float UpdateTime = 1f;

    private static Action<AdsResult>? callback;

    /// <summary>The game's interface, which is hidden meanwhile.</summary>
    public SceneObject mainCanvas = null!;
    public SceneObject adsFullscreenCanvas = null!;
    public SceneObject countdownObject = null!;
    public UiText countdownText = null!;

    /// <summary>The page that a click on the picture opens; empty opens nothing.</summary>
    public string StoreLink = "";

    private SlowUpdateProc? countdownSlowUpdate;
    private int count;
    /// <summary>
    /// True only if this ad did the pausing, so closing it never resumes a game that was already
    /// paused or slowed.
    /// </summary>
    private bool needPause;

    public void ShowAd(Action<AdsResult> onClosed)
    {
        needPause = Clock.Scale == 1f;
        count = Countdown;
        countdownObject.SetActive(true);
        countdownSlowUpdate ??= new SlowUpdateProc(SwitchFrame, UpdateTime);
        countdownSlowUpdate.CallTick(resetTimer: true);
        callback = onClosed;
        if (needPause)
        {
            AdsManager.PauseByAds(true);
        }

        SetShown(true);
    }

    public void CloseButtonClick()
    {
        if (needPause)
        {
            AdsManager.PauseByAds(false);
        }

        needPause = false;
        SetShown(false);
        callback?.Invoke(AdsResult.Skipped);
        callback = null;
    }

    public virtual void Click() => Device.OpenLink(StoreLink);

    protected override void OnUpdate()
    {
        if (countdownObject.ActiveSelf)
        {
            // The count reaches -1 one tick after "1" is written, so "1" stays up for its full
            // second before the countdown is hidden.
            countdownObject.SetActive(count >= 0);
            countdownSlowUpdate?.ProceedOnFixedUpdate(Clock.UnscaledDelta);
        }
    }

    private void SetShown(bool shown)
    {
        Transform.Parent?.SceneObject.SetActive(shown);
        SceneObject.SetActive(shown);
        mainCanvas.SetActive(!shown);
        adsFullscreenCanvas.SetActive(shown);
    }

    private void SwitchFrame()
    {
        if (count > 0)
        {
            countdownText.Text = count.ToString();
        }

        count--;
    }
}
