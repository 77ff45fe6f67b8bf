namespace TessarGame.Vehicle;

/// <summary>Drives the tank by running its two tracks against each other.</summary>
public sealed partial class TankController : VehicleController
{
    /// <summary>The fastest the hull may spin, in rad/s.</summary>
    private const float MaxAngularVelocity = 5f;

    /// <summary>The steering torque lets go at this rate of turn, in rad/s.</summary>
    private const float MaxSteeredYawRate = 1f;

    /// <summary>A wheel turning faster than this gets no drive, in rpm.</summary>
    private const float MaxWheelRpm = 1000f;

    /// <summary>Divides the full brake to give the idle brake.</summary>
    private const float SmoothBrakeTorqueReducer = 5f;

    /// <summary>The idle brake acts only below this speed.</summary>
    private const float SmoothBrakeSpeed = 25f;

    /// <summary>Pulling back brakes while the first wheel turns faster than this, in rpm.</summary>
    private const float MinSpeedToHardBrake = 50f;

    /// <summary>Pulling back reverses while the first wheel turns slower than this, in rpm.</summary>
    private const float SpeedToReversing = 50f;

    private const float MaxReverseSpeed = 30f;

    /// <summary>Divides the acceleration to give the hull's drag.</summary>
    private const float AccelerationReducer = 10f;

    /// <summary>The tank's speeds are its speed in m/s times this.</summary>
    private const float ToShowSpeedMultipler = 3f;

    /// <summary>Multiplies the full brake to hold an empty tank.</summary>
    private const float DeInitBrakeMultipler = 10f;

    /// <summary>Below this both tracks count as rolling backwards, in rpm.</summary>
    private const float MoveDownRpm = -10f;

    /// <summary>A stick within this of its centre counts as released.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>The height of a track bone above the ground, in metres.</summary>
    public float TrackOffset;

    public float TrackScrollSpeedMultipler = 1f;

    /// <summary>The share of the torque available at each speed.</summary>
    public Curve EngineTorqueCurve = null!;

    /// <summary>The drive on each wheel at full throttle, in N·m.</summary>
    public float EngineTorque = 250f;

    /// <summary>The full brake on each wheel, in N·m.</summary>
    public float BrakeTorque = 250f;

    /// <summary>Top speed; taken from the tank on every ride.</summary>
    public float MaxSpeed = 80f;

    /// <summary>The yaw acceleration at full steering, in rad/s².</summary>
    public float SteerTorque = 3f;

    private TankTrack left = null!;
    private TankTrack right = null!;
    private RayWheel[] allWheelColliders = [];
    private bool reversing;
    private float speed;
    private float lastVelocity;
    private float motorInput;
    private float steerInput;

    /// <summary>False once the tank has sunk; the turret stops with the engine.</summary>
    public bool EngineEnabled { get; private set; } = true;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        EngineEnabled = true;
        base.Init(drivableVehicle);
        SetCameraConfigMode("Tank");
        StartEngineSound();

        var tank = (DrivableTank)drivableVehicle;
        left = new TankTrack(
            tank.WheelCollidersLeft,
            tank.WheelTransformLeft,
            tank.UselessGearTransformsLeft,
            tank.TrackBoneTransformsLeft,
            tank.TrackObjectLeft
        );
        right = new TankTrack(
            tank.WheelCollidersRight,
            tank.WheelTransformsRight,
            tank.UselessGearTransformsRight,
            tank.TrackBoneTransformsRight,
            tank.TrackObjectRight
        );
        allWheelColliders = [.. left.Wheels, .. right.Wheels];
        MaxSpeed = UpgradedMaxSpeed;
        SetUpSmoke(tank.ExhaustGasPoint);
        MainRigidbody.MaxAngularVelocity = MaxAngularVelocity;
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        base.DeInit(callbackAfterDeInit);
        SoundManager.instance.GameSoundChanged -= OnVolumeChanged;
        ShutOffEngine(BrakeTorque * DeInitBrakeMultipler);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized || !EngineEnabled)
        {
            return;
        }
        if (DrivableVehicle.IsSunk)
        {
            ShutOffEngine(BrakeTorque);
            return;
        }

        base.OnPhysicsStep();
        right.TurnGears();
        left.TurnGears();
        Engine();
        Braking();
        Inputs();
        ProceedEngineSound();
        ProceedSmoke();
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        float scale = MainRigidbody.Transform.LocalScale.Y;
        right.PlaceWheels(TrackOffset, scale);
        left.PlaceWheels(TrackOffset, scale);
        left.Scroll(TrackScrollSpeedMultipler);
        right.Scroll(TrackScrollSpeedMultipler);
    }

    private void ShutOffEngine(float brakeTorque)
    {
        EngineEnabled = false;
        allWheelColliders.SetMotorTorque(0f);
        allWheelColliders.SetBrakeTorque(brakeTorque);
        TearDownSmoke();
        EngineRunningAudioSource.Stop();
    }

    private void Engine()
    {
        DriveSide(left, 1f);
        DriveSide(right, -1f);

        bool hasGrip = left.Wheels[2].IsGrounded || right.Wheels[2].IsGrounded;
        if (hasGrip && MathF.Abs(MainRigidbody.AngularVelocity.Y) < MaxSteeredYawRate)
        {
            var axis = reversing ? Vec.Down : Vec.Up;
            MainRigidbody.AddLocalTorque(axis * (steerInput * SteerTorque), ForceKind.Acceleration);
        }
    }

    private void DriveSide(TankTrack track, float steerSign)
    {
        foreach (var wheel in track.Wheels)
        {
            wheel.MotorTorque = speed > MaxSpeed ? 0f : EngineTorque * DriveShare(wheel, steerSign);
        }
    }

    private float DriveShare(RayWheel wheel, float steerSign)
    {
        if (reversing)
        {
            return speed < MaxReverseSpeed ? motorInput : 0f;
        }
        if (!wheel.IsGrounded || MathF.Abs(wheel.Rpm) >= MaxWheelRpm)
        {
            return 0f;
        }

        float share = Maths.Clamp01(motorInput) + Maths.Clamp(steerSign * steerInput, -1f, 1f);
        return Maths.Clamp(share, -1f, 1f) * EngineTorqueCurve.Evaluate(speed);
    }

    private void Braking()
    {
        bool idles = motorInput == 0f && speed < SmoothBrakeSpeed && MathF.Abs(steerInput) < DeadZone;
        bool brakes = motorInput < -DeadZone && allWheelColliders[0].Rpm > MinSpeedToHardBrake;
        allWheelColliders.SetBrakeTorque(
            idles ? BrakeTorque / SmoothBrakeTorqueReducer
            : brakes ? BrakeTorque * -motorInput
            : 0f
        );
    }

    private void Inputs()
    {
        motorInput = Controls.GetAxis(ThrottleAxeName);
        steerInput = Controls.GetAxis(SteerAxeName);
        reversing = motorInput < 0f && allWheelColliders[0].Rpm < SpeedToReversing;
        if (!reversing && left.Wheels[0].Rpm < MoveDownRpm && right.Wheels[0].Rpm < MoveDownRpm)
        {
            steerInput = -steerInput;
        }

        speed = MainRigidbody.Velocity.Length() * ToShowSpeedMultipler;
        float forward = MainRigidbody.ForwardSpeed();
        float acceleration = (forward - lastVelocity) / Clock.Delta;
        lastVelocity = forward;
        MainRigidbody.Drag = Maths.Clamp01(acceleration / AccelerationReducer);
    }
}
