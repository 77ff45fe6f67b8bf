namespace TessarGame.Enemy;

/// <summary>Passes the hits on one part of a body to its owner, scaled by how vital the part is.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    public HitEntity RerouteEntity = null!;

    /// <summary>Factor on every damage but that of melee blows.</summary>
    public float DamageCounter;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        float scaled = damageType == DamageType.MeleeHit ? damage : damage * DamageCounter;
        RerouteEntity.OnHit(damageType, owner, scaled, hitPos, hitVector, defenceReduction);
    }
}
