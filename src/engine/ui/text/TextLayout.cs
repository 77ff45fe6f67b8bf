namespace Tessar.Engine.Ui;

/// <summary>Text broken into lines and set in whole pixels. The origin is the top left corner of the block.</summary>
internal sealed class TextLayout
{
    private readonly List<(int Start, int Length, float Width)> lines = [];
    private readonly List<Glyph> glyphs = [];
    private (
        string Text,
        int Length,
        Font Font,
        int Size,
        float MaxWidth,
        float Align,
        float Tracking,
        int Generation
    ) laidOut;

    public Vector2 Size { get; private set; }

    /// <summary>Where the pen stands on the baseline after the last character.</summary>
    public Vector2 End { get; private set; }

    public List<Glyph> Glyphs => glyphs;

    /// <summary>Lays the text out, unless it is what was laid out last.</summary>
    /// <param name="align">0 sets the lines flush left, 0.5 centres them and 1 sets them flush right.</param>
    /// <param name="length">How many of the text's first characters are set; the rest are left out.</param>
    public void Set(
        string text,
        Font font,
        float size,
        float maxWidth,
        float align,
        float tracking = 0f,
        int length = int.MaxValue
    )
    {
        int pixels = Maths.Clamp(Maths.RoundToInt(size), 1, GlyphAtlas.MaxSize);
        var wanted = (
            text,
            Math.Clamp(length, 0, text.Length),
            font,
            pixels,
            maxWidth,
            align,
            tracking,
            GlyphAtlas.Generation
        );
        if (wanted == laidOut)
        {
            return;
        }
        laidOut = wanted;
        BreakLines();
        PlaceGlyphs();
    }

    private void BreakLines()
    {
        lines.Clear();
        Size = Vector2.Zero;
        foreach (Range paragraph in laidOut.Text.AsSpan(0, laidOut.Length).Split('\n'))
        {
            (int start, int end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                int length = LengthThatFits(laidOut.Text.AsSpan(start..end));
                float width = WidthOf(laidOut.Text.AsSpan(start, length));
                lines.Add((start, length, width));
                Size = new Vector2(MathF.Max(Size.X, width), lines.Count * Font.LineHeight * laidOut.Size);
                start += length + 1;
            } while (start < end);
        }
    }

    /// <summary>The length of the longest run of whole words that fits a line; one word always does.</summary>
    private int LengthThatFits(ReadOnlySpan<char> text)
    {
        if (float.IsInfinity(laidOut.MaxWidth))
        {
            return text.Length;
        }
        int length = 0;
        foreach (Range word in text.Split(' '))
        {
            if (length > 0 && WidthOf(text[..word.End]) > laidOut.MaxWidth)
            {
                break;
            }
            length = word.End.Value;
        }
        return length;
    }

    private float WidthOf(ReadOnlySpan<char> line) => laidOut.Font.Measure(line, laidOut.Size, laidOut.Tracking);

    private void PlaceGlyphs()
    {
        glyphs.Clear();
        // Capitals sit in the middle of their line, so that a centred caption looks centred.
        float baseline = -(Font.LineHeight + Font.CapHeight) / 2f * laidOut.Size;
        foreach ((int start, int length, float width) in lines)
        {
            ReadOnlySpan<char> line = laidOut.Text.AsSpan(start, length);
            float pen = (Size.X - width) * laidOut.Align;
            for (int i = 0; i < line.Length; i++)
            {
                if (!char.IsWhiteSpace(line[i]))
                {
                    Glyph glyph = GlyphAtlas.Get(laidOut.Font, line[i], laidOut.Size);
                    Rect box = glyph.Bounds;
                    box = box with { X = box.X + MathF.Round(pen), Y = box.Y + MathF.Round(baseline) };
                    glyphs.Add(glyph with { Bounds = box });
                }
                pen += (laidOut.Font.Advance(line, i) + laidOut.Tracking) * laidOut.Size;
            }
            End = new Vector2(pen, baseline);
            baseline -= Font.LineHeight * laidOut.Size;
        }
    }
}
