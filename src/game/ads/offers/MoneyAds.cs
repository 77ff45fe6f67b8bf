/*
 * Adds a fixed sum to the player's money when the help is granted and logs the amount; only the
 * Money kind also refreshes the shop, so FreeMoney pays without it.
 */
namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Pays money, in the shop or for the free-money button.</summary>
public sealed class MoneyAds : HelpfulAds
{
    public int AddedMoney = 300;
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;

    public override HelpfullAdsType HelpType => AdsType;

    public override void HelpAccepted()
    {
        Player.ChangeMoney(AddedMoney);
        if (AdsType == HelpfullAdsType.Money)
        {
            ShopManager.Instance.UpdateMoney();
        }

        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, AddedMoney.ToString());
    }
}
