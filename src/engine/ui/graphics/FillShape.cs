namespace Tessar.Engine.Ui;

/// <summary>How a partly filled image is cut.</summary>
public enum FillShape
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>From the bottom edge up.</summary>
    Vertical,

    /// <summary>Clockwise from the top, and always cut to the ellipse inside its rectangle.</summary>
    Round,
}
