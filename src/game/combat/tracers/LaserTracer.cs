/*
 * Draws a kinked line from the barrel on each attack event and empties it once LifeTime has
 * passed. The line is taken from the pool at the first shot, reused by later shots and returned
 * when the tracer is disabled. Subclasses draw further beams through LineFromMuzzle with a line
 * field of their own; the one shot time serves them too.
 */
namespace TessarGame.Weapon;

/// <summary>Draws each shot as a jittering beam that lingers for a moment.</summary>
public class LaserTracer : ShotTracer
{
    private const float OpenAirLength = 100f;

    public LineRenderer LaserPrefab = null!;

    /// <summary>Metres between the kinks of the beam.</summary>
    public float SegmentLength = 5f;

    /// <summary>How far a kink strays, in metres.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds a beam stays.</summary>
    public float LifeTime = 0.5f;

    private LineRenderer? currentLaser;
    private float lastLaserTime;

    public override void AttackEvent(Weapon weapon)
    {
        ShootLaser();
        // Only an attack event renews the time, so a direct call of ShootLaser does not prolong
        // the beam.
        lastLaserTime = Clock.Now;
    }

    public override void ShootLaser()
    {
        if (currentRangedWeapon is not null)
        {
            LineFromMuzzle(currentRangedWeapon.Barrel, ref currentLaser);
        }
    }

    public void LineFromMuzzle(Transform muzzle, ref LineRenderer? line)
    {
        if (!IsRunning || currentRangedWeapon is not { } gun)
        {
            return;
        }

        line ??= PoolManager.Instance.GetFromPool(LaserPrefab);
        if (line is null)
        {
            return;
        }

        var direction = gun.LastHitDirectionVector.Normalized();
        // A hit position of exactly zero counts as no hit, and the beam then gets its open-air
        // length.
        float length =
            gun.LastHitPosition == Vector3.Zero
                ? OpenAirLength
                : Vector3.Distance(muzzle.Position, gun.LastHitPosition);
        // A 12 m beam with 5 m segments gets 3 of them, with points at 0, 5, 10 and 12 m; the last
        // is shorter. At least one segment keeps both end points when the length is zero.
        int segments = Math.Max(1, Maths.CeilToInt(length / SegmentLength));
        line.PointCount = segments + 1;
        line.SetPoint(0, muzzle.Position);
        for (int k = 1; k < segments; k++)
        {
            var kink =
                muzzle.Right * Rng.Range(-LaserScatter, LaserScatter)
                + muzzle.Up * Rng.Range(-LaserScatter, LaserScatter);
            line.SetPoint(k, muzzle.Position + direction * (k * SegmentLength) + kink);
        }

        line.SetPoint(segments, muzzle.Position + direction * length);
    }

    protected static void Release(ref LineRenderer? line)
    {
        if (line.Exists())
        {
            // Emptied before pooling, so the old beam does not come back with the line's next
            // user.
            line.PointCount = 0;
            PoolManager.Instance.ReturnToPool(line);
        }

        line = null;
    }

    protected override void OnUpdate() => HideWhenStale(currentLaser);

    protected override void OnDisable() => Release(ref currentLaser);

    protected void HideWhenStale(LineRenderer? line)
    {
        if (Clock.Now - lastLaserTime > LifeTime)
        {
            line?.PointCount = 0;
        }
    }
}
