namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Offers help in a moment of need, in exchange for watching a rewarded ad. Every asker gets an answer.</summary>
public sealed class HelpfullAdsManager : Component
{
    private static HelpfullAdsManager? instance;

    /// <summary>The panel with the yes and no buttons.</summary>
    public SceneObject AcceptPanel = null!;
    public UiText MessageText = null!;

    /// <summary>The least game time between an answer and the next offer, in seconds.</summary>
    public float HelpTimerLength;

    private HelpfulAds[] helps = [];
    private float lastHelpTime;
    private Action<bool>? lastCallback;
    private HelpfulAds? lastHelpfulAds;

    public static HelpfullAdsManager? Instance
    {
        get
        {
            if (!instance.Exists())
            {
                Log.Info("HelpfullAdsManager is not initialized");
            }

            return instance.OrNull();
        }
    }

    /// <summary>The callback hears true when the help was granted, and false in every other case.</summary>
    public void OfferAssistance(HelpfullAdsType type, Action<bool>? callback = null)
    {
        // An open offer keeps its asker, who would otherwise never hear how it ended. The one who asks again while
        // waiting already has an answer coming, and must not hear two; anyone else hears no at once.
        bool isAskerWaiting = AcceptPanel.ActiveSelf && lastCallback is not null;
        if (isAskerWaiting && callback is not null && callback.Equals(lastCallback))
        {
            return;
        }

        if (isAskerWaiting || Clock.Now < lastHelpTime + HelpTimerLength || !AdsManager.IsRewardReady)
        {
            callback?.Invoke(false);
            return;
        }

        lastHelpfulAds = FindHelp(type);
        GameplayUtils.PauseGame();
        MessageText.Text = lastHelpfulAds.Message;
        lastCallback = callback;
        AcceptPanel.SetActive(true);
    }

    /// <summary>The player's answer to the open offer.</summary>
    public void SelectionChoosed(bool accepted)
    {
        lastHelpTime = Clock.Now;
        GameplayUtils.ResumeGame();
        AcceptPanel.SetActive(false);
        if (accepted && AdsManager.IsRewardReady)
        {
            AdsManager.ShowRewardAd(Callback);
        }
        else
        {
            lastCallback?.Invoke(false);
        }
    }

    /// <summary>Hears how the ad ended.</summary>
    public void Callback(AdsResult result)
    {
        if (result == AdsResult.Finished)
        {
            lastHelpfulAds?.HelpAccepted();
        }

        lastCallback?.Invoke(result == AdsResult.Finished);
    }

    protected override void OnCreate()
    {
        instance = this;
        helps = GetAllInChildren<HelpfulAds>();
        lastHelpTime = float.NegativeInfinity;
    }

    private HelpfulAds FindHelp(HelpfullAdsType type) =>
        Array.Find(helps, help => help.HelpType == type)
        ?? throw new InvalidOperationException($"HelpfullAds for {type} type not found!");
}
