namespace Tessar.Engine.Navigation;

/// <summary>A stretch of edge that leads into another cell, with its ends as someone leaving sees them.</summary>
internal readonly record struct NavPortal(NavCell Into, Vector2 Left, Vector2 Right)
{
    public bool Holds(Vector2 point) => Vector2.Distance(BestCrossing(point, point), point) < 0.005f;

    /// <summary>The point of the portal that makes the way from one point to another shortest.</summary>
    public Vector2 BestCrossing(Vector2 from, Vector2 to)
    {
        Vector2 span = Right - Left;
        float before = MathF.Abs(NavCell.Turn(span, from - Left));
        float after = MathF.Abs(NavCell.Turn(span, to - Left));
        Vector2 over = Vec.Lerp(from, to, before / MathF.Max(before + after, 1e-9f));
        return Left + span * Maths.Clamp01(Vector2.Dot(over - Left, span) / span.LengthSquared());
    }
}
