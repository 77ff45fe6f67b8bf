/*
 * Collects the entities in contact with the area and hurts them whenever TicPeriod has passed.
 * Trigger callbacks and Activate fill affectedHitEntities; OnPhysicsStep hits from it when due and
 * then empties it, so the next contacts have to fill it again. Ignored entities are filtered as
 * they are added, not when they are hit.
 */
namespace TessarGame.Effects;

/// <summary>An area that hurts everyone inside it at a fixed period.</summary>
public sealed class DamageOverTimeArea : EffectGrowingArea
{
    public bool DebugLog_DoTArea;

    /// <summary>Seconds between hits.</summary>
    public float TicPeriod = 1f;

    /// <summary>Health taken per hit.</summary>
    public float DamagePerTic = 100f;
    public DamageType DamageType;

    // Gathered afresh from each step's trigger contacts, because being pooled or switched off sends no exit.
    private readonly List<HitEntity> affectedHitEntities = [];
    private HitEntity[] ignoreHitEntities = [];
    private float lastTicTime;

    public override void Activate()
    {
        base.Activate();
        UpdateAffectedHitEntities();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
    }

    /// <summary>
    /// Keeps the caller's array itself, so later changes to its elements count here too.
    /// </summary>
    public void SetIgnorable(HitEntity[] entities) => ignoreHitEntities = entities;

    /// <summary>Adds the entities of all listed colliders.</summary>
    public void UpdateAffectedHitEntities()
    {
        foreach (var collider in affectedColliders)
        {
            UpdateAffectedHitEntities(HitTargets.Of(collider), remove: false);
        }
    }

    public void UpdateAffectedHitEntities(HitEntity[] entities, bool remove)
    {
        foreach (var entity in entities)
        {
            UpdateAffectedHitEntities(entity, remove);
        }
    }

    /// <summary>
    /// Colliders of one being arrive as the same entity and are listed once: three limbs inside
    /// cost 100 health per hit by default, not 300.
    /// </summary>
    public void UpdateAffectedHitEntities(HitEntity? entity, bool remove)
    {
        if (entity is null)
        {
            return;
        }

        if (remove)
        {
            affectedHitEntities.Remove(entity);
        }
        else if (Array.IndexOf(ignoreHitEntities, entity) < 0 && !affectedHitEntities.Contains(entity))
        {
            affectedHitEntities.Add(entity);
        }
    }

    public void HitThemAll()
    {
        // Works on a copy, because a hit that led to Deactivate or another change of the list
        // would break the loop.
        using var _ = Scratch.List(out List<HitEntity> victims);
        victims.AddRange(affectedHitEntities);
        foreach (var victim in victims)
        {
            if (!victim.Exists() || !victim.IsRunning)
            {
                continue;
            }
            if (DebugLog_DoTArea)
            {
                Log.Info($"{SceneObject.Name} hurts {victim.SceneObject.Name}");
            }

            victim.OnHit(DamageType, areaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero, 0f);
        }
    }

    protected override void StartEffect() { }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (Clock.Now - lastTicTime >= TicPeriod)
        {
            HitThemAll();
            // Restarts even if nobody was inside, so with a period of 1 s someone entering 0.3 s
            // after a hit waits about 0.7 s.
            lastTicTime = Clock.Now;
        }

        // Must follow HitThemAll, which would otherwise find no one.
        affectedHitEntities.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        OnTriggerStay(other);
    }

    protected override void OnTriggerStay(Collider other) =>
        UpdateAffectedHitEntities(HitTargets.Of(other), remove: false);
}
