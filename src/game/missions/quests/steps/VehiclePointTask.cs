namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A step that leads a driving player to a place, and falls back when they are not driving or die.</summary>
public abstract class VehiclePointTask : PointTask
{
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;

    /// <summary>The trigger's radius, in metres.</summary>
    public float PointRadius;

    protected static bool IsPlayerDriving => PlayerInteractionsManager.Instance.IsDrivingAVehicle();

    public override void PlayerDeadEvent() => FallBack();

    protected void PlaceTarget()
    {
        PlacePoint(QwestManager.Instance.QwestVehiclePointPrefab);
        point?.SetRadius(PointRadius);
        Target = point?.Transform;
    }
}
