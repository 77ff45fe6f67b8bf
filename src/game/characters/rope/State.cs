namespace RopeNamespace;

/// <summary>The phases of the rope's line.</summary>
public enum State
{
    disabled,
    increasing,
    straightening,

    /// <summary>Attached: the line runs straight to its target, and shortens as the character nears it.</summary>
    decreasing,

    /// <summary>Retracting.</summary>
    dragDecreasing,
    fail,
}
