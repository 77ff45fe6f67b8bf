namespace TessarGame.Vehicle;

/// <summary>The trigger round a rider's body: whatever enters it knocks the rider off.</summary>
public sealed class BikeTrigger : Component
{
    private static int sensorLayerNumber = -1;

    private VehicleController? controller;

    public void Init() => controller = Transform.Parent?.Get<DrivableVehicle>()?.controller;

    /// <summary>Switches the trigger on for the ride that has just begun.</summary>
    public void Arm()
    {
        SceneObject.SetActive(true);
        Init();
    }

    protected override void OnCreate()
    {
        if (sensorLayerNumber < 0)
        {
            sensorLayerNumber = Layers.Named("CollisionSensor");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == sensorLayerNumber || other.GetInParents<Player>() is not null)
        {
            return;
        }
        if (PlayerInteractionsManager.Instance.inVehicle && controller is { IsRunning: true })
        {
            controller.DropFrom();
        }
    }
}
