namespace Tessar.Engine.Animation;

/// <summary>Which clock drives an animator.</summary>
public enum AnimatorTiming
{
    /// <summary>Game time, once a frame, between the updates and the late updates.</summary>
    Frame,

    /// <summary>Each physics step, between the scripts and the solver; frames show an interpolated pose.</summary>
    PhysicsStep,

    /// <summary>Once a frame, also while the game is paused.</summary>
    Unscaled,
}
