namespace Tessar.Engine.Navigation;

/// <summary>
/// Describes where one can walk. Within a level, a later surface covers earlier ones; levels may lie over each other.
/// Surfaces of any level join wherever their edges run together within a step's height.
/// </summary>
public sealed class NavMeshPlan
{
    public const string Walkable = "Walkable";

    private readonly List<string> areas = [Walkable];
    private NavGrid? baked;
    private object? bakeGate;

    /// <summary>How far paths keep from blockers and obstacles, in metres.</summary>
    public float Clearance { get; init; } = 0.45f;

    /// <summary>The highest kerb that joins two surfaces, in metres.</summary>
    public float StepHeight { get; init; } = 0.45f;

    internal List<NavOutline> Outlines { get; } = [];

    internal float[] AreaCosts { get; } = [.. Enumerable.Repeat(1f, 32)];

    /// <summary>A plan that is kept is baked only once.</summary>
    internal NavGrid Baked => LazyInitializer.EnsureInitialized(ref baked, ref bakeGate, () => new NavGrid(this));

    /// <summary>Does the costly part of baking, on any thread, before a scene needs it.</summary>
    public void BakeAhead() => _ = Baked;

    /// <summary>Adds a flat or evenly sloping polygon, wound either way.</summary>
    public NavMeshPlan AddSurface(IReadOnlyList<Vector3> outline, string area = Walkable, int level = 0)
    {
        Vector2[] corners = [.. outline.Select(corner => corner.XZ())];
        return Add(new NavOutline(corners, level, Margin: 0f, NavSurface.Through(outline, NumberOf(area))));
    }

    /// <summary>Adds a level rectangle, whose y runs along the world's z.</summary>
    public NavMeshPlan AddSurface(Rect ground, float height, string area = Walkable, int level = 0) =>
        Add(new NavOutline(CornersOf(ground), level, Margin: 0f, new NavSurface(Vector2.Zero, height, NumberOf(area))));

    /// <summary>Takes a footprint (x, z), and the clearance around it, out of every surface of a level.</summary>
    public NavMeshPlan AddBlocker(IReadOnlyList<Vector2> footprint, int level = 0) =>
        Add(new NavOutline([.. footprint], level, Clearance, Surface: null));

    public NavMeshPlan AddBlocker(Rect footprint, int level = 0) => AddBlocker(CornersOf(footprint), level);

    /// <summary>Blocks the footprint of an upright box, turned by some degrees.</summary>
    public NavMeshPlan AddBlocker(Vector3 centre, Vector3 size, float yaw = 0f, int level = 0)
    {
        Quaternion turn = Rot.Euler(0f, yaw, 0f);
        Vector2[] corners = CornersOf(new Rect(-size.X / 2f, -size.Z / 2f, size.X, size.Z));
        return AddBlocker([.. corners.Select(c => (centre + turn * new Vector3(c.X, 0f, c.Y)).XZ())], level);
    }

    /// <summary>Cuts an exact opening in a level, such as a stairwell whose steps belong to another.</summary>
    public NavMeshPlan AddHole(IReadOnlyList<Vector2> outline, int level = 0) =>
        Add(new NavOutline([.. outline], level, Margin: 0f, Surface: null));

    /// <summary>Makes a metre of an area count as several, so that paths go round it where they can.</summary>
    public NavMeshPlan SetCost(string area, float cost)
    {
        AreaCosts[NumberOf(area)] = MathF.Max(cost, 1f);
        return this;
    }

    internal int MaskOf(string area) => areas.Contains(area) ? 1 << areas.IndexOf(area) : 0;

    private static Vector2[] CornersOf(Rect rect) =>
        [rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax)];

    private int NumberOf(string area)
    {
        if (!areas.Contains(area))
        {
            areas.Add(area);
        }
        return areas.IndexOf(area);
    }

    private NavMeshPlan Add(NavOutline outline)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(outline.Corners.Length, 3, "corners");
        Outlines.Add(outline);
        baked = null;
        return this;
    }
}
