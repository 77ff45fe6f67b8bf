namespace TessarGame.Vehicle;

// Getting in and out: the player's controller, the dummy driver and the doors.
public partial class DrivableVehicle
{
    /// <summary>Where the tests for a blocked door start: halfway up the model.</summary>
    protected Vector3 DoorTestOrigin => Transform.Position + Transform.Up * (VehicleSpecificPrefab.MaxHeight * 0.5f);

    private static IEvent? Quests => QwestManager.IsInScene ? QwestManager.Instance.Event : null;

    public virtual bool IsAbleToEnter() => MainRigidbody.Velocity.Length() < MaxSpeedToEnter;

    /// <summary>True for a point on the vehicle's right, which is the left of someone who faces its nose.</summary>
    public virtual bool PointOnTheLeft(Vector3 pointPosition) =>
        Vector3.Distance(Transform.Position + Transform.Right, pointPosition)
        < Vector3.Distance(Transform.Position - Transform.Right, pointPosition);

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    /// <summary>Tells whether the left door is blocked, and how far from the vehicle the driver can come out.</summary>
    public virtual bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Transform driver, out Vector3 offset)
    {
        if (!IsSideBlocked(-Transform.Right, ExitLeftMinDistance, blockedLayerMask))
        {
            offset = -Transform.Right * ExitLeftMinDistance;
            return false;
        }

        offset = OffsetPastBlockedDoor(blockedLayerMask);
        return true;
    }

    public void ResetDriver() => CurrentDriver = null;

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (!driver.Exists())
        {
            return;
        }

        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        PooledParts.BeforeReturn(driver, _ => ForgetDummyDriver(driver));
    }

    /// <summary>Hands the vehicle to the player, with a driving controller from the pool.</summary>
    public virtual void Drive(Player driver)
    {
        if (!VehicleControllerPrefab.Exists() || controller.Exists())
        {
            return;
        }

        FinishGetOut();
        ChangeSubstrate(false);
        if (vehStatus is null)
        {
            GetVehicleStatus().Initialization(true);
        }
        GetVehicleStatus().SetCameraIgnoreCollision();
        MainRigidbody.Velocity = Vector3.Zero;

        controller = PooledParts.Mount(VehicleControllerPrefab, Transform).Require<VehicleController>();
        PooledParts.BeforeReturn(controller, _ => SimpleModel?.SetActive(true));
        controller.Init(this);
        SimpleModel?.SetActive(false);

        PooledParts.Return(GetInChildren<TrafficDriver>());
        // Left aboard, a chaser would wrestle the player for the wheel, or stand up as a robot with him inside.
        PooledParts.Return(GetInChildren<Autopilot>());
        RemoveObstacle();
        Quests?.GetIntoVehicleEvent(this);
        AnimateGetInOut = true;
    }

    /// <summary>Lets go of the player. The controller may stay on until the door has closed.</summary>
    public virtual void GetOut()
    {
        CurrentDriver = null;
        if (controller.Exists())
        {
            oldController = controller;
            controller.DeInit(OnControllerReleased);
            controller = null;
        }
        GetVehicleStatus().RemoveCameraIgnoreCollision();
    }

    /// <summary>Completes at once a get-out that still waits for its door.</summary>
    public void FinishGetOut() => oldController.OrNull()?.FinishDeInit();

    protected virtual bool IsSideBlocked(Vector3 side, float distance, LayerMask mask) =>
        Physics.Raycast(DoorTestOrigin, side, out _, distance, mask);

    /// <summary>The way out when the left is blocked: to the right, or failing that, up.</summary>
    protected Vector3 OffsetPastBlockedDoor(LayerMask mask) =>
        IsSideBlocked(Transform.Right, ExitRightMinDistance, mask)
            ? Vec.Up * ExitUpMinDistance
            : Transform.Right * ExitRightMinDistance;

    /// <summary>Takes a gun controller from its pool; it is torn down when it goes back.</summary>
    protected T MountGun<T>(T template)
        where T : VehicleGunController
    {
        var gun = PooledParts.Mount(template, Transform);
        PooledParts.BeforeReturn(gun, _ => gun.DeInit());
        return gun;
    }

    private void OnControllerReleased()
    {
        ChangeSubstrate(true);
        PooledParts.Return(ref oldController);
        Quests?.GetOutVehicleEvent(this);
    }

    private void ForgetDummyDriver(DummyDriver driver)
    {
        if (DummyDriver == driver)
        {
            DummyDriver = null;
        }
        if (CurrentDriver == driver.DriverStatus)
        {
            CurrentDriver = null;
        }
    }
}
