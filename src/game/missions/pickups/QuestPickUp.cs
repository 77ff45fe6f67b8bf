namespace TessarGame.PickUps;

/// <summary>An item that a collect step asks for.</summary>
public sealed class QuestPickUp : PickUp
{
    /// <summary>Metres above the kill at which the item appears.</summary>
    public const float QuestItemSpawnY = 1f;

    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public override void TakePickUp()
    {
        Announce(MessageType.QuestItem, type);
        QwestManager.Instance.Event.PickedQwestItemEvent(Transform.Position, type, RelatedTask);
        base.TakePickUp();
    }

    public void DeInit() => RelatedTask = null;
}
