namespace TessarGame.Weapon;

/// <summary>A shell that leaves a damage area where it lands.</summary>
public sealed class EffectAreaProjectile : BallisticProjectile
{
    public SceneObject AreaEffectPrefab = null!;

    /// <summary>Seconds the spent area stays, so that its particles can die away.</summary>
    public float ReturnToPoolDelay = 5f;

    private Vector3 impulse;

    protected override void OnContactEnter(Contact contact)
    {
        impulse = contact.Impulse;
        base.OnContactEnter(contact);
    }

    protected override void onHit()
    {
        TakeExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange, null);

        var facing = Rot.Look(-Transform.Position, impulse == Vector3.Zero ? Vec.Up : impulse.Normalized());
        if (
            PoolManager.Instance.GetFromPool(AreaEffectPrefab, Transform.Position, facing)?.Require<EffectArea>() is
            { } area
        )
        {
            area.Activate(currentOwner);
            PoolManager.Instance.ReturnToPoolWithDelay(area, area.EffectDuration + ReturnToPoolDelay);
        }

        DeInit();
    }
}
