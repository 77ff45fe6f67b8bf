/*
 * Turns rectangles, nine-part sprites, fans and laid-out text into overlay quads and triangles.
 * Each shape ends in Corner, which takes a point as a share of the rectangle, moves it through the
 * matrix and picks the matching texture point. The brush holds no changing state, so a second
 * matrix or colour needs a second brush, as for a text's shadow.
 */
namespace Tessar.Engine.Ui;

/// <summary>Adds shapes given in some local space to the overlay, in one colour.</summary>
internal readonly struct UiBrush(Matrix4x4 toScreen, Color color)
{
    private const int FanSegments = 64;

    private readonly uint packed = color.Packed;

    public Matrix4x4 ToScreen => toScreen;

    public Color Color => color;

    public void Quad(Texture? texture, Rect rect, Rect uv) =>
        Overlay.Quad(
            texture,
            Corner(rect, uv, Align.BottomLeft),
            Corner(rect, uv, Align.TopLeft),
            Corner(rect, uv, Align.TopRight),
            Corner(rect, uv, Align.BottomRight)
        );

    /// <summary>Draws a sprite in nine parts, so that its border keeps its size: one unit for a pixel at 100 to the unit.</summary>
    public void Sliced(Sprite sprite, Rect rect)
    {
        Vector4 edge = sprite.Border * (100f / sprite.PixelsPerUnit);
        // One factor shrinks all four edges when a side is too short for its two borders: borders
        // of 10 + 10 in a width of 10 give 0.5, and the middle column gets no width. The 0.01
        // keeps a side without borders from dividing by zero.
        edge *= MathF.Min(
            1f,
            MathF.Min(rect.Width / MathF.Max(edge.X + edge.Z, 0.01f), rect.Height / MathF.Max(edge.Y + edge.W, 0.01f))
        );
        Rect uv = sprite.Uv;
        // Taken from the unshrunk border, so a squeezed edge still shows its whole strip of
        // texture.
        Vector4 inset =
            sprite.Border
            / new Vector4(sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.Width, sprite.Texture.Height);

        ReadOnlySpan<float> xs = [rect.X, rect.X + edge.X, rect.XMax - edge.Z, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + edge.Y, rect.YMax - edge.W, rect.YMax];
        ReadOnlySpan<float> us = [uv.X, uv.X + inset.X, uv.XMax - inset.Z, uv.XMax];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + inset.Y, uv.YMax - inset.W, uv.YMax];
        for (int part = 0; part < 9; part++)
        {
            (int row, int column) = Math.DivRem(part, 3);
            Quad(sprite.Texture, Cell(xs, ys, column, row), Cell(us, vs, column, row));
        }
    }

    /// <summary>Draws a share of the ellipse inside a rectangle, clockwise from the top.</summary>
    public void Fan(Texture? texture, Rect rect, Rect uv, float share)
    {
        OverlayVertex centre = Corner(rect, uv, Align.Center);
        OverlayVertex previous = Corner(rect, uv, Align.Top);
        // The last step stops at the share itself: 0.3 gives 20 triangles, the last ending at 0.3
        // and not at 20/64.
        for (int i = 1; i <= MathF.Ceiling(share * FanSegments); i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * MathF.Min(share, (float)i / FanSegments));
            OverlayVertex next = Corner(rect, uv, Align.Center + new Vector2(sin, cos) / 2f);
            Overlay.Triangle(texture, centre, previous, next);
            previous = next;
        }
    }

    public void Glyphs(TextLayout layout)
    {
        foreach (Glyph glyph in layout.Glyphs)
        {
            Quad(glyph.Page, glyph.Bounds, glyph.Uv);
        }
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    private OverlayVertex Corner(Rect rect, Rect uv, Vector2 at) =>
        new(Vector2.Transform(rect.Min + rect.Size * at, toScreen), uv.Min + uv.Size * at, packed);
}
