namespace Tessar.Engine.Navigation;

/// <summary>A box that cuts its footprint out of the navigation mesh, wherever it goes.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>The hole follows once a corner has moved this many metres.</summary>
    private const float MoveThreshold = 0.3f;

    /// <summary>The shortest time between two carvings, in seconds; each one makes garbage.</summary>
    private const float CarvingPeriod = 0.4f;

    /// <summary>Ground up to this many metres below the box is blocked by it.</summary>
    private const float Headroom = 1.8f;

    private (NavGrid Grid, NavCarving Carving)? carved;
    private Vector3 carvedCorner;
    private Vector3 carvedOpposite;
    private float nextCarving;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Carves { get; set; } = true;

    protected internal override void OnLateUpdate()
    {
        if (!Carves || NavMesh.Grid is not { } grid)
        {
            Heal();
            return;
        }

        bool moved =
            Vector3.Distance(Corner(0), carvedCorner) > MoveThreshold
            || Vector3.Distance(Corner(7), carvedOpposite) > MoveThreshold;
        if (carved is null || (moved && Clock.Now >= nextCarving))
        {
            Heal();
            Carve(grid);
        }
    }

    protected internal override void OnDisable() => Heal();

    private Vector3 Corner(int index) =>
        Transform.PointToWorld(
            Center + Size * (new Vector3(index & 1, (index >> 1) & 1, index >> 2) - new Vector3(0.5f))
        );

    private void Carve(NavGrid grid)
    {
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(Corner)];
        var carving = new NavCarving(
            NavPolygons.Around([.. corners.Select(corner => corner.XZ())], grid.Plan.Clearance),
            corners.Min(corner => corner.Y) - Headroom,
            corners.Max(corner => corner.Y)
        );
        grid.SetCarving(carving, present: true);
        carved = (grid, carving);
        (carvedCorner, carvedOpposite) = (corners[0], corners[7]);
        nextCarving = Clock.Now + CarvingPeriod;
    }

    private void Heal()
    {
        carved?.Grid.SetCarving(carved.Value.Carving, present: false);
        carved = null;
    }
}
