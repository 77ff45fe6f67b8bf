/*
 * Holds the vehicle tests shared by the quest steps, in which VehicleList.None and VehicleType.Any
 * act as wildcards, so a step with both accepts every vehicle.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Tests a vehicle against what a step asks for.</summary>
internal static class VehicleMatch
{
    public static bool IsModel(this DrivableVehicle vehicle, VehicleList model) =>
        model == VehicleList.None || vehicle.VehicleSpecificPrefab.Name == model;

    public static bool Matches(this DrivableVehicle vehicle, VehicleList model, VehicleType kind) =>
        vehicle.IsModel(model) && (kind == VehicleType.Any || vehicle.GetVehicleType() == kind);
}
