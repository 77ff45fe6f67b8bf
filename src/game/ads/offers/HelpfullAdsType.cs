namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>The kinds of help that can be had for watching an ad.</summary>
public enum HelpfullAdsType
{
    None,
    Heal,
    Time,
    Stamina,
    VehicleRepair,
    Money,
    Ammo,
    FreeMoney,
    Ressurect,
}
