namespace Tessar.Engine.Rendering;

/// <summary>A picture in sRGB with straight alpha. Row 0 is the bottom row, where v is 0.</summary>
public sealed class Texture(int width, int height, uint[]? pixels = null) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The pixels row by row, each as <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels { get; } = pixels ?? new uint[width * height];

    /// <summary>Whether the picture tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept for drawing it shrunk. Off for glyph atlases and camera targets.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Grows with every change, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color.Packed;

    /// <summary>A new picture of a region of this one, given in pixels.</summary>
    public Texture Crop(Rect region)
    {
        var part = new Texture((int)region.Width, (int)region.Height);
        for (int row = 0; row < part.Height; row++)
        {
            Array.Copy(
                Pixels,
                ((int)region.Y + row) * Width + (int)region.X,
                part.Pixels,
                row * part.Width,
                part.Width
            );
        }

        return part;
    }

    /// <summary>To be called after editing the pixels.</summary>
    public void MarkChanged() => Version++;
}
