namespace TessarGame.Effects;

/// <summary>A blast whose damage and radius grow with one of the player's stats.</summary>
public sealed class ChangableExplosion : Explosion
{
    private const float BaseDamage = 50f;
    private const float BaseRange = 5f;

    public StatsList TargetStat;

    public override void Init(HitEntity? initiator, float maxDamage, float range, SceneObject[]? ignoredObjects)
    {
        float multiplier = PlayerInteractionsManager.Instance.Player.stats.GetStat(TargetStat);
        base.Init(initiator, multiplier * BaseDamage, multiplier * BaseRange, ignoredObjects);
    }
}
