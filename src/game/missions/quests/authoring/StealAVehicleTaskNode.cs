/*
 * Builds a StealAVehicleTask from the vehicle name and type, which by default are None and Any.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="StealAVehicleTask"/>.</summary>
public sealed class StealAVehicleTaskNode : TaskNode
{
    public VehicleList VehicleName = VehicleList.None;
    public VehicleType VehicleType = VehicleType.Any;

    public override BaseTask ToPo() =>
        WithCommonFields(new StealAVehicleTask { SpecificVehicleName = VehicleName, VehicleType = VehicleType });
}
