using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>Finds what overlaps the triggers after each step. One side of a pair has to belong to a body.</summary>
internal sealed class TriggerTracker
{
    /// <summary>How many metres a trigger may move before its place in the tree has to be found again.</summary>
    private const float Slack = 0.5f;

    /// <summary>Up to this many triggers that a collider could meet are tried one by one, not through the tree.</summary>
    private const int FewTriggers = 32;

    private readonly DynamicTree solids;
    private readonly TouchingPairs pairs = new();
    private readonly List<IDynamicTreeProxy> candidates = new(64);
    private readonly BoxSearch search = new();
    private readonly Func<Touching, bool> deliver;
    private readonly LayerCensus triggerLayers = new();
    private readonly LayerCensus fixtureLayers = new();
    private readonly List<ConvexShape>[] triggersOn = new List<ConvexShape>[Layers.Count];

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
        triggerLayers.Count(trigger.Collider.Layer, 1);
        (triggersOn[trigger.Collider.Layer] ??= []).Add(trigger);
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

    public void Remove(ConvexShape trigger)
    {
        Tree.RemoveProxy(trigger);
        triggerLayers.Count(trigger.Collider.Layer, -1);
        triggersOn[trigger.Collider.Layer].Remove(trigger);
    }

    /// <summary>Counts a fixed solid joining (1) or leaving (-1) the world, so that searches can skip its layer.</summary>
    public void CountFixture(int layer, int change) => fixtureLayers.Count(layer, change);

    // Searches start from the bodies' side, as a fixed trigger may span thousands of fixed solids.
    public void Detect(List<RigidBody> bodies)
    {
        pairs.BeginStep();
        foreach (RigidBody body in bodies)
        {
            foreach (Collider part in body.Parts)
            {
                SearchTriggers(part);
            }
        }
        foreach (IDynamicTreeProxy proxy in Tree.Proxies.Elements)
        {
            if (((ConvexShape)proxy).Collider is { Owner: not null } trigger)
            {
                SearchTriggers(trigger);
                if (fixtureLayers.AnyMeet(trigger.Layer))
                {
                    Search(solids, trigger, fixedOnly: true);
                }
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

    // A search that no layer present could answer would only find candidates to turn down, and when the layers
    // that it could meet hold few triggers, trying each is cheaper than walking the tree.
    private void SearchTriggers(Collider seeker)
    {
        int layers = triggerLayers.Meeting(seeker.Layer);
        if (layers == 0)
        {
            return;
        }
        if (triggerLayers.CountOn(layers) > FewTriggers)
        {
            Search(Tree, seeker, fixedOnly: false);
            return;
        }

        JBoundingBox box = seeker.Shape.WorldBoundingBox;
        for (; layers != 0; layers &= layers - 1)
        {
            foreach (ConvexShape candidate in triggersOn[BitOperations.TrailingZeroCount(layers)])
            {
                if (!JBoundingBox.Disjoint(box, candidate.WorldBoundingBox))
                {
                    Consider(seeker, candidate, fixedOnly: false);
                }
            }
        }
    }

    private void Search(DynamicTree tree, Collider seeker, bool fixedOnly)
    {
        candidates.Clear();
        search.Find(tree, seeker.Shape.WorldBoundingBox, candidates);
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            Consider(seeker, (RigidBodyShape)candidate, fixedOnly);
        }
    }

    private void Consider(Collider seeker, RigidBodyShape candidate, bool fixedOnly)
    {
        Collider other = ((IColliderShape)candidate).Collider;
        bool isOthersToFind =
            other.Owner is not null && (fixedOnly || (seeker.IsTrigger && other.Serial < seeker.Serial));
        if (
            !isOthersToFind
            && CollisionFilter.Meet(seeker, other)
            && Caster.Overlaps(seeker.Shape.Solid, seeker.Shape.InWorld, candidate)
        )
        {
            pairs.Note(other, seeker);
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
