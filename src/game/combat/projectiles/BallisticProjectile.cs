/*
 * Carries a physics-driven shell from launch to blast. Init fixes the strength of the blast and
 * attaches the smoke; the first contact hurts whatever was touched, then onHit sets off the
 * explosion and retires the shell.
 */
namespace TessarGame.Weapon;

/// <summary>A shell that flies by physics; the player's upgrades strengthen its blast.</summary>
public class BallisticProjectile : Projectile
{
    /// <summary>Template of a smoke emitter that rides along and outlives the shell.</summary>
    public BurstEmitter? DetachedTrail;

    /// <summary>Seconds the smoke stays after the shell is gone.</summary>
    public float DetachedTrailLifeTime;

    private float finalExplosionDamage;
    private float finalExplosionForce;

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        // Worked out anew from the base values at each Init, so the player's multipliers do not
        // pile up on a reused shell: 100 damage with a multiplier of 1.5 gives 150 each time.
        finalExplosionDamage = ExplosionDamage;
        finalExplosionForce = ExplosionForce;
        if (owner is Player player)
        {
            finalExplosionDamage *= player.stats.GetStat(StatsList.ExplosionDamageMult);
            finalExplosionForce *= player.stats.GetStat(StatsList.ExplosionForceMult);
        }

        AttachTrail();
    }

    protected override void OnContactEnter(Contact contact)
    {
        contact
            .Other.Get<HitEntity>()
            ?.OnHit(HitDamageType, currentOwner, ProjectileDamage, contact.Point, contact.Normal, DefenceIgnorance);
        onHit();
    }

    protected override void onHit()
    {
        // Without an explosion the blast is skipped, but the shell is still retired.
        TakeExplosion()?.Init(currentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce, null);
        DeInit();
    }

    private void AttachTrail()
    {
        var pools = PoolManager.Instance;
        if (
            DetachedTrail is null
            || pools.GetFromPool(DetachedTrail, Transform.Position, Transform.Rotation) is not { } smoke
        )
        {
            return;
        }

        smoke.Transform.SetParent(Transform);
        smoke.Emitting = true;
        // The smoke must leave its parent before the shell enters the pool, or it would be put
        // away with it. It stops emitting at once, and the delay lets the remaining particles
        // fade.
        pools.AddBeforeReturnEvent(
            SceneObject,
            _ =>
            {
                smoke.Transform.SetParent(null);
                smoke.Emitting = false;
                pools.ReturnToPoolWithDelay(smoke, DetachedTrailLifeTime);
            }
        );
    }
}
