namespace Tessar.Content.Screens;

/// <summary>One step of the type scale. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public static readonly TextStyle Title = new(Font.Bold, 58f, Theme.Text);
    public static readonly TextStyle Heading = new(Font.Bold, 38f, Theme.Text);
    public static readonly TextStyle Strong = new(Font.SemiBold, 30f, Theme.Text);
    public static readonly TextStyle Body = new(Font.Medium, 28f, Theme.Text);
    public static readonly TextStyle Small = new(Font.Medium, 24f, Theme.Muted);

    /// <summary>For a few capitals above a group.</summary>
    public static readonly TextStyle Caption = new(Font.Bold, 22f, Theme.Accent) { Tracking = 0.12f };

    /// <summary>For text that floats over the game.</summary>
    public static readonly TextStyle Hud = new(Font.Bold, 30f, Theme.Text) { Shadow = Theme.Ink.WithAlpha(0.85f) };

    public float Tracking { get; init; }

    public Color Shadow { get; init; } = Color.Clear;

    /// <summary>One line in this style, which shrinks rather than overflows.</summary>
    public UiText Text(string text, Vector2 align) =>
        new()
        {
            Text = text,
            Font = Font,
            FontSize = Size,
            Color = Color,
            Tracking = Tracking,
            Shadow = Shadow,
            Alignment = align,
            Fit = TextFit.Shrink,
        };
}
