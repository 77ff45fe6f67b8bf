/*
 * Turns an authored quest node into a Qwest. ToPo first makes a step from each active child that
 * has a TaskNode, then links the steps to one another, and last hands them to the quest with its
 * rewards, timer and start. Name, parent and follow-up quests are left to QwestMaker, which calls
 * it.
 */
namespace TessarGame.GlobalComponent.Qwest;

/// <summary>A quest as it is authored: its children are its steps and its follow-up quests.</summary>
public sealed class QwestNode : Component
{
    private const float MarkerRadius = 2f;

    public string QwestTitle = "";
    public int MoneyReward;
    public WeaponNameList GunReward = WeaponNameList.None;
    public FactionRelationReward[] RelationRewards = [];
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds allowed; zero for no limit.</summary>
    public float TimerValue;
    public MarkForMiniMap? MMMark;
    public string StartDialog = "";

    /// <summary>The node's own position when unset.</summary>
    public Transform? StartPosition;

    /// <summary>Metres added to the start trigger's size of one.</summary>
    public float AdditionalPointRadius;
    public bool IsDebug;

    private Vector3 Start => (StartPosition ?? Transform).Position;

    public Qwest ToPo()
    {
        // Children without a TaskNode, such as follow-up quests, drop out here. So do inactive
        // steps, and a link from a remaining step to one of them makes StepOf throw.
        var nodes = Transform
            .Where(child => child.SceneObject.ActiveSelf)
            .Select(child => child.Get<TaskNode>())
            .OfType<TaskNode>()
            .ToArray();
        // Every step must exist before any is linked, since a link may point to a later sibling as
        // well as an earlier one.
        var steps = nodes.ToDictionary(node => node, node => node.ToPo());
        Array.ForEach(nodes, node => node.ProceedTaskLinks(steps[node], steps));

        // Steps are passed in the order of the children, not in that of their links.
        return new Qwest(Array.ConvertAll(nodes, node => steps[node]))
        {
            QwestTitle = QwestTitle,
            MoneyReward = MoneyReward,
            GunReward = GunReward,
            RelationRewards = RelationRewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            MMMarkId = MMMark?.Transform.SiblingIndex ?? Qwest.NoMark,
            StartDialog = StartDialog,
            StartPosition = Start,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }

    protected override void OnDrawDebug()
    {
        if (IsDebug)
        {
            DebugLines.Sphere(Start, MarkerRadius, Color.Green.WithAlpha(0.5f));
        }
    }
}
