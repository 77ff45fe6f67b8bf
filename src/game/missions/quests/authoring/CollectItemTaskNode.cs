/*
 * Copies the count, pickup type and faction into a new CollectItemsTask, while WithCommonFields
 * fills in the text, dialog and extra time that all steps share.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="CollectItemsTask"/>.</summary>
public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;

    public override BaseTask ToPo() =>
        WithCommonFields(
            new CollectItemsTask
            {
                InitialCountToCollect = ItemCount,
                PickupType = QwestPickupType,
                TargetFaction = TagetFaction,
            }
        );
}
