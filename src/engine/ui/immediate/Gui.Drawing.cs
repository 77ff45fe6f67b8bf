/*
 * Draws what the controls look like, placing it through the current area. Callers pass rectangles
 * measured down from the area's top left; ToScreen turns them into the overlay's upward
 * coordinates. Text goes through one shared layout, which each Draw sets anew before reading its
 * size, glyphs and end.
 */
namespace Tessar.Engine.Ui;

public static partial class Gui
{
    private static readonly TextLayout textLayout = new();

    /// <summary>Draws text, which may run over the rectangle's edge.</summary>
    public static void Label(Rect rect, string text, GuiStyle? style = null) => Draw(rect, text, style ?? Skin.Label);

    public static void Box(Rect rect, string text = "", GuiStyle? style = null) => Draw(rect, text, style ?? Skin.Box);

    /// <summary>Stretches a texture over a rectangle, turned clockwise about its centre.</summary>
    public static void Texture(Rect rect, Texture texture, float degrees = 0f)
    {
        Rect onScreen = ToScreen(rect);
        // The rectangle is already on the screen, so the matrix only turns it; the minus makes
        // positive degrees clockwise where y points up.
        Matrix4x4 turn = Matrix4x4.CreateRotationZ(-degrees * Maths.DegToRad, onScreen.Center.ToVector3());
        new UiBrush(turn, Color.White).Quad(texture, onScreen, new Rect(0f, 0f, 1f, 1f));
    }

    /// <summary>Draws a control's ground, border and text, and returns where the text ends on the screen.</summary>
    private static Vector2 Draw(Rect rect, string text, GuiStyle style, float light = 0f)
    {
        Fill(rect, Color.Lerp(style.Background, Color.White, light));
        Fill(rect with { Height = 1f }, style.Border);
        Fill(rect with { Width = 1f }, style.Border);
        Fill(rect with { Y = rect.YMax - 1f, Height = 1f }, style.Border);
        Fill(rect with { X = rect.XMax - 1f, Width = 1f }, style.Border);

        Rect inner = ToScreen(rect.Grown(-style.Padding));
        textLayout.Set(
            text,
            style.Font,
            style.FontSize,
            style.Wraps ? inner.Width : float.PositiveInfinity,
            style.Align.X
        );
        // Glyphs hang down from the text's top left, hence the added height; rounding puts that
        // corner on whole pixels.
        Vector2 corner = Vector2.Round(
            inner.Min + (inner.Size - textLayout.Size) * style.Align + new Vector2(0f, textLayout.Size.Y)
        );
        new UiBrush(Matrix4x4.CreateTranslation(corner.ToVector3()), style.TextColor).Glyphs(textLayout);
        return corner + textLayout.End;
    }

    private static void Fill(Rect rect, Color color)
    {
        // Callers pass a clear colour to draw nothing, as for an unticked box.
        if (color.A > 0f)
        {
            Overlay.Fill(ToScreen(rect), color);
        }
    }

    /// <summary>
    /// With a screen 1080 high and an origin 100 down, a rectangle from 10 to 30 gets Y = 1080 -
    /// 100 - 30 = 950, its lower edge.
    /// </summary>
    private static Rect ToScreen(Rect rect) =>
        rect with
        {
            X = area.Origin.X + rect.X,
            Y = Screen.Height - area.Origin.Y - rect.YMax,
        };
}
