namespace Tessar.Engine.Ui;

/// <summary>Text in a rectangle, drawn afresh for the screen's scale so that it stays crisp.</summary>
public sealed class UiText : UiGraphic
{
    private const float ShadowDrop = 0.06f;

    private readonly TextLayout layout = new();

    public string Text = "";

    /// <summary>How many of the text's first characters are shown, as while it is being typed; all by default.</summary>
    public int ShownLength = int.MaxValue;

    public Font Font = Font.Medium;

    /// <summary>The height of an em, in units of the interface.</summary>
    public float FontSize = 28f;

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking;

    public Vector2 Alignment = Align.Center;
    public TextFit Fit;

    /// <summary>The colour of a copy just below the text, which lifts it off a busy background.</summary>
    public Color Shadow = Color.Clear;

    /// <summary>The room the text takes, in units of the interface.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut(UiRect.Rect.Width);
            return layout.Size / UiCanvas.Scale;
        }
    }

    internal override void Arrange()
    {
        if (Fit == TextFit.GrowWidth)
        {
            UiRect.SizeDelta.X = TextSize.X;
        }
        else if (Fit == TextFit.GrowHeight)
        {
            UiRect.SizeDelta.Y = TextSize.Y;
        }
    }

    private protected override void Draw(UiBrush brush, Rect rect)
    {
        LayOut(rect.Width);
        Vector2 size = layout.Size / UiCanvas.Scale;
        Vector2 corner = rect.Min + (rect.Size - size) * Alignment + new Vector2(0f, size.Y);
        Matrix4x4 toScreen =
            Matrix4x4.CreateScale(1f / UiCanvas.Scale)
            * Matrix4x4.CreateTranslation(corner.ToVector3())
            * brush.ToScreen;
        toScreen.M41 = MathF.Round(toScreen.M41);
        toScreen.M42 = MathF.Round(toScreen.M42);

        if (Shadow.A > 0f)
        {
            Matrix4x4 below = toScreen;
            below.M42 -= MathF.Max(1f, MathF.Round(FontSize * UiCanvas.Scale * ShadowDrop));
            new UiBrush(below, Shadow.WithAlpha(Shadow.A * brush.Color.A)).Glyphs(layout);
        }
        new UiBrush(toScreen, brush.Color).Glyphs(layout);
    }

    private void LayOut(float width)
    {
        float size = FontSize * UiCanvas.Scale;
        float room = width * UiCanvas.Scale;
        ReadOnlySpan<char> shown = Text.AsSpan(0, Math.Clamp(ShownLength, 0, Text.Length));
        if (Fit == TextFit.Shrink && Font.Measure(shown, size, Tracking) is float needed && needed > room)
        {
            size = MathF.Floor(size * room / needed);
        }
        bool wraps = Fit is TextFit.Wrap or TextFit.GrowHeight;
        layout.Set(Text, Font, size, wraps ? room : float.PositiveInfinity, Alignment.X, Tracking, shown.Length);
    }
}
