namespace Tessar.Engine.Ui;

/// <summary>A set of styles for the immediate-mode controls, made from a few colours.</summary>
public sealed class GuiSkin : Asset
{
    public GuiSkin()
        : this(Color.Hex(0x161C28).WithAlpha(0.9f), Color.Hex(0x36415A), Color.White, Color.Hex(0x4FA8FF)) { }

    public GuiSkin(Color panel, Color control, Color text, Color accent)
    {
        Accent = accent;
        Label = new GuiStyle
        {
            TextColor = text,
            Align = Align.TopLeft,
            Padding = 3f,
            Wraps = true,
        };
        Box = Label with { Align = Align.Top, Background = panel, Border = control };
        Window = Box with { Font = Font.Bold };
        Button = new GuiStyle
        {
            TextColor = text,
            Background = control,
            Border = Color.Lerp(control, text, 0.2f),
        };
        Toggle = new GuiStyle { TextColor = text, Align = Align.Left };
        TextField = Toggle with { Background = Color.Lerp(panel, Color.Black, 0.4f), Border = control };
    }

    /// <summary>The colour of ticks, thumbs and selections.</summary>
    public Color Accent { get; init; }

    /// <summary>Lies behind a whole toggle, for one that stands over the scene and not in a window.</summary>
    public Color TogglePlate { get; init; } = Color.Clear;

    public GuiStyle Label { get; init; }
    public GuiStyle Box { get; init; }
    public GuiStyle Window { get; init; }
    public GuiStyle Button { get; init; }
    public GuiStyle Toggle { get; init; }
    public GuiStyle TextField { get; init; }
}
