namespace Tessar.Engine.Ui;

/// <summary>Keeps each character, drawn once for every pixel size in use, on a few shared textures.</summary>
[KeptAcrossRuns]
internal static class GlyphAtlas
{
    /// <summary>The largest em that is sure to fit a page, in pixels.</summary>
    public const int MaxSize = 640;

    private const int PageSide = 1024;
    private const int PagesBeforeStartingOver = 6;
    private const int Gap = 2;

    private static readonly Dictionary<(Font, char, int), Glyph> glyphs = [];
    private static readonly List<Texture> pages = [];
    private static int pagesUsed;
    private static int penX;
    private static int shelfBottom;
    private static int shelfHeight;

    /// <summary>Grows when the atlas starts over, which voids every glyph handed out before.</summary>
    public static int Generation { get; private set; }

    public static Glyph Get(Font font, char character, int size)
    {
        if (!glyphs.TryGetValue((font, character, size), out Glyph glyph))
        {
            glyphs[(font, character, size)] = glyph = Add(font, character, size);
        }
        return glyph;
    }

    /// <summary>Drops the sizes that piled up while the window was being resized. Safe between frames only.</summary>
    public static void StartOverWhenFull()
    {
        if (pagesUsed < PagesBeforeStartingOver)
        {
            return;
        }
        glyphs.Clear();
        pagesUsed = 0;
        Generation++;
    }

    private static Glyph Add(Font font, char character, int size)
    {
        TextBitmap bitmap = font.Rasterise(character, size, out int left, out int bottom);
        MakeRoom(bitmap.Width + Gap, bitmap.Height + Gap);
        Texture page = pages[pagesUsed - 1];
        bitmap.CopyTo(page, penX, shelfBottom);
        page.MarkChanged();

        const float Texel = 1f / PageSide;
        var uv = new Rect(penX * Texel, shelfBottom * Texel, bitmap.Width * Texel, bitmap.Height * Texel);
        penX += bitmap.Width + Gap;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height + Gap);
        return new Glyph(page, uv, new Rect(left, bottom, bitmap.Width, bitmap.Height));
    }

    private static void MakeRoom(int width, int height)
    {
        if (penX + width > PageSide)
        {
            (penX, shelfBottom, shelfHeight) = (Gap, shelfBottom + shelfHeight, 0);
        }
        if (pagesUsed > 0 && shelfBottom + height <= PageSide)
        {
            return;
        }
        if (pagesUsed == pages.Count)
        {
            pages.Add(new Texture(PageSide, PageSide) { Name = "Glyphs", HasMipmaps = false });
        }
        Array.Fill(pages[pagesUsed++].Pixels, Color.White.WithAlpha(0f).Packed);
        (penX, shelfBottom, shelfHeight) = (Gap, Gap, 0);
    }
}
