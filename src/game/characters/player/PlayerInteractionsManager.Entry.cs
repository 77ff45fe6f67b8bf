namespace TessarGame.Character;

using TessarGame.MiniMap;

// Getting into a vehicle: the walk to its door, the last step and the blend into the seat.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds that it takes to push a rider off a motorcycle.</summary>
    private const int GetInMotorcycleAnimationLength = 2;

    /// <summary>Seconds that the body blends into the seat pose.</summary>
    private const float tweakTimeOut = 3f;

    /// <summary>Squared distance at which the last step to the door ends, in square metres.</summary>
    private const float ArrivalDistanceSquared = 0.1f;

    private const int Door = 0;
    private const int OtherSideOfMotorbike = 1;
    private const int HijackPoint = 3;

    /// <summary>Rate of the last step to the door, per second.</summary>
    public float MovePlayerToVehicleSpeed = 10f;

    /// <summary>Share of the turn to the door that is made each frame.</summary>
    public float RotatePlayerToVehicleSpeed = 1f;

    /// <summary>The vehicle has a living driver, who must be pulled out.</summary>
    private bool forceEnter;

    private float tweakTimer;

    /// <summary>The player is taking the last step to the door.</summary>
    public bool MovePlayerToVehicle { get; private set; }

    public Transform SkeletonOfCharacter { get; private set; } = null!;

    public Transform CharacterHips { get; private set; } = null!;

    /// <summary>The seated skeleton that the player's own is posed after.</summary>
    public Transform? SkeletonInVehicle { get; private set; }

    public Transform? DriverHips { get; private set; }

    private AnimationController Motor => Player.animationController;

    private bool IsTakingSeat => Motor.tweakStart || MovePlayerToVehicle;

    public static void MoveCharacterToSitPosition(Transform character, Transform sample, float tic) =>
        character.SetPose(
            Vec.Lerp(character.Position, sample.Position, tic),
            Rot.Slerp(character.Rotation, sample.Rotation, tic)
        );

    /// <summary>What the get-in button does.</summary>
    public void GetIntoVehicle()
    {
        if (
            inVehicle
            || IsTakingSeat
            || !Player.IsRunning
            || SuperKick.isInKickState
            || !Motor.AnimOnGround
            || Motor.IsVaulting
            || !IsAbleToInteractWithVehicle()
            // The offer is refreshed only now and then: the vehicle may have gone back to its pool, or the hero
            // been taken far from it, since the button came up.
            || !IsInReach(LastDrivableVehicle!)
        )
        {
            return;
        }
        GetInOut(isIn: true, isRagdoll: false);
        if (Player.MoveToCar)
        {
            AddObstacle(Vehicle);
        }
    }

    /// <summary>The entry proper, once the player is at the door.</summary>
    public void InteractionWithVehicle()
    {
        var vehicle = Vehicle;
        var dummy = vehicle.GetInChildren<DummyDriver>();
        forceEnter = dummy is { HaveDriver: true, DriverDead: false };
        SwitchRadio(on: true);
        MovePlayerToVehicle = true;
        vehicle.Drive(Player);
        AttachToVehicle();
        Player.GetInOutVehicle(isInOut: true, forceEnter, vehicle);
        vehicle.controller?.Animate(vehicle);

        var pushesRiderOff = vehicle is DrivableMotorcycle && dummy is not null;
        TakeTheWheel(pushesRiderOff ? GetInMotorcycleAnimationLength : 0f);
        dummy?.InitOutOfVehicle(forceEnter, Player, IsReplaceOnRagdollAfterAnimation());
    }

    /// <summary>Enters with neither a walk nor an animation.</summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer = false)
    {
        LastDrivableVehicle = vehicle;
        SwitchRadio(on: true);
        MovePlayerToVehicle = true;
        if (!isTransformer)
        {
            AttachToVehicle();
        }
        Player.GetInOutVehicle(isInOut: true, forceEnter, vehicle);
        vehicle.Drive(Player);
        TakeTheWheel(driverStatusDelay: 0f);
    }

    public bool IsReplaceOnRagdollAfterAnimation() => IsVehicleOfKind(VehicleType.Motorbike);

    /// <summary>Moves the player's skeleton a share of the way into the seat pose.</summary>
    public void BlendIntoSeat(float tic)
    {
        if (DriverHips.Exists())
        {
            MoveCharacterToSitPosition(CharacterHips, DriverHips, tic);
            TweakingSkeleton(CharacterHips, DriverHips, tic);
        }
    }

    public void TweakingSkeleton(Transform character, Transform sample, float tic)
    {
        TurnBonesTowards(character, sample, tic);
        if (!IsVehicleOfKind(VehicleType.Bicycle) && !IsVehicleOfKind(VehicleType.Motorbike))
        {
            sitInVehicle = true;
        }
    }

    /// <summary>Lends the player's skeleton to the vehicle's animator, or takes it back.</summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        if (on)
        {
            SkeletonOfCharacter.SetParent(SkeletonInVehicle?.Parent, keepWorldPose: false);
            if (isAnimatorRebind)
            {
                ((DrivableBike)Vehicle).animator.Rebind();
            }
            return;
        }
        SkeletonOfCharacter.SetParent(Player.rootModel.Transform);
        if (isAnimatorRebind)
        {
            Motor.MainAnimator.Rebind();
        }
        SkeletonOfCharacter.LocalPosition = Vector3.Zero;
        SkeletonOfCharacter.LocalRotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        MovePlayerToVehicle &= LastDrivableVehicle.Exists();
        if (MovePlayerToVehicle)
        {
            StepTo(forceEnter && !IsVehicleOfKind(VehicleType.Motorbike) ? EntryPoint(HijackPoint) : NearestDoor());
        }
    }

    /// <summary>Forgets a blend into the seat, which a hero who is not in a vehicle, or a new life, has none of.</summary>
    public void StopSeatBlend()
    {
        Motor.tweakStart = false;
        tweakTimer = 0f;
    }

    protected override void OnLateUpdate()
    {
        if (!Motor.tweakStart)
        {
            return;
        }
        // A get-in clip that was cut short by death or by the vehicle's going away can still reach its seated point.
        if (!inVehicle || !LastDrivableVehicle.Exists())
        {
            StopSeatBlend();
            return;
        }
        Motor.MainAnimator.Enabled = false;
        if (tweakTimer > tweakTimeOut)
        {
            StopSeatBlend();
        }
        else
        {
            tweakTimer += Clock.Delta;
        }
        BlendIntoSeat(Vehicle.ToSitPositionLerpTic);
    }

    private static void TurnBonesTowards(Transform bone, Transform sample, float tic)
    {
        bone.Rotation = Rot.Slerp(bone.Rotation, sample.Rotation, tic);
        foreach (var child in bone)
        {
            if (sample.Find(child.Name) is { } sampleChild)
            {
                TurnBonesTowards(child, sampleChild, tic);
            }
        }
    }

    private bool IsVehicleOfKind(VehicleType kind) => LastDrivableVehicle.OrNull()?.GetVehicleType() == kind;

    private Transform EntryPoint(int index) => Vehicle.VehiclePoints.EnterFromPositions[index];

    private Transform NearestDoor()
    {
        var otherSide = IsVehicleOfKind(VehicleType.Motorbike) && !Vehicle.PointOnTheLeft(Player.Transform.Position);
        return EntryPoint(otherSide ? OtherSideOfMotorbike : Door);
    }

    private void StepTo(Transform point)
    {
        var body = Player.Transform;
        body.SetPose(
            Vec.Lerp(body.Position, point.Position, Clock.Delta * MovePlayerToVehicleSpeed),
            Rot.Slerp(body.Rotation, point.Rotation, RotatePlayerToVehicleSpeed)
        );
        if (Vector3.DistanceSquared(body.Position, point.Position) < ArrivalDistanceSquared)
        {
            MovePlayerToVehicle = false;
            body.SetPose(point.Position, point.Rotation);
            Player.agent?.Enabled = false;
        }
    }

    private void AttachToVehicle()
    {
        var model = Vehicle.controller?.VehicleSpecific ?? Vehicle.VehicleSpecificPrefab;
        SkeletonInVehicle = Vehicle is DrivableBike bike
            ? bike.metarig.Transform
            : model.PlayerSkeleton?.Transform.Find("metarig");
        DriverHips = SkeletonInVehicle?.Find("hips");
        Player.Transform.SetParent(Vehicle.Transform);
    }

    private void TakeTheWheel(float driverStatusDelay)
    {
        Player.ProceedDriverStatus(Vehicle, isGettingIn: true, driverStatusDelay);
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: true, wait: true);
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.SitInCar,
            Vehicle.VehicleSpecificPrefab.Name.ToString()
        );
        MiniMap.InstanceOrNull?.SetTarget(Vehicle.SceneObject);
        inVehicle = true;
    }

    private void SwitchRadio(bool on)
    {
        if (!Vehicle.VehicleSpecificPrefab.HasRadio || !RadioManager.Instance.Exists())
        {
            return;
        }
        if (on)
        {
            RadioManager.Instance.EnableRadio();
        }
        else
        {
            RadioManager.Instance.DisableRadio();
        }
    }
}
