namespace TessarGame.Vehicle;

/// <summary>
/// The cheap posed figure at the wheel of a traffic vehicle, swapped for a real NPC when it has to leave.
/// </summary>
public sealed class DummyDriver : Component
{
    /// <summary>How long a dead driver takes to fall out of the door, in seconds.</summary>
    private const float CorpseFallAnimationLength = 1.7f;

    /// <summary>How far away a driver's forced exit is noticed, in metres.</summary>
    private const float GetOutAlarmRange = 30f;

    /// <summary>The push on a thrown driver's hips, in newtons.</summary>
    private const float DropForce = 20000f;

    /// <summary>How far under the surface a drowned driver floats, in metres.</summary>
    private const float DrownedDepth = 1.6f;

    private const int DoorPoint = 0;
    private const int PulledOutPoint = 2;
    private const int CorpsePoint = 4;

    /// <summary>The template of the seated figure.</summary>
    public SceneObject? DriverModel;

    /// <summary>The template of the NPC that the driver becomes outside the vehicle.</summary>
    public SceneObject DriverNPC = null!;

    /// <summary>The template of the <see cref="DriverStatus"/> that takes hits for the seated driver.</summary>
    public SceneObject DriverVehStatusPrefab = null!;

    /// <summary>How long getting out unforced takes, in seconds.</summary>
    public float getOutAnimationLength = 2.8f;

    private SceneObject? initedDriverModel;
    private SceneObject? driverStatusGO;
    private DrivableVehicle localDrivableVehicle = null!;
    private bool driverOnVehicle;

    public delegate void DummyEvent();

    /// <summary>Raised once, when the driver has left the vehicle.</summary>
    public event DummyEvent? DummyExitEvent;

    /// <summary>Whether the driver was killed in the seat.</summary>
    public bool DriverDead { get; private set; }

    public DriverStatus? DriverStatus { get; private set; }

    /// <summary>The NPC that got out in the driver's place.</summary>
    public HumanoidStatusNPC? InitedStatusNPC { get; private set; }

    public bool HaveDriver => initedDriverModel.Exists();

    private VehicleSpecific Model => localDrivableVehicle.VehicleSpecificPrefab;

    /// <summary>Copies a pose onto the bones of the same names; other bones keep theirs.</summary>
    public static void CopyTransformRecurse(Transform? idealModelTransform, SceneObject? newModel)
    {
        if (!idealModelTransform.Exists() || !newModel.Exists())
        {
            return;
        }

        newModel
            .At(idealModelTransform.LocalPosition)
            .Turned(idealModelTransform.LocalRotation)
            .Scaled(idealModelTransform.LocalScale);
        foreach (var child in newModel.Transform)
        {
            CopyTransformRecurse(idealModelTransform.Find(child.Name), child.SceneObject);
        }
    }

    /// <summary>Seats the driver.</summary>
    public void InitDriver(DrivableVehicle drivableVehicle)
    {
        if (!DriverModel.Exists())
        {
            return;
        }

        driverOnVehicle = true;
        localDrivableVehicle = drivableVehicle;
        initedDriverModel = PooledParts.Mount(DriverModel, Transform);
        driverStatusGO ??= MountDriverStatus(initedDriverModel);
        DriverStatus = driverStatusGO.Require<DriverStatus>();
        DriverStatus.Init(SceneObject, drivableVehicle.DriverIsVulnerable);
        drivableVehicle.SetDummyDriver(this);
        PooledParts.BeforeReturn(this, OnReturned);
        DriverDead = false;
        CopyTransformRecurse(Model.Skeleton, initedDriverModel);
    }

    public void DeInitDriver()
    {
        PooledParts.Return(ref initedDriverModel);
        InitedStatusNPC = null;
        PooledParts.Return(driverStatusGO);
    }

    /// <summary>Slumps the driver over the wheel and lets the vehicle roll to a stop.</summary>
    public void DriverDie()
    {
        CopyTransformRecurse(Model.SkeletonDead, initedDriverModel);
        DriverDead = true;
        DeInitTrafficDriver();
        localDrivableVehicle.GetInChildren<Autopilot>()?.DropPassangers();
        localDrivableVehicle.StopVehicle();
    }

    /// <summary>Has the driver climb out, or be pulled out, as an NPC.</summary>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (HaveDriver && driverOnVehicle)
        {
            StartRoutine(OutOfVehicle(force, disturber, isReplaceOnRagdoll));
        }
    }

    /// <summary>Throws the driver out as a ragdoll.</summary>
    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater, float waterHight)
    {
        if (!initedDriverModel.Exists() || !driverOnVehicle)
        {
            return;
        }

        var (npc, status) = TakeNpc();
        CopyTransformRecurse(Model.Skeleton, npc.RootModel);
        npc.Transform.SetPose(initedDriverModel.Transform.Position, initedDriverModel.Transform.Rotation);
        npc.RootModel.At(Vector3.Zero);
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        if (disturber.Exists())
        {
            BlameForThrow(disturber, npc, canWakeUp);
        }

        status.IsInWater = isOnWater;
        status.LastWaterHeight = waterHight - DrownedDepth;
        Throw(status, canWakeUp, direction);
        Leave();
    }

    public void DeInitTrafficDriver() => PooledParts.Return(localDrivableVehicle.GetInChildren<TrafficDriver>());

    private static SmartHumanoidController WakeBrain(BaseNPC npc)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        return (SmartHumanoidController)controller!;
    }

    private static void Throw(HumanoidStatusNPC status, bool canWakeUp, Vector3 direction)
    {
        status.ReplaceOnRagdoll(canWakeUp);
        status.GetRagdollHips()?.Get<RigidBody>()?.AddForce(direction * DropForce);

        // Nothing will wake the NPC behind a corpse, and its pool would run dry.
        if (!canWakeUp)
        {
            PooledParts.Return(status);
        }
    }

    /// <summary>Lets an NPC pass through the vehicle's body while it climbs out, or makes it solid again.</summary>
    private static void SetSeated(BaseNPC npc, bool seated)
    {
        foreach (var collider in npc.SpecificNpcLinks.ModelColliders)
        {
            collider.IsTrigger = seated;
        }
        npc.NPCRigidbody.IsKinematic = seated;
    }

    private SceneObject MountDriverStatus(SceneObject model)
    {
        var hips = model.Transform.Find("metarig/hips")!;
        var seat = PooledParts.Mount(DriverVehStatusPrefab, hips);
        seat.At(Model.DriverStatusPosition).Turned(Rot.Euler(Model.DriverStatusRotation));
        PooledParts.BeforeReturn(seat, _ => driverStatusGO = null);
        return seat;
    }

    private void OnReturned(SceneObject dummy)
    {
        PooledParts.Return(driverStatusGO);
        DummyExitEvent = null;
    }

    private (BaseNPC Npc, HumanoidStatusNPC Status) TakeNpc()
    {
        var npc = PooledParts.Take(DriverNPC).Require<BaseNPC>();
        var status = (HumanoidStatusNPC)npc.StatusNpc;
        if (driverStatusGO.Exists())
        {
            status.Health.Current = DriverStatus!.Health.Current;
        }
        return (npc, status);
    }

    private IEnumerator<Wait> OutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        driverOnVehicle = false;
        var (npc, status) = TakeNpc();
        InitedStatusNPC = status;
        var brain = BeginClimbingOut(npc, force);
        yield return Wait.EndOfFrame;

        if (IsAboard(npc, localDrivableVehicle))
        {
            MoveToExit(npc, brain, force);
        }
        PooledParts.Return(ref initedDriverModel);
        yield return Wait.Seconds(GetOutSeconds(force));

        if (IsAboard(npc, localDrivableVehicle))
        {
            Unseat(npc, brain);
            brain.AddPersonalTarget(disturber);
            Land(npc, status, brain, isReplaceOnRagdoll);
        }
        if (disturber.Exists())
        {
            BlameForExit(disturber, force);
        }
        DummyExitEvent?.Invoke();
        DummyExitEvent = null;
        Leave();
    }

    private SmartHumanoidController BeginClimbingOut(BaseNPC npc, bool force)
    {
        npc.WaterSensor?.Reset();
        var brain = WakeBrain(npc);
        PooledParts.BeforeReturn(npc, _ => npc.WaterSensor?.Reset());
        brain.InitBackToDummyLogic();

        npc.Transform.SetParent(Transform.Parent);
        npc.Transform.SetPose(Transform.Position, Transform.Rotation);
        SetSeated(npc, true);
        UnseatBeforePooling(npc, brain, localDrivableVehicle);
        brain.AnimationController.StartInCar(localDrivableVehicle.GetVehicleType(), force, DriverDead);
        return brain;
    }

    /// <summary>False once the NPC has landed, or was killed on the way out and is back in its pool.</summary>
    private static bool IsAboard(BaseNPC npc, DrivableVehicle vehicle) => npc.Transform.Parent == vehicle.Transform;

    /// <summary>Neither the NPC nor its vehicle may go back to a pool with the NPC frozen half-way out.</summary>
    private static void UnseatBeforePooling(BaseNPC npc, SmartHumanoidController brain, DrivableVehicle vehicle)
    {
        PooledParts.BeforeReturn(npc, _ => UnseatIfAboard());
        PooledParts.BeforeReturn(
            vehicle,
            _ =>
            {
                if (IsAboard(npc, vehicle))
                {
                    PooledParts.Return(npc);
                }
            }
        );

        void UnseatIfAboard()
        {
            if (IsAboard(npc, vehicle))
            {
                Unseat(npc, brain);
            }
        }
    }

    private static void Unseat(BaseNPC npc, SmartHumanoidController brain)
    {
        brain.WeaponController.ShowWeapon();
        brain.SceneObject.SetActive(true);
        SetSeated(npc, false);
        npc.Transform.SetParent(null);
    }

    private void MoveToExit(BaseNPC npc, SmartHumanoidController brain, bool force)
    {
        brain.WeaponController.HideWeapon();
        brain.SceneObject.SetActive(false);
        int point =
            force ? PulledOutPoint
            : DriverDead ? CorpsePoint
            : DoorPoint;
        var exit = localDrivableVehicle.VehiclePoints.EnterFromPositions[point];
        npc.Transform.SetPose(exit.Position, exit.Rotation);
    }

    private float GetOutSeconds(bool force) =>
        DriverDead ? CorpseFallAnimationLength
        : force ? Model.forceGetOutAnimationLength
        : getOutAnimationLength;

    private void Land(BaseNPC npc, HumanoidStatusNPC status, SmartHumanoidController brain, bool isReplaceOnRagdoll)
    {
        if (DriverDead)
        {
            Throw(status, canWakeUp: false, Vector3.Zero);
            return;
        }

        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        brain.InitBackToDummyLogic();
        if (isReplaceOnRagdoll)
        {
            Throw(status, canWakeUp: true, -Transform.Forward);
        }
        else
        {
            npc.Transform.EulerAngles = new Vector3(0f, npc.Transform.EulerAngles.Y, 0f);
        }
    }

    private void BlameForExit(HitEntity disturber, bool force)
    {
        var victim = driverStatusGO.Exists() ? DriverStatus : null;
        EntityManager.Instance.OverallAlarm(disturber, victim, Transform.Position, GetOutAlarmRange);
        if (force && disturber.Faction == Faction.Player)
        {
            FactionsManager.Instance.CommitedACrime();
        }
    }

    private void BlameForThrow(HitEntity disturber, BaseNPC npc, bool canWakeUp)
    {
        var brain = WakeBrain(npc);
        EntityManager.Instance.OverallAlarm(disturber, npc.StatusNpc, Transform.Position, GetOutAlarmRange);
        brain.AddPersonalTarget(disturber);
        brain.InitBackToDummyLogic();
        if (disturber.Faction != Faction.Player)
        {
            return;
        }

        if (canWakeUp)
        {
            FactionsManager.Instance.PlayerAttackHuman(DriverStatus!);
        }
        else
        {
            FactionsManager.Instance.CommitedACrime();
        }
    }

    private void Leave()
    {
        localDrivableVehicle.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        PooledParts.Return(this);
    }
}
