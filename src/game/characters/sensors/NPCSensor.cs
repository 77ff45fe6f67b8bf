/*
 * Feeds a SmartHumanoidController with targets as colliders enter its trigger, and withdraws hit
 * entities as they leave. A collider is checked separately for a hit entity and for a vehicle, and
 * a vehicle can contribute both through its driver and in its own right. Both callbacks do nothing
 * without an initialised controller.
 */
namespace TessarGame.Character;

/// <summary>A smart NPC's sight: whatever enters this trigger becomes a possible target.</summary>
public sealed class NPCSensor : Component
{
    public bool DebugLog;
    public SmartHumanoidController? SmartNpcController;

    /// <summary>
    /// Contacts that come before the controller is initialised are dropped, not queued for later.
    /// </summary>
    private SmartHumanoidController? Brain => SmartNpcController.OrNull() is { IsInited: true } brain ? brain : null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Brain is not { } brain)
        {
            return;
        }
        if (other.GetInParents<HitEntity>() is { } entity)
        {
            brain.AddTarget(entity, toSecondary: false);
        }
        if (other.GetInParents<DrivableVehicle>() is { } vehicle)
        {
            NoticeDriver(brain, vehicle);
            NoticeVehicle(brain, vehicle);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Brain is not { } brain || other.GetInParents<HitEntity>() is not { } entity)
        {
            return;
        }
        brain.RemoveTarget(entity);
        if (DebugLog)
        {
            Log.Info(entity.SceneObject.Name);
        }
    }

    private static void NoticeVehicle(SmartHumanoidController brain, DrivableVehicle vehicle)
    {
        if (!brain.VehiclesAsTargets)
        {
            return;
        }
        // The status is what gets targeted, so a vehicle without one is only logged.
        if (vehicle.GetVehicleStatus() is { } status)
        {
            brain.AddTarget(status, toSecondary: true);
        }
        else
        {
            Log.Info("Какая-то херь");
        }
    }

    private void NoticeDriver(SmartHumanoidController brain, DrivableVehicle vehicle)
    {
        if (vehicle.CurrentDriver.OrNull() is not { } driver)
        {
            return;
        }
        // A vulnerable driver is added himself, as a secondary target; otherwise the vehicle's
        // status takes his place and is not secondary.
        if (vehicle.DriverIsVulnerable)
        {
            brain.AddTarget(driver, toSecondary: true);
        }
        else
        {
            brain.AddTarget(vehicle.GetVehicleStatus(), toSecondary: false);
        }
        if (DebugLog)
        {
            Log.Info($"Добавил водилу {driver.SceneObject.Name}");
        }
    }
}
