namespace TessarGame.Vehicle;

/// <summary>Rides the bicycle: pedalling and jumping cost stamina, and a hard hit throws the rider off.</summary>
public sealed class BikeController : VehicleController
{
    private const string JumpAxisName = "Jump";

    /// <summary>A hit this fast throws the rider off, in m/s.</summary>
    private const float DropSpeed = 14.8f;

    /// <summary>The time between a hit and the fall, in seconds.</summary>
    private const float DropFromTimeOut = 0.05f;

    /// <summary>How far above the bicycle a thrown rider starts, in metres.</summary>
    private const float DropFromOffsetRate = 2f;

    /// <summary>The room that a thrown rider's body takes, from his feet, in metres.</summary>
    private const float ThrownBodyRadius = 0.35f,
        ThrownBodyLift = 0.1f,
        ThrownBodyHeight = 1.6f,
        ThrownBodyClearance = 0.05f;

    private const float StaminaPerSecond = 1f;
    private const float StaminaPerJump = 3f;

    /// <summary>With no more stamina than this, the rider is too tired to pedal.</summary>
    private const float ExhaustedStamina = 10f;

    /// <summary>The upward push of a jump, in newtons for one step.</summary>
    private const float jumpForce = 160000f;

    /// <summary>The wheelie torque, in N·m each frame.</summary>
    private const float WheelieTorque = 5000f;

    private const float ReverseTorqueShare = 0.2f;

    /// <summary>The rear wheel's torque when pedalling hard, in N·m.</summary>
    public float EngineTorque = 1500f;

    /// <summary>The range of the rev counter, in rpm.</summary>
    public float MaxEngineRPM = 6000f,
        MinEngineRPM = 1000f;

    /// <summary>The front wheel's angle at full steering, in degrees.</summary>
    public float SteerAngle = 40f;

    /// <summary>The rear brake at full pull, in N·m.</summary>
    public float Brake = 2500f;

    /// <summary>What a thrown rider must not be put inside of.</summary>
    public LayerMask SceneryMask;

    /// <summary>Locks the input while the rider sits down or falls.</summary>
    public bool crashed;

    private TwoWheels wheels;
    private float leanInput;

    /// <summary>The forward speed, in km/h; negative in reverse.</summary>
    public float Speed { get; private set; }

    /// <summary>Top speed, in km/h.</summary>
    public float maxSpeed { get; private set; } = 180f;

    public float MotorInput { get; private set; }

    public float steerInput { get; private set; }

    public bool brakingNow { get; private set; }

    public bool reversing { get; private set; }

    private CharacterStat Stamina => player!.stats.stamina;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        wheels = TwoWheels.Mount(drivableVehicle);
        SetCameraConfigMode(TwoWheels.CameraConfigMode);
        Require<BikeAnimatorController>().Init(((DrivableBike)drivableVehicle).animator);
        maxSpeed = UpgradedMaxSpeed;
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody.Frozen = FrozenAxes.None;
        wheels.Park(MainRigidbody, primordialCenterOfMass, Brake);
        MotorInput = 0f;
        Require<BikeAnimatorController>().DeInit();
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

    // A fall while the rider is still mounting would be refused halfway, leaving a ragdoll in the saddle.
    public override void DropFrom()
    {
        if (PlayerInteractionsManager.Instance.IsPossibleGetOut())
        {
            StartRoutine(DropFromDelay());
        }
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized || Clock.Delta == 0f)
        {
            return;
        }

        Inputs();
        ProceedStamina();
        // Leaning back pulls against the ground; in the air it would turn the bicycle over.
        if (MathF.Abs(leanInput) > 0.3f && MotorInput > 0f && wheels.AnyGrounded)
        {
            MainRigidbody.AddLocalTorque(Vec.Right * (leanInput * WheelieTorque));
        }
        Drive();
        brakingNow = wheels.Brake(MotorInput, reversing, Brake);
    }

    protected override void OnLateUpdate()
    {
        if (IsInitialized && wheels.AnyGrounded)
        {
            MainRigidbody.RollTowards(0f, 1f);
        }
    }

    private void Inputs()
    {
        leanInput = Controls.GetAxis(TwoWheels.LeanAxisName);
        if (Controls.GetButtonDown(JumpAxisName) && wheels.RearWheelCollider.IsGrounded)
        {
            Stamina.SetAmount(-StaminaPerJump);
            MainRigidbody.AddForce(Vec.Up * jumpForce);
        }
        MotorInput = crashed ? 0f : Controls.GetAxis(ThrottleAxeName);
        steerInput = crashed ? 0f : Controls.GetAxis(SteerAxeName);
        // A wheel held by its brake stops dead, so "not rolling forward" needs a little room.
        reversing = MotorInput < 0f && MainRigidbody.ForwardSpeed() < 0.01f;
    }

    private void ProceedStamina()
    {
        if (MotorInput <= 0f)
        {
            Stamina.DoFixedUpdate();
            return;
        }

        Stamina.SetAmount(-StaminaPerSecond * Clock.Delta);
        if (Stamina.Current <= ExhaustedStamina)
        {
            MotorInput = 0f;
        }
    }

    private void Drive()
    {
        Speed = MainRigidbody.ForwardKmh();
        wheels.FrontWheelCollider.SteerAngle = SteerAngle * steerInput;
        if (reversing)
        {
            wheels.Reverse(EngineTorque * MotorInput * ReverseTorqueShare, Speed);
        }
        else
        {
            wheels.RearWheelCollider.MotorTorque = Speed > maxSpeed ? 0f : EngineTorque * Maths.Clamp01(MotorInput);
        }
    }

    /// <summary>
    /// Above the bicycle, however it lies, and below whatever is over it. Measured along the bicycle's own up, the
    /// offset would put a rider thrown from a steep wheelie or a tumble through the wall beside him.
    /// </summary>
    private Vector3 ThrowPlace()
    {
        Vector3 seat = Transform.Position;
        Vector3 low = seat + Vec.Up * (ThrownBodyRadius + ThrownBodyLift);
        Vector3 high = seat + Vec.Up * (ThrownBodyHeight - ThrownBodyRadius);
        float rise = DropFromOffsetRate;
        if (Physics.CapsuleCast(low, high, ThrownBodyRadius, Vec.Up, out var over, rise, SceneryMask, false))
        {
            rise = MathF.Max(over.Distance - ThrownBodyClearance, 0f);
        }
        return seat + Vec.Up * rise;
    }

    private IEnumerator<Wait> DropFromDelay()
    {
        crashed = true;
        yield return Wait.Seconds(DropFromTimeOut);
        if (!IsInitialized)
        {
            yield break;
        }

        var interactions = PlayerInteractionsManager.Instance;
        var rider = interactions.Player;
        rider.Transform.SetParent(null);
        rider.Transform.Position = ThrowPlace();
        interactions.SwitchSkeletons(false, false);
        rider.ResetRotation();
        rider.ReplaceOnRagdoll(true, out var ragdoll, false);
        ragdoll?.Transform.EulerAngles = ragdoll.Transform.EulerAngles.WithZ(0f);
        MainRigidbody.Frozen = FrozenAxes.None;
        interactions.GetOutFromVehicle(true);
    }
}
