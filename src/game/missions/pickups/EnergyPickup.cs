/*
 * Announces the stamina amount, hands it to the player's stamina stat, then lets the base class
 * retire the pickup.
 */
namespace TessarGame.PickUps;

/// <summary>Restores stamina.</summary>
public sealed class EnergyPickup : PickUp
{
    /// <summary>Stamina restored.</summary>
    public float enegryCountInPickUp = 35f;

    public override void TakePickUp()
    {
        Announce(MessageType.Enegry, enegryCountInPickUp);
        Player.stats.stamina.SetAmount(enegryCountInPickUp);
        base.TakePickUp();
    }
}
