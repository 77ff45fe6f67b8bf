/*
 * Takes the player out of a vehicle by the get-out button, by an instant exit or by death at the
 * wheel. The button's route uses the exit for the vehicle's kind through GetInOut, or a plain one
 * when the vehicle is deep in water, then resets camera and controls, releases the vehicle and
 * marks him on foot. Death runs that same route between killing him and dropping his body.
 * LastDrivableVehicle stays set throughout, because steps after the release still read it.
 */
namespace TessarGame.Character;

using TessarGame.MiniMap;

// Leaving a vehicle, alive or dead.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>
    /// Set only while DieInCar runs. It turns away the nested call from Player.Die and makes
    /// JumpOut do nothing, which leaves the body to DropBody.
    /// </summary>
    private bool dyingInVehicle;

    public bool IsPossibleGetOut() => LastDrivableVehicle.Exists() && inVehicle && !IsTakingSeat;

    /// <summary>What the get-out button does. <paramref name="isRaggdol"/> is for a rider who is being thrown.</summary>
    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (!IsPossibleGetOut())
        {
            return;
        }
        if (Vehicle.DeepInWater)
        {
            LeaveSunkenVehicle();
        }
        else
        {
            GetInOut(isIn: false, isRaggdol);
        }
        var cameras = CameraManager.Instance;
        cameras.SetMode(cameras.ActivateModeOnStart);
        cameras.SetCameraConfigMode("Default");
        if (!isRaggdol)
        {
            cameras.SetCameraTarget(Player.Transform);
        }
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        ReleaseVehicle();
        if (Vehicle.IsAbleToEnter())
        {
            SwitchInOutVehicleButtons(vehicleIn: true, vehicleOut: false, wait: true);
        }
        MarkOnFoot();
        Player.ResetRotation();
    }

    /// <summary>Leaves the vehicle that the player is attached to, without an animation.</summary>
    public void InstantExitVehicle(bool isTransformer = false)
    {
        LastDrivableVehicle = Player.Transform.Parent?.Get<DrivableVehicle>() ?? LastDrivableVehicle;
        Vehicle.controller?.StopVehicle(true);
        Player.Transform.SetParent(null);
        StepOut();
        Player.ResetRotation();
        CameraManager.Instance.SetMode(CameraManager.Instance.ActivateModeOnStart);
        CameraManager.Instance.SetCameraTarget(Player.Transform);
        Controls.SetControlsByType(ControlsType.Character);
        ReleaseVehicle();
        MarkOnFoot();
    }

    public void DieInCar()
    {
        // The player's own death calls back into here.
        if (!inVehicle || dyingInVehicle)
        {
            return;
        }
        dyingInVehicle = true;
        // Both signs of taking a seat must be cleared before GetOutFromVehicle, which returns at
        // once while either is set.
        StopSeatBlend();
        MovePlayerToVehicle = false;
        KillPlayer();
        GetOutFromVehicle();
        DropBody();
        CameraManager.Instance.SetMode(CameraManager.Instance.CameraModeOnDead);
        MarkOnFoot();
        dyingInVehicle = false;
        PlayerDieManager.Instance.OnPlayerDie();
    }

    /// <summary>The blow that ends him here is a formality; the one before it decides where he wakes up.</summary>
    private void KillPlayer()
    {
        // ChangeRessurectInfo reads both after the fade, so they are kept across Die and put back.
        // With a police hit last, he still wakes at the police station for the default 1000, not
        // at the hospital for 500.
        var (killer, cause) = (Player.LastHitOwner, Player.LastDamageType);
        Player.Die();
        (Player.LastHitOwner, Player.LastDamageType) = (killer, cause);
    }

    private void LeaveSunkenVehicle()
    {
        if (IsVehicleOfKind(VehicleType.Bicycle))
        {
            SwitchSkeletons(on: false, isAnimatorRebind: true);
        }
        Player.Transform.SetParent(null);
        ReattachHips();
        // GetInOutTank hides the model on entry, and this route skips the call that would show it
        // again.
        Player.rootModel.SetActive(true);
        StepOut(crash: true);
    }

    private void ReleaseVehicle()
    {
        SwitchRadio(on: false);
        MiniMap.InstanceOrNull?.ResetTarget();
        Vehicle.GetOut();
        Player.ProceedDriverStatus(Vehicle, isGettingIn: false);
    }

    private void DropBody()
    {
        // A tank or a mech has no case here, so no body is dropped from it.
        switch (Vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                Player.JumpOutFromVehicle(false, JumpOutFromCarAnimationLenght, true, false, false, false, Vehicle);
                break;
            case VehicleType.Motorbike or VehicleType.Copter or VehicleType.Bicycle:
                Player.Transform.SetParent(null);
                Player.ReplaceOnRagdoll(canWakeUp: false);
                break;
        }
    }
}
