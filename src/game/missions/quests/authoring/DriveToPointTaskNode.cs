/*
 * Builds a step with a destination and a vehicle condition, drawn in debug view at the same radius
 * as its trigger.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="DriveToPointTask"/>.</summary>
public class DriveToPointTaskNode : PointTaskNode
{
    public VehicleList VehicleName = VehicleList.None;

    /// <summary>The trigger's radius, in metres.</summary>
    public float PointRadius = 2f;
    public VehicleType VehicleType = VehicleType.Any;

    protected override float MarkerRadius => PointRadius;

    public override BaseTask ToPo() => WithDestination(new DriveToPointTask());

    /// <summary>
    /// Takes the task from the caller, so that LeaveACarAtPointTaskNode can pass its own kind and
    /// still get these fields.
    /// </summary>
    protected BaseTask WithDestination(VehiclePointTask task)
    {
        task.PointPosition = Point;
        task.PointRadius = PointRadius;
        task.SpecificVehicleName = VehicleName;
        task.VehicleType = VehicleType;
        return WithCommonFields(task);
    }
}
