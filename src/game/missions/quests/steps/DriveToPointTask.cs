/*
 * Places a vehicle target if the player is already driving, advances when a matching vehicle
 * reaches it, and falls back as soon as the player gets out.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Reach a place in a vehicle.</summary>
public sealed class DriveToPointTask : VehiclePointTask
{
    public override void TaskStart()
    {
        if (!IsPlayerDriving)
        {
            FallBack();
            return;
        }

        base.TaskStart();
        PlaceTarget();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        // Another step's trigger or the wrong vehicle changes nothing, and the step goes on.
        if (task == this && vehicle.Matches(SpecificVehicleName, VehicleType))
        {
            Advance();
        }
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => FallBack();
}
