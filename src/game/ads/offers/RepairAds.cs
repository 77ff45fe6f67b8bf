namespace TessarGame.GlobalComponent.HelpfulAds;

/// <summary>Repairs the vehicle that the player drove last.</summary>
public sealed class RepairAds : HelpfulAds
{
    /// <summary>The share of the vehicle's full health that is given.</summary>
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted()
    {
        if (
            PlayerInteractionsManager.Instance!.LastDrivableVehicle.OrNull()?.GetInChildren<VehicleStatus>() is
            { } status
        )
        {
            status.Repair(status.Health.Max * RepairProcent);
        }
    }
}
