/*
 * Tests the game from outside, as a process given a folder, a display and arguments, and judges it
 * by its exit code, error text, log, stored values and recorded sound. Where a test has to find
 * buttons, it first plays the same scenes in this process through Playthrough, reads the centres
 * of the widgets, and then clicks those points on the virtual display. The games write into one
 * temporary folder that belongs to the test instance, so a second start in it meets what the first
 * one stored.
 */
using System.Runtime.InteropServices;

namespace Tessar.Tests.Window;

/// <summary>Drives the real executables.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test begins with an empty folder of its
    /// own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tessar-window-").FullName;

    /// <summary>
    /// Runs after the test method has disposed its games and displays. Without the recursive flag
    /// the deletion would throw as soon as a game had stored anything.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void AFailedStartSaysWhyInOneSentenceAndLeavesNoFolder()
    {
        // A plain file, so that no folder can be made beneath it, whatever rights the test runs
        // with.
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        // The test itself never makes this folder, so finding it after a start would prove that
        // the failed start did.
        string unmade = Path.Combine(folder, "unmade");
        // Given to the one start that must fail on its folder, so that a missing display cannot be
        // the reason. The bad arguments come without a display and still expect their own message,
        // which requires arguments to be judged first.
        using var display = new VirtualDisplay();
        (string Folder, VirtualDisplay? Display, string[] Arguments, string Reason)[] starts =
        [
            (folder, null, ["--fast"], "no option \"--fast\""),
            (folder, null, ["--window", "wide"], "not a window size"),
            (unmade, null, ["--data", "--window", "960x540"], "--data needs a value, and \"--window\" is an option"),
            (Path.Combine(file, "inside"), display, [], "cannot be made"),
            (unmade, null, [], "no display"),
        ];
        foreach ((string dataFolder, VirtualDisplay? screen, string[] arguments, string reason) in starts)
        {
            using RunningGame game = RunningGame.Start(dataFolder, screen, arguments);
            (int exitCode, string errors) = game.WaitForExit();
            Assert.Equal(1, exitCode);
            // Trim drops the closing line break, and Single fails unless exactly one line is left,
            // so a stack trace after the right reason would fail too.
            Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
            Assert.False(Directory.Exists(unmade));
        }
    }

    [LinuxFact]
    public void TheProvingGroundTakesClicksSoundsAndEndsOnRequest()
    {
        using var display = new VirtualDisplay();
        using RunningGame game = RunningGame.StartProvingGround(folder, display);

        game.Until(() => game.Log.Contains("Burst clicked"), () => display.Click(new Vector2(870f, 512f)));
        // The recording has to hold a sample above 0.02 of full scale, which is 656 or more out of
        // 32767.
        game.Until(() => LoudestSample(game.RecordingPath) > 0.02f);
        game.Quit();
    }

    [LinuxFact]
    public void ClicksLeadFromAnEmptyFolderIntoTheCityAndOutAgainAndTheSecondStartIsShort()
    {
        // These centres are clicked as display coordinates with no offset, so they hold while the
        // window fills the display from its top left corner.
        Dictionary<string, Vector2> buttons = FindButtons();
        using var display = new VirtualDisplay();
        using (RunningGame game = RunningGame.Start(folder, display))
        {
            game.Until(() => Opened(game, BenchmarkScene.Name), () => display.Click(buttons["Accept"]));

            // A busy machine is judged too slow, and is asked before it goes on.
            game.Until(() => game.HasStoredTrue("PerformanceDetected"), () => display.Click(buttons["Play anyway"]));
            game.Until(
                () => game.HasStoredTrue(PrivacyViewController.ConfirmedKey),
                () => display.Click(buttons["Continue"])
            );
            // Play comes first because the level button is looked up behind it, as in FindButtons.
            game.Until(
                () => Opened(game, GameScene.Name),
                () => Array.ForEach([buttons["Play"], buttons["Level"]], display.Click)
            );
            // The menu may already be in the log from the way in, so only the text after the last
            // load of the city counts. A log of menu, city gives an empty tail and goes on
            // waiting; menu, city, menu ends the wait.
            game.Until(
                () =>
                    game
                        .Log.Split($"Loaded the scene {GameScene.Name}.")[^1]
                        .Contains($"Loaded the scene {MenuScene.Name}."),
                () =>
                {
                    // A hint keeps the back key to itself until it is answered: this newcomer wants none.
                    display.Send("key n sleep 0.5");
                    EscapeAndClick("Levels");
                }
            );
            game.Until(() => game.HasEnded, () => EscapeAndClick("Exit"));
            game.ExpectCleanEnd();
        }

        // Opened searches the whole log, so the first run's lines must go before the second run is
        // judged. The rest of the folder stays, since the stored answers are what make the second
        // start short.
        File.Delete(Path.Combine(folder, "tessar.log"));
        using RunningGame again = RunningGame.Start(folder, display);
        again.Until(() => again.Log.Contains("Rewarded OnAdLoaded"));
        Assert.True(Opened(again, MenuScene.Name) && !Opened(again, BenchmarkScene.Name));
        again.Quit();

        void EscapeAndClick(string button)
        {
            // Both buttons used here show up after the back key, and the pause lets them appear
            // before the click.
            display.Send("key Escape sleep 1");
            display.Click(buttons[button]);
        }
    }

    /// <summary>With no window manager to move it, a window of the default size on smaller displays.</summary>
    [LinuxFact]
    public void AWindowLargerThanTheDisplayOpensWithinItAndItsButtonsTakeClicks()
    {
        (int Width, int Height, int FittedWidth, int FittedHeight)[] displays =
        [
            (800, 600, 800, 450),
            (1024, 700, 1024, 576),
        ];
        // Each fitted size keeps the 16:9 shape of 1280x720 at the display's full width: 800 * 9 /
        // 16 = 450 and 1024 * 9 / 16 = 576.
        foreach ((int width, int height, int fittedWidth, int fittedHeight) in displays)
        {
            var options = new PlayOptions
            {
                IsFirstStart = true,
                MemoryMegabytes = 1,
                Width = fittedWidth,
                Height = fittedHeight,
            };
            Vector2 accept;
            // Laid out at the fitted size, not at 1280x720, because the button's centre depends on
            // the size the window really gets.
            using (var consent = Playthrough.InScene(ConsentScene.Name, options))
            {
                accept = consent.Seconds(1f).Until(() => consent.Shows("Accept")).Widget("Accept").WorldRect.Center;
            }

            // A folder for each display, so that the second round is a first start again and asks
            // for consent.
            string empty = Path.Combine(folder, $"{width}x{height}");
            // Expects the window in the middle of the display: 800x600 leaves (600 - 450) / 2 = 75
            // pixels above it, and 1024x700 leaves 62.
            var corner = new Vector2((width - fittedWidth) / 2, (height - fittedHeight) / 2);
            using var display = new VirtualDisplay(width, height);
            using RunningGame game = RunningGame.Start(empty, display, "--window", "1280x720");
            game.Until(() => Opened(game, BenchmarkScene.Name), () => display.Click(corner + accept));
            game.Quit();
        }
    }

    /// <summary>
    /// Stays true once the scene has ever been loaded in this log. The full stop keeps a name from
    /// matching a longer one that begins with it.
    /// </summary>
    private static bool Opened(RunningGame game, string scene) => game.Log.Contains($"Loaded the scene {scene}.");

    /// <summary>Walks the same way without a window, to learn where the buttons are.</summary>
    private static Dictionary<string, Vector2> FindButtons()
    {
        var options = new PlayOptions
        {
            IsFirstStart = true,
            MemoryMegabytes = 1,
            Width = VirtualDisplay.Width,
            Height = VirtualDisplay.Height,
        };
        using var play = Playthrough.InScene(ConsentScene.Name, options);
        Dictionary<string, Vector2> places = [];
        foreach (string button in (string[])["Accept", "Play anyway", "Continue", "Play"])
        {
            // The names stand in the order of the walk: each click leads to the next button, so a
            // place must be noted before its button is clicked.
            play.Seconds(1f).Until(() => play.Shows(button));
            places[button] = play.Widget(button).WorldRect.Center;
            play.Click(button);
        }
        play.Seconds(1f);
        // Found by its component and not by a name, unlike the other buttons.
        places["Level"] = Scene.Find<LevelButtonController>()!.Require<UiRect>().WorldRect.Center;
        play.Click(places["Level"]).Until(() => play.Shows("Hud")).Frames().Tap(Key.Escape);
        places["Levels"] = play.Widget("Buttons/Levels").WorldRect.Center;
        play.Click("Buttons/Levels").Seconds(2f).Tap(Key.Escape);
        places["Exit"] = play.Widget("Exit").WorldRect.Center;
        return places;
    }

    /// <summary>
    /// Reads the whole file as 16-bit samples and takes the highest positive one. An empty file
    /// gives 0, so a caller can go on waiting.
    /// </summary>
    private static float LoudestSample(string path) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path)).ToArray().DefaultIfEmpty().Max()
        / (float)short.MaxValue;
}
