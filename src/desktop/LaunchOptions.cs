/*
 * Turns the command line into an immutable record. Parse starts from the defaults and takes words
 * off a queue, replacing the record with a changed copy for each option, so a repeated option's
 * last value wins. ValueOf draws on the same queue, which keeps a value from being read as the
 * next option. Bad input throws StartFailedException, which DesktopHost.Run turns into a message
 * and exit code 1.
 */
namespace Tessar.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    private const int SmallestSide = 200;
    private const int LargestSide = 16384;

    /// <summary>
    /// DoNotVerify answers the path even where that folder does not exist yet; DesktopHost creates
    /// it later.
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tessar"
        );

    public int Width { get; private init; } = 1280;

    public int Height { get; private init; } = 720;

    public string? Scene { get; private init; }

    public bool WantsHelp { get; private init; }

    public static string Help(GameDefinition game, bool isDevelopmentBuild) =>
        """
            Usage: Tessar [options]
              --data DIR     Keep the profile, log and screenshots in DIR (default: your application-data folder).
              --window WxH   Open the window at this size (default: 1280x720).
              --help         Show this text.
            """
        + (isDevelopmentBuild ? $"\n  --scene NAME   Start in one of: {string.Join(", ", game.Scenes.Keys)}." : "");

    /// <summary>
    /// Help does not end the reading, so a wrong option after --help still throws.
    /// </summary>
    public static LaunchOptions Parse(IEnumerable<string> arguments, GameDefinition game, bool isDevelopmentBuild)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Outside a development build --scene falls through to the last case and is refused
            // like any unknown option.
            options = option switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--data" => options with { DataFolder = ValueOf(option, rest) },
                "--window" => options.WithSize(ValueOf(option, rest)),
                "--scene" when isDevelopmentBuild => options.WithScene(ValueOf(option, rest), game),
                _ => throw new StartFailedException($"There is no option \"{option}\"; --help lists them."),
            };
        }
        return options;
    }

    /// <summary>The next argument, unless it is missing or is itself an option; a folder named so is written ./--name.</summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryPeek(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? rest.Dequeue()
            : throw new StartFailedException(
                $"The option {option} needs a value{(value is { Length: > 0 } ? $", and \"{value}\" is an option" : "")}."
            );

    /// <summary>
    /// Text that is no number, or too large for an int, answers false instead of throwing. Both
    /// limits are themselves allowed.
    /// </summary>
    private static bool TryReadSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// Only exactly two pieces match: "1280" gives one and "1x2x3" three, and both are refused. So
    /// is "1280x100", since 100 is below the smallest side.
    /// </summary>
    private LaunchOptions WithSize(string size) =>
        size.Split('x', 'X') is [string w, string h] && TryReadSide(w, out int width) && TryReadSide(h, out int height)
            ? this with
            {
                Width = width,
                Height = height,
            }
            : throw new StartFailedException(
                $"\"{size}\" is not a window size; write it like 1280x720, with sides from {SmallestSide} to {LargestSide}."
            );

    /// <summary>
    /// Checked while parsing, so a wrong name is reported before any window opens.
    /// </summary>
    private LaunchOptions WithScene(string name, GameDefinition game) =>
        game.Scenes.ContainsKey(name)
            ? this with
            {
                Scene = name,
            }
            : throw new StartFailedException($"There is no scene \"{name}\"; --help lists them.");
}
