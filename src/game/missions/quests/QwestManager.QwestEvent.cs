/*
 * Passes world events on to quest steps. The interface methods wrap their arguments in a call on a
 * step and give it to Tell, which picks the receivers. QwestManager.IsListening decides who hears,
 * so during a timed quest only that quest's step is told.
 */
namespace TessarGame.GlobalComponent.Qwest;

public sealed partial class QwestManager
{
    /// <summary>Hands each event to the running step of every quest that is listening.</summary>
    public sealed class QwestEvent(QwestManager manager) : IEvent
    {
        public void PlayerDeadEvent() => Tell(step => step.PlayerDeadEvent());

        public void NpcKilledEvent(Vector3 position, Faction npcFaction) =>
            Tell(step => step.NpcKilledEvent(position, npcFaction));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            Tell(step => step.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask? task) =>
            Tell(step => step.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) =>
            Tell(step => step.PointReachedByVehicleEvent(position, task, vehicle));

        public void PlayerLeaveZoneEvent(Vector3 position, BaseTask? task) =>
            Tell(step => step.PlayerLeaveZoneEvent(position, task));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) => Tell(step => step.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) => Tell(step => step.GetOutVehicleEvent(vehicle));

        // A copy of the list is walked, since a step may end its quest.
        private void Tell(Action<IEvent> report)
        {
            foreach (var quest in manager.ActiveQwests.ToArray())
            {
                // Asked again for each quest, because an earlier step's reaction may have ended
                // this one or changed the timed quest. With two quests in the copy, if the first
                // reaction retires the second, the second is skipped. A quest started during the
                // walk is not in the copy and misses this event.
                if (manager.IsListening(quest) && quest.GetCurrentTask() is { } step)
                {
                    report(step);
                }
            }
        }
    }
}
