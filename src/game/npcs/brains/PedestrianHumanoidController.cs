/*
 * Walks its NPC from one road point to the next along the sidewalks. Init picks the closest
 * pedestrian point unless a route is already set, and SlowUpdate, driven from the physics step,
 * asks TrafficManager for the next leg on arrival. The base class does the walking in OnUpdate: it
 * heads for MovePoint and leaves IsMoving, by which SlowUpdate tells a blocked walker.
 */
namespace TessarGame.Enemy;

/// <summary>A quiet brain that follows the sidewalks, and turns back when its way stays blocked.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    private const float StayTimeout = 4f;
    private const float RoutePeriod = 0.5f;

    private SlowUpdateProc slowUpdateProc = null!;
    private RoadPoint? currentFromPoint;
    private RoadPoint? currentToPoint;
    private int currentLine;
    private float stayingTime;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        if (
            currentFromPoint is null
            && TrafficManager.IsInScene
            && TrafficManager.Instance.FindClosestPedestrianPoint(controlledNPC.Transform.Position) is { } start
        )
        {
            InitPedestrianPath(start, TrafficManager.BestDestinationPoint(start), Rng.Range(1, start.LineCount + 1));
        }
    }

    /// <summary>
    /// The route must go with the body: Init looks for a start only while currentFromPoint is null,
    /// so a leftover one would tie the next body to the last one's street.
    /// </summary>
    public override void DeInit()
    {
        currentFromPoint = null;
        currentToPoint = null;
        base.DeInit();
    }

    public void InitPedestrianPath(RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        (currentFromPoint, currentToPoint, currentLine) = (fromPoint, toPoint, line);
        RecalcMovePoint(fromPoint, toPoint);
    }

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, RoutePeriod);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if (!IsInited || currentFromPoint is null || currentToPoint is null)
        {
            return;
        }

        // Judged by distance: on the first tick of a new path it has not started moving yet.
        if (
            Vector3.Distance(CurrentControlledNpc.Transform.Position, MovePoint) <= StoppingDistance
            && ObstacleSensor.CanMove
        )
        {
            TrafficManager.Instance.GetNextRoute(ref currentFromPoint, ref currentToPoint, ref currentLine);
            RecalcMovePoint(currentFromPoint, currentToPoint);
        }

        // Tested before this tick is added: with ticks of exactly 0.5 s, the sum reaches 4.5 on
        // the ninth standing tick and the tenth turns back.
        if (stayingTime > StayTimeout)
        {
            InitPedestrianPath(currentToPoint, currentFromPoint, currentLine);
        }

        stayingTime = IsMoving ? 0f : stayingTime + slowUpdateProc.DeltaTime;
    }

    private void RecalcMovePoint(RoadPoint from, RoadPoint to)
    {
        TrafficManager.Instance.CalcTargetSidewalkPoint(from, to, currentLine, out _, out MovePoint);
        stayingTime = 0f;
    }
}
