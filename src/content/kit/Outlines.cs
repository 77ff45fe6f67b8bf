namespace Tessar.Content.Kit;

/// <summary>Makes and reshapes closed flat outlines, and stands them in space as the rings of a loft.</summary>
public static class Outlines
{
    /// <summary>An outline from x, y, x, y...</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new(coordinates[2 * i], coordinates[2 * i + 1]);
        }
        return points;
    }

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(new Vector2(radius), sides);

    public static Vector2[] Ellipse(Vector2 radii, int sides = 12)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            points[i] = Heading(360 * (i + 0.5f) / sides) * radii;
        }
        return points;
    }

    /// <summary>Points along an arc, both ends included; degrees run anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 6)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            points[i] = centre + Heading(fromDegrees + (toDegrees - fromDegrees) * i / steps) * radius;
        }
        return points;
    }

    /// <summary>A centred rectangle whose corners are rounded in so many steps; one step is a chamfer.</summary>
    public static Vector2[] Box(Vector2 size, float radius = 0, int steps = 3)
    {
        var half = size / 2;
        if (radius <= 0)
        {
            return [half, new(-half.X, half.Y), -half, new(half.X, -half.Y)];
        }
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var core = half - new Vector2(radius);
        return
        [
            .. Arc(core, radius, 0, 90, steps),
            .. Arc(new(-core.X, core.Y), radius, 90, 180, steps),
            .. Arc(-core, radius, 180, 270, steps),
            .. Arc(new(core.X, -core.Y), radius, 270, 360, steps),
        ];
    }

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Heading(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius)),
        ];

    /// <summary>The unit vector so many degrees anticlockwise from +x.</summary>
    public static Vector2 Heading(float degrees) =>
        new((float)double.CosPi(degrees / 180.0), (float)double.SinPi(degrees / 180.0));

    public static Vector2[] Moved(this Vector2[] outline, Vector2 offset) =>
        Array.ConvertAll(outline, point => point + offset);

    public static Vector2[] Scaled(this Vector2[] outline, Vector2 scale) =>
        Array.ConvertAll(outline, point => point * scale);

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static Vector2[] Symmetric(this Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(p => new Vector2(-p.X, p.Y))];

    /// <summary>Cuts every corner, doubling the points; a few passes make a curve.</summary>
    public static Vector2[] Softened(this Vector2[] outline, int passes = 1, float cut = 0.25f)
    {
        var points = new Vector2[outline.Length * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            points[2 * i] = Vector2.Lerp(outline[i], next, cut);
            points[2 * i + 1] = Vector2.Lerp(next, outline[i], cut);
        }
        return passes > 1 ? points.Softened(passes - 1, cut) : points;
    }

    /// <summary>Moves every edge outwards, or inwards by a negative distance.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float distance)
    {
        distance *= Maths.Sign(SignedArea(outline));
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var after = (outline[(i + 1) % outline.Length] - outline[i]).Normalized();
            var mitre = Mitre(before, after);
            points[i] = outline[i] + new Vector2(mitre.Y, -mitre.X) * distance;
        }
        return points;
    }

    /// <summary>
    /// The two edges of an open path drawn with a broad pen, mitred at its bends and square at its ends.
    /// </summary>
    public static (Vector2[] Left, Vector2[] Right) Widened(this Vector2[] path, float halfWidth)
    {
        var (left, right) = (new Vector2[path.Length], new Vector2[path.Length]);
        for (int i = 0; i < path.Length; i++)
        {
            var before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var after = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized();
            var along = Mitre(before, after) * halfWidth;
            var centre =
                path[i]
                + (
                    i == 0 ? -along
                    : i == path.Length - 1 ? along
                    : Vector2.Zero
                ) * 0.8f;
            (left[i], right[i]) = (centre + new Vector2(-along.Y, along.X), centre - new Vector2(-along.Y, along.X));
        }
        return (left, right);
    }

    /// <summary>Stands a side view (z, y) at an x.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x, Vector3 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X) + offset);

    /// <summary>Lays a plan (x, z) at a height.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y, Vector3 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y) + offset);

    /// <summary>Stands a front view (x, y) at a z.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z, Vector3 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, z) + offset);

    /// <summary>The enclosed area, positive when the points run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 2; i < outline.Length; i++)
        {
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        }
        return twice / 2;
    }

    /// <summary>Whether every point of an outline lies in a convex one, or within a margin outside it.</summary>
    public static bool LiesWithin(this Vector2[] outline, Vector2[] convex, float margin)
    {
        float sense = MathF.Sign(SignedArea(convex));
        for (int i = 0; i < convex.Length; i++)
        {
            var (a, b) = (convex[i], convex[(i + 1) % convex.Length]);
            float length = Vector2.Distance(a, b);
            foreach (var point in outline)
            {
                if (length > 0 && sense * Turn(a, b, point) / length < -margin)
                {
                    return false;
                }
            }
        }
        return convex.Length > 2;
    }

    /// <summary>One outline that runs round a hole as well, by a slit between their nearest corners.</summary>
    public static Vector2[] WithHole(this Vector2[] outline, Vector2[] hole)
    {
        if (SignedArea(outline) * SignedArea(hole) > 0)
        {
            hole = [.. Enumerable.Reverse(hole)];
        }
        var (outer, inner) = Enumerable
            .Range(0, outline.Length)
            .SelectMany(_ => Enumerable.Range(0, hole.Length), (i, j) => (i, j))
            .MinBy(pair => Vector2.DistanceSquared(outline[pair.i], hole[pair.j]));
        return [.. outline[..(outer + 1)], .. hole[inner..], .. hole[..(inner + 1)], .. outline[outer..]];
    }

    /// <summary>Cuts an outline into anticlockwise triangles of point indices, the smallest ears first.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = new List<int>();
        for (int i = 0; i < outline.Length; i++)
        {
            if (Vector2.DistanceSquared(outline[i], outline[(i + 1) % outline.Length]) > 1e-10f)
            {
                left.Add(i);
            }
        }
        if (SignedArea(outline) < 0)
        {
            left.Reverse();
        }
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2 && SmallestEar(outline, left) is int tip)
        {
            triangles.Add(EarAt(left, tip));
            left.RemoveAt(tip);
        }
        return triangles;
    }

    /// <summary>
    /// The mean of two directions, lengthened so that edges beside them meet; very sharp bends are blunted.
    /// </summary>
    private static Vector2 Mitre(Vector2 before, Vector2 after) =>
        (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);

    private static (int A, int B, int C) EarAt(List<int> ring, int tip) =>
        (ring[(tip + ring.Count - 1) % ring.Count], ring[tip], ring[(tip + 1) % ring.Count]);

    private static int? SmallestEar(ReadOnlySpan<Vector2> outline, List<int> ring)
    {
        const float FlattestEar = 1e-4f;
        int? best = null;
        float bestSpan = float.MaxValue;
        for (int tip = 0; tip < ring.Count; tip++)
        {
            var ear = EarAt(ring, tip);
            var (a, b, c) = (outline[ear.A], outline[ear.B], outline[ear.C]);
            float span = Vector2.DistanceSquared(a, c);
            if (span < bestSpan && Turn(a, b, c) > span * FlattestEar && IsClear(outline, ring, a, b, c))
            {
                (best, bestSpan) = (tip, span);
            }
        }
        return best;
    }

    private static bool IsClear(ReadOnlySpan<Vector2> outline, List<int> indices, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in indices)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
            {
                return false;
            }
        }
        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
