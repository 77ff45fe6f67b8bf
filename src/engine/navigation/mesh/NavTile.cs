/*
 * Holds the ground of one square and turns it into cells joined by portals. Survey must run once,
 * before the first Triangulate: it clips the plan's polygons into patches, which stay uncarved so
 * that each Triangulate can subtract the current carvings afresh. AddCells joins triangles within
 * a patch, Join matches open edges of different patches, and open edges along the square's border
 * are kept for Link, which joins them to a neighbour's. Triangulate changes this tile alone,
 * whereas Link changes cells on both sides.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Tessar.Engine.Navigation;

/// <summary>A square of the mesh, small enough to be triangulated again whenever an obstacle moves in it.</summary>
internal sealed class NavTile(Envelope square, float stepHeight)
{
    /// <summary>Edges that lie this many metres apart or less run together.</summary>
    private const float Seam = 0.02f;

    private const float SmallestCell = 1e-7f;

    private readonly List<(Geometry Ground, NavSurface Surface)> patches = [];
    private readonly List<OpenEdge> borderEdges = [];

    public List<NavCell> Cells { get; } = [];

    public List<NavCarving> Carvings { get; } = [];

    public List<NavTile> Neighbours { get; } = [];

    /// <summary>Works out the uncarved ground from the plan's polygons that reach the tile, in the plan's order.</summary>
    public void Survey(List<(NavOutline Outline, Geometry Polygon)> shapes)
    {
        Geometry bounds = GeometryFactory.Floating.ToGeometry(square);
        foreach (var level in shapes.GroupBy(shape => shape.Outline.Level))
        {
            // Cut-outs start the list, so they apply to each surface of the level wherever they
            // stand in the plan. Going backwards, a later surface then takes its ground before an
            // earlier one.
            List<Geometry> covered = [.. level.Where(s => s.Outline.Surface is null).Select(s => s.Polygon)];
            foreach (
                (NavOutline outline, Geometry polygon) in level.Where(s => s.Outline.Surface is not null).Reverse()
            )
            {
                Geometry inside = NavPolygons.Intersect(polygon, bounds);
                patches.Add((NavPolygons.Subtract(inside, covered), outline.Surface!));
                covered.Add(inside);
            }
        }
    }

    public void Triangulate()
    {
        Cells.Clear();
        borderEdges.Clear();
        List<OpenEdge> open = [];
        foreach ((Geometry ground, NavSurface surface) in patches)
        {
            Geometry free = NavPolygons.Subtract(
                ground,
                Carvings.Where(c => c.Reaches(surface)).Select(c => c.Footprint)
            );
            int earlier = open.Count;
            open.AddRange(AddCells(free, surface));
            // Only a new edge and one from an earlier patch are paired, so two patches are joined
            // once; AddCells has already joined the patch within itself.
            for (int i = earlier; i < open.Count; i++)
            {
                for (int j = 0; j < earlier; j++)
                {
                    Join(open[i], open[j]);
                }
            }
        }
        // The midpoint decides, because an edge that merely ends at the border also has one end
        // there.
        borderEdges.AddRange(open.Where(edge => IsOnBorder((edge.From + edge.To) / 2f)));
    }

    /// <summary>Replaces the portals between this tile and a neighbour.</summary>
    public void Link(NavTile neighbour)
    {
        // Dropping the portals on both sides first means that linking again leaves no duplicates
        // and no way into discarded cells.
        Unlink(neighbour);
        neighbour.Unlink(this);
        foreach (OpenEdge own in borderEdges)
        {
            foreach (OpenEdge other in neighbour.borderEdges)
            {
                Join(own, other);
            }
        }
    }

    private static void Connect(NavCell from, NavCell into, Vector2 left, Vector2 right)
    {
        from.Portals.Add(new NavPortal(into, left, right));
        into.Portals.Add(new NavPortal(from, right, left));
    }

    private void Unlink(NavTile neighbour)
    {
        // A discarded cell still names its tile, so this also finds portals into cells from before
        // the latest triangulation.
        Predicate<NavPortal> leadsThere = portal => portal.Into.Tile == neighbour;
        foreach (OpenEdge edge in borderEdges)
        {
            edge.Cell.Portals.RemoveAll(leadsThere);
        }
    }

    /// <summary>Triangulates a patch and joins its cells; answers the edges that are left open.</summary>
    private IEnumerable<OpenEdge> AddCells(Geometry ground, NavSurface surface)
    {
        Dictionary<(Vector2 From, Vector2 To), NavCell> open = [];
        foreach (var triangle in ground.IsEmpty ? [] : new ConstrainedDelaunayTriangulator(ground).GetTriangles())
        {
            Vector2 a = NavPolygons.ToVector(triangle.GetCoordinate(0));
            Vector2 b = NavPolygons.ToVector(triangle.GetCoordinate(1));
            Vector2 c = NavPolygons.ToVector(triangle.GetCoordinate(2));
            float turn = NavCell.Turn(b - a, c - a);
            // The turn is twice the triangle's signed area. Near zero it cannot tell the winding,
            // which decides the order of the corners below.
            if (MathF.Abs(turn) < SmallestCell)
            {
                continue;
            }

            NavCell cell = turn > 0f ? new(a, b, c, surface, this) : new(a, c, b, surface, this);
            Cells.Add(cell);
            for (int i = 0; i < 3; i++)
            {
                (Vector2 from, Vector2 to) = cell.Edge(i);
                // Both triangles run counter-clockwise, so the second one meets a shared edge
                // reversed. Exact keys match because both round the same coordinates.
                if (open.Remove((to, from), out NavCell? other))
                {
                    Connect(cell, other, to, from);
                }
                else
                {
                    open[(from, to)] = cell;
                }
            }
        }
        return open.Select(edge => new OpenEdge(edge.Value, edge.Key.From, edge.Key.To));
    }

    private void Join(in OpenEdge own, in OpenEdge other)
    {
        Vector2 along = own.Direction;
        if (Vector2.Dot(along, other.Direction) > -0.99f)
        {
            return;
        }

        // An own edge from (0, 0) to (10, 0) and another from (14, 0) to (4, 0) give start 4 and
        // end 10, a portal 6 m wide. Edges that do not overlap give an end below the start.
        float start = MathF.Max(Vector2.Dot(other.To - own.From, along), 0f);
        float end = MathF.Min(Vector2.Dot(other.From - own.From, along), Vector2.Distance(own.From, own.To));
        Vector2 right = own.From + along * start;
        Vector2 left = own.From + along * end;
        if (end - start > Seam && Meet(own, other, left) && Meet(own, other, right))
        {
            Connect(own.Cell, other.Cell, left, right);
        }
    }

    /// <summary>
    /// Tested at both ends of a stretch, which is enough: the surfaces are planes and the edges
    /// straight, so the gaps are greatest at an end.
    /// </summary>
    private bool Meet(in OpenEdge own, in OpenEdge other, Vector2 point) =>
        MathF.Abs(NavCell.Turn(other.Direction, point - other.From)) <= Seam
        && MathF.Abs(own.Cell.Surface.HeightAt(point) - other.Cell.Surface.HeightAt(point)) <= stepHeight;

    private bool IsOnBorder(Vector2 point) =>
        Math.Min(
            Math.Min(point.X - square.MinX, square.MaxX - point.X),
            Math.Min(point.Y - square.MinY, square.MaxY - point.Y)
        ) <= Seam;

    private readonly record struct OpenEdge(NavCell Cell, Vector2 From, Vector2 To)
    {
        public Vector2 Direction { get; } = (To - From).Normalized();
    }
}
