namespace TessarGame.Character.Input;

/// <summary>How a pad turns the finger's position into its value.</summary>
public enum ControlStyle
{
    /// <summary>The direction from a fixed point.</summary>
    Absolute,

    /// <summary>The direction from where the finger came down.</summary>
    Relative,

    /// <summary>The direction of this frame's motion.</summary>
    Swipe,

    /// <summary>This frame's motion, as a share of the screen's larger side.</summary>
    Look,
}
