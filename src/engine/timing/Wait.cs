namespace Tessar.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, Routine? other = null)
    {
        Kind = kind;
        Duration = duration;
        Other = other;
    }

    /// <summary>Until the next frame's updates have run, paused or not.</summary>
    public static Wait Frame => default;

    /// <summary>Until a physics step has been solved.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until the frame's late updates and interface have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Other { get; }

    /// <summary>For a span of game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}
