using System.Diagnostics;

namespace Tessar.Tests.Window;

/// <summary>One of the real executables, running as a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Long enough for a busy machine that compiles every shader for the first time.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string folder;

    private RunningGame(string program, string[] arguments, string folder, VirtualDisplay? display, string soundDriver)
    {
        this.folder = folder;
        string[] size = arguments.Contains("--window")
            ? []
            : ["--window", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];
        string[] all =
        [
            Path.Combine(AppContext.BaseDirectory, program + ".dll"),
            .. arguments,
            "--data",
            folder,
            .. size,
        ];
        var start = new ProcessStartInfo("dotnet", all)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = folder,
                ["SDL_AUDIO_DRIVER"] = soundDriver,
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath,
            },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    /// <summary>The processor time that the game spends in a stretch of wall-clock time, in cores.</summary>
    public double CoresOver(TimeSpan stretch)
    {
        process.Refresh();
        TimeSpan before = process.TotalProcessorTime;
        Thread.Sleep(stretch);
        process.Refresh();
        return (process.TotalProcessorTime - before) / stretch;
    }

    public string Log => Read("tessar.log");

    public string RecordingPath => Path.Combine(folder, "sound.raw");

    /// <summary>Starts the game on a machine that has no sound device.</summary>
    public static RunningGame Start(string folder, VirtualDisplay? display, params string[] arguments) =>
        new("Tessar.Desktop", arguments, folder, display, soundDriver: "missing");

    /// <summary>Starts the proving ground, and records its sound.</summary>
    public static RunningGame StartProvingGround(string folder, VirtualDisplay display) =>
        new("Tessar.Tools", ["proving-ground"], folder, display, soundDriver: "disk");

    public static void Terminate(Process target) =>
        Process.Start("sh", ["-c", $"kill -TERM {target.Id}"]).WaitForExit();

    /// <summary>Sends the process a signal by name, as kill does: STOP holds it still where it is.</summary>
    public void Signal(string name) => Process.Start("kill", [$"-{name}", $"{process.Id}"]).WaitForExit();

    public bool HasStoredTrue(string key) =>
        Read("preferences.json")
            .Split('\n')
            .Any(line => line.Contains(key) && line.Contains("true", StringComparison.OrdinalIgnoreCase));

    /// <summary>Waits for a condition, doing something again and again until it holds.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(300))
        {
            Assert.False(process.HasExited, process.HasExited ? $"The game ended: {errors.Result}" : "");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain. The log says:\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Asks the game to end as the system would, and expects a clean run.</summary>
    public void Quit()
    {
        Terminate(process);
        ExpectCleanEnd();
    }

    public void ExpectCleanEnd()
    {
        (int exitCode, string written) = WaitForExit();
        Assert.DoesNotContain("Error", written);
        Assert.Equal(0, exitCode);
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private string Read(string file) =>
        File.Exists(Path.Combine(folder, file)) ? File.ReadAllText(Path.Combine(folder, file)) : "";
}
