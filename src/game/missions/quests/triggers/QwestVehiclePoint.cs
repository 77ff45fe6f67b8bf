/*
 * Reports a reached place to the quest events with the vehicle last driven, provided that a
 * character's collider enters while the player is driving; the trigger stays in place afterwards.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A place to reach in a vehicle.</summary>
public sealed class QwestVehiclePoint : QwestTrigger
{
    protected override void OnTriggerEnter(Collider other)
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (
            other.Get<CharacterSource>() is not null
            && interactions.IsDrivingAVehicle()
            && interactions.LastDrivableVehicle is { } vehicle
        )
        {
            QwestManager.Instance.Event.PointReachedByVehicleEvent(Transform.Position, Task, vehicle);
        }
    }
}
