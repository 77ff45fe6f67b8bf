/*
 * Divides a plan into square tiles, has each one triangulated, and answers which point of the
 * result lies nearest to a position. The constructor sorts the plan's polygons by the squares
 * under them, surveys and triangulates the tiles in parallel, then links neighbours on one thread.
 * Afterwards SetCarving only records a change and queues the tiles under it; RebakeOneTile applies
 * it, so searches meet the old ground until then. Locate supplies the start and goal that a path
 * search needs.
 */
using NetTopologySuite.Geometries;

namespace Tessar.Engine.Navigation;

/// <summary>A baked plan: its tiles, and the obstacles carved into them.</summary>
internal sealed class NavGrid
{
    private const float TileSize = 50f;

    private readonly Dictionary<(int X, int Z), NavTile> tiles = [];
    private readonly List<NavTile> staleTiles = [];

    public NavGrid(NavMeshPlan plan)
    {
        Plan = plan;
        Finder = new PathFinder(this);
        // The order must survive the parallel work, because polygons[i] is paired with Outlines[i]
        // below and later surfaces cover earlier ones.
        Geometry[] polygons = [.. plan.Outlines.AsParallel().AsOrdered().Select(NavPolygons.Of)];
        Dictionary<(int X, int Z), List<(NavOutline, Geometry)>> shapes = [];
        for (int i = 0; i < polygons.Length; i++)
        {
            foreach ((int x, int z) in SquaresUnder(polygons[i]))
            {
                if (shapes.TryAdd((x, z), []))
                {
                    var square = new Envelope(x * TileSize, (x + 1) * TileSize, z * TileSize, (z + 1) * TileSize);
                    tiles[(x, z)] = new NavTile(square, plan.StepHeight);
                }
                shapes[(x, z)].Add((plan.Outlines[i], polygons[i]));
            }
        }

        // Each tile changes only itself here. Linking adds portals to the cells of two tiles, so
        // it waits until every tile has its cells.
        Parallel.ForEach(
            tiles,
            tile =>
            {
                tile.Value.Survey(shapes[tile.Key]);
                tile.Value.Triangulate();
            }
        );
        foreach (((int x, int z), NavTile tile) in tiles)
        {
            // Looking only towards higher x and z introduces each pair once; Introduce records it
            // on both sides.
            Introduce(tile, tiles.GetValueOrDefault((x + 1, z)));
            Introduce(tile, tiles.GetValueOrDefault((x, z + 1)));
        }
    }

    public NavMeshPlan Plan { get; }

    public PathFinder Finder { get; }

    /// <summary>Adds a carving, or takes it away again. The tiles under it follow, one a frame.</summary>
    public void SetCarving(NavCarving carving, bool present)
    {
        foreach ((int X, int Z) square in SquaresUnder(carving.Footprint))
        {
            if (!tiles.TryGetValue(square, out NavTile? tile))
            {
                continue;
            }

            // Removing first keeps a carving from being listed twice when it is added again.
            tile.Carvings.Remove(carving);
            if (present)
            {
                tile.Carvings.Add(carving);
            }
            // A tile waits in the queue once at most and keeps its place, however many carvings
            // change before its turn.
            if (!staleTiles.Contains(tile))
            {
                staleTiles.Add(tile);
            }
        }
    }

    /// <summary>Bakes the tile that has waited longest; false when none was waiting.</summary>
    public bool RebakeOneTile()
    {
        if (staleTiles.Count == 0)
        {
            return false;
        }

        NavTile tile = staleTiles[0];
        staleTiles.RemoveAt(0);
        tile.Triangulate();
        // Triangulate has thrown away the old cells, and the neighbours' portals lead to those
        // until Link replaces them.
        tile.Neighbours.ForEach(tile.Link);
        return true;
    }

    /// <summary>Finds the nearest point of the mesh within a horizontal and a vertical reach.</summary>
    public bool Locate(Vector3 position, float reach, float rise, int areaMask, out NavSpot spot)
    {
        const float FarthestReach = 500f;
        spot = default;
        Vector2 point = position.XZ();
        float best = float.PositiveInfinity;
        // A position that is not finite gives a reach of -1, which skips the loops. The cap holds
        // them to 21 squares along each axis, even for an infinite reach.
        reach = position.IsFinite() ? MathF.Min(reach, FarthestReach) : -1f;
        for (int x = SquareOf(point.X - reach); reach >= 0f && x <= SquareOf(point.X + reach); x++)
        {
            for (int z = SquareOf(point.Y - reach); z <= SquareOf(point.Y + reach); z++)
            {
                if (!tiles.TryGetValue((x, z), out NavTile? tile))
                {
                    continue;
                }
                foreach (NavCell cell in tile.Cells)
                {
                    // The score is never less than the distance aside, so a cell whose box lies
                    // farther off than the best score cannot win.
                    if (!cell.IsWithin(point, MathF.Min(reach, best)) || (cell.AreaMask & areaMask) == 0)
                    {
                        continue;
                    }

                    var candidate = new NavSpot(cell, cell.ClosestPoint(point));
                    float aside = Vector2.Distance(candidate.Point, point);
                    float above = MathF.Abs(candidate.Position.Y - position.Y);

                    // A kerb's height must not draw a point off the ground that it is right above.
                    float score = aside + MathF.Max(above - Plan.StepHeight, 0f) * (aside == 0f ? 0.5f : 1f);
                    // With a step of 0.45, ground 1.45 m straight below scores 0.5 and beats level
                    // ground 0.6 m aside.
                    if (aside <= reach && above <= rise && score < best)
                    {
                        (best, spot) = (score, candidate);
                    }
                }
            }
        }
        return float.IsFinite(best);
    }

    private static int SquareOf(double coordinate) => (int)Math.Floor(coordinate / TileSize);

    private static IEnumerable<(int X, int Z)> SquaresUnder(Geometry polygon)
    {
        // An empty polygon has a null box and yields no squares.
        Envelope box = polygon.EnvelopeInternal;
        for (int x = SquareOf(box.MinX); !box.IsNull && x <= SquareOf(box.MaxX); x++)
        {
            for (int z = SquareOf(box.MinY); z <= SquareOf(box.MaxY); z++)
            {
                yield return (x, z);
            }
        }
    }

    private static void Introduce(NavTile tile, NavTile? neighbour)
    {
        if (neighbour is not null)
        {
            tile.Neighbours.Add(neighbour);
            neighbour.Neighbours.Add(tile);
            tile.Link(neighbour);
        }
    }
}
