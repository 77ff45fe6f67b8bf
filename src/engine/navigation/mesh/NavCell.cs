namespace Tessar.Engine.Navigation;

/// <summary>A walkable triangle, counter-clockwise from above, and the ways out of it.</summary>
internal sealed class NavCell(Vector2 a, Vector2 b, Vector2 c, NavSurface surface, NavTile tile)
{
    private readonly Vector2 min = Vector2.Min(a, Vector2.Min(b, c));
    private readonly Vector2 max = Vector2.Max(a, Vector2.Max(b, c));

    /// <summary>What the latest search that came by knew of this cell.</summary>
    public NavVisit Visit;

    public NavSurface Surface { get; } = surface;

    public NavTile Tile { get; } = tile;

    public List<NavPortal> Portals { get; } = new(3);

    public int AreaMask => 1 << Surface.Area;

    /// <summary>Positive where the second direction lies to the left of the first.</summary>
    public static float Turn(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public (Vector2 From, Vector2 To) Edge(int index) =>
        index switch
        {
            0 => (a, b),
            1 => (b, c),
            _ => (c, a),
        };

    public bool IsWithin(Vector2 point, float reach) =>
        Vector2.DistanceSquared(point, Vector2.Clamp(point, min, max)) <= reach * reach;

    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 closest = point;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            (Vector2 from, Vector2 to) = Edge(i);
            Vector2 edge = to - from;
            if (Turn(edge, point - from) >= 0f)
            {
                continue;
            }

            Vector2 onEdge = from + edge * Maths.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(point, onEdge) < best)
            {
                best = Vector2.DistanceSquared(point, onEdge);
                closest = onEdge;
            }
        }
        return closest;
    }
}
