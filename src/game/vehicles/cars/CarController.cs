namespace TessarGame.Vehicle;

/// <summary>Drives the player's car: a push on the body, steered wheels, brakes and an automatic gearbox.</summary>
public partial class CarController : VehicleController
{
    /// <summary>Full steering lock, in degrees.</summary>
    private const float SteerMaxAngle = 30f;

    // Forces and torques per second of step time.
    private const float EngineTorque = 10000f;
    private const float PullForce = 500000f;
    private const float RotateForce = 10000f;
    private const float StabilizationForce = 3000000f;

    /// <summary>The brake on each wheel of a car left to roll, in N·m.</summary>
    private const float BrakeTorque = 10f;

    /// <summary>The brake that locks a wheel, in N·m.</summary>
    private const float LockingBrakeTorque = 500000f;

    /// <summary>A contact is a scrape when this much of its motion is along the surface, as a cosine.</summary>
    private const float normalizedImpactAngle = 0.7f;

    /// <summary>The slowest scrape that sparks, in m/s.</summary>
    private const float minScratchVelocity = 3f;

    private const float ScratchSeconds = 1f;

    /// <summary>The template of the sparks thrown when the body scrapes along something.</summary>
    public SceneObject? ScratchParticles;

    protected CarSpecific? carSpecific;
    protected bool isBraking;

    private RayWheel[] wheels = [];
    private SteeringWheels? steerWheels;
    private bool engineDisabled;

    /// <summary>The forward speed, in km/h; negative in reverse.</summary>
    public float speed { get; protected set; }

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        wheels = MainRigidbody.GetAllInChildren<RayWheel>();
        steerWheels = MainRigidbody.GetInChildren<SteeringWheels>();
        wheels.SetBrakeTorque(0f);
        carSpecific = VehicleSpecific as CarSpecific;
        SetUpSounds();
        SetUpGearbox();
    }

    public override void Animate(DrivableVehicle drivableVehicle)
    {
        if (drivableVehicle.AnimateGetInOut)
        {
            carSpecific?.SwingDoor(VehicleDoor.LeftDoor, isGettingIn: true);
        }
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        StopVehicle(false);
        // Left on, the last throttle outpulls the brake and the empty car drives away.
        wheels.SetMotorTorque(0f);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        IsInitialized = false;
        engineDisabled = false;
        wheels = [];
        steerWheels = null;

        if (carSpecific is { CarAnimator: not null } && DrivableVehicle.AnimateGetInOut)
        {
            carSpecific.SwingDoor(VehicleDoor.LeftDoor, isGettingIn: false);
            DeInitAfter(carSpecific.GetOutAnimationTime, callbackAfterDeInit);
        }
        else
        {
            base.DeInit(callbackAfterDeInit);
        }
    }

    public override void StopVehicle(bool inMoment)
    {
        if (inMoment)
        {
            MainRigidbody.Velocity = Vector3.Zero;
        }
        wheels.SetBrakeTorque(BrakeTorque);
    }

    public override void EnableEngine() => engineDisabled = false;

    public override void DisableEngine() => engineDisabled = true;

    public override bool EnabledToExit() => wheels.AnyGrounded();

    public override void Particles(Contact collision)
    {
        var motion = collision.RelativeVelocity;
        var slide = Vector3.Cross(Vector3.Cross(collision.Normal, motion), collision.Normal).Normalized();
        bool scrapes =
            MathF.Abs(Vector3.Dot(slide, motion)) > minScratchVelocity
            && Vector3.Dot(slide, motion.Normalized()) > normalizedImpactAngle;
        if (scrapes && ScratchParticles.Exists())
        {
            var sparks = PoolManager.Instance.GetFromPool(ScratchParticles, collision.Point, Rot.Look(slide + motion));
            PoolManager.Instance.ReturnToPoolWithDelay(sparks, ScratchSeconds);
        }
    }

    /// <summary>Sounds and shows a shot striking the car.</summary>
    public void OnHit(Vector3 point)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(point, "Hit");
        SparksHitEffect.Instance.OrNull()?.Emit(point);
    }

    protected float CalcSpeedKmh() => MainRigidbody.ForwardKmh();

    protected override void OnUpdate()
    {
        if (IsInitialized)
        {
            steerWheels?.Steer(Controls.GetAxis(SteerAxeName) * SteerMaxAngle);
        }
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
        {
            return;
        }
        if (DrivableVehicle.IsSunk)
        {
            Drowning();
            return;
        }

        EnableEngine();
        speed = CalcSpeedKmh();
        float throttle = Controls.GetAxis(ThrottleAxeName);
        isBraking = throttle * (int)speed < 0f;
        BrakeEffect();
        if (engineDisabled)
        {
            throttle = 0f;
        }
        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);
        Pull(throttle);

        float turn = Maths.Sign(speed) * Controls.GetAxis(SteerAxeName) * RotateForce * Clock.Delta;
        MainRigidbody.AddLocalTorque(Vec.Up * turn);
        DrivableVehicle.ApplyStabilization(Clock.Delta * StabilizationForce);
    }

    private float CalcMaxSpeed(bool isReverse) => isReverse ? UpgradedMaxSpeed / 2f : UpgradedMaxSpeed;

    private bool OnGround() => wheels.AllGrounded();

    private void Pull(float throttle)
    {
        bool opposesMotion = throttle * speed < 0f;
        if (MathF.Abs(speed) >= CalcMaxSpeed(speed < 0f) && !opposesMotion)
        {
            return;
        }

        if (OnGround())
        {
            float push = throttle * PullForce * Clock.Delta * gearEffect * UpgradedAcceleration;
            MainRigidbody.AddLocalForce(Vec.Forward * push);
        }
        wheels.ShareMotorTorque(isBraking ? 0f : Clock.Delta * throttle * EngineTorque);
        wheels.SetBrakeTorque(isBraking ? LockingBrakeTorque : 0f);
    }

    private void Drowning()
    {
        DisableEngine();
        EngineAudioSource?.Stop();
        wheels.SetBrakeTorque(BrakeTorque);
    }
}
