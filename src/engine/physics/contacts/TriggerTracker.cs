using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Tessar.Engine.Simulation;

/// <summary>Finds what overlaps the triggers after each step. One side of a pair has to belong to a body.</summary>
internal sealed class TriggerTracker
{
    /// <summary>How many metres a trigger may move before its place in the tree has to be found again.</summary>
    private const float Slack = 0.5f;

    private readonly DynamicTree solids;
    private readonly TouchingPairs pairs = new();
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly BoxSearch search = new();
    private readonly Func<Touching, bool> deliver;

    public TriggerTracker(DynamicTree solids)
    {
        this.solids = solids;
        deliver = Deliver;
    }

    /// <summary>Triggers live apart from the solver, which would stop reporting a pair once it sleeps.</summary>
    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public void Add(ConvexShape trigger)
    {
        trigger.Slack = Slack;
        trigger.UpdateWorldBoundingBox();
        Tree.AddProxy(trigger, active: true);
        Settle(trigger);
    }

    /// <summary>Takes a trigger's new bounds, which its roomier box in the tree usually still holds.</summary>
    public void Move(ConvexShape trigger)
    {
        if (!Tree.Nodes[((IDynamicTreeProxy)trigger).NodePtr].ExpandedBox.Contains(trigger.WorldBoundingBox))
        {
            trigger.Slack = Slack;
            Tree.Update(trigger);
            Settle(trigger);
        }
    }

    public void Remove(ConvexShape trigger) => Tree.RemoveProxy(trigger);

    // Searches start from the bodies' side, as a fixed trigger may span thousands of fixed solids.
    public void Detect(List<RigidBody> bodies)
    {
        pairs.BeginStep();
        foreach (RigidBody body in bodies)
        {
            foreach (Collider part in body.Parts)
            {
                Search(Tree, part, fixedOnly: false);
            }
        }
        foreach (IDynamicTreeProxy proxy in Tree.Proxies.Elements)
        {
            if (((ConvexShape)proxy).Collider is { Owner: not null } trigger)
            {
                Search(Tree, trigger, fixedOnly: false);
                Search(solids, trigger, fixedOnly: true);
            }
        }
    }

    public void Deliver() => pairs.KeepWhere(deliver);

    // The tree keeps the roomy box; searches test the exact one.
    private static void Settle(ConvexShape trigger)
    {
        trigger.Slack = 0f;
        trigger.UpdateWorldBoundingBox();
    }

    private static void TellBoth(Touching pair, PhysicsMessage message)
    {
        pair.First.Tell(message, pair.Second.Collider);
        pair.Second.Tell(message, pair.First.Collider);
    }

    private void Search(DynamicTree tree, Collider seeker, bool fixedOnly)
    {
        candidates.Clear();
        search.Find(tree, seeker.Shape.WorldBoundingBox, candidates);
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            Collider other = ((IColliderShape)candidate).Collider;
            bool isOthersToFind =
                other.Owner is not null && (fixedOnly || (seeker.IsTrigger && other.Serial < seeker.Serial));
            if (
                !isOthersToFind
                && CollisionFilter.Meet(seeker, other)
                && Caster.Overlaps(seeker.Shape.Solid, seeker.Shape.InWorld, (RigidBodyShape)candidate)
            )
            {
                pairs.Note(other, seeker);
            }
        }
    }

    private bool Deliver(Touching pair)
    {
        if (pair.LastSeenStep != pairs.Step)
        {
            TellBoth(pair, PhysicsMessage.TriggerExit);
            return false;
        }

        if (pair.IsNew)
        {
            TellBoth(pair, PhysicsMessage.TriggerEnter);
        }
        if (pair.IsPresent)
        {
            TellBoth(pair, PhysicsMessage.TriggerStay);
        }
        return true;
    }
}
