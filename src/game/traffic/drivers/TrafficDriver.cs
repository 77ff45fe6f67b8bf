namespace TessarGame.Traffic;

/// <summary>Drives one civilian vehicle along the lanes, stopping for whatever is in the box ahead of it.</summary>
public sealed class TrafficDriver : Component
{
    private const string PseudoObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>The anti-roll force, per second of frame time.</summary>
    private const float StabilizationForce = 1000000f;

    /// <summary>How much harder a vehicle that is off its lane steers towards it.</summary>
    private const float ReturnToLineSpeed = 3f;

    /// <summary>How far a vehicle may stray from the middle of its lane, as a share of the lane's width.</summary>
    private const float LineFollowAccuracy = 0.1f;

    /// <summary>The throttle rests within this of the wanted speed, in m/s.</summary>
    private const float SpeedAccuracy = 0.1f;

    /// <summary>The share of the cruise speed kept in the sharpest turn.</summary>
    private const float MinSpeedValue = 0.2f;

    /// <summary>How long the road counts as blocked after the stop box was last touched, in seconds.</summary>
    private const float StayTimeout = 0.3f;

    /// <summary>The stop box reaches as far as the vehicle travels in this time, in seconds.</summary>
    private const float CollideTriggerSpeedCoef = 1.2f;

    /// <summary>The stop box of a standing vehicle, in metres.</summary>
    private const float MinTriggerSize = 2f;

    // The time between two blows of the horn, in seconds.
    private const float KlaxonTimeoutMin = 3f;
    private const float KlaxonTimeoutMax = 15f;

    /// <summary>The next point's speed limit holds within this distance of it, in metres.</summary>
    private const float SpeedLimitDistance = 30f;

    /// <summary>The next lane is chosen this far before the end of the current one, in metres.</summary>
    private const float LaneEndDistance = 3f;

    // Braking builds up to this multiple of the pull force, at this rate per second.
    private const float OnBrakeForceMultiplier = 3f;
    private const float OnBrakeForceRate = 3f;

    /// <summary>How quickly the pull builds up, per second.</summary>
    private const float AccelerationImitationRate = 0.4f;

    private const float MinPitch = 0.35f;
    private const float MaxPitch = 1.1f;

    /// <summary>How long a new vehicle looks for a queue or a red light before it takes up speed, in seconds.</summary>
    private const float CalculateStartSpeedTime = 1f;

    /// <summary>How long a new vehicle is kept because its start point is in an active sector, in seconds.</summary>
    private const float SpawnGraceTime = 2f;

    private const float SlowUpdateSeconds = 0.5f;

    private static int PseudoObstacleLayerNumber = -1;

    public AudioSource? EngineAudioSource;

    private DrivableVehicle drivableVehicle = null!;
    private RayWheel[] wheels = [];
    private SteeringWheels? steeringWheels;
    private BoxCollider trigger = null!;
    private SlowUpdateProc slowUpdateProc = null!;

    private RoadPoint fromPoint = null!;
    private RoadPoint toPoint = null!;
    private int line = 1;
    private Vector3 startLine;
    private Vector3 target;
    private Vector3 initPoint;
    private float initTime;

    private float speed;
    private float stayTimeout;
    private float klaxonTimeout = KlaxonTimeoutMin;
    private float accelerationImitation = 1f;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;

    private bool calculateStartSpeed;
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;

    public RigidBody? RootBody { get; private set; }

    public Transform? InitialPoint { get; private set; }

    public bool IsControlled { get; private set; }

    /// <summary>The speed this driver likes, in km/h.</summary>
    public float cruiseVel { get; private set; } = 20f;

    /// <summary>Whether something is in the stop box.</summary>
    public bool roadBlocked { get; private set; }

    private VehicleSpecific Model => drivableVehicle.VehicleSpecificPrefab;

    /// <summary>Starts driving from one point towards its neighbour, on a lane.</summary>
    public void Init(RigidBody rb, Transform initialPoint, RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        (this.fromPoint, this.toPoint, this.line) = (fromPoint, toPoint, line);
        (RootBody, InitialPoint) = (rb, initialPoint);
        (initPoint, initTime) = (fromPoint.Point, Clock.SinceSceneLoad);
        IsControlled = true;
        roadBlocked = false;
        stayTimeout = 0f;
        Transform.SetPose(initialPoint.Position, initialPoint.Rotation);
        trigger.Center = trigger.Size.WithX(0f) * 0.51f;
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);

        drivableVehicle = rb.Require<DrivableVehicle>();
        steeringWheels = rb.GetInChildren<SteeringWheels>();
        wheels = rb.GetAllInChildren<RayWheel>();
        drivableVehicle.ConstraintsSetup(true);
        cruiseVel = CruiseSpeeds.Draw(drivableVehicle);
        StartRoutine(CalculateSpeedForwardVehicles(rb));
        wheels.SetMotorTorque(0f);
        wheels.SetBrakeTorque(0f);
        CarSpecific.StartEngine(drivableVehicle, EngineAudioSource);
    }

    public void DeInit()
    {
        EngineAudioSource?.Stop();
        EngineAudioSource?.Clip = null;
        // Left on, the last throttle outpulls the parking brake and a dead driver's car never stops.
        wheels.SetMotorTorque(0f);
        IsControlled = false;
        RootBody = null;
        InitialPoint = null;
    }

    /// <summary>Stops driving and brakes.</summary>
    public void DisableControll()
    {
        IsControlled = false;
        wheels.SetMotorTorque(0f);
        wheels.SetBrakeTorque(Model.BrakeTorque);
    }

    protected override void OnCreate()
    {
        if (PseudoObstacleLayerNumber < 0)
        {
            PseudoObstacleLayerNumber = Layers.Named(PseudoObstaclesLayerName);
        }
        trigger = Require<BoxCollider>();
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdateSeconds);
    }

    protected override void OnUpdate()
    {
        if (!IsControlled || RootBody is not { } body)
        {
            return;
        }

        if (drivableVehicle.OnGround)
        {
            Klaxon();
            CountDownBlockedRoad();
            FollowLane(body);
        }
        // Also off the ground, or an overturned car would keep its traffic slot for good.
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsControlled)
        {
            return;
        }

        stayTimeout = StayTimeout;
        roadBlocked = true;
        if (calculateStartSpeed)
        {
            lastVehicle = other.GetInParents<DrivableVehicle>();
            pseudoObsacleObject = other.SceneObject.Layer == PseudoObstacleLayerNumber ? other.SceneObject : null;
        }
    }

    /// <summary>Joins a queue at the queue's speed, a red light at rest, and a free road at cruise speed.</summary>
    private IEnumerator<Wait> CalculateSpeedForwardVehicles(RigidBody body)
    {
        (calculateStartSpeed, lastVehicle, pseudoObsacleObject) = (true, null, null);
        var velocity = (target - startLine).Normalized() * (cruiseVel / VehicleBodies.KmhPerMetrePerSecond);
        for (float elapsed = 0f; elapsed < CalculateStartSpeedTime; elapsed += Clock.Delta)
        {
            if (lastVehicle.Exists() && lastVehicle.Transform.Forward.IsNear(body.Transform.Forward))
            {
                velocity = lastVehicle.MainRigidbody.Velocity;
                break;
            }
            if (pseudoObsacleObject.Exists())
            {
                velocity = Vector3.Zero;
                break;
            }
            yield return Wait.EndOfFrame;
        }

        body.Velocity = velocity;
        calculateStartSpeed = false;
    }

    private void Klaxon()
    {
        klaxonTimeout = roadBlocked ? klaxonTimeout - Clock.Delta : KlaxonTimeoutMin;
        if (klaxonTimeout < 0f)
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, TypeOfSound.Klaxon);
            klaxonTimeout = Rng.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
        }
    }

    private void CountDownBlockedRoad()
    {
        stayTimeout = MathF.Max(0f, stayTimeout - Clock.Delta);
        roadBlocked = stayTimeout > 0f;
    }

    private void FollowLane(RigidBody body)
    {
        if (Vector3.Distance(body.Transform.Position, target) < LaneEndDistance)
        {
            TrafficManager.Instance.GetNextRoute(ref fromPoint, ref toPoint, ref line);
            TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        }

        var (heading, speedShare) = ChooseHeading(body.Transform);
        speed = body.ForwardSpeed();
        Throttle(body, speedShare);
        Steer(body, body.Transform.DirectionToLocal(heading).Normalized().X);
        drivableVehicle.ApplyStabilization(Clock.Delta * StabilizationForce);
    }

    /// <summary>Where to steer, and how much of the cruise speed that turn allows.</summary>
    private (Vector3 Heading, float SpeedShare) ChooseHeading(Transform body)
    {
        var along = (target - startLine).Normalized();
        var toTarget = target - body.Position;
        var heading = toTarget.Normalized();
        float alignment = Vector3.Dot(body.Forward, heading);
        if (Vector3.Cross(toTarget, along).Length() > LineFollowAccuracy * TrafficManager.Instance.RoadLineSize)
        {
            var side = Vector3.Cross(along, Vec.Up);
            heading = (heading + ReturnToLineSpeed * Vector3.Dot(heading, side) * side).Normalized();
            alignment *= 0.5f;
        }
        return (heading, MathF.Max(MathF.Abs(alignment), MinSpeedValue));
    }

    /// <summary>The speed to hold here, in m/s.</summary>
    private float CalcCurrentCruiseVel(Vector3 position)
    {
        bool limited = Vector3.Distance(position, toPoint.Point) < SpeedLimitDistance;
        float kmh = limited ? MathF.Min(cruiseVel, toPoint.SpeedLimit) : cruiseVel;
        return roadBlocked ? 0f : kmh / VehicleBodies.KmhPerMetrePerSecond;
    }

    private void Throttle(RigidBody body, float speedShare)
    {
        float cruise = CalcCurrentCruiseVel(body.Transform.Position);
        float error = cruise * speedShare - speed;
        float throttle = MathF.Abs(error) <= SpeedAccuracy ? 0f : Maths.Sign(error);
        bool braking = Maths.Sign(throttle) != Maths.Sign(speed);

        accelerationImitation =
            cruise == 0f ? 0f : Maths.Lerp(accelerationImitation, 1f, AccelerationImitationRate * Clock.Delta);
        onBrakeForceMultiplier = braking
            ? Maths.Lerp(onBrakeForceMultiplier, OnBrakeForceMultiplier, OnBrakeForceRate * Clock.Delta)
            : 0f;
        ProceedEnginePitchSound();

        float effort = braking ? onBrakeForceMultiplier : accelerationImitation;
        body.AddLocalForce(Vec.Forward * (throttle * Model.PullForce * Clock.Delta * effort));
        wheels.ShareMotorTorque(accelerationImitation * Clock.Delta * throttle * Model.EngineTorque);
    }

    private void ProceedEnginePitchSound()
    {
        float pitch = Maths.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch);
        EngineAudioSource?.Pitch = Maths.Lerp(EngineAudioSource.Pitch, pitch, Clock.Delta);
    }

    private void Steer(RigidBody body, float steer)
    {
        body.AddLocalTorque(Vec.Up * (Maths.Sign(speed) * steer * Model.RotateForce * Clock.Delta));
        if (steeringWheels.Exists())
        {
            float angle = CruiseSpeeds.SteeringShare(drivableVehicle, speed) * steer * Model.SteerMaxAngle;
            drivableVehicle.SteerStabilization(angle);
            steeringWheels.Steer(angle);
        }
    }

    private void SlowUpdate()
    {
        float length = MathF.Max(CollideTriggerSpeedCoef * MathF.Abs(speed), MinTriggerSize);
        trigger.Size = trigger.Size.WithZ(length);
        trigger.Center = trigger.Center.WithZ(length / 2f);
        if (IsOutOfRange(drivableVehicle.Transform.Position))
        {
            TrafficManager.Instance.TrafficVehicleOutOfRange(drivableVehicle, this);
        }
    }

    private bool IsOutOfRange(Vector3 position)
    {
        var sectors = SectorManager.Instance;
        bool justSpawned = Clock.SinceSceneLoad - initTime < SpawnGraceTime;
        return !sectors.IsInActiveSector(position)
            && !(justSpawned && sectors.IsInActiveSector(initPoint))
            && !CameraManager.Instance.IsInCameraFrustrum(position);
    }
}
