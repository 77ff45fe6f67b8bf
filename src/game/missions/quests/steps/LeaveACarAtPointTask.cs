namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Bring a vehicle to a place and get out there.</summary>
public sealed class LeaveACarAtPointTask : VehiclePointTask
{
    /// <summary>How near the place the vehicle must be left, in metres.</summary>
    public float Range;

    /// <summary>A dialog record as JSON text, played on arrival.</summary>
    public string? AtPointDialog;

    public override void TaskStart()
    {
        base.TaskStart();
        if (IsPlayerDriving)
        {
            PlaceTarget();
        }
        else
        {
            FallBack();
        }
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        if (task == this && vehicle.IsModel(SpecificVehicleName))
        {
            StartDialog(AtPointDialog);
        }
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        if (
            Vector3.Distance(vehicle.Transform.Position, PointPosition) >= Range
            || !vehicle.Matches(SpecificVehicleName, VehicleType)
        )
        {
            FallBack();
            return;
        }

        var player = PlayerInteractionsManager.Instance.Player;
        if (!player.IsTransformer)
        {
            player.LetGoOf(vehicle);
            if (!PoolManager.Instance.ReturnToPool(vehicle))
            {
                vehicle.SceneObject.Destroy();
            }
        }

        Advance();
    }
}
