namespace TessarGame.Tools;

/// <summary>Test buttons that hurt an entity, knock it down, and lift the cooldown of the offers.</summary>
public sealed class TestsHelper : Component
{
    /// <summary>The player when left unset.</summary>
    public HitEntity? CurrentHitEntity;

    public float dmg = 100f;

    public bool CanWakeUp = true;

    public void SetDamage()
    {
        HitEntity entity = EntityOrFail("Don't have hit entity for set damage");
        entity.OnHit(DamageType.Instant, null, dmg, Vector3.Zero, Vector3.Zero);
    }

    public void ChangeOnRagdoll()
    {
        HitEntity entity = EntityOrFail("Don't have hit entity for change on ragdoll");
        Human human = entity as Human ?? throw new InvalidOperationException("Can't change on ragdoll");
        human.ReplaceOnRagdoll(CanWakeUp);
    }

    public void HelpfulAds() => HelpfullAdsManager.Instance?.HelpTimerLength = 0f;

    protected override void OnCreate() => CurrentHitEntity ??= PlayerInteractionsManager.Instance.Player;

    private HitEntity EntityOrFail(string message) =>
        CurrentHitEntity.OrNull() ?? throw new InvalidOperationException(message);
}
