/*
 * Runs the rope's line as a state machine. ShootTarget, ShootFollowedTarget and ShootFail choose
 * the end point and hand over to Shoot, which builds the spiral and starts the clock. Each late
 * update then aims the component from the hand and advances the phase: increasing, straightening,
 * then decreasing for a hit or dragDecreasing for a miss. A hit holds until Decrease, Disable or
 * another shot. Points are local to the component, with z towards the target, so it must be aimed
 * before they are computed.
 */
namespace RopeNamespace;

/// <summary>Draws the grappling rope: it grows as a spiral, straightens, holds and retracts.</summary>
public sealed class Rope : Component
{
    /// <summary>A fixed target this near, in metres, gets no line.</summary>
    private const float MinLength = 1f;

    /// <summary>Seconds that the line takes to retract.</summary>
    public float dragDecreasingTime = 0.1f;

    /// <summary>
    /// Ten steps of 0.6283185 radians make one full turn, and ten steps of 0.1 m make one metre, so
    /// the spiral turns once per metre.
    /// </summary>
    private readonly RopePointsMaker maker = new(phiSpeed: 0.6283185f, maxR: 0.1f, maxL: 20f, dz: 0.1f);
    private float increasingTime = 0.5f;
    private float straighteningTime = 0.5f;
    private float startTime;
    private bool failShoot;
    private Vector3 staticTarget;
    private Transform? followedTarget;
    private Vector3 offset;
    private Transform HookPlaceholder = null!;

    public State state { get; private set; }

    public bool RopeEnabled => Line.Enabled;

    private LineRenderer Line => field ??= Require<LineRenderer>();

    /// <summary>
    /// The offset is added along the world's axes, so it does not turn with the followed target.
    /// </summary>
    private Vector3 TargetPoint => followedTarget.Exists() ? followedTarget.Position + offset : staticTarget;

    public void ShootTarget(Vector3 target, float incTime, float strTime, bool useDelay = false)
    {
        followedTarget = null;
        if (Vector3.Distance(HookPlaceholder.Position, target) > MinLength)
        {
            staticTarget = target;
            Shoot(incTime, strTime, missed: false);
        }
    }

    public void ShootFollowedTarget(
        Transform target,
        Vector3 offset,
        float incTime,
        float strTime,
        bool useDelay = false
    )
    {
        followedTarget = target;
        this.offset = offset;
        Shoot(incTime, strTime, missed: false);
    }

    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime, bool useDelay = false)
    {
        // A miss follows the rope's own transform, so its end keeps the same offset from the hand
        // while the character moves.
        followedTarget = Transform;
        offset = direction * maxDistance;
        Shoot(incTime, strTime, missed: true);
    }

    /// <summary>Hides the line at once.</summary>
    public void Disable()
    {
        state = State.disabled;
        Line.Enabled = false;
    }

    /// <summary>Starts to retract the line.</summary>
    public void Decrease()
    {
        state = State.dragDecreasing;
        startTime = Clock.Now;
    }

    protected override void OnStart()
    {
        HookPlaceholder = Scene.FindByName("HookPlaceholder")!.Transform;
        Disable();
    }

    // Late, so that the line starts at the hand as it is drawn in this frame.
    protected override void OnLateUpdate()
    {
        if (state == State.disabled)
        {
            return;
        }
        FollowHand();
        var elapsed = Clock.Now - startTime;
        switch (state)
        {
            case State.increasing:
                Grow(Maths.Clamp01(elapsed / increasingTime));
                break;
            case State.straightening:
                // Both phases share one startTime, so the growing time is taken off first: with
                // 0.5 s for each, 0.75 s after the shot gives (0.75 - 0.5) / 0.5 = 0.5.
                Straighten(Maths.Clamp01((elapsed - increasingTime) / straighteningTime));
                break;
            case State.decreasing:
                // Only the far end is refreshed: Straighten has left two points, and point 0 stays
                // at the local origin, which is the hand.
                Line.SetPoint(1, Transform.PointToLocal(TargetPoint));
                break;
            case State.dragDecreasing:
                Retract(Maths.Clamp01(elapsed / dragDecreasingTime));
                break;
        }
    }

    private void Shoot(float incTime, float strTime, bool missed)
    {
        FollowHand();
        failShoot = missed;
        increasingTime = incTime;
        straighteningTime = strTime;
        startTime = Clock.Now;
        SetPoints(maker.CreateCurve(Vector3.Distance(Transform.Position, TargetPoint)));
        state = State.increasing;
        Line.Enabled = true;
    }

    private void FollowHand()
    {
        // Position comes before aim, because after a miss TargetPoint is measured from this very
        // transform.
        Transform.Position = HookPlaceholder.Position;
        Transform.LookAt(TargetPoint);
    }

    private void Grow(float progress)
    {
        Line.Material.SetFloat(Material.Progress, progress);
        if (progress >= 1f)
        {
            state = State.straightening;
        }
    }

    private void Straighten(float progress)
    {
        if (progress < 1f)
        {
            SetPoints(maker.straighteningPoints(progress));
            return;
        }
        state = failShoot ? State.dragDecreasing : State.decreasing;
        SetPoints([Vector3.Zero, Transform.PointToLocal(TargetPoint)]);
    }

    private void Retract(float progress)
    {
        Line.Material.SetFloat(Material.Progress, 1f - progress);
        if (progress >= 1f)
        {
            Disable();
        }
    }

    private void SetPoints(ReadOnlySpan<Vector3> points)
    {
        // Setting the count first drops the leftover points of a longer spiral when the line is
        // cut to two.
        Line.PointCount = points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            Line.SetPoint(i, points[i]);
        }
    }
}
