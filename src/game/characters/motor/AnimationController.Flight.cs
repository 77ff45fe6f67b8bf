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

    /// <summary>How far beyond that a low obstacle must be clear above, in metres, for him to rise over it.</summary>
    private const float ClimbReach = 0.5f;

    /// <summary>Half the thickness of the layer over that height that must be clear, in metres.</summary>
    private const float ClearSlab = 0.05f;

    /// <summary>The least share of a slide that the next wall must leave for it to go on past that wall.</summary>
    private const float CornerShare = 0.1f;

    /// <summary>A gap this narrow between the body and a wall, in metres, is taken for a touch.</summary>
    private const float Skin = 0.05f;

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

        // A slide along a wall loses its contact now and then; so does a body pressed flat against a low one. Of the
        // wall that he touches and the one ahead of him, the one that he meets more squarely is the one that stops him.
        var wall = Squarer(heading, collisionNormal, WallAhead(heading));
        if (wall == Vector3.Zero)
        {
            return heading;
        }
        var along = Vec.ProjectOnPlane(heading, wall);
        if (IsLowObstacle(wall, heading))
        {
            return (along.Flat() + Vec.Up).Normalized();
        }

        // Sliding along one wall can carry him into the next, where two buildings meet in a corner or a seam.
        var next = WallAhead(along);
        if (Vector3.Dot(along, next) >= 0f)
        {
            return along.Normalized();
        }
        var onward = Vec.ProjectOnPlane(along, next);
        if (IsLowObstacle(next, along))
        {
            return (onward.Flat() + Vec.Up).Normalized();
        }

        // Into a corner nothing is left but the way up or down between its walls, as slow as he pushes that way.
        var cornered = Vector3.Dot(onward, wall) < 0f || onward.Flat().LengthSquared() < CornerShare * CornerShare;
        return cornered ? Vector3.Zero.WithY(heading.Y) : onward.Normalized();
    }

    /// <summary>Of two faces, the one that this direction runs into more squarely; zero when it runs into neither.</summary>
    private static Vector3 Squarer(Vector3 direction, Vector3 face, Vector3 other)
    {
        var (into, intoOther) = (Vector3.Dot(direction, face), Vector3.Dot(direction, other));
        return MathF.Min(into, intoOther) >= 0f ? Vector3.Zero
            : into <= intoOther ? face
            : other;
    }

    /// <summary>The face of what the flyer is about to fly into this way, turned towards him; zero when there is none.</summary>
    private Vector3 WallAhead(Vector3 direction)
    {
        var ahead = direction.Flat().Normalized();
        if (ahead == Vector3.Zero)
        {
            return Vector3.Zero;
        }
        // Felt for with the width of his body, since a ray down his middle slips past the corner that his shoulder
        // meets, and from its back end, since a sweep does not see what it starts in, such as the wall that a fast
        // slide has pushed his front into.
        var width = capsule.Radius - Skin;
        var half = BodyReach(ahead) - width;
        var tail = Transform.Position + Vec.Up * FeelHeight - ahead * half;
        var reach = half * 2f + FeelAhead;
        return
            Physics.SphereCast(tail, width, ahead, out var hit, reach, advancedSettings.GroundLayerMask, false)
            && MathF.Abs(hit.Normal.Y) < 0.5f
            ? hit.Normal.Flat().Normalized()
            : Vector3.Zero;
    }

    /// <summary>
    /// Whether the obstacle with this steep face stops below the height that a flyer rises over: nothing stands at
    /// that height where his body is, nor within reach ahead of it, the way that he flies or into the face.
    /// </summary>
    private bool IsLowObstacle(Vector3 face, Vector3 heading)
    {
        if (MathF.Abs(face.Y) >= 0.5f)
        {
            return false;
        }
        var mask = advancedSettings.GroundLayerMask;
        var yaw = Rot.Euler(0f, Transform.Rotation.ToEuler().Y, 0f);
        var body = new Vector3(capsule.Radius, ClearSlab, BodyReach(yaw * Vec.Forward));
        var over = Transform.Position + Vec.Up * (ClimbOverHeight + ClearSlab);

        // A sweep does not see what it starts inside or barely touches, such as the wall that a fast slide has pushed
        // him into, so the body is first tried a little larger for what is already there.
        var grown = body + new Vector3(Skin, 0f, Skin);
        if (Physics.CheckBox(over, grown, yaw, mask, false))
        {
            return false;
        }
        var (onward, inward) = (heading.Flat().Normalized(), -face.Flat().Normalized());
        return !IsBlocked(onward) && !IsBlocked(inward);

        bool IsBlocked(Vector3 direction) =>
            direction != Vector3.Zero
            && Physics.BoxCast(over, body, yaw, direction, out _, FeelAhead + ClimbReach, mask, false);
    }

    /// <summary>How far his body reaches from its middle this way over the ground, in metres.</summary>
    private float BodyReach(Vector3 flatDirection)
    {
        if (capsule.Axis != CapsuleAxis.Z)
        {
            return capsule.Radius;
        }
        var along = MathF.Abs(Vector3.Dot(Transform.Forward, flatDirection));
        return capsule.Radius + (capsule.Height / 2f - capsule.Radius) * along;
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
