using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tessar.Desktop;

/// <summary>Runs a game in a window until it quits, the window is closed or the process is told to end.</summary>
public sealed class DesktopHost
{
    private const string LogName = "tessar.log";

    /// <summary>The shortest time between two frames, in seconds; many effects count frames.</summary>
    private const double FrameTime = 1.0 / 60.0;

    private static readonly bool IsDevelopmentBuild = new HostOptions { DataFolder = "" }.IsDevelopmentBuild;

    private readonly GameWindow window;
    private readonly InputPump input;
    private readonly Queue<(string Path, int Scale)> screenshots = [];
    private readonly ScreenshotWriter screenshotWriter;

    private DesktopHost(GameWindow window, LogFile log)
    {
        this.window = window;
        input = new InputPump(window);
        screenshotWriter = new ScreenshotWriter(log.Write);
    }

    /// <summary>Answers the process's exit code.</summary>
    public static int Run(GameDefinition game, string[] arguments)
    {
        try
        {
            LaunchOptions options = LaunchOptions.Parse(arguments, game, IsDevelopmentBuild);
            if (options.WantsHelp)
            {
                Console.WriteLine(LaunchOptions.Help(game, IsDevelopmentBuild));
                return 0;
            }
            return Launch(game, options);
        }
        catch (StartFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            if (failure.ShowsMessageBox)
            {
                Tell(failure.Message);
            }
            return 1;
        }
    }

    private static int Launch(GameDefinition game, LaunchOptions options)
    {
        // First of all, so that a second copy opens no window and leaves the folder as it found it.
        using FolderLock? early = Directory.Exists(options.DataFolder) ? FolderLock.Take(options.DataFolder) : null;
        game.Preload?.Invoke();
        using var signals = new QuitSignals();
        using GameWindow window = GameWindow.Open("Tessar", options.Width, options.Height);

        // Only once the game can run, so that a start that fails leaves nothing behind.
        CreateDataFolder(options.DataFolder);
        using FolderLock? late = early is null ? FolderLock.Take(options.DataFolder) : null;
        using var log = new LogFile(Path.Combine(options.DataFolder, LogName), Console.Error);
        try
        {
            new DesktopHost(window, log).Play(game, options, log, signals, (early ?? late)!.WriteFault);
            return 0;
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"The game had to stop. {fault}");
            return 1;
        }
        finally
        {
            Application.Stop();
        }
    }

    private static void CreateDataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailedException($"The data folder \"{path}\" cannot be made; choose another with --data.");
        }
    }

    /// <summary>
    /// A box on the screen, for a player who started the game from a menu and sees no terminal. Where none can be shown,
    /// as without a display, the line on stderr has said it.
    /// </summary>
    private static unsafe void Tell(string message)
    {
        // A sentence to a line, as a box that fits the screen.
        string lines = message.Replace(". ", ".\n", StringComparison.Ordinal);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tessar", lines, null);
    }

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
        }
    }

    private void Play(GameDefinition game, LaunchOptions options, LogFile log, QuitSignals signals, string? writeFault)
    {
        using SoundDevice? sound = SoundDevice.TryOpen();
        using ScreenshotWriter writing = screenshotWriter;
        Application.Start(
            game,
            new HostOptions
            {
                DataFolder = options.DataFolder,
                DataFolderWriteFault = writeFault,
                Scene = options.Scene,
                Seed = Environment.TickCount,
                Width = window.PixelSize.Width,
                Height = window.PixelSize.Height,
                HasSoundDevice = sound is not null,
                HasGraphicsCard = window.Renderer.HasGraphicsCard,
                Log = log.Write,
                OpenLink = OpenLink,
                SaveScreenshot = (path, scale) => screenshots.Enqueue((path, scale)),
                Stall = Thread.Sleep,
            }
        );

        sound?.Start();
        RunUntilQuit(signals);
    }

    private void RunUntilQuit(QuitSignals signals)
    {
        var watch = Stopwatch.StartNew();
        double lastFrame = 0;
        double nextFrame = 0;
        while (!Application.WantsToQuit && !signals.HasArrived)
        {
            double now = watch.Elapsed.TotalSeconds;
            RunFrame((float)(now - lastFrame));
            lastFrame = now;

            // Counting from the last deadline keeps the rate exact; a late frame earns no catching up.
            nextFrame = Math.Max(nextFrame + FrameTime, watch.Elapsed.TotalSeconds);
            double rest = Math.Max(nextFrame - watch.Elapsed.TotalSeconds, 0);
            if (window.IsUnseen)
            {
                // The game runs on unseen, and an event that shows the window again is taken at once.
                GameWindow.WaitForEvent(rest);
            }
            else
            {
                SDL_DelayPrecise((ulong)(rest * 1e9));
            }
        }
    }

    private void RunFrame(float seconds)
    {
        input.Pump();
        Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Application.RunFrame(seconds);
        window.Follow(Devices.CursorCaptured, Device.KeepAwake);
        SaveScreenshots();
        if (!window.IsUnseen)
        {
            window.Present();
        }
    }

    /// <summary>Reads the pictures here, where the drawing is; they are encoded and written elsewhere.</summary>
    private void SaveScreenshots()
    {
        while (screenshots.TryDequeue(out (string Path, int Scale) wanted))
        {
            try
            {
                screenshotWriter.Write(wanted.Path, window.Renderer.Capture(wanted.Scale));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The screenshot could not be saved: {error.Message}");
            }
        }
    }
}
