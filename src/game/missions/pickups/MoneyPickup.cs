/*
 * Draws one amount between MinMoney and MaxMoney, then announces and pays that same figure before
 * the pickup is retired.
 */
namespace TessarGame.PickUps;

/// <summary>A random amount of money.</summary>
public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        int amount = Rng.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1);
        Announce(MessageType.Money, amount);
        Player.ChangeMoney(amount);
        base.TakePickUp();
    }
}
