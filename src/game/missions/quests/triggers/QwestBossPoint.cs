namespace TessarGame.GlobalComponent.Qwest;

/// <summary>The zone of a boss fight, which the player must not leave.</summary>
public sealed class QwestBossPoint : QwestTrigger
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<CharacterSource>() is not null)
        {
            QwestManager.Instance.Event.PlayerLeaveZoneEvent(Transform.Position, Task);
        }
    }
}
