namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>One kind of help: the words of its offer, and its effect. It lies under the manager.</summary>
public abstract class HelpfulAds : Component
{
    public string Message = "";

    public virtual HelpfullAdsType HelpType => HelpfullAdsType.None;

    protected static Player Player => PlayerInteractionsManager.Instance!.Player;

    /// <summary>Grants the help.</summary>
    public virtual void HelpAccepted() { }
}
