namespace TessarGame.Weapon;

/// <summary>Gives extra experience for each kill of a combo.</summary>
public sealed class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>Share of the victim's experience added per kill in the combo.</summary>
    public float PerKillExpMult = 0.05f;

    /// <summary>The largest share added.</summary>
    public float MaxAdditionalExpMult = 1f;

    public override void StartEffect(ComboManager.ComboInfo info)
    {
        float share = MathF.Min(PerKillExpMult * info.ComboMultiplier, MaxAdditionalExpMult);
        Player.stats.AddExperience(share * (info.LastVictim?.ExperienceForAKill ?? 0f));
    }
}
