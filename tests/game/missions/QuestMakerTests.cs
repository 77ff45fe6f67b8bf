/*
 * Checks how QwestMaker turns a tree of scene objects into a flat list of linked quests. Nodes
 * builds the tree with the help of Quest, and Rebuild reads it. Nesting in the scene becomes the
 * link between a quest and its follow-ups.
 */
namespace Tessar.Tests.Game;

using TessarGame.GlobalComponent.Qwest;

public sealed class QuestMakerTests
{
    [Fact]
    public void TheListHoldsEachActiveQuestBeforeItsFollowUpsAndAPlainStepKeepsNoText()
    {
        // Assigned while Playthrough.Of builds the scene, so it is set before the first use below.
        QwestMaker maker = null!;
        using var play = Playthrough.Of(scene => maker = Nodes(scene, containerActive: true));

        var quests = maker.Rebuild();

        // The order is depth first: a quest, then its follow-ups, then its next sibling. Off is
        // missing, and so is the active UnderOff below it.
        Assert.Equal(["Root", "Middle", "Last", "Next"], quests.Select(quest => quest.Name));
        var (root, middle, last) = (quests[0], quests[1], quests[2]);
        // The middle entry is the plain TaskNode, whose text "Wait" is dropped while the step
        // stays. Steps of Middle and Last do not appear here.
        Assert.Equal(["Root", null, "Go there"], root.TasksList.Select(step => step.TaskText));
        Assert.Equal((middle, root), (last.ParentQwest, middle.ParentQwest));
        Assert.Equal([last], middle.QwestTree);
        Assert.Null(quests[3].ParentQwest);
    }

    [Fact]
    public void AnInactiveContainerHoldsNoQuests()
    {
        QwestMaker maker = null!;
        using var play = Playthrough.Of(scene => maker = Nodes(scene, containerActive: false));

        Assert.Empty(maker.Rebuild());
    }

    /// <summary>Root, with a plain and a point step, Middle under it and Last under that, an inactive quest, and Next.</summary>
    private static QwestMaker Nodes(SceneBuilder scene, bool containerActive)
    {
        // The authoring root is inactive in both tests, so it is the container's own state that
        // decides whether quests are found.
        var authoring = QuestRig.Place(scene).SceneObject.AddChild("Authoring").Inactive();
        var container = authoring.AddChild("Quests");
        if (!containerActive)
        {
            container.Inactive();
        }

        var root = Quest(container, "Root");
        root.AddChild("Wait").Add(new TaskNode { TaskText = "Wait" });
        root.AddChild("Go").Add(new ReachPointTaskNode { TaskText = "Go there" });
        var middle = Quest(root, "Middle");
        Quest(middle, "Last");
        Quest(Quest(container, "Off").Inactive(), "UnderOff");
        Quest(container, "Next");
        return authoring.Add<QwestMaker>();
    }

    private static SceneObject Quest(SceneObject parent, string name)
    {
        var node = parent.AddChild(name);
        node.Add(new QwestNode { QwestTitle = name });
        // The quest's own step is added before other children, which is why its title comes first
        // in the task list.
        node.AddChild($"{name}Step").Add(new ReachPointTaskNode { TaskText = name });
        return node;
    }
}
