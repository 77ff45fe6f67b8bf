namespace TessarGame.Ads;

/// <summary>An offline interstitial whose picture opens a page of its own.</summary>
public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public string ExternalLink = "";

    public override void Click() => Device.OpenLink(ExternalLink);
}
