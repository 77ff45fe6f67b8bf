using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Tessar.Engine.Simulation;

/// <summary>
/// Gives the solver its room up front. It keeps a record of each pair of touching bodies, a set of its records on each
/// body, and a set of bodies on each island, and grows them when two bodies first meet: in a fight, that is every few
/// frames. The records it keeps for reuse and the sets only ever grow, so room made before play is never made again.
/// </summary>
internal static class SolverRoom
{
    /// <summary>Pairs the rehearsal makes: far more than are ever in touch at once in the city.</summary>
    private const int RehearsedBodies = 24;

    /// <summary>Things a moving body touches at once: the ground, a wall, the ones beside it.</summary>
    private const int ContactsOfMovingBody = 8;

    /// <summary>Other moving bodies a moving body touches at once.</summary>
    private const int ConnectionsOfMovingBody = 4;

    /// <summary>Moving bodies that pile up into one island.</summary>
    private const int IslandBodies = 8;

    /// <summary>Square metres of a fixed body's footprint for each thing that may stand on it or lean on it.</summary>
    private const float FootprintPerContact = 100f;

    private const int FewestContactsOfFixture = 3;

    private const int MostContactsOfFixture = 128;

    /// <summary>
    /// Lets a crowd of spheres meet far below the world for one step and then takes them away, which leaves the solver
    /// with records for every pair kept for reuse. Runs before the collision filters, which only know colliders.
    /// </summary>
    public static void Rehearse(SolverWorld solver)
    {
        var crowd = new SolverBody[RehearsedBodies];
        for (int i = 0; i < crowd.Length; i++)
        {
            crowd[i] = solver.CreateRigidBody();
            crowd[i].AddShape(new SphereShape(1f));
            crowd[i].Position = new JVector(i * 0.01f, -10000f, 0f);
        }

        solver.Step(1f / 60f, multiThread: false);
        foreach (SolverBody body in crowd)
        {
            solver.Remove(body);
        }
    }

    public static void MakeForMovingBody(SolverBody body)
    {
        ContactsOf(body).EnsureCapacity(ContactsOfMovingBody);
        List<SolverBody> connections = ConnectionsOf(body);
        connections.Capacity = Math.Max(connections.Capacity, ConnectionsOfMovingBody);
        BodiesOf(body.Island).EnsureCapacity(IslandBodies);
    }

    /// <summary>A wide fixture, the ground above all, has many things on it at once; a post has one or two.</summary>
    public static void MakeForFixture(SolverBody body)
    {
        if (body.Shapes.Count == 0)
        {
            return;
        }

        JBoundingBox box = body.Shapes[0].WorldBoundingBox;
        foreach (RigidBodyShape shape in body.Shapes)
        {
            box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        }

        JVector size = box.Max - box.Min;
        float footprint = size.X * size.Z;
        int contacts = (int)
            Maths.Clamp(footprint / FootprintPerContact, FewestContactsOfFixture, MostContactsOfFixture);
        ContactsOf(body).EnsureCapacity(contacts);
    }

    // The sets are the solver's own, with no way in its interface to size them; the library's version is pinned, and
    // a test binds these.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(SolverBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<SolverBody> ConnectionsOf(SolverBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<SolverBody> BodiesOf(Island island);
}
