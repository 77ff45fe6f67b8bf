namespace Tessar.Engine.Ui;

/// <summary>How one kind of immediate-mode control looks. Sizes are in pixels.</summary>
public sealed record GuiStyle
{
    public Font Font { get; init; } = Font.Medium;
    public float FontSize { get; init; } = 13f;
    public Color TextColor { get; init; } = Color.White;
    public Vector2 Align { get; init; } = Ui.Align.Center;
    public bool Wraps { get; init; }

    /// <summary>The gap between the edge and the text.</summary>
    public float Padding { get; init; } = 4f;

    public Color Background { get; init; } = Color.Clear;
    public Color Border { get; init; } = Color.Clear;
}
