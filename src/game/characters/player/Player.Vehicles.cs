namespace TessarGame.Character.CharacterController;

using TessarGame.Character.Input;

// The player's own part in getting into and out of vehicles.
public sealed partial class Player
{
    /// <summary>Seconds of walking to a door after which the player is put in the seat.</summary>
    private const float MoveToCarTimeout = 10f;

    /// <summary>A vehicle faster than this, in kilometres per hour, restarts that count.</summary>
    private const float BlocketMoveToCarSpeed = 7f;

    /// <summary>The walk gives up beyond this distance, in metres.</summary>
    private const float RangeToStop = 15f;

    /// <summary>Squared distance at which the door is reached, in square metres.</summary>
    private const float DistanceForDoor = 0.5f;

    /// <summary>Only the hips of a thrown driver are pushed, and they have to take the rest along.</summary>
    private const float ThrowFactor = 3f;

    /// <summary>Template of the object that takes hits for the player in the seat.</summary>
    public SceneObject? DriverStatusPrefab;

    /// <summary>Layers that block a vehicle's door.</summary>
    public LayerMask BlockedLayerMask;

    /// <summary>Raised with true after every entry and with false after every exit.</summary>
    public PlayerGetInOutVehicle? PlayerGetInOutVehicleEvent;

    private readonly SteeringFilter velocityFilter = new();
    private float MoveToCarTimer;
    private Routine? jumpOut;

    public delegate void PlayerGetInOutVehicle(bool isIn);

    /// <summary>The player is walking to a vehicle's door by himself.</summary>
    public bool MoveToCar { get; private set; }

    /// <summary>The door that he walks to.</summary>
    public Transform? CarToMove { get; private set; }

    public DriverStatus? InitiatedDriverStatus { get; private set; }

    public void StartWalkToDoor(Transform door)
    {
        // The walk is made on foot: a flyer at ground level would only hover where he is.
        if (IsFlying)
        {
            Land();
        }
        MoveToCar = true;
        CarToMove = door;
    }

    /// <summary>Hands the body over to a vehicle (<paramref name="isInOut"/> true) or takes it back.</summary>
    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash = false)
    {
        var onFoot = !isInOut;
        Motor.Enabled = onFoot;
        MainCollider?.Enabled = onFoot;
        dontGoThroughThings.Enabled = onFoot;
        CharacterSensor.SceneObject.SetActive(onFoot);
        if (!IsTransformer)
        {
            MainRigidbody.IsKinematic = isInOut;
        }
        if (isInOut)
        {
            GetIn(vehicle, force);
        }
        else
        {
            GetOut(vehicle, force, crash);
        }
        PlayerGetInOutVehicleEvent?.Invoke(isInOut);
    }

    public void JumpOutFromVehicle(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool lookOnVehicleFirst,
        bool jumpInAir,
        bool revertYRotateOnFinish,
        DrivableVehicle vehicle
    )
    {
        if (!IsTransformer && SceneObject.ActiveInHierarchy)
        {
            CancelJumpOut();
            var jump = new JumpOut(
                canWakeUp,
                animationTimeLength,
                isReplaceOnRagdoll,
                jumpInAir,
                revertYRotateOnFinish
            );
            jumpOut = StartRoutine(JumpOutRoutine(vehicle, jump));
        }
        vehicle.ResetDriver();
    }

    /// <summary>
    /// Ends at once a get-out that still holds him to the vehicle, as its animation would have. A vehicle that goes back
    /// to its pool first would take him along, switched off.
    /// </summary>
    public void LetGoOf(DrivableVehicle vehicle)
    {
        if (!IsAboard(vehicle))
        {
            return;
        }
        Motor.ExitAnimEnd();
        if (IsAboard(vehicle))
        {
            CancelJumpOut();
            StepOutOfVehicle();
        }
    }

    /// <summary>Seats the object that takes hits for the player, or puts it away.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime = 0f)
    {
        if (isGettingIn)
        {
            SeatDriverStatus(vehicle, delayedActivateTime);
        }
        else if (InitiatedDriverStatus.Exists())
        {
            PoolManager.Instance.ReturnToPool(InitiatedDriverStatus.SceneObject);
        }
    }

    private void WalkToDoor(Vector2 moveInput)
    {
        if (Interactions.LastDrivableVehicle.OrNull() is not { } vehicle || !CarToMove.Exists())
        {
            StopWalking();
            return;
        }
        MoveToCarTimer = vehicle.Speed() > BlocketMoveToCarSpeed ? 0f : MoveToCarTimer + Clock.Delta;
        if (MoveToCarTimer >= MoveToCarTimeout && vehicle.IsAbleToEnter())
        {
            ArriveAtDoor();
        }
        else if (
            moveInput != Vector2.Zero
            || Vector3.Distance(Transform.Position, vehicle.Transform.Position) > RangeToStop
        )
        {
            StopWalking();
        }
        else if (agent is not null)
        {
            SteerToDoor(agent, vehicle, CarToMove.Position);
        }
    }

    private void SteerToDoor(NavAgent navigator, DrivableVehicle vehicle, Vector3 door)
    {
        navigator.Enabled = true;
        navigator.SetDestination(door);
        var next = navigator.HasPath ? navigator.SteeringTarget : door;
        move = SmoothVelocityVector((next - Transform.Position).Normalized());
        if (
            Vector3.DistanceSquared(Transform.Position, door) <= DistanceForDoor
            && vehicle.IsAbleToEnter()
            && !vehicle.IsDoorBlockedOffset(BlockedLayerMask, Transform, out _)
        )
        {
            ArriveAtDoor();
        }
    }

    private Vector3 SmoothVelocityVector(Vector3 direction) => velocityFilter.Smooth(direction);

    private void ArriveAtDoor()
    {
        StopWalking();
        Interactions.InteractionWithVehicle();
    }

    private void StopWalking()
    {
        MoveToCar = false;
        move = Vector3.Zero;
        agent?.Enabled = false;
    }

    private void GetIn(DrivableVehicle vehicle, bool force)
    {
        Enabled = false;

        // The sensor goes off with the player, but it is what drowns a seated driver.
        Motor.SurfaceSensor.Enabled = true;
        StopSprintShake();
        ArmFists();
        vehicle.GetVehicleStatus().Faction = Faction.Player;
        if (MoveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation())
        {
            EnterToVehicleInstantly(vehicle);
            MoveToCarTimer = 0f;
        }
        else
        {
            PlayDoorAnimation(vehicle, isGettingIn: true, force, Vector3.Zero);
        }
    }

    private void GetOut(DrivableVehicle vehicle, bool force, bool crash)
    {
        Motor.MainAnimator.Enabled = true;
        var blocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, Transform, out var offset);

        // A free door gives no offset, because the animation steps out of it; a crash has no animation.
        if (crash && offset == Vector3.Zero)
        {
            offset = -vehicle.Transform.Right * vehicle.ExitLeftMinDistance;
        }
        if (blocked || crash || !vehicle.HasExitAnimation())
        {
            ForcedOutOfTheVehicle(offset, vehicle);
        }
        else
        {
            PlayDoorAnimation(vehicle, isGettingIn: false, force, offset);
        }
        vehicle.ResetDriver();
    }

    private void PlayDoorAnimation(DrivableVehicle vehicle, bool isGettingIn, bool force, Vector3 offset)
    {
        vehicle.AnimateGetInOut = true;
        ApplyOffset(offset);
        var side = vehicle.PointOnTheLeft(Transform.Position + offset);
        Motor.GetInOutVehicle((int)vehicle.GetVehicleType(), isGettingIn, force, side);
    }

    private void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        Motor.MainAnimator.Enabled = false;
        Transform.SetPose(vehicle.VehiclePoints.EnterFromPositions[0].Position, Quaternion.Identity);
        if (!vehicle.IsControlsPlayerAnimations())
        {
            Motor.SetGetInTrigger(vehicle);
            Interactions.BlendIntoSeat(1f);
        }
    }

    private void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Transform.SetParent(null);
        Motor.MainAnimator.Rebind();
        vehicle.AnimateGetInOut = false;
        Enabled = true;
        Transform.Position = vehicle.Transform.Position + offset;
    }

    private void ApplyOffset(Vector3 offset)
    {
        if (SceneObject.ActiveInHierarchy && offset != Vector3.Zero)
        {
            StartRoutine(MoveAtEndOfFrame(offset));
        }
    }

    private IEnumerator<Wait> MoveAtEndOfFrame(Vector3 offset)
    {
        yield return Wait.EndOfFrame;
        Transform.Position += offset;
    }

    private IEnumerator<Wait> JumpOutRoutine(DrivableVehicle vehicle, JumpOut jump)
    {
        Motor.Enabled = true;
        Motor.MainAnimator.Enabled = true;
        var kind = (int)vehicle.GetVehicleType();
        Motor.GetInOutVehicle(kind, isGettingIn: false, force: false, isLeft: true, jump: true, jump.InAir);
        yield return Wait.PhysicsStep;

        if (!Dead && vehicle.VehiclePoints.JumpOutPosition.OrNull() is { } point)
        {
            Transform.Position = point.Position;
        }
        Cameras.SetCameraTarget(GetHips());
        yield return Wait.Seconds(jump.Seconds);

        jumpOut = null;
        FinishJumpOut(vehicle, jump);
    }

    private void FinishJumpOut(DrivableVehicle vehicle, JumpOut jump)
    {
        StepOutOfVehicle();
        if (jump.IntoRagdoll)
        {
            ReplaceOnRagdoll(jump.CanWakeUp);
        }

        // There is no ragdoll in slow motion, even when one was asked for.
        var hips = GetRagdollHips();
        Cameras.SetCameraTarget(hips ?? Transform);
        if (hips is not null)
        {
            RagdollThrow.Throw(hips.Require<RigidBody>(), vehicle.MainRigidbody.Velocity * ThrowFactor + Vec.Up * 0.2f);
        }
        if (jump.TurnAround)
        {
            Transform.Forward = -Transform.Forward;
            cam.Forward = Transform.Forward;
        }
        dontGoThroughThings.Enabled = true;
        ResetRotation();
    }

    private void CancelJumpOut()
    {
        StopRoutine(jumpOut);
        jumpOut = null;
    }

    private bool IsAboard(DrivableVehicle vehicle)
    {
        for (var up = Transform.Parent; up is not null; up = up.Parent)
        {
            if (up == vehicle.Transform)
            {
                return true;
            }
        }
        return false;
    }

    private void StepOutOfVehicle()
    {
        Transform.SetParent(null);
        MainCollider?.Enabled = true;
        MainRigidbody.IsKinematic = false;
        Enabled = true;
        CharacterSensor.SceneObject.SetActive(true);
    }

    private void SeatDriverStatus(DrivableVehicle vehicle, float delay)
    {
        if (!DriverStatusPrefab.Exists() || PoolManager.Instance.GetFromPool(DriverStatusPrefab) is not { } seated)
        {
            return;
        }
        var status = seated.Require<DriverStatus>();
        PoolManager.Instance.AddBeforeReturnEvent(
            seated,
            _ =>
            {
                status.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
                InitiatedDriverStatus = null;
            }
        );
        seated.Transform.SetParent(vehicle.Transform);
        seated.Transform.LocalPosition = vehicle.VehicleSpecificPrefab.PlayerDriverStatusPosition;
        seated.Transform.LocalEulerAngles = vehicle.VehicleSpecificPrefab.PlayerDriverStatusRotation;
        InitiatedDriverStatus = status;
        status.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        status.Init(SceneObject, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = status;
        if (delay > 0f)
        {
            seated.SetActive(false);
            CallAfter(delay, DelayedDriverStatusActivator);
        }
    }

    private void DelayedDriverStatusActivator() => InitiatedDriverStatus.OrNull()?.SceneObject.SetActive(true);

    private readonly record struct JumpOut(
        bool CanWakeUp,
        float Seconds,
        bool IntoRagdoll,
        bool InAir,
        bool TurnAround
    );
}
