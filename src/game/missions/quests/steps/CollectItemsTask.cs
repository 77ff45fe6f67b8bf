/*
 * Drops a quest item where a member of the target faction dies, and advances the quest once enough
 * have been picked up. Each kill takes an item from the pool and ties it to this step through
 * RelatedTask, which the pick-up event is then checked against. Starting the step or the player's
 * death sets the count back to zero.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Kill members of a faction and pick up what they drop.</summary>
public sealed class CollectItemsTask : BaseTask
{
    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;

    private int itemsCollected;

    public override void TaskStart()
    {
        base.TaskStart();
        itemsCollected = 0;
    }

    public override string TaskStatus() => $"{TaskText}\nItem collected {itemsCollected}/{InitialCountToCollect}";

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction)
    {
        var manager = QwestManager.Instance;
        if (
            npcFaction != TargetFaction
            || Array.Find(manager.questPickUps, template => template.type == PickupType) is not { } template
        )
        {
            return;
        }

        var scatter = Rng.InsideCircle;
        // The scatter is flat: its Y goes to the world's Z, while the height comes from
        // QuestItemSpawnY alone.
        var place = position + new Vector3(scatter.X, QuestPickUp.QuestItemSpawnY, scatter.Y);
        if (PoolManager.Instance.GetFromPool(template, place, Quaternion.Identity) is { } item)
        {
            PoolManager.Instance.AddBeforeReturnEvent(item.SceneObject, _ => item.DeInit());
            item.Transform.SetParent(manager.Transform);
            item.RelatedTask = this;
        }
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The count rises only if both tests before it pass; with 3 wanted, the third item takes
        // it from 2 to 3.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
        {
            Advance();
        }
    }

    public override void PlayerDeadEvent() => itemsCollected = 0;
}
