namespace Tessar.Engine.Rendering;

/// <summary>A part of a texture, for the interface or for a flat picture in the world.</summary>
/// <param name="rect">The part in pixels from the lower left; the whole texture when left out.</param>
public sealed class Sprite(Texture texture, Rect? rect = null) : Asset
{
    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect ?? new Rect(0f, 0f, texture.Width, texture.Height);

    /// <summary>The edges that keep their size when it is sliced, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels to a metre in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>The part in texture coordinates.</summary>
    public Rect Uv =>
        new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
