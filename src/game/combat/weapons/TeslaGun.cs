/*
 * Fires a main bolt, arcs, or both, and spreads the arcs over what a sphere cast finds along the
 * line of fire. OnCreate fills the pool of bolts that later shots reuse. A crosshair shot passes
 * through PrepareAttack, here or in the base class, before FireSideShots shares the hits among the
 * bolts and SideShot raises the damage event and draws each arc.
 */
namespace TessarGame.Weapon;

/// <summary>A lightning gun whose arcs also jump to whatever stands near its line of fire.</summary>
public sealed class TeslaGun : RangedWeapon
{
    private const float MainBoltScatter = 0.5f;

    /// <summary>Fires only the arcs, without the main bolt.</summary>
    public bool OnlySideShots;

    /// <summary>The most arcs one shot throws.</summary>
    public int SideShotsCount = 4;

    /// <summary>Reach of the arcs, in metres.</summary>
    public float DangerousDistance = 7f;

    /// <summary>How far from the line of fire an arc jumps, in metres.</summary>
    public float Radius = 2f;
    public LayerMask SideShotLayers;
    public SceneObject ForklinePrefab = null!;

    private readonly List<LightningBolt> bolts = [];
    private ForklineTracer? tracer;
    private float LastSoundTime = float.NegativeInfinity;

    public override void Attack(HitEntity owner)
    {
        // Arcs come with a shot, never on their own while the gun cools down or is empty.
        float previousAttack = lastAttackTime;
        if (!OnlySideShots)
        {
            base.Attack(owner);
        }
        else if (PrepareAttack())
        {
            PlayCrackle();
        }

        // PrepareAttack moves lastAttackTime only when the gun fires, so an unchanged value means
        // no shot. Before the first shot both are negative infinity, which still compare equal.
        if (lastAttackTime == previousAttack || TargetManager.Instance is not { } aiming)
        {
            return;
        }
        if (tracer is null)
        {
            Log.Error("Can't find ForklineTracer script");
            return;
        }

        FireSideShots(owner, aiming.CrosshairRay.Direction);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (OnlySideShots)
        {
            // FireSideShots multiplies the direction by Radius, so it needs unit length; without a
            // muzzle, the victim overload passes the whole offset to the target.
            FireSideShots(owner, direction.Normalized());
        }
        else
        {
            base.Attack(owner, direction);
        }
    }

    protected override void OnCreate()
    {
        tracer = Get<ForklineTracer>();
        if (!OnlySideShots)
        {
            // OnStart turns this angle into maxScatterRadius, so it has to be set before then.
            ScatterAngle = MainBoltScatter;
        }
        else if (SideShotsCount <= 0)
        {
            SideShotsCount = 1;
        }

        for (int i = 0; i < SideShotsCount; i++)
        {
            // The pool may give nothing, so bolts can hold fewer than SideShotsCount.
            if (PoolManager.Instance.GetFromPool(ForklinePrefab) is { } bolt)
            {
                bolt.Transform.SetParent(Barrel, keepWorldPose: false);
                bolts.Add(bolt.Require<LightningBolt>());
            }
        }
    }

    private void PlayCrackle()
    {
        if (tracer?.SoundAttack is { } clip && Clock.Now - LastSoundTime > clip.Length)
        {
            tracer.PlaySound();
            LastSoundTime = Clock.Now;
        }
    }

    private void FireSideShots(HitEntity owner, Vector3 direction)
    {
        if (bolts.Count == 0)
        {
            return;
        }

        // The cast starts one radius behind the barrel, so the sphere's front begins at the
        // barrel. With radius 2 and distance 7, the front ends 7 metres ahead.
        using var _ = Scratch.List(out List<CastHit> hits);
        Physics.SphereCastAll(
            Barrel.Position - direction * Radius,
            Radius,
            direction,
            hits,
            DangerousDistance,
            SideShotLayers
        );
        if (hits.Count <= 1)
        {
            BlankShot(owner);
        }

        // With 4 bolts and 6 hits, each bolt picks at random and may repeat a target. With 3 hits,
        // the loop below pairs them by index and leaves the fourth bolt unused.
        if (hits.Count >= bolts.Count)
        {
            foreach (var bolt in bolts)
            {
                SideShot(owner, Rng.Pick(hits), bolt);
            }
            return;
        }

        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].SceneObject != owner.SceneObject)
            {
                SideShot(owner, hits[i], bolts[i]);
            }
        }
    }

    /// <summary>
    /// Damage needs a living victim that is not friendly, but the arc and the alarm follow for
    /// scenery too.
    /// </summary>
    private void SideShot(HitEntity owner, CastHit hit, LightningBolt bolt)
    {
        // What the cast started inside has no hit point.
        if (hit.Point == Vector3.Zero)
        {
            return;
        }

        var victim = hit.SceneObject.Get<HitEntity>();
        if (
            victim is { IsDead: false }
            && FactionsManager.Instance.GetRelations(owner.Faction, victim.Faction) != Relations.Friendly
        )
        {
            InflictDamageEvent?.Invoke(
                this,
                owner,
                victim,
                hit.Point,
                (hit.Point - Barrel.Position).Normalized(),
                DefenceIgnorence
            );
            PlayHitSound(hit.Point);
        }

        bolt.Strike(Barrel.Position, hit.Point);
        OnShootAlarm(owner, HitTargets.Whole(victim));
    }

    private void BlankShot(HitEntity owner)
    {
        if (TargetManager.Instance is not { } aiming)
        {
            return;
        }

        // Only the direction is used, not the cast's result; the bolt then reaches half the
        // distance, 3.5 of 7 metres.
        aiming.ShootFromCamera(owner, GetScatterVector(), out var direction, DangerousDistance, this);
        bolts[0].Strike(Barrel.Position, Barrel.Position + direction * (DangerousDistance / 2f));
    }
}
