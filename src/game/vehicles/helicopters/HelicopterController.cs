namespace TessarGame.Vehicle;

/// <summary>Flies the helicopter: it climbs and tilts by the sticks, and turns to where the camera looks.</summary>
public sealed class HelicopterController : VehicleController
{
    private const string XAccelerationAxisName = "Vertical";
    private const string ZAccelerationAxisName = "Horizontal";
    private const string VerticalMovementAxisName = "Vertical_Heli";

    /// <summary>The length of the ground ray, which starts a little above the skids, in metres.</summary>
    private const float GroundCheckRayDistance = 1f;

    private const float GroundCheckRayLift = 0.2f;

    /// <summary>How long the pilot takes to jump clear, in seconds.</summary>
    private const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    /// <summary>How long the pilot takes to get in, in seconds.</summary>
    private const float EnterInAnimationLength = 5f;

    /// <summary>
    /// The sideways push (m/s) and the roll (rad/s²) that take an empty helicopter away from its pilot.
    /// </summary>
    private const float EvacuationForce = 2f;

    /// <summary>The ceiling, in metres.</summary>
    private const float MaximumHelicopterY = 250f;

    private const float UnpilotedAngularDrag = 0.05f;

    /// <summary>How far along the camera's view lies the point that the nose turns to, in metres.</summary>
    private const float HeadingDistance = 100f;

    public LayerMask GroundLayerMask;

    /// <summary>The tilt added each step at full stick, in degrees.</summary>
    public float TiltAngleSpeed = 1f;

    /// <summary>The steepest tilt, in degrees.</summary>
    public float MaxTiltAngle = 30f;

    /// <summary>The climb acceleration added each step at full stick, in m/s².</summary>
    public float VerticalMovementVelocity = 0.2f;

    /// <summary>The largest climb acceleration, in m/s².</summary>
    public float MaxVerticalVelocity = 20f;

    /// <summary>How much faster reversing the stick ends a climb than releasing it does.</summary>
    public int VerticalMovementBrakeForce = 6;

    /// <summary>The horizontal acceleration added each step at full stick, in m/s².</summary>
    public float SideMovementForce = 0.5f;

    /// <summary>The largest horizontal acceleration along each axis, in m/s².</summary>
    public float MaximumSideForce = 25f;

    /// <summary>The yaw torque when the camera looks square to the side, in N·m.</summary>
    public float TorqueForce = 200000f;

    /// <summary>The rotor's top speed, in degrees per step.</summary>
    public float MaxBladesRotateSpeed = 20f;

    /// <summary>The rotor speed that lifts the helicopter, in degrees per step.</summary>
    public float AvaibleToFlyBladesRotateSpeed = 10f;

    /// <summary>The hull's angular drag in flight, per second.</summary>
    public float RigidbodyAngularDrag = 2f;

    private DrivableHelicopter currentHelicopter = null!;
    private Transform cameraTransform = null!;
    private float verticalForce;
    private float xTiltAngle;
    private float zTiltAngle;
    private float xForce;
    private float zForce;

    public bool IsGrounded { get; private set; }

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        IsInitialized = false;
        currentHelicopter = (DrivableHelicopter)drivableVehicle;
        cameraTransform = CameraManager.Instance.RenderCamera.Transform;
        verticalForce = 0f;
        CheckGround();
        OpenCabine(true);
        StartRoutine(TakeControlsOnceSeated());
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // A pilot killed while boarding must not get the controls and the camera afterwards.
        StopAllRoutines();
        if (IsGrounded)
        {
            LetFall();
            ThrottleBack();
        }
        else
        {
            CallAfter(JumpOutFromHelicopterAnimationLenght, Evacuate);
        }

        IsInitialized = false;
        LevelOut();
        OpenCabine(false);
        DeInitAfter((VehicleSpecific as HelicopterSpecific)?.GetOutAnimationTime ?? 0f, callbackAfterDeInit);
    }

    /// <summary>Touching water kills the controls for the rest of the ride.</summary>
    public override void StopVehicle(bool inMoment)
    {
        IsInitialized = false;
        ThrottleBack();
    }

    protected override void SetCameraFollowTarget(DrivableVehicle drivableVehicle) =>
        StartRoutine(FollowOnceSeated(drivableVehicle));

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
        {
            return;
        }

        base.OnPhysicsStep();
        float rotorSpeed = Maths.Clamp(
            currentHelicopter.CurrentBladesRotateSpeed + Clock.Delta,
            0f,
            MaxBladesRotateSpeed
        );
        currentHelicopter.CurrentBladesRotateSpeed = rotorSpeed;
        bool avaibleToFly = rotorSpeed >= AvaibleToFlyBladesRotateSpeed;
        CheckGround();
        MainRigidbody.UseGravity = !avaibleToFly;
        if (!avaibleToFly)
        {
            return;
        }

        ControlHeight(Controls.GetAxis(VerticalMovementAxisName));
        if (IsGrounded)
        {
            LevelOut();
            return;
        }
        ControlTilt(Controls.GetAxis(XAccelerationAxisName), -Controls.GetAxis(ZAccelerationAxisName));
        ControlYaw();
    }

    private IEnumerator<Wait> TakeControlsOnceSeated()
    {
        yield return Wait.Seconds(EnterInAnimationLength);
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    private IEnumerator<Wait> FollowOnceSeated(DrivableVehicle drivableVehicle)
    {
        yield return Wait.Seconds(EnterInAnimationLength);
        base.SetCameraFollowTarget(drivableVehicle);
        SetCameraConfigMode("Helicopter");
    }

    private void OpenCabine(bool open)
    {
        if (VehicleSpecific is HelicopterSpecific { CabinAnimator: { } cabin } && DrivableVehicle.AnimateGetInOut)
        {
            cabin.SetBool(HelicopterSpecific.EnterAnimatorBool, open);
            cabin.SetTrigger(HelicopterSpecific.OpenCabineTrigger);
        }
    }

    private void CheckGround()
    {
        var hull = MainRigidbody.Transform;
        var origin = hull.Position + hull.Up * GroundCheckRayLift;
        IsGrounded = Physics.Raycast(origin, -hull.Up, out _, GroundCheckRayDistance, GroundLayerMask);
    }

    private void ControlHeight(float input)
    {
        if (input == 0f)
        {
            verticalForce = Maths.Lerp(verticalForce, 0f, Clock.Delta);
        }
        else if (MathF.Sign(input) == MathF.Sign(verticalForce) || MathF.Abs(verticalForce) < 0.05f)
        {
            verticalForce += VerticalMovementVelocity * input;
        }
        else
        {
            verticalForce = Maths.Lerp(verticalForce, 0f, Clock.Delta * VerticalMovementBrakeForce);
        }

        bool atCeiling = MainRigidbody.Transform.Position.Y >= MaximumHelicopterY;
        verticalForce = atCeiling
            ? -MaxVerticalVelocity
            : Maths.Clamp(verticalForce, -MaxVerticalVelocity, MaxVerticalVelocity);
        MainRigidbody.AddForce(MainRigidbody.Transform.Up * verticalForce, ForceKind.Acceleration);
    }

    private void ControlTilt(float xAccelerationInput, float zAccelerationInput)
    {
        xTiltAngle = Follow(xTiltAngle, xAccelerationInput, TiltAngleSpeed, MaxTiltAngle);
        zTiltAngle = Follow(zTiltAngle, zAccelerationInput, TiltAngleSpeed, MaxTiltAngle);
        zForce = Follow(zForce, xAccelerationInput, SideMovementForce, MaximumSideForce);
        xForce = Follow(xForce, -zAccelerationInput, SideMovementForce, MaximumSideForce);

        // The sticks own the tilt, so a pitch or roll that a knock gave the hull is dropped, and the tilt is set about
        // the centre of mass, where the physics turns the hull. A spin turned about one point and set back about
        // another walks the hull a little each step, through any wall that it leans on.
        var hull = MainRigidbody.Transform;
        var centre = MainRigidbody.WorldCenterOfMass;
        hull.LocalEulerAngles = new Vector3(xTiltAngle, hull.LocalEulerAngles.Y, zTiltAngle);
        hull.Position += centre - MainRigidbody.WorldCenterOfMass;
        MainRigidbody.AngularVelocity = Vec.Up * MainRigidbody.AngularVelocity.Y;
        MainRigidbody.AddForce(hull.DirectionToWorld(new Vector3(xForce, 0f, zForce)).Flat(), ForceKind.Acceleration);
    }

    /// <summary>Builds a value up while its stick is held, and lets it die away once the stick is released.</summary>
    private static float Follow(float value, float input, float step, float limit) =>
        input == 0f ? Maths.Lerp(value, 0f, Clock.Delta) : Maths.Clamp(value + step * input, -limit, limit);

    private void ControlYaw()
    {
        var heading = cameraTransform.Position + cameraTransform.Forward * HeadingDistance;
        float side = MainRigidbody.Transform.PointToLocal(heading).Normalized().X;
        MainRigidbody.AddLocalTorque(Vec.Up * (TorqueForce * side));
    }

    private void LevelOut() => xForce = zForce = xTiltAngle = zTiltAngle = 0f;

    private void ThrottleBack() =>
        currentHelicopter.CurrentBladesRotateSpeed = MathF.Min(
            currentHelicopter.CurrentBladesRotateSpeed,
            AvaibleToFlyBladesRotateSpeed
        );

    private void LetFall()
    {
        currentHelicopter.MainRigidbody.UseGravity = true;
        currentHelicopter.MainRigidbody.AngularDrag = UnpilotedAngularDrag;
    }

    private void Evacuate()
    {
        LetFall();
        var body = currentHelicopter.MainRigidbody;
        body.AddForce(body.Transform.Right * EvacuationForce, ForceKind.VelocityChange);
        body.AddTorque(-body.Transform.Forward * EvacuationForce, ForceKind.Acceleration);
    }
}
