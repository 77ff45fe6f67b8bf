using System.Diagnostics;

namespace Tessar.Tests.Window;

/// <summary>An X server of the test's own, with a mouse and a keyboard that the test works.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 960;
    public const int Height = 540;

    private readonly Process server;
    private readonly int height;

    public VirtualDisplay(int width = Width, int height = Height)
    {
        this.height = height;
        // The server picks a free display, and prints its number once it is ready.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -nolisten tcp -noreset -screen 0 {width}x{height}x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Clicks a pixel counted from the lower left, as the game counts them.</summary>
    public void Click(Vector2 pixel) => Send($"mousemove {(int)pixel.X} {height - (int)pixel.Y} click 1");

    public void Send(string xdotoolCommand) => Run(xdotoolCommand);

    /// <summary>
    /// Gives the keys to the window at a pixel counted from the top left. With no window manager, a window has them
    /// only when it is given them, or while the pointer is over it and none has been.
    /// </summary>
    public void FocusWindowAt(int x, int y)
    {
        string place = Run($"mousemove {x} {y} getmouselocation --shell");
        string? window = place.Split('\n').FirstOrDefault(line => line.StartsWith("WINDOW=", StringComparison.Ordinal));
        if (window is not null)
        {
            Send($"windowfocus {window["WINDOW=".Length..]}");
        }
    }

    private string Run(string xdotoolCommand)
    {
        using Process tool = Process.Start(
            new ProcessStartInfo("xdotool", xdotoolCommand)
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        RunningGame.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
