/*
 * Stands in for a vehicle's driver by copying that person's health, defence and faction in Init,
 * which must run for each new driver. Hits then wear down the copy, and for a player the real
 * health as well. Death is passed on to the player's or the dummy's own handling before this
 * object returns to its pool.
 */
namespace TessarGame.Enemy;

/// <summary>Takes the hits meant for whoever sits in a vehicle's driver seat.</summary>
public sealed class DriverStatus : HitEntity
{
    private DummyDriver? dummyDriver;
    private Player? playerScript;

    public bool IsPlayer => playerScript is not null;

    public bool InArmoredVehicle { get; set; }

    public void Init(SceneObject driver, bool vulnerable)
    {
        Initialization(true);
        InArmoredVehicle = !vulnerable;
        dummyDriver = driver.Get<DummyDriver>();
        // Cleared for a dummy, so that a player from an earlier use does not keep IsPlayer true.
        playerScript = dummyDriver is null ? driver.Get<Player>() : null;
        if (dummyDriver is not null)
        {
            // A template has never been set up, so its current health may still be zero.
            var model = dummyDriver.DriverNPC.Require<BaseStatusNPC>();
            // A template at 0 of 100 gives a driver with 100 health.
            Impersonate(model, model.Health.Current > 0f ? model.Health.Current : model.Health.Max);
        }
        else if (playerScript is not null)
        {
            Impersonate(playerScript, playerScript.Health.Current);
        }
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // Armour drops the hit entirely, before it counts as an attack or is recorded.
        if (InArmoredVehicle)
        {
            return;
        }
        if (owner is { Faction: Faction.Player })
        {
            FactionsManager.Instance.PlayerAttackHuman(this);
        }

        // Recorded first: a fatal hit starts the player's death, which asks who dealt it.
        playerScript?.LastHitOwner = owner;
        playerScript?.LastDamageType = damageType;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // The health here is only a copy, so the player's own must be lowered too.
        playerScript?.Health.Change(-damage);
    }

    public override void OnDie()
    {
        base.OnDie();
        if (IsPlayer)
        {
            PlayerInteractionsManager.Instance.DieInCar();
        }
        else
        {
            dummyDriver?.DriverDie();
        }

        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>
    /// Only a player drowns through this; for a dummy driver the call does nothing.
    /// </summary>
    public override void Drowning(float waterHeight, float drowningDamageCounter) =>
        playerScript?.Drowning(waterHeight, drowningDamageCounter);

    private void Impersonate(HitEntity person, float health)
    {
        Health.Setup(health, person.Health.Max);
        // A separate object, so the person's own Defence is not shared.
        Defence = new Defence();
        Defence.Set(person.Defence);
        Faction = person.Faction;
    }
}
