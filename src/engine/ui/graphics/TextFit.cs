namespace Tessar.Engine.Ui;

/// <summary>What happens when a text and its rectangle differ in size.</summary>
public enum TextFit
{
    /// <summary>Lines break at the rectangle's width, and may run past its height.</summary>
    Wrap,

    /// <summary>Lines never break, and may run past the rectangle.</summary>
    Overflow,

    /// <summary>Lines never break; the letters shrink until they fit the width.</summary>
    Shrink,

    /// <summary>Lines never break; the rectangle takes the text's width.</summary>
    GrowWidth,

    /// <summary>Lines break, and the rectangle takes the text's height.</summary>
    GrowHeight,
}
