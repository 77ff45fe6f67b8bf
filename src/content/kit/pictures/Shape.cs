namespace Tessar.Content.Kit;

/// <summary>A flat figure for the painter, known by its signed distance; join with + and cut with -.</summary>
public sealed class Shape(Rect bounds, Func<Vector2, float> distance)
{
    public Rect Bounds { get; } = bounds;

    public static Shape operator +(Shape a, Shape b) =>
        new(Rects.Around([a.Bounds.Min, a.Bounds.Max, b.Bounds.Min, b.Bounds.Max]), p => MathF.Min(a.At(p), b.At(p)));

    public static Shape operator -(Shape a, Shape b) => new(a.Bounds, p => MathF.Max(a.At(p), -b.At(p)));

    public static Shape operator &(Shape a, Shape b) => new(a.Bounds, p => MathF.Max(a.At(p), b.At(p)));

    public static Shape Circle(float x, float y, float radius) => Line(x, y, x, y, 2 * radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Outlines.Ellipse(new(radiusX, radiusY), 40).Moved(new(x, y)));

    /// <summary>A rectangle from its lower left corner, with rounded corners.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Box(new Rect(x, y, width, height), radius);

    public static Shape Box(Rect area, float radius = 0)
    {
        var (centre, core) = (area.Center, area.Size / 2 - new Vector2(radius));
        return new(area, Distance);

        float Distance(Vector2 point)
        {
            var beyond = Vector2.Abs(point - centre) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        }
    }

    /// <summary>A stroke with round ends.</summary>
    public static Shape Line(float x1, float y1, float x2, float y2, float width) => Stroke(width, x1, y1, x2, y2);

    /// <summary>A stroke through x, y, x, y...</summary>
    public static Shape Stroke(float width, params ReadOnlySpan<float> coordinates) =>
        Stroke(width, Outlines.Of(coordinates));

    public static Shape Stroke(float width, Vector2[] path) =>
        new Shape(Rects.Around(path), p => DistanceToPath(p, path)).Grown(width / 2);

    /// <summary>A stroke along an arc; degrees run anticlockwise from +x.</summary>
    public static Shape Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width) =>
        Stroke(width, Outlines.Arc(new(x, y), radius, fromDegrees, toDegrees, 24));

    /// <summary>A polygon through x, y, x, y...</summary>
    public static Shape Polygon(params ReadOnlySpan<float> coordinates) => Polygon(Outlines.Of(coordinates));

    public static Shape Polygon(Vector2[] outline)
    {
        Vector2[] loop = [.. outline, outline[0]];
        return new(Rects.Around(loop), p => DistanceToPath(p, loop) * (Encloses(loop, p) ? -1 : 1));
    }

    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        Polygon(Outlines.Star(outerRadius, innerRadius, points).Moved(new(x, y)));

    /// <summary>Capitals and digits centred on a point.</summary>
    public static Shape Text(string text, float x, float y, float height, float weight = 0.17f) =>
        Lettering
            .Lines(text, height)
            .Select(line => Stroke(height * weight, line))
            .Aggregate((word, stroke) => word + stroke)
            .Moved(x, y);

    /// <summary>The distance from a point to the edge, negative inside.</summary>
    public float At(Vector2 point) => distance(point);

    /// <summary>Swells the figure, rounding its corners; a negative amount shrinks it.</summary>
    public Shape Grown(float amount) => new(Bounds.Grown(MathF.Max(amount, 0)), p => At(p) - amount);

    /// <summary>Only a band along the edge.</summary>
    public Shape Outline(float width) => new Shape(Bounds, p => MathF.Abs(At(p))).Grown(width / 2);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turns the figure anticlockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.DegToRad, new(x, y)));

    public Shape Scaled(float scale, float x, float y) => Transformed(Matrix3x2.CreateScale(scale, new Vector2(x, y)));

    /// <summary>The figure together with its mirror image across an upright line.</summary>
    public Shape Mirrored(float x) => this + Transformed(Matrix3x2.CreateScale(-1, 1, new(x, 0)));

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            var (along, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            float share = Maths.Clamp01(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-12f));
            nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }
        return inside;
    }

    private Shape Transformed(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        float scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        return new(
            Rects.Around(Array.ConvertAll(Bounds.Corners(), corner => Vector2.Transform(corner, matrix))),
            p => At(Vector2.Transform(p, inverse)) * scale
        );
    }
}
