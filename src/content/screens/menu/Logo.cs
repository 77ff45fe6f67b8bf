/*
 * Paints the game's name once into a sprite, which Build places as an image under any parent.
 * Paint rasterises the word, and Lettered wraps the bitmap as a Shape, so that the painter can
 * fill it with a shadow and a gradient like any other shape. The lean is made while the bitmap is
 * sampled.
 */
namespace Tessar.Content.Screens;

/// <summary>The game's name in leaning capitals over a streak.</summary>
public static class Logo
{
    public const float Width = 720f;
    public const float Height = 200f;

    private const string Word = "TESSAR";
    private const float Lean = 0.2f;
    private const float Pixels = 1.5f;

    internal static Sprite Picture => field ??= Paint();

    public static UiImage Build(SceneItem parent) => parent.Image("Logo", Picture);

    private static Sprite Paint()
    {
        Shape word = Lettered(Font.Bold.Rasterise(Word, (int)(172f * Pixels)), new Vector2(0f, 10f));
        Shape streak = Shape.Polygon(4, 12, 7, 30, 690, 30, 380, 20);
        return new Painter((int)(Width * Pixels), (int)(Height * Pixels), new Rect(0f, 0f, Width, Height))
            .Fill(word.Moved(5f, -6f), Theme.Ink.WithAlpha(0.7f))
            .Fill(word, Brush.Linear(new Vector2(0f, 150f), Color.White, new Vector2(0f, 50f), Theme.Accent))
            .Fill(streak, Brush.Linear(Vector2.Zero, Palette.Orange, new Vector2(Width, 0f), Theme.Accent))
            .ToSprite("Logo");
    }

    /// <summary>The letters as a leaning shape, whose distance is only right within a pixel of their edge.</summary>
    private static Shape Lettered(TextBitmap letters, Vector2 corner)
    {
        return new Shape(new Rect(0f, 0f, Width, Height), Distance);

        float Distance(Vector2 point)
        {
            int y = (int)((point.Y - corner.Y) * Pixels);
            // Each row is shifted by a fifth of its distance from the row at a quarter of the
            // height, which stays in place. The shift is seldom whole, so two neighbouring columns
            // are blended: x = 10.25 takes three quarters of column 10 and one of column 11.
            float x = (point.X - corner.X) * Pixels - Lean * (y - letters.Height / 4f);
            float cover = Maths.Lerp(
                CoverAt(Maths.FloorToInt(x), y),
                CoverAt(Maths.FloorToInt(x) + 1, y),
                Maths.Repeat(x, 1f)
            );
            // Half cover is the edge, at distance 0. Full cover gives -0.33 units, inside, and
            // none gives 0.33, outside.
            return (0.5f - cover) / Pixels;
        }

        float CoverAt(int x, int y) =>
            x < 0 || y < 0 || x >= letters.Width || y >= letters.Height
                ? 0f
                : letters.Coverage[y * letters.Width + x] / 255f;
    }
}
