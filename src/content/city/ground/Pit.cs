namespace Tessar.Content.City;

/// <summary>An opening in the level ground: a stairwell, or a pond filled to some height.</summary>
public sealed record Pit(Vector2[] Outline, float? WaterLevel)
{
    public Rect Bounds { get; } = Rects.Around(Outline);
}
