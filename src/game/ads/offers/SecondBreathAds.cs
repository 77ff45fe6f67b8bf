namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Gives stamina back.</summary>
public sealed class SecondBreathAds : HelpfulAds
{
    /// <summary>The share of full stamina that is given.</summary>
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType => HelpfullAdsType.Stamina;

    public override void HelpAccepted() => Player.stats.stamina.SetAmount(Player.stats.stamina.Max * RecoveryProcent);
}
