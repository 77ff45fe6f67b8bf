namespace TessarGame.Weapon;

/// <summary>Makes the player move, steer in the air and climb faster.</summary>
public sealed class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>Percent of speed added per stack.</summary>
    public float SpeedPercentPerStack = 10f;

    private float appliedFactor = 1f;

    protected override void AddStackEffect() => Apply(1f + SpeedPercentPerStack * currStacks / 100f);

    protected override void ClearStacksEffects() => Apply(1f);

    // Scaling, not restoring saved speeds, leaves alone slow motion that began or ended meanwhile.
    private void Apply(float factor)
    {
        float change = factor / appliedFactor;
        appliedFactor = factor;

        var motor = Player.Require<AnimationController>();
        motor.SpeedMults *= change;
        motor.AirSpeed *= change;
        motor.ClimbingSpeed *= change;
    }
}
