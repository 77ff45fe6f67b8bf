namespace TessarGame.GlobalComponent;

/// <summary>Shows the free-money button while it may be used.</summary>
public sealed class FreeMoneyManager : Component
{
    private const float CheckPeriod = 1f;

    /// <summary>The least game time between two uses of the button, in seconds.</summary>
    public float UpdateTime = 120f;

    public SceneObject MoneyButton = null!;

    private float lastWatchTime;
    private SlowUpdateProc slowUpdateProc = null!;

    public void ButtonClick()
    {
        lastWatchTime = Clock.Now;
        HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.FreeMoney);
    }

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, CheckPeriod);
        lastWatchTime = Clock.Now - UpdateTime;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate() =>
        MoneyButton.SetActive(Clock.Now > lastWatchTime + UpdateTime && AdsManager.IsRewardReady);
}
