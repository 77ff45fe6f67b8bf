/*
 * Follows touching colliders through a physics step and reports the changes to both sides.
 * BeginStep clears the step's manifolds, the first BeginSubstep collects them from the active
 * bodies and sets their friction, and each EndSubstep adds up impulses. The last EndSubstep
 * records the manifolds into pairs, which outlive the step, and Deliver then compares each pair's
 * last seen step with the current one to choose enter, stay, exit or silence. The calls must come
 * in that order, since each stage reads what the one before it left.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessar.Engine.Simulation;

/// <summary>Gives the solver's contacts their friction, and turns them into enter, stay and exit callbacks.</summary>
internal sealed class ContactTracker
{
    /// <summary>A contact ends only after this many steps apart, since a resting one can flicker.</summary>
    private const int StepsApart = 2;

    /// <summary>The solver keeps this many points for a pair of shapes, with a bit for each one in use.</summary>
    private const int MostPoints = 4;

    private readonly World solver;
    private readonly TouchingPairs pairs = new();
    private readonly List<Manifold> manifolds = [];
    /// <summary>
    /// Made once, so that delivering does not allocate a new delegate each step.
    /// </summary>
    private readonly Func<Touching, bool> deliver;
    /// <summary>
    /// How many substeps have begun in this step; EndSubstep recognises the last one by it.
    /// </summary>
    private int substep;

    public ContactTracker(World solver)
    {
        this.solver = solver;
        deliver = Deliver;
    }

    public void BeginStep()
    {
        pairs.BeginStep();
        manifolds.Clear();
        substep = 0;
    }

    public void BeginSubstep()
    {
        if (substep++ > 0)
        {
            return;
        }

        foreach (SolverBody body in solver.RigidBodies.Active)
        {
            foreach (Arbiter arbiter in body.Contacts)
            {
                // A contact between two active bodies is met once from each side, so it is taken
                // from Body1's side only. If Body1 is inactive the loop never visits it, and
                // Body2's side has to do.
                if (arbiter.Body1 == body || !arbiter.Body1.IsActive)
                {
                    Collect(arbiter);
                }
            }
        }

        // The solver's lists of contacts come in an order that differs between processes, and the pairs that meet in
        // one step are told in the order collected here, so a run repeats only if that order is the colliders' own.
        manifolds.Sort(ByColliders);
    }

    // The solver keeps only the latest substep's impulse.
    public void EndSubstep()
    {
        // Manifold is a struct, so it is visited by reference; a copy would lose the impulse added
        // to it.
        foreach (ref Manifold manifold in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(manifolds))
        {
            ref ContactData data = ref manifold.Data.Data;
            for (int i = 0; i < MostPoints; i++)
            {
                if ((data.UsageMask & (1u << i)) != 0)
                {
                    manifold.Impulse += (Vector3)PointOf(ref data, i).Normal * PointOf(ref data, i).Impulse;
                }
            }
            // With four substeps, impulses are added four times and the pair is recorded once,
            // after the fourth.
            if (substep == solver.SubstepCount)
            {
                Record(manifold);
            }
        }
    }

    public void Deliver() => pairs.KeepWhere(deliver);

    /// <summary>
    /// Orders by the lower serial, then the higher, whichever way round the solver holds the two.
    /// Manifolds of the same two colliders, such as several faces of one mesh, fall back to their
    /// shape keys.
    /// </summary>
    private static int ByColliders(Manifold a, Manifold b)
    {
        var (a1, a2) = SerialsOf(a);
        var (b1, b2) = SerialsOf(b);
        return a1 != b1 ? a1.CompareTo(b1)
            : a2 != b2 ? a2.CompareTo(b2)
            : a.Data.Data.Key.Key1 != b.Data.Data.Key.Key1 ? a.Data.Data.Key.Key1.CompareTo(b.Data.Data.Key.Key1)
            : a.Data.Data.Key.Key2.CompareTo(b.Data.Data.Key.Key2);
    }

    private static (int Lower, int Higher) SerialsOf(in Manifold manifold) =>
        (
            Math.Min(manifold.First.Serial, manifold.Second.Serial),
            Math.Max(manifold.First.Serial, manifold.Second.Serial)
        );

    private static ref ContactData.Contact PointOf(ref ContactData data, int index) =>
        ref index < 2
            ? ref index == 0 ? ref data.Contact0 : ref data.Contact1
            : ref index == 2 ? ref data.Contact2 : ref data.Contact3;

    /// <summary>
    /// A fixture's body names its collider in its tag. A moving body can have many colliders, so
    /// its shapes are searched for one of the two in the key; null makes Collect pass over the
    /// contact.
    /// </summary>
    private static Collider? ColliderOf(SolverBody body, ArbiterKey key)
    {
        if (body.Tag is Collider fixture)
        {
            return fixture;
        }
        foreach (RigidBodyShape shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
            {
                return ((IColliderShape)shape).Collider;
            }
        }
        return null;
    }

    private static void TellBoth(Touching pair, PhysicsMessage message)
    {
        pair.First.Tell(message, pair.Second.Collider, new Contact(pair, forSecond: false));
        pair.Second.Tell(message, pair.First.Collider, new Contact(pair, forSecond: true));
    }

    /// <summary>
    /// True for a collider with no body as well as for one whose body sleeps.
    /// </summary>
    private static bool IsResting(Party party) => party.Collider.Owner is not { IsSleeping: false };

    private void Collect(Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        if (ColliderOf(arbiter.Body1, data.Key) is { } first && ColliderOf(arbiter.Body2, data.Key) is { } second)
        {
            // Written through the reference into the solver's own data. A collider without a
            // friction asset against a High one gets (0.6 + 2) / 2 = 1.3.
            data.Friction = SurfaceFriction.Combine(first.Friction, second.Friction);
            bool predicted = arbiter.Body1.EnableCcd || arbiter.Body2.EnableCcd;
            manifolds.Add(new Manifold(arbiter.Handle, first, second, arbiter.Body1.Position, predicted));
        }
    }

    private void Record(in Manifold manifold)
    {
        ref ContactData data = ref manifold.Data.Data;
        // Skips manifolds with none of the four point bits set, and predicted ones that never
        // needed a push.
        if ((data.UsageMask & ((1u << MostPoints) - 1)) == 0 || (manifold.IsPredicted && !manifold.Mattered))
        {
            return;
        }

        Touching pair = pairs.Note(manifold.First, manifold.Second);
        // The pair may hold the two colliders the other way round from this manifold. Flipping
        // impulse and normals then lets several manifolds add up in one pair.
        float sign = pair.First.Collider == manifold.First ? 1f : -1f;
        pair.Impulse += manifold.Impulse * sign;
        // A collider without a body counts as motionless.
        pair.FirstMotion = pair.First.Collider.Owner?.MotionBeforeSolve ?? default;
        pair.SecondMotion = pair.Second.Collider.Owner?.MotionBeforeSolve ?? default;
        for (int i = 0; i < MostPoints; i++)
        {
            if ((data.UsageMask & (1u << i)) != 0)
            {
                ref ContactData.Contact point = ref PointOf(ref data, i);
                AddPoint(pair, manifold.FirstOrigin + (Vector3)point.RelativePosition1, (Vector3)point.Normal * sign);
            }
        }
    }

    /// <summary>
    /// Keeps the fastest closing point at index 0, where Contact.Point and Contact.Normal read it,
    /// and the closing velocity that belongs to it. Points closing at 3, 5 and 4 end up in the
    /// order 5, 3, 4.
    /// </summary>
    private static void AddPoint(Touching pair, Vector3 position, Vector3 normal)
    {
        Vector3 closing =
            (pair.First.Collider.Owner?.VelocityBeforeSolve(position) ?? default)
            - (pair.Second.Collider.Owner?.VelocityBeforeSolve(position) ?? default);
        bool isHardest =
            pair.Points.Count == 0
            || Vector3.Dot(closing, normal) > Vector3.Dot(pair.ClosingVelocity, pair.Points[0].Normal);
        pair.Points.Insert(isHardest ? 0 : pair.Points.Count, (position, normal));
        pair.ClosingVelocity = isHardest ? closing : pair.ClosingVelocity;
    }

    /// <summary>
    /// Answers whether to keep the pair. With a pair last seen in step 10, step 11 keeps it in
    /// silence and step 12 tells the exit and drops it.
    /// </summary>
    private bool Deliver(Touching pair)
    {
        if (pair.LastSeenStep == pairs.Step)
        {
            TellBoth(pair, pair.IsNew ? PhysicsMessage.ContactEnter : PhysicsMessage.ContactStay);
        }
        else if (IsResting(pair.First) && IsResting(pair.Second))
        {
            // Contacts are collected from active bodies only, so a sleeping pair goes unseen while
            // still touching. Renewing its step prevents a false exit, and after waking it
            // continues with stay, not enter.
            pair.LastSeenStep = pairs.Step;
        }
        else if (pairs.Step - pair.LastSeenStep >= StepsApart)
        {
            TellBoth(pair, PhysicsMessage.ContactExit);
            return false;
        }
        return true;
    }

    private record struct Manifold(
        JHandle<ContactData> Data,
        Collider First,
        Collider Second,
        Vector3 FirstOrigin,
        bool IsPredicted
    )
    {
        public Vector3 Impulse;

        /// <summary>A predicted contact may never happen; it has if the solver had to push.</summary>
        public readonly bool Mattered => Impulse != Vector3.Zero;
    }
}
