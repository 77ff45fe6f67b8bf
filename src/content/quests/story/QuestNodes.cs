/*
 * Turns the written quests into a tree of scene objects that carry quest and task components. Add
 * takes the quests in order and hangs each under the one named in its After, or under the
 * container when it has none, so a prerequisite has to arrive before whatever depends on it.
 * AddSteps then links the quest's tasks through NextTask and gives each driving task a fallback
 * through PrevTask.
 */
namespace Tessar.Content.Quests;

/// <summary>Lays the story out as authoring nodes, from which the quest list is baked.</summary>
public static class QuestNodes
{
    /// <summary>
    /// Reaches the node as 0.5, because NewNode takes off 1 for the hero's own reach, just as
    /// Step.Reach does.
    /// </summary>
    private const float StartRadius = 1.5f;

    /// <summary>Adds the nodes under the manager, and a start mark for each quest. The nodes never wake.</summary>
    public static QwestMaker Add(QwestManager manager, IEnumerable<Quest> quests)
    {
        SceneObject maker = manager.SceneObject.AddChild("Authoring").Inactive();
        SceneObject container = maker.AddChild("Quests");
        SceneObject marks = manager.SceneObject.AddChild("StartMarks");
        manager.MapMarksListTransform = marks.Transform;

        // Nodes laid out so far, by quest name. An After that is misspelt, or names a quest
        // further down the sequence, makes the look-up throw a KeyNotFoundException.
        Dictionary<string, SceneObject> nodes = [];
        foreach (Quest quest in quests)
        {
            SceneObject node = (quest.After is null ? container : nodes[quest.After]).AddChild(quest.Name);
            node.Transform.Position = quest.Start;
            node.Add(NewNode(quest)).MMMark = marks
                .AddChild(quest.Name)
                .Inactive()
                .OnMap(Icons.Quest, Palette.Yellow, isGoal: true);
            AddSteps(node, quest);
            nodes[quest.Name] = node;
        }

        return maker.Add<QwestMaker>();
    }

    private static QwestNode NewNode(Quest quest) =>
        new()
        {
            QwestTitle = quest.Title,
            MoneyReward = quest.Money,
            GunReward = quest.Gun,
            RelationRewards =
            [
                .. quest.Respect.Select(reward => new FactionRelationReward
                {
                    Faction = reward.Faction,
                    ChangeRelationValue = reward.Change,
                }),
            ],
            ShowQwestCompletePanel = true,
            TimerValue = quest.Seconds,
            StartDialog = DialogText(quest.Name, quest.Opening),
            AdditionalPointRadius = StartRadius - 1f,
        };

    private static void AddSteps(SceneObject parent, Quest quest)
    {
        // Holds the written steps but not the fallbacks, which keeps the numbering and a counter's
        // index from the end right. In PaperRound the counter finds five nodes here, and ^4 gives
        // PaperRound2, the first ride.
        List<TaskNode> chain = [];
        StealAVehicleTaskNode? theft = null;
        foreach (Step step in quest.Steps)
        {
            string name = $"{quest.Name}{chain.Count + 1}";
            TaskNode node = AddStep(parent, name, step);
            // Keeps the latest theft, so that a drive several steps later still knows its vehicle.
            theft = node as StealAVehicleTaskNode ?? theft;
            if (node is DriveToPointTaskNode drive)
            {
                AddWayBackIn(parent, drive, theft ?? throw new InvalidOperationException($"{name} has no vehicle."));
            }

            (node as LeaveACarAtPointTaskNode)?.AtPointDialog = DialogText($"{name}Arrival", step.Arrival);
            (node as CounterTaskNode)?.ReturnTask = chain[^step.RepeatedSteps];
            // Has to run before the node joins the chain, or the node would lead to itself. The
            // first step has no predecessor, and the null is skipped.
            chain.LastOrDefault()?.NextTask = node;
            chain.Add(node);
        }
    }

    private static TaskNode AddStep(SceneObject parent, string name, Step step)
    {
        TaskNode node = parent.AddChild(name).Add(step.NewNode());
        node.Transform.Position = step.Place;
        node.TaskText = step.Text;
        node.DialogData = DialogText(name, step.Dialog);
        node.AdditionalTimer = step.ExtraSeconds;
        return node;
    }

    /// <summary>
    /// Gives a vehicle step somewhere to fall back to, without which getting out would pay the reward. It is silent,
    /// because dying falls back too, and it leads on to the same step, so that no checkpoint is lost.
    /// </summary>
    private static void AddWayBackIn(SceneObject parent, DriveToPointTaskNode drive, StealAVehicleTaskNode theft)
    {
        (drive.VehicleType, drive.VehicleName) = (theft.VehicleType, theft.VehicleName);
        Step getBackIn = Step.Steal(theft.TaskText, theft.VehicleType, theft.VehicleName);
        drive.PrevTask = AddStep(parent, $"{drive.Transform.Name}Again", getBackIn);
        drive.PrevTask.NextTask = drive;
    }

    /// <summary>
    /// Without lines the result is an empty string and not a serialized dialog with no replies, as
    /// for a step that never calls Saying.
    /// </summary>
    private static string DialogText(string name, Line[] lines) =>
        lines.Length == 0
            ? ""
            : TessarSerializier.JSONSerializeAs(
                new Dialog
                {
                    DialogName = name,
                    Replics =
                    [
                        .. lines.Select(line => new Dialog.DialogReplica { Actor = line.Actor, Replica = line.Words }),
                    ],
                }
            );
}
