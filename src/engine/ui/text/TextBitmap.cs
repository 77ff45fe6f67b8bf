/*
 * Holds text as one byte of coverage per pixel. Font draws glyphs into such bitmaps and merges
 * them into a line with Add, while CopyTo turns the coverage into texture pixels.
 */
namespace Tessar.Engine.Ui;

/// <summary>How much of each pixel some text covers, from 0 to 255. Row 0 is the bottom row.</summary>
public sealed class TextBitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Coverage { get; } = new byte[width * height];

    /// <summary>The text in white on a clear ground.</summary>
    public Texture ToTexture()
    {
        var texture = new Texture(Width, Height);
        CopyTo(texture, 0, 0);
        return texture;
    }

    /// <summary>
    /// Does not clip, so the whole picture must fit the texture at this place.
    /// </summary>
    internal void CopyTo(Texture texture, int left, int bottom)
    {
        const uint White = 0x00FFFFFF;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Coverage becomes the alpha in the top byte: 128 gives 0x80FFFFFF.
                texture.Pixels[(bottom + y) * texture.Width + left + x] = White | (uint)Coverage[y * Width + x] << 24;
            }
        }
    }

    internal void Add(TextBitmap other, int left, int bottom)
    {
        // Clips to both bitmaps: with bottom at -2 the first row taken is 2.
        for (int y = Math.Max(0, -bottom); y < Math.Min(other.Height, Height - bottom); y++)
        {
            for (int x = Math.Max(0, -left); x < Math.Min(other.Width, Width - left); x++)
            {
                ref byte pixel = ref Coverage[(bottom + y) * Width + left + x];
                // Keeps the larger value, so a glyph's blank edge does not erase its neighbour
                // where their boxes overlap.
                pixel = Math.Max(pixel, other.Coverage[y * other.Width + x]);
            }
        }
    }
}
