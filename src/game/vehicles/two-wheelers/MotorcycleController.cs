namespace TessarGame.Vehicle;

/// <summary>
/// Rides the player's motorcycle, with a car's gearbox and engine sound but its own steering, lean and falls.
/// </summary>
public sealed class MotorcycleController : CarController
{
    /// <summary>A hit this fast throws the rider off, in m/s.</summary>
    private const float DropSpeed = 15f;

    /// <summary>The lean at full steering, in degrees.</summary>
    private const float LeanAngle = 35f;

    /// <summary>How quickly the lean and the steering follow the stick, per second.</summary>
    private const float LeanRate = 4f;

    /// <summary>The share of the steering that is lost at top speed.</summary>
    private const float SteerSpeedRate = 0.25f;

    /// <summary>How much faster the steering centres itself than it turns in.</summary>
    private const float CentringFactor = 5f;

    /// <summary>The push on the frame at full throttle, in newtons each frame.</summary>
    private const float PushForce = 1000f;

    /// <summary>The wheelie torque with the front wheel down, in N·m each frame; doubled once it is up.</summary>
    private const float PitchTorque = 2500f;

    private const float ReverseTorqueShare = 0.25f;

    /// <summary>The rear wheel's torque at full throttle, in N·m.</summary>
    public float EngineTorque = 1500f;

    /// <summary>The range of the rev counter, in rpm.</summary>
    public float MaxEngineRPM = 6000f,
        MinEngineRPM = 1000f;

    /// <summary>The front wheel's angle at full steering, in degrees.</summary>
    public float SteerAngle = 40f;

    /// <summary>The rear brake at full pull, in N·m.</summary>
    public float Brake = 2500f;

    private TwoWheels wheels;
    private MotorcycleSpecific motorcycleSpecific = null!;
    private Vector3 helmStartRotation;
    private float helmAngleMultiplier = 1f;
    private float maxSpeed = 180f;
    private float steerInput;
    private float leanInput;
    private bool reversing;

    public float MotorInput { get; private set; }

    /// <summary>What is left of the steering at the current speed, from 1 down to three quarters.</summary>
    private float SteerShare => 1f - SteerSpeedRate * MathF.Abs(speed) / maxSpeed;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        motorcycleSpecific = (MotorcycleSpecific)VehicleSpecific!;
        StartRoutine(SwithDriverModelDelay(true, motorcycleSpecific.GetOutAnimationTime));
        helmAngleMultiplier = motorcycleSpecific.HelmAngle / SteerAngle;
        helmStartRotation = motorcycleSpecific.Helm.Transform.LocalEulerAngles;

        wheels = TwoWheels.Mount(drivableVehicle);
        SetFrontWheelPoint(motorcycleSpecific.FrontWheelPoint.Transform);
        SetCameraConfigMode(TwoWheels.CameraConfigMode);
        maxSpeed = UpgradedMaxSpeed;
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // A rider who falls before the swap would otherwise turn invisible on foot.
        StopAllRoutines();
        SwithDriverModel(false);
        motorcycleSpecific.Helm.Transform.LocalEulerAngles = helmStartRotation;
        SetFrontWheelPoint(null);
        wheels.Park(MainRigidbody, primordialCenterOfMass, Brake);
        MotorInput = 0f;
        steerInput = 0f;
        base.DeInit(callbackAfterDeInit);
    }

    /// <summary>Throws the rider off after a hard hit, or after any hit in the air.</summary>
    public void DropFromSpeed(float relativeSpeed)
    {
        if (MathF.Abs(relativeSpeed) >= DropSpeed || !wheels.AnyGrounded)
        {
            DropFrom();
        }
    }

    public override void DropFrom()
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (!IsInitialized || !SceneObject.ActiveInHierarchy || !interactions.IsPossibleGetOut())
        {
            return;
        }

        var rider = interactions.Player;
        MainRigidbody.Frozen = FrozenAxes.None;
        if (Transform.Up.Y < 0f)
        {
            rider.Transform.Position += Vec.Up;
        }
        rider.Transform.SetParent(null);
        rider.ReplaceOnRagdoll(true, out var ragdoll, false);
        foreach (var limb in ragdoll?.GetAllInChildren<RigidBody>() ?? [])
        {
            limb.Velocity = MainRigidbody.Velocity;
        }
        interactions.GetOutFromVehicle(true);
    }

    // All the riding is done per frame.
    protected override void OnPhysicsStep() { }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        Inputs();
        ProceedStamina();
        Lean();
        Drive();
        ShiftGears(MotorInput);
        ProceedEnginePitchSound(MotorInput);
        Braking();
        BrakeEffect();
    }

    protected override void OnLateUpdate()
    {
        if (IsInitialized && wheels.AnyGrounded && Transform.Up.Y > 0f)
        {
            float share = speed <= speedToNextGear ? speed / maxSpeed : 1f;
            MainRigidbody.RollTowards(-LeanAngle * steerInput * share, Clock.Delta * LeanRate);
        }
    }

    private void SetFrontWheelPoint(Transform? point) =>
        wheels.FrontWheelCollider.Get<SimpleWheelController>()?.WheelPoint = point;

    private IEnumerator<Wait> SwithDriverModelDelay(bool isGetin, float time)
    {
        yield return Wait.Seconds(time);
        SwithDriverModel(isGetin);
    }

    private void SwithDriverModel(bool isGetin)
    {
        player?.rootModel.SetActive(!isGetin);
        motorcycleSpecific.DriverModel.SetActive(isGetin);
    }

    private void Inputs()
    {
        if (DrivableVehicle.IsSunk)
        {
            MotorInput = 0f;
            EngineAudioSource?.Stop();
            return;
        }

        leanInput = Controls.GetAxis(TwoWheels.LeanAxisName);
        MotorInput = Controls.GetAxis(ThrottleAxeName);
        float stick = Controls.GetAxis(SteerAxeName);
        float rate = Clock.Delta * LeanRate * SteerShare * (stick == 0f ? CentringFactor : 1f);
        steerInput = Maths.Lerp(steerInput, stick, rate);
        reversing = MotorInput < 0f && MainRigidbody.ForwardSpeed() < 0.1f;
    }

    // Per-frame effects would pile up while the game is paused, since no physics step comes to spend them.
    private void ProceedStamina()
    {
        if (Clock.Delta > 0f)
        {
            player?.stats.stamina.DoFixedUpdate();
        }
    }

    private void Lean()
    {
        if (MathF.Abs(leanInput) > 0.5f && Clock.Delta > 0f)
        {
            float torque = wheels.FrontWheelCollider.IsGrounded ? PitchTorque : 2f * PitchTorque;
            MainRigidbody.AddLocalTorque(Vec.Right * (leanInput * torque));
        }
    }

    private void Drive()
    {
        speed = CalcSpeedKmh();
        float steer = SteerAngle * steerInput * SteerShare;
        wheels.FrontWheelCollider.SteerAngle = steer;
        motorcycleSpecific.Helm.Transform.LocalEulerAngles =
            helmStartRotation + Vector3.UnitZ * (steer * helmAngleMultiplier);

        if (reversing)
        {
            wheels.Reverse(EngineTorque * MotorInput * ReverseTorqueShare, speed);
            return;
        }

        float throttle = speed > maxSpeed ? 0f : Maths.Clamp01(MotorInput);
        wheels.RearWheelCollider.MotorTorque = EngineTorque * throttle * Maths.Clamp(gearEffect, 0.1f, 2f);
        Push(PushForce * UpgradedAcceleration * throttle);
    }

    private void Braking()
    {
        isBraking = wheels.Brake(MotorInput, reversing, Brake);
        if (isBraking)
        {
            Push(MotorInput * Brake);
        }
    }

    private void Push(float force)
    {
        if (wheels.AnyGrounded && Clock.Delta > 0f)
        {
            MainRigidbody.AddForce(Transform.Forward * force);
        }
    }
}
