namespace TessarGame.GlobalComponent.Qwest;

/// <summary>
/// Builds the quest list from the tree of quest nodes under its first child. The maker may lie dormant, so that the
/// nodes never wake in the game; below it, a node counts only while it and all that hold it are active.
/// </summary>
public sealed class QwestMaker : Component
{
    /// <summary>Every root quest, each followed by its follow-ups, depth first.</summary>
    public List<Qwest> Rebuild()
    {
        List<Qwest> quests = [];
        if (GetInParents<QwestManager>(includeInactive: true) is null)
        {
            Log.Error("QwestManager not found");
        }
        else if (Transform.ChildCount == 0)
        {
            Log.Error("QwestContainer not found");
        }
        else if (Transform.Child(0).SceneObject.ActiveSelf)
        {
            AddQuestsUnder(Transform.Child(0), null, quests);
        }

        return quests;
    }

    private static void AddQuestsUnder(Transform container, Qwest? parent, List<Qwest> quests)
    {
        foreach (var child in container)
        {
            if (!child.SceneObject.ActiveSelf || !child.TryGet(out QwestNode? node))
            {
                continue;
            }

            var quest = node.ToPo();
            quest.Name = child.Name;
            quest.ParentQwest = parent;
            parent?.QwestTree.Add(quest);
            quests.Add(quest);
            AddQuestsUnder(child, quest, quests);
        }
    }
}
