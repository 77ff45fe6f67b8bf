namespace Tessar.Tools;

/// <summary>The circumstances of a play-through.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public int MemoryMegabytes { get; init; } = 8192;

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>
    /// How many cars, and how many pedestrians, <see cref="Playthrough.InCity"/> has; 0 keeps police away too.
    /// </summary>
    public int Traffic { get; init; }

    /// <summary>Leaves the profile empty, so that the consent and the benchmark are still to come.</summary>
    public bool IsFirstStart { get; init; }

    /// <summary>Keeps voices in the mix, for a play-through that records it.</summary>
    public bool HasSoundDevice { get; init; }

    /// <summary>A folder to use and keep, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs before the first scene is built: the place to fill the profile.</summary>
    public Action? SetUp { get; init; }

    /// <summary>Texts of errors that may be logged, from the very start.</summary>
    public string[] ExpectedErrors { get; init; } = [];
}
