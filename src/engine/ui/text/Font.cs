using static StbTrueTypeSharp.StbTrueType;

namespace Tessar.Engine.Ui;

/// <summary>One weight of the Inter typeface. Sizes are the height of an em, in pixels.</summary>
[KeptAcrossRuns]
public sealed unsafe class Font : Asset
{
    /// <summary>The distance from one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const float Descent = 0.26f;

    private readonly Lazy<stbtt_fontinfo> face;
    private readonly Dictionary<(char, char), float> advances = [];

    private Font(string weight)
    {
        Name = $"Inter-{weight}";
        face = new Lazy<stbtt_fontinfo>(() => CreateFont(FontArchive.Read($"{Name}.ttf"), 0));
    }

    public static Font Medium { get; } = new("Medium");

    public static Font SemiBold { get; } = new("SemiBold");

    public static Font Bold { get; } = new("Bold");

    /// <summary>The width of one line of text.</summary>
    public float Measure(ReadOnlySpan<char> line, float size, float tracking = 0f)
    {
        float width = 0f;
        for (int i = 0; i < line.Length; i++)
        {
            width += Advance(line, i) + (i + 1 < line.Length ? tracking : 0f);
        }
        return width * size;
    }

    /// <summary>Draws one line into a picture of its own, for signs and for text in the world.</summary>
    public TextBitmap Rasterise(string line, int size)
    {
        const int Margin = 2;
        int baseline = Margin + (int)(Descent * size);
        var bitmap = new TextBitmap((int)Measure(line, size) + 2 * Margin, (int)(LineHeight * size) + 2 * Margin);
        float pen = Margin;
        for (int i = 0; i < line.Length; i++)
        {
            TextBitmap glyph = Rasterise(line[i], size, out int left, out int bottom);
            bitmap.Add(glyph, Maths.RoundToInt(pen) + left, baseline + bottom);
            pen += Advance(line, i) * size;
        }
        return bitmap;
    }

    /// <summary>How far the pen moves after one character of a line, kerning included, in ems.</summary>
    internal float Advance(ReadOnlySpan<char> line, int index)
    {
        (char own, char next) = (line[index], index + 1 < line.Length ? line[index + 1] : ' ');
        // Content paints its signs on several threads.
        lock (advances)
        {
            if (!advances.TryGetValue((own, next), out float advance))
            {
                int width;
                stbtt_GetCodepointHMetrics(face.Value, own, &width, null);
                width += stbtt_GetCodepointKernAdvance(face.Value, own, next);
                advances[(own, next)] = advance = width * stbtt_ScaleForMappingEmToPixels(face.Value, 1f);
            }
            return advance;
        }
    }

    /// <summary>Draws one character, and tells where its lower left corner lies from the pen.</summary>
    internal TextBitmap Rasterise(char character, int size, out int left, out int bottom)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(face.Value, size);
        int x0,
            y0,
            x1,
            y1;
        stbtt_GetCodepointBitmapBox(face.Value, character, scale, scale, &x0, &y0, &x1, &y1);
        (left, bottom) = (x0, -y1);

        var bitmap = new TextBitmap(x1 - x0, y1 - y0);
        if (bitmap.Coverage.Length > 0)
        {
            // The rasteriser writes from the top down, so it starts at our last row and steps backwards.
            fixed (byte* top = &bitmap.Coverage[(bitmap.Height - 1) * bitmap.Width])
            {
                stbtt_MakeCodepointBitmap(
                    face.Value,
                    top,
                    bitmap.Width,
                    bitmap.Height,
                    -bitmap.Width,
                    scale,
                    scale,
                    character
                );
            }
        }
        return bitmap;
    }
}
