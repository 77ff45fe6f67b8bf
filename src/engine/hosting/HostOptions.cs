namespace Tessar.Engine;

/// <summary>What a host, with a window or without, gives the application. The defaults suit one without.</summary>
public sealed record HostOptions
{
    /// <summary>An existing folder for the preference store, logs and screenshots.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Why the host found at the start that the data folder cannot be written, in the system's words.</summary>
    public string? DataFolderWriteFault { get; init; }

    /// <summary>The scene to open in place of the game's first.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; }

    /// <summary>The screen's size at the start, in pixels.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool IsDevelopmentBuild { get; init; } =
#if DEBUG
        true;
#else
        false;
#endif

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>True when the host pulls the mix; otherwise sources advance by the clock.</summary>
    public bool HasSoundDevice { get; init; }

    /// <summary>False when the picture is drawn by the processor.</summary>
    public bool HasGraphicsCard { get; init; } = true;

    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Opens an address that has been checked: http or https, or a file address of a page that ships with the game.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>Asks for the next drawn frame to be saved to a path, at a multiple of the screen's size.</summary>
    public Action<string, int>? SaveScreenshot { get; init; }

    /// <summary>Blocks the main thread for a number of milliseconds.</summary>
    public Action<int>? Stall { get; init; }

    /// <summary>Runs once the store and the layers are ready, before the first scene is built.</summary>
    public Action? BeforeFirstScene { get; init; }
}
