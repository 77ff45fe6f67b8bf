using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tessar.Tools;

/// <summary>
/// The headless host: plays real scenes with a hand-stepped clock, a seeded random source, scripted keys and pointer,
/// and a store in a temporary folder. An error in the log fails the play-through unless it was expected.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly GameDefinition game;
    private readonly PlayOptions options;
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentBag<string> expectedErrors = [];

    private Playthrough(GameDefinition game, PlayOptions? options)
    {
        this.game = game;
        this.options = options ?? new PlayOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("tessar-").FullName;
        Array.ForEach(this.options.ExpectedErrors, expectedErrors.Add);
        Start(game.FirstScene, this.options.SetUp);
    }

    /// <summary>Raised after every frame, for whoever draws or measures it.</summary>
    public event Action? FrameEnded;

    public string DataFolder { get; }

    /// <summary>Every line logged so far, of any level.</summary>
    public IEnumerable<string> LogLines => log.Select(line => line.Message);

    /// <summary>The addresses that the game has asked to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Plays a small scene of the caller's own, with the game's layers and assets.</summary>
    public static Playthrough Of(Action<SceneBuilder> fixture, PlayOptions? options = null) =>
        new(TessarContent.Definition.OpeningOn("Fixture", fixture), options);

    /// <summary>Plays one of the game's scenes.</summary>
    public static Playthrough InScene(string name, PlayOptions? options = null) =>
        new(TessarContent.Definition with { FirstScene = name }, Seeded(options));

    /// <summary>Quits and starts again on the same data folder.</summary>
    public Playthrough Restart(string? scene = null)
    {
        Start(scene ?? game.FirstScene, setUp: null);
        return this;
    }

    /// <summary>Allows errors that contain a text.</summary>
    public Playthrough ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public bool HasLogged(string text) => LogLines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public Playthrough Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Application.RunFrame(1f / options.FramesPerSecond);
            FrameEnded?.Invoke();
            FailOnErrors();
        }

        return this;
    }

    /// <summary>Plays for a span of real time.</summary>
    public Playthrough Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays until a condition holds, and fails when that takes longer than the given real time.</summary>
    public Playthrough Until(
        Func<bool> condition,
        float seconds = 10f,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => Reaches(condition, seconds) ? this : throw new TimeoutException($"Not true within {seconds} s: {description}");

    /// <summary>Plays until a condition holds or the time is up, and answers which.</summary>
    public bool Reaches(Func<bool> condition, float seconds)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    public void Dispose()
    {
        Application.Stop();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        FailOnErrors();
    }

    private void Start(string scene, Action? setUp) =>
        Application.Start(
            game,
            new HostOptions
            {
                DataFolder = DataFolder,
                Scene = scene,
                Seed = options.Seed,
                Width = options.Width,
                Height = options.Height,
                MemoryMegabytes = options.MemoryMegabytes,
                IsDevelopmentBuild = options.IsDevelopmentBuild,
                HasSoundDevice = options.HasSoundDevice,
                Log = Record,
                OpenLink = OpenedLinks.Add,
                BeforeFirstScene = setUp,
            }
        );

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * options.FramesPerSecond);

    private void Record(LogLevel level, string message)
    {
        log.Enqueue((level, message));
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }

    private void FailOnErrors()
    {
        if (errors.IsEmpty)
        {
            return;
        }

        string[] unexpected = [.. errors.Where(error => !expectedErrors.Any(error.Contains)).Distinct().Take(5)];
        errors.Clear();
        if (unexpected.Length > 0)
        {
            throw new InvalidOperationException($"Logged by frame {Clock.Frame}:\n{string.Join('\n', unexpected)}");
        }
    }
}
