namespace TessarGame.Vehicle;

/// <summary>
/// Drives a police car straight at the player, and lets the officer out once the player stands still.
/// </summary>
public partial class Autopilot : Component
{
    private const string WaterAreaName = "Water";

    /// <summary>Full steering lock, in degrees.</summary>
    private const float SteerMaxAngle = 60f;

    // Forces and torques per second of step time.
    private const float RotateForce = 10000f;
    private const float PullForce = 300000f;
    private const float EngineTorque = 10000f;
    private const float StabilizationForce = 1000000f;

    /// <summary>The brake on each wheel once the car has stopped for good, in N·m.</summary>
    private const float BrakeTorque = 10f;

    private const float OnBrakeForceMultiplier = 3f;

    /// <summary>A waypoint counts as reached within this distance, in metres.</summary>
    private const float CheckDistance = 10f;

    /// <summary>The car stops within this distance of the point it aims at, in metres.</summary>
    private const float CheckChaseDistance = 2f;

    /// <summary>Beyond this distance from the target the car follows a planned route, in metres.</summary>
    private const float NavigatorToUseDistance = 30f;

    /// <summary>How far ahead of the target the car aims, to cut it off, in metres.</summary>
    private const float TargetForwardShift = 5f;

    /// <summary>The share of the cruise speed at which the car turns round.</summary>
    private const float TurnRoundSpeedShare = 0.1f;

    /// <summary>Passengers get out only for a target slower than this, in km/h.</summary>
    private const float MaxTargetVelocityToDrop = 5f;

    /// <summary>Passengers get out only of a car slower than this, in m/s.</summary>
    private const float MaxOwnVelocityToDrop = 5f;

    /// <summary>The wait between two attempts to get out, in seconds.</summary>
    private const float ExitBlockedCheckFreq = 2f;

    /// <summary>How far along the route it must be dry for passengers to get out, in metres.</summary>
    private const float DryPathDistance = 50f;

    private const float RouteRequestSeconds = 1f;

    /// <summary>What keeps a door from opening.</summary>
    public LayerMask DropPassengersBlockingLayer;

    /// <summary>Passengers get out within this distance of the target, in metres.</summary>
    public float MaxDistanceToDrop = 20f;

    protected DrivableVehicle drivableVehicle = null!;

    /// <summary>The passenger who got out.</summary>
    protected HitEntity? instanceDriver;

    private RigidBody rootBody = null!;
    private RayWheel[] wheels = [];
    private SteeringWheels? steeringWheels;
    private AudioSource? engineAudioSource;
    private NavAgent navMeshAgent = null!;
    private int waterMask;
    private Tactic tactic;
    private Transform[] waypoints = [];
    private int waypointIndex;
    private float speed;
    private float cruiseVel = 20f;
    private float exitBlockTime;
    private float lastTimeSetDestination;
    private bool isWorking;

    public enum Tactic
    {
        Chase,
        WaypointTour,
    }

    /// <summary>Whether the passenger has got out.</summary>
    public bool DriverExit { get; protected set; }

    /// <summary>Whether the passenger is dead.</summary>
    public bool DriverWasKilled { get; protected set; }

    private Transform Car => rootBody.Transform;

    /// <summary>Starts chasing the player, entering the scene at speed.</summary>
    public void InitChase(RigidBody vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = drivableVehicle.MaxSpeed;
        float startSpeed = MathF.Min(cruiseVel, CruiseSpeeds.SpeedLimit) / VehicleBodies.KmhPerMetrePerSecond;
        vehicleBody.Velocity = Car.Forward * startSpeed;
    }

    /// <summary>Starts driving round the waypoints, from the nearest.</summary>
    public void InitWaypointTour(Transform[] waypoints, RigidBody vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        this.waypoints = waypoints;
        waypointIndex = 0;
        if (waypoints.Length >= 2)
        {
            waypointIndex = waypoints.Index().MinBy(point => Vector3.Distance(point.Item.Position, Car.Position)).Index;
            SetDestination(waypoints[waypointIndex].Position, 0f);
        }
        cruiseVel = CruiseSpeeds.Draw(drivableVehicle);
    }

    public void DeInit()
    {
        isWorking = false;
        navMeshAgent.SceneObject.SetActive(false);
        KeepNavigatorPlace();
        speed = exitBlockTime = 0f;
        ResetStack();
        engineAudioSource?.Stop();
        engineAudioSource?.Clip = null;
        wheels.SetBrakeTorque(0f);
        wheels.SetMotorTorque(0f);
        steeringWheels?.Steer(0f);

        ChangeDropedCopKillEvent();
        (wheels, waypoints) = ([], []);
        (steeringWheels, instanceDriver) = (null, null);
        DriverExit = DriverWasKilled = false;
    }

    /// <summary>Stops the car and lets the officer out, who keeps the car's police slot until pooled.</summary>
    public virtual void DropPassangers()
    {
        // An officer shot while climbing out asks for this a second time.
        if (DriverExit)
        {
            return;
        }

        DriverExit = true;
        Halt();
        if (drivableVehicle.GetInChildren<DummyDriver>() is { } officer)
        {
            LetOut(officer);
        }
        else
        {
            TrafficManager.Instance.FreeCopVehicleSlot();
        }
        drivableVehicle.AddObstacle();
    }

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    public virtual void ChangeDropedCopKillEvent() => instanceDriver?.DiedEvent -= DropedCopKillEvent;

    /// <summary>Asks for a route, unless one was asked for within the time-out.</summary>
    public void SetDestination(Vector3 point, float timeOut)
    {
        if (Clock.Now - lastTimeSetDestination >= timeOut)
        {
            lastTimeSetDestination = Clock.Now;
            navMeshAgent.SetDestination(point);
        }
    }

    /// <summary>Stops driving for good.</summary>
    protected void Halt()
    {
        isWorking = false;
        rootBody.Velocity = Vector3.Zero;
        wheels.SetMotorTorque(0f);
        wheels.SetBrakeTorque(BrakeTorque);
        navMeshAgent.Stop();
    }

    protected override void OnCreate()
    {
        engineAudioSource = Get<AudioSource>();
        waterMask = NavMesh.AreaMask(WaterAreaName);
        FindSensors();
        if (GetInChildren<NavAgent>() is not { } agent)
        {
            Log.Error("NavMeshAgent not found");
            return;
        }
        navMeshAgent = agent;
        navMeshAgent.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (isWorking)
        {
            KeepNavigatorPlace();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isWorking)
        {
            return;
        }
        if (drivableVehicle.DeepInWater)
        {
            Drowning();
            return;
        }

        slowUpdateProc.ProceedOnFixedUpdate();
        speed = rootBody.ForwardSpeed();
        DetectStack();
        if (tactic == Tactic.Chase)
        {
            ChaseFixedUpdate();
        }
        else
        {
            WaypointTourFixedUpdate();
        }
        drivableVehicle.ApplyStabilization(Clock.Delta * StabilizationForce);
        DropSensorsStatus();
    }

    private static RigidBody FindTarget()
    {
        var interactions = PlayerInteractionsManager.Instance;
        return interactions.IsDrivingAVehicle()
            ? interactions.LastDrivableVehicle!.MainRigidbody
            : interactions.Player.MainRigidbody;
    }

    private void Init(Tactic newTactic, RigidBody body)
    {
        tactic = newTactic;
        rootBody = body;
        drivableVehicle = body.Require<DrivableVehicle>();
        steeringWheels = body.GetInChildren<SteeringWheels>();
        wheels = body.GetAllInChildren<RayWheel>();
        CarSpecific.StartEngine(drivableVehicle, engineAudioSource);
        wheels.SetBrakeTorque(0f);
        InitSensors();
        navMeshAgent.SceneObject.SetActive(true);
        KeepNavigatorPlace();
        isWorking = true;
    }

    /// <summary>The agent only plans: it rides along and never moves the car.</summary>
    private void KeepNavigatorPlace() => navMeshAgent.Transform.LocalPosition = Vector3.Zero;

    private void Drowning() => Halt();

    private float SidewaysPart(Vector3 direction) => Car.DirectionToLocal(direction).Normalized().X;

    private void ChaseFixedUpdate()
    {
        var target = FindTarget();
        float distance = (target.Transform.Position - Car.Position).Flat().Length();
        float targetKmh = target.Velocity.Length() * VehicleBodies.KmhPerMetrePerSecond;
        if (distance < MaxDistanceToDrop && targetKmh < MaxTargetVelocityToDrop)
        {
            PullUpBeside(target.Transform);
        }
        else
        {
            Pursue(target.Transform, distance);
        }
        exitBlockTime = MathF.Max(0f, exitBlockTime - Clock.Delta);
    }

    private void PullUpBeside(Transform target)
    {
        float steer = SidewaysPart(target.Forward);
        float throttle = ProceedSensors(0f, ref steer);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
        if (speed >= MaxOwnVelocityToDrop || exitBlockTime > 0f)
        {
            return;
        }

        exitBlockTime = ExitBlockedCheckFreq;
        if (CanDropPassengers())
        {
            DropPassangers();
        }
    }

    private bool CanDropPassengers()
    {
        if (drivableVehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, Car, out _) || drivableVehicle.DeepInWater)
        {
            return false;
        }

        bool unobstructed = navMeshAgent.SampleAhead(DryPathDistance, out var ahead);
        return unobstructed && (ahead.AreaMask & waterMask) == 0;
    }

    private void Pursue(Transform target, float distance)
    {
        var aim = target.Position + target.Forward * TargetForwardShift;
        var direction = aim - Car.Position;
        bool arrived = direction.Flat().Length() < CheckChaseDistance;
        if (distance > NavigatorToUseDistance)
        {
            SetDestination(aim, RouteRequestSeconds);
            direction = navMeshAgent.DesiredVelocity;
        }

        float share =
            arrived ? 0f
            : IsBehind(direction) ? TurnRoundSpeedShare
            : 1f;
        DriveTowards(direction, cruiseVel * share);
    }

    private void WaypointTourFixedUpdate()
    {
        if (waypoints.Length == 0)
        {
            return;
        }

        if (Vector3.Distance(waypoints[waypointIndex].Position, Car.Position) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
        }
        SetDestination(waypoints[waypointIndex].Position, RouteRequestSeconds);
        DriveTowards(navMeshAgent.DesiredVelocity, cruiseVel);
    }

    private bool IsBehind(Vector3 direction) => Vector3.Dot(direction, Car.Forward) < 0f;

    private void DriveTowards(Vector3 direction, float wantedKmh)
    {
        float steer = IsBehind(direction) ? Maths.Sign(SidewaysPart(direction)) : SidewaysPart(direction);
        float throttle = ProceedSensors(wantedKmh, ref steer);
        ProceedStack(ref throttle, ref steer);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    private void ThrottleFixedUpdate(float throttle)
    {
        float effort = Maths.Sign(throttle) != Maths.Sign(speed) ? OnBrakeForceMultiplier : 1f;
        rootBody.AddLocalForce(Vec.Forward * (throttle * PullForce * Clock.Delta * effort));
        wheels.ShareMotorTorque(Clock.Delta * throttle * EngineTorque);
    }

    private void SteeringFixedUpdate(float steer)
    {
        rootBody.AddLocalTorque(Vec.Up * (Maths.Sign(speed) * steer * RotateForce * Clock.Delta));
        steeringWheels?.Steer(steer * SteerMaxAngle * CruiseSpeeds.SteeringShare(drivableVehicle, speed));
    }

    private void LetOut(DummyDriver officer)
    {
        DriverWasKilled = officer.DriverDead;
        officer.InitOutOfVehicle(false, PlayerInteractionsManager.Instance.Player, false);
        var car = drivableVehicle;
        car.OpenVehicleDoor(VehicleDoor.LeftDoor, false);

        var npc = instanceDriver = officer.InitedStatusNPC;
        if (DriverWasKilled || npc is null)
        {
            TrafficManager.Instance.FreeCopVehicleSlot();
        }
        else
        {
            npc.DiedEvent += DropedCopKillEvent;
            PooledParts.BeforeReturn(npc, _ => TrafficManager.Instance.FreeCopVehicleSlot());
        }
    }
}
