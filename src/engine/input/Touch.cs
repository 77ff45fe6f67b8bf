namespace Tessar.Engine.Inputs;

/// <summary>A finger on the screen, or the free mouse while its left button is down. Pixels, from the lower left.</summary>
/// <param name="DeltaTime">Real seconds from the touch's previous change to its change in this frame.</param>
/// <param name="TapCount">
/// 1, or one more than that of a quick touch of the same id that ended close by just before this one began.
/// </param>
public readonly record struct Touch(
    int Id,
    Vector2 Position,
    Vector2 Delta,
    TouchPhase Phase,
    float DeltaTime = 0f,
    int TapCount = 1
)
{
    /// <summary>The id under which the mouse appears among the touches.</summary>
    public const int MouseId = -1;

    /// <summary>
    /// How long a touch may last to be a tap, and how soon after it ends another must begin to be the next, in real
    /// seconds.
    /// </summary>
    public const float MultiTapSeconds = 0.3f;

    /// <summary>How close to where a touch ended another must begin to count as its next tap.</summary>
    public const float MultiTapPixels = 40f;

    /// <summary>The real time at which it began.</summary>
    internal double BeganAt { get; init; }

    /// <summary>The real time of its last change.</summary>
    internal double ChangedAt { get; init; }
}
