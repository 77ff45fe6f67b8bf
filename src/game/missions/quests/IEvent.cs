namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The things that happen in the world that quests may be waiting for.</summary>
public interface IEvent
{
    void PlayerDeadEvent();

    void NpcKilledEvent(Vector3 position, Faction npcFaction);

    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);

    void PointReachedEvent(Vector3 position, BaseTask? task);

    void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle);

    void PlayerLeaveZoneEvent(Vector3 position, BaseTask? task);

    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    void GetOutVehicleEvent(DrivableVehicle vehicle);
}
