/*
 * Holds the steps of entry and exit that differ by kind of vehicle; GetInOut picks the method from
 * the vehicle's type. Entering a car, a two-wheeler or a helicopter only starts a walk to the
 * door, while a tank or a mech goes straight to InteractionWithVehicle. Leaving ends in StepOut,
 * or in JumpOut for a fast car or motorbike and for a helicopter in the air. All of it works on
 * LastDrivableVehicle, which must be set before any call.
 */
namespace TessarGame.Character;

// How each kind of vehicle is entered and left.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>From this speed, in metres per second, the player jumps out of a car.</summary>
    private const float DropFromSpeedCar = 15f;

    /// <summary>From this speed, in metres per second, he jumps off a motorbike.</summary>
    private const float DropFromSpeedMoto = 7f;

    /// <summary>From this speed, in metres per second, that jump ends in a ragdoll.</summary>
    private const float DropFromSpeedFastMoto = 20f;

    /// <summary>Lengths of the jump-out animations, in seconds.</summary>
    private const float JumpOutFromCarAnimationLenght = 1.05f,
        JumpOutFromMotoAnimationLenght = 0.2f,
        JumpOutFromHelicopterAnimationLenght = 2.7f;

    private DrivableVehicle Vehicle => LastDrivableVehicle!;

    private float VehicleSpeed => Vehicle.MainRigidbody.Velocity.Length();

    public void GetInOutCar(bool isIn)
    {
        if (isIn)
        {
            Player.StartWalkToDoor(NearestDoor());
            return;
        }
        ReattachHips();
        if (VehicleSpeed >= DropFromSpeedCar)
        {
            JumpOut(JumpOutFromCarAnimationLenght, intoRagdoll: true);
            return;
        }
        var controller = Vehicle.controller.OrNull();
        // Only a plain yes from the controller makes this a normal exit. Without a controller the
        // test is null != true, so crash is true. The question is put before StopVehicle changes
        // the vehicle's state.
        var crash = controller?.EnabledToExit() != true;
        controller?.StopVehicle(true);
        StepOut(crash);
        Player.ResetRotation();
    }

    public void GetInOutMoto(bool isIn, bool isRagdoll = false)
    {
        if (isIn)
        {
            Vehicle.MainRigidbody.Velocity = Vector3.Zero;
            MountTwoWheeler();
            return;
        }
        ReattachHips();
        Player.ResetRotation();
        // At 5 m/s he steps off, at 10 he jumps without a ragdoll, and at 25 the jump ends in one.
        // A rider who is being thrown takes the step-out path at any speed.
        if (VehicleSpeed >= DropFromSpeedMoto && !isRagdoll)
        {
            Player.Transform.SetParent(null);
            JumpOut(JumpOutFromMotoAnimationLenght, intoRagdoll: VehicleSpeed >= DropFromSpeedFastMoto);
            // Lifts the roll lock that MountTwoWheeler set, so the motorbike can tip over once its
            // rider has jumped.
            Vehicle.MainRigidbody.Frozen = FrozenAxes.None;
            return;
        }
        Vehicle.StopVehicle();
        StepOut();
    }

    public void GetInOutBike(bool isIn)
    {
        if (isIn)
        {
            MountTwoWheeler();
            return;
        }
        ReattachHips();
        // Takes the player's skeleton back from the bicycle's animator before StepOut, so that his
        // own animator has its bones again.
        SwitchSkeletons(on: false, isAnimatorRebind: true);
        StepOut();
    }

    public void GetInOutTank(bool isIn)
    {
        // The model is hidden while he is inside and shown again on the way out, before anything
        // else happens.
        Player.rootModel.SetActive(!isIn);
        if (isIn)
        {
            InteractionWithVehicle();
            return;
        }
        ReattachHips();
        StepOut();
    }

    public void GetInOutHelicopter(bool isIn)
    {
        if (isIn)
        {
            LevelVehicle();
            Player.StartWalkToDoor(NearestDoor());
            return;
        }
        ReattachHips();
        if (((DrivableHelicopter)Vehicle).IsGrounded)
        {
            StepOut();
        }
        else
        {
            JumpOut(JumpOutFromHelicopterAnimationLenght, intoRagdoll: false, inAir: true);
        }
    }

    public void GetInOutMech(bool isIn)
    {
        GetInOutTank(isIn);
        if (!isIn)
        {
            CameraManager.Instance.SetCameraConfigMode("Default");
        }
    }

    private void GetInOut(bool isIn, bool isRagdoll)
    {
        // A type without a case does nothing here, but GetOutFromVehicle still goes on to release
        // the vehicle.
        switch (Vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                GetInOutCar(isIn);
                break;
            case VehicleType.Motorbike:
                GetInOutMoto(isIn, isRagdoll);
                break;
            case VehicleType.Bicycle:
                GetInOutBike(isIn);
                break;
            case VehicleType.Tank:
                GetInOutTank(isIn);
                break;
            case VehicleType.Copter:
                GetInOutHelicopter(isIn);
                break;
            case VehicleType.Mech:
                GetInOutMech(isIn);
                break;
        }
    }

    private void MountTwoWheeler()
    {
        // Levelled before the lock, so the roll is held at 0 and not at the angle at which the
        // vehicle was leaning.
        LevelVehicle();
        Vehicle.MainRigidbody.Frozen = FrozenAxes.RotationZ;
        Player.StartWalkToDoor(NearestDoor());
    }

    private void LevelVehicle() => Vehicle.Transform.EulerAngles = Vehicle.Transform.EulerAngles.WithZ(0f);

    private void ReattachHips()
    {
        if (!Player.IsTransformer)
        {
            CharacterHips.SetParent(SkeletonOfCharacter);
        }
    }

    private void StepOut(bool crash = false) => Player.GetInOutVehicle(isInOut: false, force: false, Vehicle, crash);

    /// <summary>A jump from which the player gets up again, so a dying driver does not make it.</summary>
    private void JumpOut(float seconds, bool intoRagdoll, bool inAir = false)
    {
        // Dying in a car at 20 m/s reaches this point and makes no jump; DropBody throws the body
        // out afterwards.
        if (!dyingInVehicle)
        {
            Player.JumpOutFromVehicle(true, seconds, intoRagdoll, false, inAir, revertYRotateOnFinish: inAir, Vehicle);
        }
    }
}
