/*
 * Drives one simulation step: queued changes go to the solver, wheels feel for the ground, the
 * solver runs its substeps, and the resulting poses reach the transforms before overlaps and
 * contacts are delivered. Other code queues its changes in the Stale lists and Discarded, which
 * Refresh drains in a fixed order. The static entry points do nothing until Current has first been
 * read, which builds the world.
 */
using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessar.Engine.Simulation;

/// <summary>The simulation: owns the solver, and runs a step from the scripts' changes to their callbacks.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const int Substeps = 4;

    private static PhysicsWorld? current;

    private readonly List<RigidBody> bodies = [];
    /// <summary>
    /// Triggers whose move has not reached the solver yet; RefreshTriggers takes them out by layer.
    /// </summary>
    private readonly List<Collider> movedTriggers = [];
    private readonly ContactTracker contacts;
    private bool orderIsStale;
    private int serial;

    private PhysicsWorld()
    {
        var filter = new CollisionFilter();
        Solver = new World
        {
            SubstepCount = Substeps,
            SolverIterations = (4, 2),
            SolveMode = SolveMode.Deterministic,
            Gravity = default,
        };
        // Must come before the filters are set: they cast every proxy to IColliderShape, which the
        // rehearsal's plain spheres are not. The substep handlers are also added later, so they
        // never run for it.
        SolverRoom.Rehearse(Solver);
        Solver.BroadPhaseFilter = filter;
        Solver.NarrowPhaseFilter = filter;
        Solver.DynamicTree.Filter = CollisionFilter.CouldEverTouch;
        contacts = new ContactTracker(Solver);
        Triggers = new TriggerTracker(Solver.DynamicTree);
        Caster = new Caster(Solver.DynamicTree, Triggers.Tree);
        Solver.PreSubStep += BeginSubstep;
        Solver.PostSubStep += EndSubstep;
    }

    public static PhysicsWorld Current => current ??= new PhysicsWorld();

    public World Solver { get; }

    public TriggerTracker Triggers { get; }

    public Caster Caster { get; }

    public List<RigidBody> StaleBodies { get; } = [];

    public List<Collider> StaleColliders { get; } = [];

    public List<Joint> StaleJoints { get; } = [];

    public List<SolverBody> Discarded { get; } = [];

    public List<RayWheel> Wheels { get; } = [];

    /// <summary>Puts transforms at their simulated poses, for the scripts of the coming step.</summary>
    public static void BeginStep() => current?.Show(1f);

    /// <summary>Advances the simulation and delivers its contacts and overlaps.</summary>
    public static void Simulate() => current?.Step(Clock.Step);

    /// <summary>Puts transforms between the last two steps, for the frame's updates and drawing.</summary>
    public static void Interpolate() => current?.Show(Clock.StepBlend);

    public static void WakeNeighbours(SolverBody body)
    {
        // A contact lists its two bodies in either order, so the one that is not this body is the
        // neighbour. Those without a RigidBody as their tag are skipped.
        foreach (Arbiter contact in body.Contacts)
        {
            ((contact.Body1 == body ? contact.Body2 : contact.Body1).Tag as RigidBody)?.WakeUp();
        }
    }

    public int NextSerial() => ++serial;

    public void Add(RigidBody body)
    {
        bodies.Add(body);
        // Order matters only between nested transforms, so a body with no parent and no children
        // forces no new sort.
        orderIsStale |= body.Transform.Parent is not null || body.Transform.ChildCount > 0;
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void MarkOrderStale() => orderIsStale = true;

    /// <summary>Tells the solver of everything that scripts have changed.</summary>
    public void Refresh()
    {
        if (StaleBodies.Count + StaleColliders.Count + StaleJoints.Count + Discarded.Count == 0)
        {
            return;
        }

        // The passes depend on their order: masses are worked out once places and colliders are up
        // to date, and discarded bodies leave last, after colliders and joints have had their
        // refresh. A refresh must not add to the list being walked, which would throw, nor to one
        // already walked, whose new entry would be cleared unread.
        foreach (RigidBody body in StaleBodies)
        {
            body.RefreshPlace(this);
        }
        foreach (Collider collider in StaleColliders)
        {
            // A collider that may wait stays out of the solver until RefreshTriggers asks for its
            // layers.
            if (!collider.WaitsForSearch(movedTriggers))
            {
                collider.Refresh(this);
            }
        }
        foreach (RigidBody body in StaleBodies)
        {
            body.RefreshMass();
        }
        foreach (Joint joint in StaleJoints)
        {
            joint.Refresh(Solver);
        }
        foreach (SolverBody body in Discarded)
        {
            Solver.Remove(body);
        }
        StaleBodies.Clear();
        StaleColliders.Clear();
        StaleJoints.Clear();
        Discarded.Clear();
    }

    /// <summary>
    /// Puts in place the triggers of some layers that have only moved since the solver last heard of them. Only
    /// trigger searches and casts that can hit them need them there, so the others wait.
    /// </summary>
    public void RefreshTriggers(int layers)
    {
        int kept = 0;
        for (int i = 0; i < movedTriggers.Count; i++)
        {
            Collider trigger = movedTriggers[i];
            if (!trigger.RefreshIfWaiting(this, layers))
            {
                // Closes the gaps in place and keeps the order: if only B of A, B, C is refreshed,
                // A and C move to slots 0 and 1 and the last slot is cut off.
                movedTriggers[kept++] = trigger;
            }
        }
        movedTriggers.RemoveRange(kept, movedTriggers.Count - kept);
    }

    public void Dispose() => Solver.Dispose();

    private static int Depth(RigidBody body)
    {
        int depth = 0;
        // Counts every ancestor transform, with or without a body, so a nested body is always
        // deeper than the one it hangs from.
        for (Transform? link = body.Transform.Parent; link is not null; link = link.Parent)
        {
            depth++;
        }
        return depth;
    }

    private void Step(float seconds)
    {
        Refresh();
        // Wheels find their bodies first, because the next loop reaches them through each body's
        // own list.
        foreach (RayWheel wheel in Wheels)
        {
            wheel.FindBody();
        }
        foreach (RigidBody body in bodies)
        {
            if (body.BeginSolve(seconds))
            {
                foreach (RayWheel wheel in body.Wheels)
                {
                    wheel.FeelForGround(Caster, seconds);
                }
            }
        }

        contacts.BeginStep();
        Solver.Step(seconds, multiThread: false);
        foreach (RigidBody body in bodies)
        {
            body.EndSolve();
        }

        // Overlaps are to be found at the end poses, so transforms are written, whatever that
        // marked stale is passed on, and waiting triggers are put in place, all before Detect.
        Show(1f);
        Refresh();
        RefreshTriggers(Layers.MeetingAny());
        Triggers.Detect(bodies);
        // Callbacks come last, so changes that scripts queue in them wait for the next Refresh and
        // cannot disturb this step's detection.
        Triggers.Deliver();
        contacts.Deliver();
    }

    private void BeginSubstep(TimeStep time)
    {
        contacts.BeginSubstep();
        // Only bodies the solver holds active are visited, so sleeping ones get no substep calls.
        foreach (SolverBody body in Solver.RigidBodies.Active)
        {
            (body.Tag as RigidBody)?.BeginSubstep(time.SubstepDt);
        }
    }

    private void EndSubstep(TimeStep time)
    {
        contacts.EndSubstep();
        foreach (SolverBody body in Solver.RigidBodies.Active)
        {
            (body.Tag as RigidBody)?.EndSubstep();
        }
    }

    // Parents go first: writing one drags the bodies nested in it, which are then put back.
    private void Show(float blend)
    {
        // Queued changes go first, or showing a body could write its old pose over one that a
        // script has just set.
        Refresh();
        if (orderIsStale)
        {
            orderIsStale = false;
            foreach (RigidBody body in bodies)
            {
                body.Depth = Depth(body);
            }
            // The sort is not stable, so the serial breaks ties and gives bodies of equal depth
            // the same order every time.
            bodies.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Serial - b.Serial);
        }
        foreach (RigidBody body in bodies)
        {
            body.Show(blend);
        }
    }
}
