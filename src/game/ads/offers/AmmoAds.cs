namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Gives ammunition for the drawn weapon.</summary>
public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => Player.AddAmmoForCurrentWeapon();
}
