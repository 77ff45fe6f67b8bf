namespace TessarGame.PickUps;

/// <summary>Heals a share of the player's health, and stays where it is while none is missing.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    private int Percent =>
        HealthPackType switch
        {
            PickUpManager.HealthPackType.Large => 80,
            PickUpManager.HealthPackType.Medium => 40,
            _ => 20,
        };

    public override void TakePickUp()
    {
        var health = Player.Health;
        if (health.Current >= health.Max)
        {
            return;
        }

        Announce(MessageType.HealthPack, Percent);
        Player.AddHealth(MathF.Truncate(health.Max * Percent / 100f));
        base.TakePickUp();
    }
}
