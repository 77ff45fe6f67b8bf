namespace Tessar.Content.Kit;

/// <summary>Makes and reshapes rectangles for plans and pictures.</summary>
public static class Rects
{
    public static Rect Between(float minX, float minY, float maxX, float maxY) =>
        new(minX, minY, maxX - minX, maxY - minY);

    public static Rect Centred(Vector2 centre, float width, float height) =>
        new(centre.X - width / 2, centre.Y - height / 2, width, height);

    /// <summary>The smallest rectangle that holds the points.</summary>
    public static Rect Around(Vector2[] points)
    {
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return Between(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>What is left of an area once another is cut out, as up to four rectangles.</summary>
    public static IEnumerable<Rect> Without(this Rect area, Rect cut)
    {
        if (area.Overlap(cut) is not { } hole)
        {
            return [area];
        }
        Rect[] rest =
        [
            Between(area.X, area.Y, area.XMax, hole.Y),
            Between(area.X, hole.YMax, area.XMax, area.YMax),
            Between(area.X, hole.Y, hole.X, hole.YMax),
            Between(hole.XMax, hole.Y, area.XMax, hole.YMax),
        ];
        return rest.Where(HasArea);
    }

    /// <summary>The part that two areas share, if any.</summary>
    public static Rect? Overlap(this Rect a, Rect b) => a.Intersect(b) is var shared && HasArea(shared) ? shared : null;

    /// <summary>The corners, anticlockwise from the lowest.</summary>
    public static Vector2[] Corners(this Rect area) =>
        [area.Min, new(area.XMax, area.Y), area.Max, new(area.X, area.YMax)];

    private static bool HasArea(Rect area) => area.Width > 1e-3f && area.Height > 1e-3f;
}
