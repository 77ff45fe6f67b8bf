namespace TessarGame.Character;

/// <summary>
/// The crowns of trees and shrubs. Nothing bumps into leaves, so they are no colliders; but a camera among them shows
/// nothing else, and keeps out of them.
/// </summary>
public sealed class Foliage : Component
{
    /// <summary>The side of a cell of the grid that finds the crowns near a point, in metres.</summary>
    private const float CellSize = 16f;

    private readonly List<Crown> crowns = [];
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];

    public static Foliage? Instance
    {
        get => field.OrNull();
        private set;
    }

    public IReadOnlyList<Crown> Crowns => crowns;

    /// <summary>Adds a crown in the shape of an ellipsoid.</summary>
    public void Add(Vector3 centre, Vector3 radii)
    {
        var (low, high) = (CellOf(centre - radii), CellOf(centre + radii));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out var list))
                {
                    cells.Add((x, z), list = []);
                }
                list.Add(crowns.Count);
            }
        }
        crowns.Add(new Crown(centre, radii));
    }

    /// <summary>Whether a point lies in a crown, or within a margin of one.</summary>
    public bool Contains(Vector3 point, float margin)
    {
        if (!cells.TryGetValue(CellOf(point), out var list))
        {
            return false;
        }
        foreach (var index in list)
        {
            if (crowns[index].Scaled(point, margin).LengthSquared() < 1f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// How far a ray runs before it comes within a margin of a crown, at most its length. A crown that the ray starts
    /// in does not stop it: the one who stands among the leaves is seen from among them.
    /// </summary>
    public float FreeDistance(Vector3 origin, Vector3 direction, float length, float margin)
    {
        var end = origin + direction * length;
        var (low, high) = (CellOf(Vector3.Min(origin, end)), CellOf(Vector3.Max(origin, end)));
        var free = length;
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
            {
                if (cells.TryGetValue((x, z), out var list))
                {
                    foreach (var index in list)
                    {
                        free = MathF.Min(free, crowns[index].Entry(origin, direction, free, margin));
                    }
                }
            }
        }
        return free;
    }

    protected override void OnCreate() => Instance = this;

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    /// <summary>One crown, centred on a point with three half-axes in metres.</summary>
    public readonly record struct Crown(Vector3 Centre, Vector3 Radii)
    {
        /// <summary>A point in the space where the crown, grown by the margin, is the unit ball.</summary>
        public Vector3 Scaled(Vector3 point, float margin) => (point - Centre) / (Radii + new Vector3(margin));

        /// <summary>How far along a ray it enters the crown grown by the margin; the length when it does not.</summary>
        public float Entry(Vector3 origin, Vector3 direction, float length, float margin)
        {
            var start = Scaled(origin, margin);
            var step = direction / (Radii + new Vector3(margin));
            var (a, b, c) = (step.LengthSquared(), Vector3.Dot(start, step), start.LengthSquared() - 1f);
            var discriminant = b * b - a * c;
            if (c <= 0f || b >= 0f || discriminant <= 0f || a <= 0f)
            {
                return length;
            }
            var entry = (-b - MathF.Sqrt(discriminant)) / a;
            return entry < length ? MathF.Max(0f, entry) : length;
        }
    }
}
