/*
 * Advances the quest when the player gets into a vehicle that passes both the model and the kind
 * test, and ignores other vehicles.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Get into a vehicle.</summary>
public sealed class StealAVehicleTask : BaseTask
{
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (vehicle.Matches(SpecificVehicleName, VehicleType))
        {
            Advance();
        }
    }
}
