/*
 * Builds the floors and crates that the physics tests share, and two components that tie a test to
 * the engine's callbacks. Listener keeps what the callbacks report so that a test can assert on it
 * later, while Script runs a test's own action inside a step or a frame. Both floors have their
 * top at height zero around the origin, so a test can swap one for the other.
 */
namespace Tessar.Tests.Engine;

/// <summary>Floors, crates and listeners for the physics tests.</summary>
internal static class PhysicsFixtures
{
    /// <summary>
    /// The box is 2 high and centred 1 below the origin, so its top passes through the origin at
    /// any slope.
    /// </summary>
    public static SceneObject Floor(float slopeDegrees = 0f) =>
        new SceneObject("Floor")
            .Turned(slopeDegrees, 0f, 0f)
            .With(new BoxCollider { Center = Vec.Down, Size = new Vector3(2000f, 2f, 2000f) });

    public static SceneObject MeshFloor()
    {
        Vertex[] corners =
        [
            .. from z in new[] { -100f, 0f, 100f }
            from x in new[] { -100f, 0f, 100f }
            select new Vertex { Position = new Vector3(x, 0f, z) },
        ];
        // Corners count along x first, three to a row, so i + 3 is the same corner one row on.
        // Start 0 gives the triangles 0, 3, 4 and 0, 4, 1, both wound to face up. The inner seams
        // cross at the origin.
        int[] indices = [.. new[] { 0, 1, 3, 4 }.SelectMany(i => new[] { i, i + 3, i + 4, i, i + 4, i + 1 })];
        return new SceneObject("Floor").With(new MeshCollider { Mesh = new Mesh(corners, indices) });
    }

    public static RigidBody Crate(Vector3 position, bool falls = true) =>
        new SceneObject("Crate").At(position).With(new BoxCollider()).Add(new RigidBody { UseGravity = falls });

    /// <summary>
    /// A NaN distance compares false and so fails as well.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");

    /// <summary>Writes down the physics callbacks that reach it.</summary>
    public sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public (Vector3 Normal, Vector3 Velocity, Vector3 Impulse, Vector3 Point) First { get; private set; }

        protected override void OnContactEnter(Contact contact)
        {
            // Has to come before Heard grows: First is taken only while nothing has been heard, so
            // an earlier trigger event leaves it at zeros.
            First =
                Heard.Count == 0 ? (contact.Normal, contact.RelativeVelocity, contact.Impulse, contact.Point) : First;
            Heard.Add("touch");
        }

        protected override void OnContactExit(Contact contact) => Heard.Add("part");

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");
    }

    /// <summary>Runs a test's script every physics step or every frame.</summary>
    public sealed class Script : Component
    {
        public Action? Step { get; init; }

        public Action? Frame { get; init; }

        protected override void OnPhysicsStep() => Step?.Invoke();

        protected override void OnUpdate() => Frame?.Invoke();
    }
}
