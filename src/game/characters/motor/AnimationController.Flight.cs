namespace TessarGame.Character.CharacterController;

// Super-flight and gliding.
public sealed partial class AnimationController
{
    private const float FlightDrag = 1f;

    /// <summary>Stick travel below which a flyer coasts.</summary>
    private const float FlightDeadZone = 0.1f;

    /// <summary>Rate at which a flyer is lifted out of the water, per second.</summary>
    private const float SurfacingRate = 2f;

    /// <summary>The gap at which a flyer has left the wall that he slid along, in metres.</summary>
    private const float WallSlack = 0.15f;

    /// <summary>The height of the body that the flying capsule's centres below are for, in metres.</summary>
    private const float FlyerHeight = 2f;

    /// <summary>An obstacle that a flyer meets lower than this above his feet, in metres, is flown over.</summary>
    private const float ClimbOverHeight = 1.8f;

    /// <summary>How far ahead of his body a flyer feels for what he flies into, in metres.</summary>
    private const float FeelAhead = 0.35f;

    /// <summary>The height above his feet at which he feels for it, in metres.</summary>
    private const float FeelHeight = 0.45f;

    private static readonly Vector3 UprightCapsuleCenter = new(0f, 1f, 0f);
    private static readonly Vector3 ProneCapsuleCenter = new(0f, 0.55f, 0f);

    public bool UseSuperFly;

    /// <summary>Flight speed before upgrades, in metres per second.</summary>
    public float SuperFlyDefaultSpeed = 10f;

    /// <summary>Fast-flight speed before upgrades, in metres per second.</summary>
    public float SuperFlyDefaultSprintSpeed = 30f;

    /// <summary>Flight speeds after upgrades, in metres per second.</summary>
    public float SuperFlySpeed = 10f,
        SuperFlyBackwardsSpeed = 5f,
        SuperFlyStrafeSpeed = 5f,
        SuperFlySprintSpeed = 30f;

    /// <summary>Rate at which a hovering body turns upright to its heading, per second.</summary>
    public float FlyRotationLerpMult = 10f;

    /// <summary>The steepest dive near the ground or the water, in degrees.</summary>
    public float MaxAngleNearTheGround = 5f;

    /// <summary>Explosions cause no ragdoll in flight.</summary>
    public bool RDExpInvulOnFly;

    /// <summary>Collisions cause no ragdoll in flight.</summary>
    public bool RDCollInvulOnFly;

    public bool KeepFlyingAfterRagdoll = true;

    /// <summary>Height above which flying hurts, in metres.</summary>
    public float MaxHigh = 100f;

    /// <summary>Damage per second above that height.</summary>
    public float OverHighDamagePerTic = 25f;

    /// <summary>The on-screen objects that are switched when flight starts or stops.</summary>
    public SceneObject[] FlyInputs = [];

    /// <summary>Seconds until they are restored and can be switched again.</summary>
    public float FlyInputsCD = 1f;

    /// <summary>Glide speed along the facing, in metres per second.</summary>
    public float superheroAirSpeed = 5f;

    /// <summary>Glide speed added along the move input, in metres per second.</summary>
    public float superheroFastAirSpeed = 10f;

    /// <summary>Downward speed above which a fall becomes a glide, in metres per second.</summary>
    public float fallToGlideSpeed = 10f;

    /// <summary>Free height needed below to start a glide, in metres.</summary>
    public float MinHeightForGlide = 5f;

    private bool flyCameraEnabled;
    private float FlyInputsCDstart;
    private int turnAnimMult = 1;

    /// <summary>Points away from the wall that the flyer is touching; zero when there is none.</summary>
    private Vector3 collisionNormal;

    private bool wallContactEnded;

    public bool IsSuperFlying { get; private set; }

    public bool IsGliding { get; set; }

    public bool FlyNearWalls { get; private set; }

    private bool HasFlightInput =>
        MathF.Abs(input.inputMove.X) >= FlightDeadZone || MathF.Abs(input.inputMove.Y) >= FlightDeadZone;

    private bool IsSkimming => AnimOnGround || SurfaceSensor.AboveWater || SurfaceSensor.InWater;

    /// <summary>Flips every button unless that was done too recently, and returns the time of the last flip.</summary>
    public static float SwitchButtonsState(SceneObject[] buttons, float CDstartTime, float CD)
    {
        if (Clock.Now < CDstartTime + CD)
        {
            return CDstartTime;
        }
        foreach (var button in buttons)
        {
            button.SetActive(!button.ActiveSelf);
        }
        return Clock.Now;
    }

    public static void AutoResetButtonsState(SceneObject[] buttons, float CDstartTime, float CD)
    {
        if (buttons is not [{ ActiveSelf: false }, ..] || Clock.Now < CDstartTime + CD)
        {
            return;
        }
        foreach (var button in buttons)
        {
            button.SetActive(true);
        }
    }

    public bool EnoughHeightForGlide() =>
        IsGliding
        || !Physics.Raycast(
            Transform.Position + Vec.Up * 0.1f,
            Vec.Down,
            out _,
            MinHeightForGlide,
            advancedSettings.GroundLayerMask,
            hitTriggers: false
        );

    public void SetGliding(bool setGliding)
    {
        if (setGliding && !IsGliding)
        {
            EnterFlightCamera(fast: false);
        }
        else if (!setGliding && IsGliding)
        {
            LeaveFlightCamera();
        }
        IsGliding = setGliding;
        if (IsGliding)
        {
            var ahead = Transform.Forward.Flat().Normalized() * superheroAirSpeed;
            velocity = (ahead + input.camMove * superheroFastAirSpeed).WithY(velocity.Y);
        }
    }

    private static bool IsBuilding(Collider collider)
    {
        var layer = collider.SceneObject.Layer;
        return layer == Layers.Named("ComplexStaticObject") || layer == Layers.Named("SimpleStaticObject");
    }

    private void ScaleFlightSpeeds(float multiplier)
    {
        SuperFlySpeed = SuperFlyDefaultSpeed * multiplier;
        SuperFlyStrafeSpeed = SuperFlyBackwardsSpeed = SuperFlySpeed * 0.5f;
        SuperFlySprintSpeed = SuperFlyDefaultSprintSpeed * multiplier;
    }

    private void EnterFlightCamera(bool fast)
    {
        CameraManager.Instance.SetMode(CameraManager.Instance.CameraModeOnFly, fast);
        flyCameraEnabled = true;
    }

    private void LeaveFlightCamera()
    {
        CameraManager.Instance.SetMode(CameraManager.Instance.ActivateModeOnStart);
        flyCameraEnabled = false;
        if (hasWall)
        {
            CameraManager.Instance.SetCameraConfigMode("WallClimb");
        }
    }

    private void StartOrStopSuperFly()
    {
        if (!UseSuperFly)
        {
            return;
        }
        if (player.IsFlying)
        {
            SetGliding(false);
        }
        if (player.IsFlying == IsSuperFlying)
        {
            return;
        }
        IsSuperFlying = player.IsFlying;
        rbody.Drag = IsSuperFlying ? FlightDrag : defaultDrag;
        if (RDCollInvulOnFly)
        {
            player.RDCollInvul = IsSuperFlying;
        }
        if (RDExpInvulOnFly)
        {
            player.RDExpInvul = IsSuperFlying;
        }
        FlyInputsCDstart = SwitchButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
        if (!IsSuperFlying)
        {
            StandUpright();
            LayCapsule(prone: false);

            // Contacts that end on foot are not heard, and the next flight would start pinned to the old wall.
            ForgetWall();
        }
    }

    private void ForgetWall()
    {
        collisionNormal = Vector3.Zero;
        FlyNearWalls = wallContactEnded = false;
        turnAnimMult = 1;
    }

    private void LayCapsule(bool prone)
    {
        capsule.Axis = prone ? CapsuleAxis.Z : CapsuleAxis.Y;
        // A taller body, such as the robot's, keeps its capsule over its feet and not half underground.
        capsule.Center = (prone ? ProneCapsuleCenter : UprightCapsuleCenter) * (originalHeight / FlyerHeight);
    }

    private void SuperFly(Vector3 lookDelta)
    {
        rbody.UseGravity = false;
        if (wallContactEnded && !IsStillAlongWall())
        {
            ForgetWall();
        }
        FlyNearWalls = collisionNormal != Vector3.Zero;
        turnAnimMult = FlyNearWalls ? -1 : 1;
        if (FlyNearWalls && DebugLog)
        {
            Log.Info("NearWalls");
        }
        if (SurfaceSensor.InWater)
        {
            var surface = Transform.Position.WithY(SurfaceSensor.CurrWaterSurfaceHeight);
            Transform.Position = Vec.Lerp(Transform.Position, surface, SurfacingRate * Clock.Delta);
        }
        TurnInFlight(lookDelta);
        LayCapsule(prone: input.sprint);
        if (HasFlightInput)
        {
            rbody.Velocity = FlightVelocity();
        }
    }

    private void TurnInFlight(Vector3 lookDelta)
    {
        var angles = (Transform.Rotation * TurnToLook(lookDelta)).ToEuler();
        if (!input.sprint)
        {
            var upright = Rot.Euler(0f, angles.Y, 0f);
            Transform.Rotation = Rot.Lerp(Transform.Rotation, upright, Clock.Delta * FlyRotationLerpMult);
        }
        else if (!FlyNearWalls)
        {
            var dive = Maths.DeltaAngle(0f, angles.X);
            Transform.Rotation = Rot.Euler(IsSkimming ? MathF.Min(dive, MaxAngleNearTheGround) : dive, angles.Y, 0f);
        }
    }

    /// <summary>Fast flight pitches towards the look point, and hovering yaws towards it.</summary>
    private Quaternion TurnToLook(Vector3 lookDelta)
    {
        if (input.sprint)
        {
            var pitch = MathF.Atan2(lookDelta.Y, lookDelta.Z) * Maths.RadToDeg;
            return Rot.AngleAxis(-pitch * AimTurnShare, Vec.Right);
        }
        return HasFlightInput || IsAiming
            ? Rot.AngleAxis(YawOf(lookDelta) * AimTurnShare, Vec.Up)
            : Quaternion.Identity;
    }

    private Vector3 FlightVelocity()
    {
        if (input.sprint)
        {
            return (IsSkimming ? FlightHeading() : Transform.Forward) * forwardAmount * SuperFlySprintSpeed;
        }
        var speed = input.inputMove.Y < 0f ? SuperFlyBackwardsSpeed : SuperFlySpeed;
        return FlightHeading() * forwardAmount * speed + cameraTransform.Right * strafeAmount * SuperFlyStrafeSpeed;
    }

    /// <summary>
    /// The camera's direction, kept from pushing into the ground or a wall: along a wall, and up and over an obstacle
    /// that is low enough, such as a hedge, a bench or a garden wall.
    /// </summary>
    private Vector3 FlightHeading()
    {
        var heading = cameraTransform.Forward;
        if (input.inputMove.Y <= 0f)
        {
            return heading;
        }
        if (IsSkimming && heading.Y < 0f)
        {
            heading.Y = 0f;
        }

        // A slide along a wall loses its contact now and then; so does a body pressed flat against a low one.
        var wall = collisionNormal != Vector3.Zero ? collisionNormal : WallAhead(heading);
        if (Vector3.Dot(heading, wall) >= 0f)
        {
            return heading;
        }
        var along = Vec.ProjectOnPlane(heading, wall);
        return IsLowObstacle(wall) ? (along.Flat() + Vec.Up).Normalized() : along.Normalized();
    }

    /// <summary>The face of what the flyer is about to fly into, turned towards him; zero when there is none.</summary>
    private Vector3 WallAhead(Vector3 heading)
    {
        var ahead = heading.Flat();
        if (ahead == Vector3.Zero)
        {
            return Vector3.Zero;
        }
        var origin = Transform.Position + Vec.Up * FeelHeight;
        var reach = capsule.Radius + FeelAhead;
        return
            Physics.Raycast(origin, ahead.Normalized(), out var hit, reach, advancedSettings.GroundLayerMask, false)
            && MathF.Abs(hit.Normal.Y) < 0.5f
            ? hit.Normal.Flat().Normalized()
            : Vector3.Zero;
    }

    /// <summary>Whether the obstacle with this steep face stops below the height that a flyer rises over.</summary>
    private bool IsLowObstacle(Vector3 face)
    {
        if (MathF.Abs(face.Y) >= 0.5f)
        {
            return false;
        }
        var over = Transform.Position + Vec.Up * ClimbOverHeight;
        var reach = capsule.Radius + FeelAhead + 0.5f;
        return !Physics.Raycast(over, -face.Flat().Normalized(), out _, reach, advancedSettings.GroundLayerMask, false);
    }

    private void TouchWallInFlight(Contact contact)
    {
        if (IsSuperFlying && IsBuilding(contact.Other))
        {
            collisionNormal = contact.Impulse.Normalized();
            wallContactEnded = false;
        }
    }

    private void LeaveWallInFlight(Contact contact)
    {
        wallContactEnded |= IsSuperFlying && IsBuilding(contact.Other);
    }

    /// <summary>A fast slide loses and regains its contact every few steps, so the wall is felt for as well.</summary>
    private bool IsStillAlongWall()
    {
        var body = capsule.Bounds;
        var reach = Vector3.Dot(Vector3.Abs(collisionNormal), body.Extents) + WallSlack;
        return Physics.Raycast(body.Center, -collisionNormal, out _, reach, advancedSettings.GroundLayerMask);
    }
}
