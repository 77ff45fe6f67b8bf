/*
 * Answers ray casts, swept-shape casts and overlap tests from a tree of solids and, on request, a
 * tree of triggers. Nearest and All hand a cast to Run, which stores the cleaned query in fields;
 * Search then goes through each tree, using CastRay for a ray or the tree's own sweep for a shape,
 * and Take records the hits. Overlap gathers candidates by their boxes and passes them to the
 * exact test in Overlaps, which uses no instance state. The fields hold one search at a time, so
 * nothing called during a search may start another on the same instance.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>Runs casts and overlap tests against the solids and the triggers. No script runs meanwhile.</summary>
internal sealed class Caster
{
    /// <summary>An endless cast is cut to this many metres.</summary>
    private const float LongestCast = 100_000f;

    private readonly DynamicTree solids;
    private readonly DynamicTree triggers;
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly BoxSearch search = new();
    private readonly DynamicTree.SweepCastFilterPre acceptsSweep;
    private readonly DynamicTree.SweepCastFilterPost takeSweepHit;
    /// <summary>
    /// Stack of node indices for CastRay, kept between casts so that it grows only when a walk goes
    /// deeper than before.
    /// </summary>
    private int[] pending = new int[64];
    private CastQuery query;
    private TreeRay preparedRay;
    private LayerMask mask;
    private List<CastHit>? allHits;
    private CastHit nearest;
    /// <summary>
    /// Set only when looking for the nearest hit. It stays false while all hits are listed, and
    /// nearest means nothing until it is true.
    /// </summary>
    private bool found;

    public Caster(DynamicTree solids, DynamicTree triggers)
    {
        this.solids = solids;
        this.triggers = triggers;
        // Both delegates are made once here, so that a sweep does not allocate new ones.
        acceptsSweep = Accepts;
        takeSweepHit = TakeSweepHit;
    }

    public static bool Overlaps(in Convex solid, Placement placement, RigidBodyShape other)
    {
        if (other is ConvexShape convex)
        {
            Placement place = convex.InWorld;
            if (solid.IsBall && convex.Solid.Points is null)
            {
                return BallOverlaps(solid.Radius, placement.Position, convex.Solid, place);
            }
            // The ball test is symmetric, so the two sides can trade places when the ball is the
            // other shape.
            if (convex.Solid.IsBall && solid.Points is null)
            {
                return BallOverlaps(convex.Solid.Radius, place.Position, solid, placement);
            }
            return NarrowPhase.Overlap(
                solid,
                convex.Solid,
                placement.Rotation,
                place.Rotation,
                placement.Position,
                place.Position
            );
        }
        // A shape that is not a ConvexShape has no placement of its own here and stands where its
        // body stands.
        return NarrowPhase.Overlap(
            solid,
            other,
            placement.Rotation,
            other.RigidBody.Orientation,
            placement.Position,
            other.RigidBody.Position
        );
    }

    // A ball meets a rounded box where its centre comes near enough to the box's core; like the solver's test,
    // this lets shapes closer than a tenth of a millimetre touch.
    private static bool BallOverlaps(float radius, Vector3 centre, in Convex other, Placement place)
    {
        // In the box's own space the nearest core point is a plain clamp. With a core half-size of
        // 1 and a rounding of 0.1, a ball of radius 0.5 centred at x = 1.5 clamps to x = 1, and
        // 0.25 is within the squared reach of about 0.36; at x = 2 the squared distance is 1, a
        // miss.
        Vector3 local = place.Rotation.Inverse() * (centre - place.Position);
        float reach = radius + other.Radius + Convex.Touching;
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -other.HalfSize, other.HalfSize)) <= reach * reach;
    }

    public bool Nearest(in CastQuery cast, out CastHit hit)
    {
        Run(cast, null);
        hit = nearest;
        return found;
    }

    /// <summary>Lists the hits nearest first, and hits as near in the order their colliders joined the world.</summary>
    public void All(in CastQuery cast, List<CastHit> into)
    {
        into.Clear();
        Run(cast, into);
        // List.Sort is not stable, so equal distances need the serial to give a repeatable order.
        into.Sort(
            static (a, b) =>
                a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial - b.Collider.Serial
        );
    }

    /// <summary>
    /// Lists the colliders that a shape overlaps, in the order they joined the world; without a list, stops at the first.
    /// </summary>
    public bool Overlap(in Convex solid, Placement placement, LayerMask? layers, bool hitTriggers, List<Collider>? into)
    {
        into?.Clear();
        candidates.Clear();
        JBoundingBox box = solid.BoundsAt(placement);
        search.Find(solids, box, candidates);
        if (hitTriggers)
        {
            // Find appends without clearing, so the triggers join the solids already gathered.
            search.Find(triggers, box, candidates);
        }

        LayerMask wanted = layers ?? LayerMask.Default;
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            Collider collider = ((IColliderShape)candidate).Collider;
            // Several faces can share one collider, so only faces pay for the scan of the list
            // that keeps a collider from being added twice.
            bool isListed = candidate is FaceShape && into?.Contains(collider) == true;
            if (wanted.Contains(collider.Layer) && !isListed && Overlaps(solid, placement, (RigidBodyShape)candidate))
            {
                if (into is null)
                {
                    return true;
                }
                into.Add(collider);
            }
        }

        // The trees' shape, and so the order in which they give up their leaves, can differ from one run to the next.
        into?.Sort(static (a, b) => a.Serial - b.Serial);
        // Without a list, reaching this point means nothing overlapped, and comparing the null
        // count with 0 gives false.
        return into?.Count > 0;
    }

    private void Run(in CastQuery cast, List<CastHit>? into)
    {
        query = cast with { Direction = cast.Direction.Normalized(), Distance = MathF.Min(cast.Distance, LongestCast) };
        mask = cast.Mask ?? LayerMask.Default;
        allHits = into;
        nearest = default;
        found = false;
        // The negated comparison turns away a NaN distance as well as a negative one. Leaving here
        // reports a miss, as the results were reset above.
        if (query.Direction == Vector3.Zero || !(query.Origin + query.Direction).IsFinite() || !(query.Distance >= 0f))
        {
            return;
        }

        preparedRay = query.Solid is null ? new TreeRay(query.Origin, query.Direction) : default;
        Search(solids);
        if (query.HitTriggers)
        {
            Search(triggers);
        }
    }

    private void Search(DynamicTree tree)
    {
        // A solid already found shortens the search of the triggers. When all hits are listed,
        // both trees get the full distance.
        float distance = found ? nearest.Distance : query.Distance;
        if (query.Solid is { } solid)
        {
            tree.SweepCast(
                solid,
                query.Rotation,
                query.Origin,
                query.Direction,
                distance,
                acceptsSweep,
                takeSweepHit,
                out _,
                out _,
                out _,
                out _,
                out _
            );
        }
        else
        {
            CastRay(tree, distance);
        }
    }

    // The solver's own walk, nearest box first and never past the nearest hit so far, with the filters inlined.
    private void CastRay(DynamicTree tree, float distance)
    {
        if (tree.Root == DynamicTree.NullNode)
        {
            return;
        }

        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        TreeRay ray = preparedRay;
        JVector origin = query.Origin;
        JVector direction = query.Direction;
        int count = 0;
        Push(ref count, tree.Root);
        while (count > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[pending[--count]];
            if (node.Proxy is { } proxy)
            {
                if (
                    proxy is IRayCastable target
                    && Accepts(proxy)
                    && target.RayCast(origin, direction, out JVector normal, out float lambda)
                    && lambda < distance
                    && Take(proxy, query.Origin + query.Direction * lambda, normal, lambda)
                )
                {
                    // Reached only when seeking the nearest hit, as Take answers false while
                    // listing, which leaves the full distance open for further hits.
                    distance = lambda;
                }
                continue;
            }

            ray.Meets(
                nodes[node.Left].ExpandedBox,
                nodes[node.Right].ExpandedBox,
                out bool left,
                out float leftEnter,
                out bool right,
                out float rightEnter
            );
            left &= leftEnter <= distance;
            right &= rightEnter <= distance;
            if (left && right)
            {
                bool leftFirst = leftEnter < rightEnter;
                // The stack gives back the last push first, so the farther child goes in first. If
                // left is entered at 2 and right at 5, left is walked first, and a hit there at 3
                // rules out any later hit in right.
                Push(ref count, leftFirst ? node.Right : node.Left);
                Push(ref count, leftFirst ? node.Left : node.Right);
            }
            else if (left || right)
            {
                Push(ref count, left ? node.Left : node.Right);
            }
        }
    }

    private void Push(ref int count, int node)
    {
        if (count == pending.Length)
        {
            Array.Resize(ref pending, pending.Length * 2);
        }
        pending[count++] = node;
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        Collider collider = ((IColliderShape)proxy).Collider;
        // A wheel's answer replaces the mask entirely; the mask counts only when the query has no
        // wheel.
        return query.Wheel?.RollsOn(collider) ?? mask.Contains(collider.Layer);
    }

    private bool TakeSweepHit(DynamicTree.SweepCastResult result)
    {
        if (result.Lambda > 0f)
        {
            return Take(result.Entity!, result.PointB, -result.Normal, result.Lambda);
        }
        // At zero the shape already overlaps the collider where it starts. The hit is dropped
        // unless the query asks for it, and then its normal faces back along the cast.
        return query.ReportsStart && Take(result.Entity!, Vector3.Zero, -query.Direction, 0f);
    }

    /// <summary>Keeps a hit. Answers true where the search need not look beyond it.</summary>
    private bool Take(IDynamicTreeProxy proxy, Vector3 point, Vector3 normal, float distance)
    {
        var hit = new CastHit(((IColliderShape)proxy).Collider, point, normal, distance);
        if (distance > query.Distance)
        {
            return false;
        }
        if (allHits is null)
        {
            // On equal distances the earlier hit stays, so a solid wins over a trigger as near.
            nearest = found && nearest.Distance <= distance ? nearest : hit;
            return found = true;
        }

        // Keeps one hit per collider made of faces, the nearest. Faces met at 4, 2 and then 3
        // leave the hit at 2; other shapes skip the scan.
        for (int i = 0; i < allHits.Count && proxy is FaceShape; i++)
        {
            if (allHits[i].Collider == hit.Collider)
            {
                allHits[i] = distance < allHits[i].Distance ? hit : allHits[i];
                return false;
            }
        }
        allHits.Add(hit);
        return false;
    }
}
