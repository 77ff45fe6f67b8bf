namespace Tessar.Engine.Navigation;

/// <summary>The scene's walkable ground.</summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    /// <summary>How many metres beside the mesh a path may start or end.</summary>
    internal const float Reach = 4f;

    /// <summary>How many metres above or below the mesh a path may start or end.</summary>
    internal const float Rise = 2.5f;

    internal static NavGrid? Grid { get; private set; }

    /// <summary>Makes a plan the scene's mesh, until another scene is loaded.</summary>
    public static void Bake(NavMeshPlan plan)
    {
        Grid = plan.Baked;
        while (Grid.RebakeOneTile()) { }
    }

    /// <summary>The bit of an area kind, or 0 if the mesh has no such kind.</summary>
    public static int AreaMask(string name) => Grid?.Plan.MaskOf(name) ?? 0;

    /// <summary>False, with an invalid path, when either end is off the mesh or high above it.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath into, int areaMask = AllAreas) =>
        FindPath(from, to, into, new NavFilter(areaMask));

    internal static bool FindPath(Vector3 from, Vector3 to, NavPath into, NavFilter filter)
    {
        into.Clear();
        if (
            Grid is null
            || !Grid.Locate(from, Reach, Rise, filter.Allowed, out NavSpot start)
            || !Grid.Locate(to, Reach, Rise, filter.Allowed, out NavSpot goal)
        )
        {
            return false;
        }

        Grid.Finder.Find(start, goal, filter, into);
        return true;
    }

    /// <summary>Finds the nearest point of the mesh.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out NavHit hit, int areaMask = AllAreas)
    {
        hit = default;
        if (Grid is null || !Grid.Locate(point, maxDistance, maxDistance, areaMask, out NavSpot spot))
        {
            return false;
        }

        hit = new NavHit(spot.Position, Vector3.Distance(point, spot.Position), spot.Cell.AreaMask);
        return true;
    }

    internal static void EndFrame() => Grid?.RebakeOneTile();

    internal static void Clear() => Grid = null;
}
