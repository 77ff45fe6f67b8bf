namespace TessarGame.Weapon;

/// <summary>Heals the player for each kill of a combo, even beyond full health.</summary>
public sealed class HPRegenCombo : ComboManager.BaseComboEffect
{
    /// <summary>Share of full health healed per kill in the combo.</summary>
    public float PerKillHPRegen = 0.05f;

    /// <summary>The largest share healed.</summary>
    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboManager.ComboInfo info)
    {
        var health = Player.Health;
        float share = MathF.Min(PerKillHPRegen * info.ComboMultiplier, MaxAdditionalHPRegen);
        health.Setup(health.Current + share * health.Max, health.Max);
    }
}
