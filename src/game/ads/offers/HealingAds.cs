namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Saves the player from dying on foot.</summary>
public sealed class HealingAds : HelpfulAds
{
    /// <summary>The share of full health that is given.</summary>
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        if (Player.Health.Current < 0f)
        {
            Player.Health.Current = 1f;
        }

        Player.AddHealth(Player.Health.Max * HealProcent);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, $"{(int)(HealProcent * 100f)}% ");
    }
}
