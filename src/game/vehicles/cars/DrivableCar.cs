namespace TessarGame.Vehicle;

/// <summary>The root of a car: it resists rolling over, and has doors that open.</summary>
public class DrivableCar : DrivableVehicle
{
    /// <summary>Half the size of the box that must fit through the space beside a door, in metres.</summary>
    private static readonly Vector3 DoorTestHalfSize = new(0.5f);

    /// <summary>The detailed body, shown while a door opens for someone other than the player.</summary>
    private VehicleSpecific? vehicleSpecific;

    private bool whileDoorOpenLock;

    public RayWheel[] wheels { get; private set; } = [];

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void CheckLocationOnGround() => OnGround = wheels.AnyGrounded();

    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;

    public override void Drive(Player driver)
    {
        PooledParts.Return(vehicleSpecific);
        base.Drive(driver);
    }

    public override void DeInit()
    {
        PooledParts.Return(vehicleSpecific);
        base.DeInit();
    }

    /// <summary>Rolls the body towards the side whose wheels hang lowest, as an anti-roll bar does.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
        {
            return;
        }

        var centre = (VehiclePoints.CenterOfMass ?? Transform).Position;
        float imbalance = 0f;
        foreach (var wheel in wheels)
        {
            wheel.GetPose(out var hub, out _);
            var mount = wheel.Transform.Position;
            float extension = Vector3.Distance(hub, mount) / wheel.Travel;
            imbalance += extension * Vector3.Dot(centre - mount, Transform.Right);
        }
        MainRigidbody.AddLocalTorque(Vec.Forward * (imbalance * force));
    }

    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller.Exists() || vehicleSpecific.Exists() || !VehicleSpecificPrefab.Exists())
        {
            return;
        }

        vehicleSpecific = PooledParts.Mount(VehicleSpecificPrefab, Transform);
        whileDoorOpenLock = true;
        PooledParts.BeforeReturn(vehicleSpecific, OnDoorModelReturned);
        SimpleModel?.SetActive(false);

        var car = vehicleSpecific as CarSpecific;
        car?.SwingDoor(door, isGettingIn);
        StartRoutine(ReturnToPoolVehicleSpecific(car?.GetOutAnimationTime ?? 1f));
    }

    /// <summary>A free left side needs no offset: the get-out animation walks the driver clear.</summary>
    public override bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Transform driver, out Vector3 offset)
    {
        // The police test with the car itself as the driver, so its own layer is put back rather than a fixed one.
        int driverLayer = driver.SceneObject.Layer;
        driver.SceneObject.Layer = Layers.Named("Ignore Raycast");
        bool blocked = IsSideBlocked(-Transform.Right, ExitLeftMinDistance, blockedLayerMask);
        offset = blocked ? OffsetPastBlockedDoor(blockedLayerMask) : Vector3.Zero;
        driver.SceneObject.Layer = driverLayer;
        return blocked;
    }

    protected override bool IsSideBlocked(Vector3 side, float distance, LayerMask mask) =>
        Physics.BoxCast(
            DoorTestOrigin,
            DoorTestHalfSize,
            Transform.Rotation,
            side,
            out _,
            distance,
            mask,
            hitTriggers: false
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Get<SteeringWheels>() is null)
        {
            Log.Warning("Drivable car without steeringWheels");
        }
        wheels = GetAllInChildren<RayWheel>();
        if (wheels.Length == 0)
        {
            Log.Error("Drivable car without wheels");
        }
        boxSource = FindSourceBox();
    }

    private IEnumerator<Wait> ReturnToPoolVehicleSpecific(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay * 0.5f);
        whileDoorOpenLock = false;
        yield return Wait.Seconds(timeDelay * 0.5f);
        PooledParts.Return(vehicleSpecific);
    }

    private void OnDoorModelReturned(SceneObject model)
    {
        vehicleSpecific = null;
        whileDoorOpenLock = false;
        if (!controller.Exists())
        {
            SimpleModel?.SetActive(true);
        }
    }
}
