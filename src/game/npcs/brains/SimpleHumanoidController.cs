namespace TessarGame.Enemy;

/// <summary>A quiet brain that walks to a point and stands there, until it is hit.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    private const string WalkParameter = "Walk";

    public bool DebugLog_SimpleHumanoidController;

    /// <summary>How near the point counts as there, in metres.</summary>
    public float StoppingDistance = 1f;

    /// <summary>Pace of turning, in half turns per second.</summary>
    public float RotateSpeed = 1f;
    public DummyNPCSensor ObstacleSensor = null!;

    protected Vector3 MovePoint;

    public bool IsMoving { get; private set; }

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        MovePoint = controlledNPC.Transform.Position;
        controlledNPC.StatusNpc.OnHitEvent += BecomeSmartOnHit;
    }

    public override void DeInit()
    {
        CurrentControlledNpc?.StatusNpc.OnHitEvent -= BecomeSmartOnHit;
        base.DeInit();
    }

    public void SetMovePoint(Vector3 newPoint) => MovePoint = newPoint;

    public void MoveToPoint(Vector3 point)
    {
        MovePoint = point;
        CurrentControlledNpc?.NPCAnimator.SetBool(WalkParameter, true);
    }

    public void StayOnPosition() => CurrentControlledNpc?.NPCAnimator.SetBool(WalkParameter, false);

    /// <summary>
    /// Takes against whoever dealt the hit, or searches when nobody did, as for a stray blast. A side that hates the
    /// player stays quiet then: it would take such a hit out on a hero who did nothing.
    /// </summary>
    public void BecomeSmartOnHit(HitEntity? disturber)
    {
        if (DebugLog_SimpleHumanoidController)
        {
            Log.Info($"{disturber}");
        }

        if (CurrentControlledNpc is not { } npc || (!disturber.Exists() && HatesThePlayer(npc)))
        {
            return;
        }

        npc.TurnAgainst(disturber);
    }

    private static bool HatesThePlayer(BaseNPC npc) =>
        FactionsManager.Instance.GetRelations(npc.StatusNpc.Faction, Faction.Player) == Relations.Hostile;

    protected override void OnUpdate()
    {
        if (!IsInited)
        {
            return;
        }

        var body = CurrentControlledNpc.Transform;
        IsMoving = Vector3.Distance(body.Position, MovePoint) > StoppingDistance && ObstacleSensor.CanMove;
        LerpLookToPoint(body);
        CurrentControlledNpc.NPCAnimator.SetBool(WalkParameter, IsMoving);
    }

    private void LerpLookToPoint(Transform body)
    {
        // Standing on the point, the way to it is noise.
        const float MinTurnDistance = 0.05f;
        var toPoint = (MovePoint - body.Position).Flat();
        if (toPoint.Length() < MinTurnDistance)
        {
            return;
        }

        var direction = toPoint.Normalized();
        float turnLeft = 0.5f - 0.5f * Vector3.Dot(direction, body.Forward);
        if (turnLeft > 0f)
        {
            body.Rotation = Rot.Slerp(body.Rotation, Rot.Look(direction), RotateSpeed * Clock.Delta / turnLeft);
        }
    }
}
