namespace Game.GlobalComponent.HelpfulAds;

/// <summary>The offer on the death screen, whose own callback waives the fee.</summary>
public sealed class RessurectAds : TessarGame.GlobalComponent.HelpfulAds.HelpfulAds
{
    public override HelpfullAdsType HelpType => HelpfullAdsType.Ressurect;
}
