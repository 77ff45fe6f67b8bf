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
        if (TableFor(vehicle)?.GetRandomPrefab()?.Get<DummyDriver>() is { } driver)
        {
            return driver;
        }

        Log.Info($"Driver for '{vehicle.SceneObject.Name}' not find");
        return DefaultDriver;
    }

    private PrefabDistribution? TableFor(DrivableVehicle vehicle)
    {
        foreach (var entry in VehicleDistributions)
        {
            if (entry.Vehicle == vehicle)
            {
                return entry.Distribution;
            }
        }
        return null;
    }

    /// <summary>The drivers of one vehicle template.</summary>
    public sealed class VehicleDistribution
    {
        public DrivableVehicle Vehicle = null!;
        public PrefabDistribution Distribution = new();
    }
}
