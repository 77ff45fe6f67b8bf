namespace Tessar.Engine.Animation;

/// <summary>What a layer is playing.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Length">Seconds that one pass takes at the state's speed.</param>
/// <param name="NormalizedTime">Passes played so far; it counts on past 1.</param>
/// <param name="ClipLength">Authored length of the state's weightiest clip, in seconds; 0 without one.</param>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime, float ClipLength)
{
    public static StateInfo None => new("", 0f, 0f, 0f);

    public bool HasClip => ClipLength > 0f;
}
