namespace TessarGame.Character.Utils;

/// <summary>Marks points of the world with coloured spheres for a number of frames, from a small fixed pool.</summary>
public sealed class DebugDraw : Component
{
    private const int PoolSize = 20;

    private static DebugDraw? instance;

    private readonly DbgObject[] dbgObjects = [.. Enumerable.Range(0, PoolSize).Select(_ => new DbgObject())];

    /// <summary>Whether the spheres are shown at all.</summary>
    public static new bool Enabled { get; set; } = true;

    public static DebugDraw Instance =>
        instance = instance.OrNull() ?? CameraInstance.CreateInstance<DebugDraw>("DebugDraw");

    /// <summary>Shows a sphere of a diameter for a number of frames.</summary>
    public static void Sphere(Vector3 pos, float scale, Color color, int time)
    {
        DbgObject sphere = Instance.dbgObjects.MinBy(candidate => candidate.Timer)!;
        (sphere.Position, sphere.Radius, sphere.Color, sphere.Timer) = (pos, scale / 2f, color, time);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnLateUpdate()
    {
        foreach (DbgObject sphere in dbgObjects)
        {
            if (sphere.Timer >= 0 && --sphere.Timer >= 0 && Enabled)
            {
                DebugLines.Sphere(sphere.Position, sphere.Radius, sphere.Color);
            }
        }
    }

    private sealed class DbgObject
    {
        public Vector3 Position;
        public float Radius;
        public Color Color;

        /// <summary>Frames left; below 0 the sphere is free.</summary>
        public int Timer = -1;
    }
}
