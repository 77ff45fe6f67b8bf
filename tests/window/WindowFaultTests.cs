/*
 * Runs the game against kills in the middle of a save, a full or read-only disk, a second copy,
 * odd window sizes and screenshot names already taken. PrepareProfile first leaves a profile with
 * a known sum in a temporary folder. Most tests then start the executable on a virtual display and
 * follow it through its log, its files and its exit code; the two disk tests mount a small disk
 * over the folder and play in the test's own process. AssertWhole decides at the end whether the
 * stored profile has survived.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Tessar.Tests.Window;

/// <summary>Does to the real executable what a bad day would.</summary>
public sealed class WindowFaultTests : IDisposable
{
    private const int Kills = 2;
    /// <summary>
    /// A sum that is easy to recognise: AssertWhole looks for it in the stored file.
    /// </summary>
    private const int Money = 4321;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own. A disk mounted
    /// over it must be off again before Dispose deletes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tessar-faults-").FullName;

    private string StorePath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void KilledInTheMiddleOfASaveItFindsAWholeProfile()
    {
        (Vector2 settings, Rect slider) = PrepareProfile();
        using var display = new VirtualDisplay();
        for (int kill = 0; kill < Kills; kill++)
        {
            // Both would mislead the next round: a left half-written file looks like a save in
            // progress, and the old log already says that the menu was loaded.
            Array.ForEach([.. HalfWrittenFiles(), Path.Combine(folder, "tessar.log")], File.Delete);
            using (RunningGame game = RunningGame.Start(folder, display))
            {
                game.Until(() => game.Log.Contains($"Loaded the scene {MenuScene.Name}."));
                // The clicks need a thread of their own, because this one watches the folder
                // without pause.
                var sliding = new Thread(() => Slide(game));
                sliding.Start();
                Assert.True(SoonSaving(), "The game never saved.");
                // A random wait of a moment puts the kill at a different point of the save each
                // time.
                Thread.SpinWait(Random.Shared.Next(200_000));
                game.Kill();
                // Slide stops once the process has ended. It has to be over before the game is
                // disposed, since it keeps asking for HasEnded.
                sliding.Join();
                Assert.DoesNotContain("Error", game.Log);
            }

            AssertWhole(StorePath);
            // The backup must be as readable as the store itself, wherever the kill fell.
            AssertWhole(StorePath + ".bak");
        }

        // Each move of the volume slider is saved.
        void Slide(RunningGame game)
        {
            while (!game.HasEnded)
            {
                display.Click(settings);
                // A random point across the slider's width, so that the value keeps changing. With
                // a width of 200 it lies between 100 left and 100 right of the centre.
                display.Click(slider.Center + new Vector2((Random.Shared.NextSingle() - 0.5f) * slider.Width, 0f));
            }
        }
    }

    /// <summary>The data folder is a small disk of its own, filled up once the profile is in it.</summary>
    [LinuxRootFact]
    public void AFullDiskIsReportedAndLeavesTheProfileWhole()
    {
        // One megabyte is filled in an instant, and the real disk is not touched.
        Mount($"-t tmpfs -o size=1m tmpfs {folder}");
        try
        {
            PrepareProfile();
            FillUp(Path.Combine(folder, "filler"));
            using var play = Playthrough.Of(
                _ => { },
                new() { DataFolder = folder, ExpectedErrors = ["No space left"] }
            );

            // This zero finds no room on the disk, so the restart has to come back with the 4321
            // stored before.
            StatsProfile.Money = 0;
            play.Restart();

            Assert.True(play.HasLogged("could not be saved"));
            Assert.Equal(Money, StatsProfile.Money);
            Application.Stop();
            AssertWhole(StorePath);
            AssertWhole(StorePath + ".bak");
        }
        finally
        {
            // Reached after a failed assertion too. The game is stopped before the disk goes, and
            // -l detaches the disk even if something still has a file open on it.
            Application.Stop();
            Mount($"-l {folder}", command: "umount");
        }
    }

    /// <summary>The first copy is held still while the second tries, so that whatever changes in the folder is the second's.</summary>
    [LinuxFact]
    public void ASecondCopySaysTheFolderIsInUseAndTouchesNothingAndAKilledCopyLocksNobodyOut()
    {
        PrepareProfile();
        using var display = new VirtualDisplay();
        using (RunningGame first = RunningGame.Start(folder, display))
        {
            first.Until(() => first.Log.Contains($"Loaded the scene {MenuScene.Name}."));
            first.Signal("STOP");
            // Taken only once the first copy stands still, or its own writing would show up as a
            // difference.
            string before = Listing();

            using RunningGame second = RunningGame.Start(folder, display);
            // The message box waits for its button, which Enter presses. It stands a third of the way down the screen.
            for (var watch = Stopwatch.StartNew(); !second.HasEnded; Thread.Sleep(300))
            {
                // The box may appear at any moment, so focus and Enter are repeated until the
                // process ends or a minute is over.
                Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The second copy did not end.");
                display.FocusWindowAt(VirtualDisplay.Width / 2, VirtualDisplay.Height / 3);
                display.Send("key Return");
            }

            (int exitCode, string errors) = second.WaitForExit();
            Assert.Equal(1, exitCode);
            Assert.Equal(
                $"Tessar is already running with the data folder \"{folder}\". "
                    + "Close it first, or start this copy with another folder (--data).",
                errors.Trim()
            );
            // Compared while the first copy is still held, before its end can change anything in
            // the folder.
            Assert.Equal(before, Listing());
            first.Kill();
        }

        // The killed copy's log would say at once that the next had loaded the menu.
        File.Delete(Path.Combine(folder, "tessar.log"));
        using RunningGame third = RunningGame.Start(folder, display);
        // The first copy was killed and had no chance to give up its lock, yet the third must
        // reach the menu.
        third.Until(() => third.Log.Contains($"Loaded the scene {MenuScene.Name}."));
        third.Quit();
        AssertWhole(StorePath);
    }

    /// <summary>The data folder is a small disk of its own, made read-only once the profile is in it, and later not.</summary>
    [LinuxRootFact]
    public void AFolderThatCannotBeWrittenIsShownOnTheMenuAndInThePausePanelUntilASaveSucceeds()
    {
        const string Notice = "Your progress cannot be saved";
        Mount($"-t tmpfs -o size=4m tmpfs {folder}");
        try
        {
            PrepareProfile();
            // Only now, because the profile could not have been stored on a read-only disk.
            Mount($"-o remount,ro {folder}");
            var options = new PlayOptions { DataFolder = folder, ExpectedErrors = ["Read-only file system"] };
            using var play = Playthrough.InScene(MenuScene.Name, options).Seconds(1f);
            // Nothing has failed to save yet, so there is nothing to tell.
            Assert.DoesNotContain(play.Texts(), text => text.StartsWith(Notice, StringComparison.Ordinal));

            // A changed sum gives the store something to write, and so an attempt that can fail.
            StatsProfile.Money += 1;
            AwaitSave(play, () => SaveTrouble.Reason is not null);
            Assert.Contains(
                $"{Notice}: the folder {folder} is on a disk that can only be read. The game keeps trying while you play.",
                play.Texts()
            );

            play.Restart(GameScene.Name).Seconds(2f);
            // Back from the disk the sum is 4321, so this makes 4322, the figure looked for in the
            // file at the end.
            StatsProfile.Money += 1;
            AwaitSave(play, () => SaveTrouble.Reason is not null);
            UIGame.Instance!.PanelManager.OpenPanel(UIGame.Instance.PausePanel);
            play.Seconds(0.5f);
            Assert.Contains(play.Texts(), text => text.StartsWith(Notice, StringComparison.Ordinal));

            // Still trying: once the disk takes writing again, the next attempt saves, and the notice goes.
            Mount($"-o remount,rw {folder}");
            AwaitSave(play, () => SaveTrouble.Reason is null);
            Assert.DoesNotContain(play.Texts(), text => text.StartsWith(Notice, StringComparison.Ordinal));
            // The restart read the profile from the disk, which had missed the first coin.
            Assert.Contains($"{Money + 1}", File.ReadAllText(StorePath));
        }
        finally
        {
            Application.Stop();
            Mount($"-l {folder}", command: "umount");
        }
    }

    [LinuxFact]
    public void TheWindowMayBeResizedAndHiddenWithKeysHeld()
    {
        // The anchors admit only a window with exactly this title. The search also finds a window
        // that is not shown, which windowmap depends on.
        const string Window = "search --name ^Tessar$";
        PrepareProfile();
        using var display = new VirtualDisplay();
        using RunningGame game = RunningGame.Start(folder, display);
        // Enter is sent again with each look at the log, because it takes more than one to get
        // from the menu into the game.
        game.Until(() => game.Log.Contains($"Loaded the scene {GameScene.Name}."), () => display.Send("key Return"));

        // Both keys stay down through all that follows; nothing in the test releases them.
        display.Send("keydown w keydown shift");
        foreach (
            string mishap in (string[])
                ["windowsize 1 1", "windowsize 900 3", "windowunmap", "windowmap", "windowsize 640 480", "windowfocus"]
        )
        {
            display.Send($"{Window} {mishap} sleep 0.4");
        }

        // A picture with this size in its name shows that the window took its last size, still
        // draws and still hears the keys.
        game.Until(
            () => Directory.GetFiles(folder, "screen-640x480-*").Length > 0,
            () => display.Send("key KP_Insert")
        );
        game.Quit();
    }

    [LinuxFact]
    public void AnUnseenWindowDrawsNothingAndComesBackWithTheGameRunOn()
    {
        const string Window = "search --name ^Tessar$";
        PrepareProfile();
        using var display = new VirtualDisplay();
        using RunningGame game = RunningGame.Start(folder, display);
        game.Until(() => game.Log.Contains($"Loaded the scene {GameScene.Name}."), () => display.Send("key Return"));
        // Lets the work of loading die down, which would otherwise raise the first measurement and
        // make the second look better than it is.
        display.Send("sleep 2");

        double shown = game.CoresOver(TimeSpan.FromSeconds(5));
        display.Send($"{Window} windowunmap sleep 1");
        double unseen = game.CoresOver(TimeSpan.FromSeconds(5));
        display.Send($"{Window} windowmap sleep 0.5 {Window} windowfocus sleep 0.5");

        // Compared with the game's own use a moment earlier, so the speed of the machine does not
        // matter. At 0.80 cores shown, it must stay below 0.40 unseen.
        Assert.True(unseen < shown / 2, $"Unseen, the game took {unseen:0.00} cores, and {shown:0.00} when shown.");
        game.Until(
            () => Directory.GetFiles(folder, "screen-*").Length > 0,
            () => display.Send("key KP_Insert sleep 0.5")
        );
        game.Quit();
    }

    /// <summary>Names of every second of the next minutes are taken already, as by shots of twelve hours before.</summary>
    [LinuxFact]
    public void ScreenshotsNeverWriteOverAFile()
    {
        const int Shots = 6;
        PrepareProfile();
        using var display = new VirtualDisplay();
        using RunningGame game = RunningGame.Start(folder, display);
        game.Until(() => game.Log.Contains($"Loaded the scene {GameScene.Name}."), () => display.Send("key Return"));

        // One name for each second of the next ten minutes, far more than the shots below take.
        string[] planted = new string[600];
        for (int second = 0; second < planted.Length; second++)
        {
            // The small hh counts twelve hours: 14:05:09 gives 020509, the same as 02:05:09. The
            // pattern has to agree with the game's own names, or the planted files would stand in
            // nobody's way.
            string time = DateTime.Now.AddSeconds(second).ToString("yyMMdd-hhmmss", CultureInfo.InvariantCulture);
            planted[second] = Path.Combine(folder, $"screen-{VirtualDisplay.Width}x{VirtualDisplay.Height}-{time}.png");
            File.WriteAllText(planted[second], "kept");
        }

        // Each shot falls into a second of its own, and meets a planted name there.
        display.Send(string.Join(' ', Enumerable.Repeat("key KP_Insert sleep 1.5", Shots)));
        // Splitting gives one piece more than there are matches: seven pieces for six shots.
        game.Until(() => game.Log.Split("Screenshot saved").Length - 1 == Shots);
        game.Quit();

        int overwritten = planted.Count(path => File.ReadAllText(path) != "kept");
        // The planted files match the pattern as well and are taken off: 606 found less 600
        // planted leaves 6.
        int written = Directory.GetFiles(folder, "screen-*.png").Length - planted.Length;
        Assert.Equal((0, Shots), (overwritten, written));
    }

    private static void AssertWhole(string path)
    {
        // A file cut off in the middle does not parse and fails here; one that parses must still
        // hold the sum.
        using var stored = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Contains(
            $"{Money}",
            stored.RootElement.GetProperty(BaseProfile.SerializationPrefix + "Money").GetString()
        );
    }

    /// <summary>The store writes on a thread of its own, in real time, so the frames wait for it.</summary>
    private static void AwaitSave(Playthrough play, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "The store did not get on with it.");
            play.Frames();
        }

        // The reason can change between frames; two more let the notice on the screen follow it.
        play.Frames(2);
    }

    private static void FillUp(string filler)
    {
        // Opened outside the try, so that a failure to create the file is not taken for a full
        // disk.
        using var stream = new FileStream(filler, FileMode.CreateNew);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                stream.Write(block);
                // Hands each block to the system at once, so that lack of room shows here. The
                // exception is the only way out of the loop.
                stream.Flush();
            }
        }
        catch (IOException) { }
    }

    private static void Mount(string arguments, string command = "mount")
    {
        using var mounting = Process.Start(command, arguments);
        mounting.WaitForExit();
        // A mount that failed would leave the test on the ordinary disk, where its fault never
        // happens, so it ends the test here.
        Assert.Equal(0, mounting.ExitCode);
    }

    /// <summary>
    /// Every file in the folder, with its size, time and a hash of what it holds. The lock file is empty, and is not
    /// read: reading it would need the lock.
    /// </summary>
    private string Listing() =>
        string.Join(
            '\n',
            Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file =>
                    $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O} "
                    + (
                        new FileInfo(file).Length == 0
                            ? ""
                            : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))
                    )
                )
        );

    /// <summary>
    /// The store has such a file only while it is writing, which makes it the sign of a save under
    /// way.
    /// </summary>
    private string[] HalfWrittenFiles() => Directory.GetFiles(folder, "*.tmp");

    /// <summary>Never sleeps, because a save is over within milliseconds.</summary>
    private bool SoonSaving()
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1); )
        {
            if (HalfWrittenFiles().Length > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Leaves a profile with money in it, and answers where the menu shows the way to a volume slider.</summary>
    private (Vector2 Settings, Rect Slider) PrepareProfile()
    {
        // The size equals that of the virtual display, so positions measured here hold in the real
        // window too.
        var options = new PlayOptions
        {
            DataFolder = folder,
            Width = VirtualDisplay.Width,
            Height = VirtualDisplay.Height,
            SetUp = () => StatsProfile.Money = Money,
        };
        using var play = Playthrough.InScene(MenuScene.Name, options).Seconds(1f);
        Vector2 settings = play.Widget("Settings").WorldRect.Center;
        // Settings is clicked first, since the slider has to be on the screen to be measured. Both
        // places count from the lower left, as VirtualDisplay.Click expects.
        return (settings, play.Click(settings).Seconds(1f).Widget("Music/Control/Slider").WorldRect);
    }
}
