namespace TessarGame.Character.Demo;

/// <summary>Keeps the demo's health bar showing a player's health, as a percentage.</summary>
public sealed class HealthFeed : Component
{
    public Player Player = null!;

    protected override void OnLateUpdate() =>
        HealthBar.Instance?.SetHealth(100f * Player.Health.Current / Player.Health.Max);
}
