namespace Tessar.Engine.Rendering;

/// <summary>One corner of a flat shape: a place in screen pixels, texture coordinates and a packed colour.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color)
{
    public OverlayVertex(Vector2 position, Vector2 uv, Color color)
        : this(position, uv, color.Packed) { }
}
