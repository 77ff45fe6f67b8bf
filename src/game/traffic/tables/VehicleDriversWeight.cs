namespace TessarGame.Traffic;

/// <summary>Who may sit at the wheel of each traffic vehicle.</summary>
public sealed class VehicleDriversWeight : Component
{
    /// <summary>Drives the vehicles that have no table of their own.</summary>
    public DummyDriver DefaultDriver = null!;

    public VehicleDistribution[] VehicleDistributions = [];

    /// <summary>Draws the template of a driver for a vehicle template.</summary>
    public DummyDriver GetVehicleDriver(DrivableVehicle vehicle)
    {
        var table = Array.Find(VehicleDistributions, entry => entry.Vehicle == vehicle)?.Distribution;
        if (table?.GetRandomPrefab()?.Get<DummyDriver>() is { } driver)
        {
            return driver;
        }

        Log.Info($"Driver for '{vehicle.SceneObject.Name}' not find");
        return DefaultDriver;
    }

    /// <summary>The drivers of one vehicle template.</summary>
    public sealed class VehicleDistribution
    {
        public DrivableVehicle Vehicle = null!;
        public PrefabDistribution Distribution = new();
    }
}
