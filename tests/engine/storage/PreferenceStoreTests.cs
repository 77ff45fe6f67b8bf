/*
 * Checks that preferences survive restarts, damaged files, locks, obstacles and planted links. A
 * test prepares files in its own temporary folder, opens a session on it with Start, changes
 * values and saves, then examines the folder or opens another session. The store keeps a main file
 * and a twin ending in .bak; rejected contents move to names with .damaged or .set-aside and a
 * number, and .newer-twin marks a twin that is ahead. Writes finish some time after Save and a
 * frame, so tests poll with Soon before they read files.
 */
using System.Text;

namespace Tessar.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tessar-store-").FullName;

    private string StorePath => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>
    /// Playthroughs declared with using in a test body have ended by now, so their closing save
    /// still finds the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASaveReachesTheDiskWhileTheGameRunsAndSurvivesARestart()
    {
        using Playthrough play = Start();
        // A letter outside ASCII, quotes and a line break make the round trip depend on both
        // encoding and escaping.
        PreferenceStore.SetString("name", "Zoë \"Z\"\n");
        PreferenceStore.SetInt("count", 3);
        PreferenceStore.Save();
        play.Frames();
        Assert.True(Soon(() => File.Exists(StorePath)));

        play.Restart();

        Assert.Equal(("Zoë \"Z\"\n", 3), (PreferenceStore.GetString("name"), PreferenceStore.GetInt("count")));
        // Reading a value as the wrong type gives the default of the type asked for, not a
        // conversion or an exception.
        Assert.Equal(("", 0), (PreferenceStore.GetString("count"), PreferenceStore.GetInt("name")));
    }

    /// <summary>
    /// The cases are an empty file, an object cut short, valid JSON that is not an object, and
    /// binary bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\u0001garbage")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // There is no call to Save here: closing the session writes the value, and writes it to
        // the twin as well, which the next session depends on.
        using (Start())
        {
            PreferenceStore.SetInt("count", 3);
        }

        File.WriteAllText(StorePath, damage);
        using Playthrough play = Start("is damaged");

        Assert.Equal(3, PreferenceStore.GetInt("count"));
        // The damaged text is kept unchanged under the new name, so nothing is lost to the
        // recovery.
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged-1"));
    }

    /// <summary>
    /// A pipe or a device in the place of either file is never opened: the start goes on at once, as it would with a
    /// damaged file, and the other file is read.
    /// </summary>
    [Theory]
    [InlineData("pipe", "", 3)]
    [InlineData("pipe", ".bak", 0)]
    [InlineData("/dev/zero", "", 3)]
    [InlineData("/dev/urandom", "", 3)]
    [InlineData("/dev/zero", ".bak", 0)]
    public void APipeOrADeviceInAFilesPlaceIsSetAsideWithoutBeingRead(string planted, string file, int expected)
    {
        // With the main file replaced, this twin supplies 3. With the twin replaced, the main file
        // is cut short below, so neither can be read and count falls back to 0.
        File.WriteAllText(StorePath + ".bak", "{\"count\": 3}");
        if (file == ".bak")
        {
            File.WriteAllText(StorePath, "{\"count\": ");
        }

        string place = StorePath + file;
        // The place must be free, since neither mkfifo nor CreateSymbolicLink replaces an existing
        // file. Delete does nothing when the file is not there.
        File.Delete(place);
        if (planted == "pipe")
        {
            System.Diagnostics.Process.Start("mkfifo", place).WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(place, planted);
        }

        Playthrough? started = null;
        // The start runs on a background thread, so that one stuck on a pipe or an endless device
        // fails the test after 20 seconds instead of hanging the run.
        var starting = new Thread(() => started = Start("is damaged")) { IsBackground = true };
        starting.Start();
        bool isStarted = starting.Join(TimeSpan.FromSeconds(20));
        if (!isStarted && planted == "pipe")
        {
            // Lets a start that waits for something to write into the pipe go on, and end.
            File.WriteAllText(place, "");
        }
        Assert.True(isStarted);
        using (Playthrough play = started!)
        {
            Assert.Equal(expected, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("level", 2);
            PreferenceStore.Save();
            play.Frames();
            // Both names must hold ordinary files again, whichever of them was replaced.
            Assert.True(Soon(() => Holds(StorePath, "level") && Holds(StorePath + ".bak", "level")));
        }

        // Numbers are given in the order of setting aside. In the twin's case the main file is
        // damaged too and takes number 1, which leaves 2 for the twin.
        string aside = StorePath + (file == "" ? ".damaged-1" : ".damaged-2");
        // A link that is renamed keeps its target, which shows that the device link itself was
        // moved; a pipe is no link and has none.
        Assert.Equal(planted == "pipe" ? null : planted, new FileInfo(aside).LinkTarget);
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        // A folder with the temporary file's name makes the write fail before the main file is
        // touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(StorePath + ".tmp");
        using Playthrough play = Start("could not be saved");

        PreferenceStore.SetInt("count", 4);
        PreferenceStore.Save();
        play.Frames();
        // The failure is logged only once the write has been tried, hence the polling; the old 3
        // must still be there afterwards.
        Assert.True(Soon(() => play.HasLogged("could not be saved")));
        Assert.Contains("3", File.ReadAllText(StorePath));

        // No Save and no frame follow the removal of the obstacle, so the store itself has to try
        // again.
        obstacle.Delete();
        Assert.True(Soon(() => File.ReadAllText(StorePath).Contains('4')));
    }

    [Fact]
    public void AProfileThatCannotBeReadForNowIsNotWrittenOver()
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        // Usings are disposed in reverse order: the session closes, with its last save, while the
        // file is still locked.
        using (File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (Start(PreferenceStore.FileName))
        {
            PreferenceStore.SetInt("count", 0);
        }

        using Playthrough play = Start();
        // The 0 was set in a session that never got to read the profile, so it must not win over
        // the stored 3.
        Assert.Equal(3, PreferenceStore.GetInt("count"));
    }

    [Fact]
    public void AProfileThatCannotBeSetAsideIsNotReplacedByItsTwinUntilItHasBeenCopied()
    {
        const string Profile = "{\"count\": 3}";
        File.WriteAllText(StorePath, Profile);
        File.WriteAllText(StorePath + ".bak", "{\"count\": 2}");
        // The lock outlives the session, so the main file can be neither read nor moved, and the
        // twin's 2 is used.
        using (File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (Playthrough play = Start(PreferenceStore.FileName))
        {
            Assert.Equal(2, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("count", 5);
            PreferenceStore.Save();
            play.Frames();
            // Nothing could be moved, so the log must not claim that it was.
            Assert.False(play.HasLogged("has been set aside"));
        }
        // This read has to wait until the lock is released, as the lock shares the file with
        // nobody.
        Assert.Equal(Profile, File.ReadAllText(StorePath));

        // Held in a variable rather than a using, because this time the lock has to end in the
        // middle of the session.
        FileStream locked = File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (Playthrough play = Start(PreferenceStore.FileName))
        {
            PreferenceStore.SetInt("count", 5);
            PreferenceStore.Save();
            play.Frames();
            // Once the lock is gone the pending save may go through, but only after the unread
            // profile has been copied aside, as the last check shows.
            locked.Dispose();
            Assert.True(Soon(() => File.ReadAllText(StorePath).Contains('5')));
        }
        Assert.Equal(Profile, File.ReadAllText(StorePath + ".damaged-1"));
    }

    /// <summary>Each value is stored between two that the game reads; bytes above 127 are written as they stand.</summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1, {\"a\": []}]")]
    [InlineData("{\"a\": {\"b\": false}}")]
    [InlineData("1.0")]
    [InlineData("4294967296")]
    [InlineData("-2147483649")]
    [InlineData("\"lone \\ud800\"")]
    [InlineData("\"caf\u00e9\u00ff\"")]
    public void AValueThatTheStoreDoesNotReadIsLoggedAndKeptWhileTheRestIsRead(string value)
    {
        // Latin-1 turns each character up to 255 into one byte, so the last case holds bytes that
        // are not valid UTF-8. The name is written as a JSON escape and must still be read as a
        // letter.
        File.WriteAllBytes(
            StorePath,
            Encoding.Latin1.GetBytes($"{{\"name\": \"Zo\\u00eb\", \"odd\": {value}, \"count\": 3}}")
        );
        using Playthrough play = Start();

        // The odd value reads as the default, while its neighbours on both sides are read, so the
        // reader must find exactly where it ends.
        Assert.Equal(
            ("Zo\u00eb", 3, ""),
            (PreferenceStore.GetString("name"), PreferenceStore.GetInt("count"), PreferenceStore.GetString("odd"))
        );
        Assert.True(play.HasLogged("\"odd\" holds a value"));

        PreferenceStore.SetInt("count", 4);
        PreferenceStore.Save();
        play.Frames();
        byte[] kept = Encoding.Latin1.GetBytes($"\"odd\": {value}");
        // Waiting for the new count makes sure that the check below looks at the rewritten file,
        // not at the one planted above.
        Assert.True(Soon(() => File.ReadAllText(StorePath).Contains("\"count\": 4")));
        // Compared as bytes, because decoding as text would replace invalid ones and hide a
        // change.
        Assert.True(File.ReadAllBytes(StorePath).AsSpan().IndexOf(kept) >= 0);
    }

    /// <summary>An entry that cannot be read costs that entry alone, and is written again byte for byte.</summary>
    [Theory]
    [InlineData("\"\\ud800\": 1")]
    [InlineData("\"a\\udc00b\": \"c\"")]
    [InlineData("\"caf\u00e9\u00ff\": [true]")]
    [InlineData(
        "\"deep\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]"
    )]
    public void AnEntryThatCannotBeReadIsKeptAndTheRestIsRead(string entry)
    {
        // The entry stands between two readable ones, so skipping it wrongly would also cost name
        // or count.
        File.WriteAllBytes(StorePath, Encoding.Latin1.GetBytes($"{{\"name\": \"Zo\\u00eb\", {entry}, \"count\": 3}}"));
        using Playthrough play = Start();

        Assert.Equal(("Zo\u00eb", 3), (PreferenceStore.GetString("name"), PreferenceStore.GetInt("count")));
        Assert.True(play.HasLogged("kept as it is"));
        // One unreadable entry does not make the whole file count as damaged.
        Assert.False(File.Exists(StorePath + ".damaged-1"));

        PreferenceStore.SetInt("count", 4);
        PreferenceStore.Save();
        play.Frames();
        // Only the twin is waited for, although both files are read next, so this relies on the
        // main file being written first.
        Assert.True(Soon(() => Holds(StorePath + ".bak", "\"count\": 4")));
        foreach (string written in (string[])[StorePath, StorePath + ".bak"])
        {
            Assert.True(File.ReadAllBytes(written).AsSpan().IndexOf(Encoding.Latin1.GetBytes(entry)) >= 0);
        }

        // The store must also be able to read back what it wrote around the kept entry.
        play.Restart();
        Assert.Equal(4, PreferenceStore.GetInt("count"));
    }

    /// <summary>Saving makes its files anew, and never writes into whatever a planted link points at.</summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak.tmp")]
    [InlineData(".bak")]
    [InlineData("")]
    public void ALinkPlantedInTheDataFolderIsNotWrittenThrough(string planted)
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        // A folder of its own outside the data folder, which Dispose does not cover; the test
        // deletes it at the end.
        string outside = Path.Combine(Directory.CreateTempSubdirectory("tessar-outside-").FullName, "precious");
        File.WriteAllText(outside, "{\"count\": 1}");
        if (planted == "")
        {
            // For the main file's case the real profile moves outside and the link leads to it, so
            // reading through the link still finds 3.
            File.Move(StorePath, outside, overwrite: true);
        }
        File.CreateSymbolicLink(StorePath + planted, outside);
        using (Playthrough play = Start())
        {
            // The 1 behind the link is never read in the other cases, as the main file comes
            // first.
            Assert.Equal(3, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("count", 4);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath + ".bak", "4")));
        }

        // Expected is what stood there before the session: the moved profile with 3, or the text
        // with 1. A 4 would mean that a save went through the link.
        Assert.Equal(planted == "" ? "{\"count\": 3}" : "{\"count\": 1}", File.ReadAllText(outside));
        foreach (string written in (string[])[StorePath, StorePath + ".bak"])
        {
            Assert.Null(new FileInfo(written).LinkTarget);
            Assert.Contains("\"count\": 4", File.ReadAllText(written));
        }
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    /// <summary>A session that can save only the twin marks it as ahead, and makes the mark anew where a link stands.</summary>
    [Fact]
    public void ALinkPlantedWhereTheMarkIsMadeIsNotWrittenThrough()
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        string outside = Path.Combine(folder, "..", Path.GetFileName(folder) + "-precious");
        File.WriteAllText(outside, "kept");
        // This folder blocks the main file's temporary file, so only the twin can be saved and the
        // mark is needed.
        Directory.CreateDirectory(StorePath + ".tmp");
        using (Playthrough play = Start("could not be saved"))
        {
            // Planted after the start, so that it is the making of the mark that meets the link.
            File.CreateSymbolicLink(StorePath + ".newer-twin", outside);
            PreferenceStore.SetInt("count", 4);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath + ".bak", "4")));
            // LinkTarget is also null when nothing is there, so the check after the session makes
            // sure that the mark exists.
            Assert.True(Soon(() => new FileInfo(StorePath + ".newer-twin").LinkTarget is null));
        }

        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.True(File.Exists(StorePath + ".newer-twin"));
        File.Delete(outside);
    }

    /// <summary>A link planted again and again while a file is written is replaced each time, and never written through.</summary>
    [Fact]
    public void ALinkPlantedWhileAFileIsWrittenIsNeverWrittenThrough()
    {
        // Lies beside the data folder, not in it, and so is deleted by hand at the end.
        string outside = Path.Combine(folder, "..", Path.GetFileName(folder) + "-precious");
        File.WriteAllText(outside, "kept");
        using Playthrough play = Start();
        string place = Path.Combine(folder, "camera.json");
        bool isWriting = true;
        var planter = new Thread(() =>
        {
            // The volatile read makes the loop notice the stop flag that the test thread sets.
            while (Volatile.Read(ref isWriting))
            {
                try
                {
                    // Deleting and linking are two steps, and the writer may put its file between
                    // them; the link then fails with an IOException and the next round tries
                    // again.
                    File.Delete(place);
                    File.CreateSymbolicLink(place, outside);
                }
                catch (IOException) { }
            }
        });
        planter.Start();
        // Up to 5000 writes race against the planter, and the loop ends early once one has reached
        // the outside file.
        for (int i = 0; i < 5000 && File.ReadAllText(outside) == "kept"; i++)
        {
            DataFiles.WriteText("camera.json", "{}");
        }
        Volatile.Write(ref isWriting, false);
        // The planter must have stopped before the check and the clean-up, or it could still put
        // links into the folder.
        planter.Join();

        Assert.Equal("kept", File.ReadAllText(outside));
        File.Delete(outside);
    }

    private const string Progress = "{\"money\": 987654, \"level\": 7, \"GlockBullets\": 120}";
    private const string OlderProgress = "{\"money\": 1000, \"level\": 2, \"GlockBullets\": 120}";
    /// <summary>
    /// One letter differs from Progress, in a key's name: the text is still valid JSON, but it no
    /// longer holds the key GlockBullets.
    /// </summary>
    private const string FlippedKey = "{\"money\": 987654, \"level\": 7, \"GlockBuulets\": 120}";
    /// <summary>
    /// The later money counts when a key is repeated, so 987654 is read and the 5 would be lost
    /// without a copy.
    /// </summary>
    private const string RepeatedKey = "{\"money\": 5, \"level\": 7, \"money\": 987654}";

    /// <summary>
    /// Whatever a file holds that the session does not read is copied aside before the first save writes over it, and
    /// the log says which file is read and why. The twin is older than the main file, but for the case that says so.
    /// </summary>
    [Theory]
    [InlineData(
        "a stale mark beside an older twin",
        Progress,
        OlderProgress,
        987654,
        OlderProgress,
        "the mark is stale"
    )]
    [InlineData("a newer twin without a mark", OlderProgress, Progress, 1000, Progress, "nothing marks the twin")]
    [InlineData("a flipped byte in a key's name", FlippedKey, Progress, 987654, Progress, "differ")]
    [InlineData("a key written twice", RepeatedKey, null, 987654, RepeatedKey, "more than once")]
    public void AFileThatHoldsWhatIsNotReadIsSetAsideBeforeTheFirstSave(
        string fault,
        string main,
        string? twin,
        int money,
        string setAside,
        string logged
    )
    {
        File.WriteAllText(StorePath, main);
        DateTime now = DateTime.UtcNow;
        if (twin is not null)
        {
            File.WriteAllText(StorePath + ".bak", twin);
            // The setup depends on the exact text of the case, so renaming a case means changing
            // it here and below as well.
            bool isTwinNewer = fault == "a newer twin without a mark";
            // Makes one file two hours older than the other. A newer twin alone does not win:
            // without a mark the main file's 1000 is read and the twin is set aside.
            File.SetLastWriteTimeUtc(isTwinNewer ? StorePath : StorePath + ".bak", now.AddHours(-2));
        }

        if (fault == "a stale mark beside an older twin")
        {
            File.Create(StorePath + ".newer-twin").Dispose();
            // One hour old, the mark lies between the twin at two hours and the main file written
            // just now, so the main file has been written since the mark was made.
            File.SetLastWriteTimeUtc(StorePath + ".newer-twin", now.AddHours(-1));
        }

        using (Playthrough play = Start())
        {
            Assert.Equal(money, PreferenceStore.GetInt("money"));
            Assert.True(play.HasLogged(logged));
            PreferenceStore.SetInt("level", 8);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath, "\"level\": 8") && Holds(StorePath + ".bak", "\"level\": 8")));
        }

        Assert.Equal(setAside, File.ReadAllText(StorePath + ".set-aside-1"));
        // Only the file that was not read is copied, and only once, even though both are written.
        Assert.False(File.Exists(StorePath + ".set-aside-2"));
        // With both files saved alike, no mark may be left to favour the twin at the next start.
        Assert.False(File.Exists(StorePath + ".newer-twin"));
    }

    /// <summary>A main file that holds nothing, beside a twin that holds the progress.</summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{}", "holds nothing")]
    [InlineData(" { } ", "holds nothing")]
    public void AnEmptyOrMissingFileGivesWayToItsTwin(string? main, string logged)
    {
        const string Twin = "{\"name\": \"Zo\\u00eb\", \"count\": 3}";
        if (main is not null)
        {
            File.WriteAllText(StorePath, main);
        }
        File.WriteAllText(StorePath + ".bak", Twin);
        using (Playthrough play = Start())
        {
            Assert.Equal(("Zo\u00eb", 3), (PreferenceStore.GetString("name"), PreferenceStore.GetInt("count")));
            Assert.True(play.HasLogged(logged));
            PreferenceStore.SetInt("level", 2);
            // No frame follows, so the values must reach the disk at the latest when the session
            // closes.
            PreferenceStore.Save();
        }

        using (Start())
        {
            // The twin's count and the new level are both there: the change was added to the
            // recovered values rather than replacing them.
            Assert.Equal((3, 2), (PreferenceStore.GetInt("count"), PreferenceStore.GetInt("level")));
        }
        Assert.Contains("\"count\": 3", File.ReadAllText(StorePath + ".bak"));
    }

    /// <summary>Whatever is in the main file's place, changes made in play reach the twin, session after session.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("dangling link")]
    public void AMainFileThatCannotBeWrittenLeavesTheTwinToKeepTheChanges(string obstacle)
    {
        File.WriteAllText(StorePath + ".bak", "{\"count\": 3}");
        if (obstacle == "folder")
        {
            Directory.CreateDirectory(StorePath);
        }
        else
        {
            File.CreateSymbolicLink(StorePath, Path.Combine(folder, "nowhere"));
        }

        // The first round reads the planted 3 and saves 4; the second must find that 4, which only
        // the twin can have kept.
        for (int session = 4; session < 6; session++)
        {
            using Playthrough play = Start("is a folder", "could not be saved");
            Assert.Equal(session - 1, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("count", session);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath + ".bak", $"{session}")));
        }
        // A save through the dangling link would have created its target.
        Assert.False(File.Exists(Path.Combine(folder, "nowhere")));
    }

    /// <summary>A session whose main file could not be written leaves its changes in the twin, for the next to read.</summary>
    [Theory]
    [InlineData("a folder in the way of its temporary file")]
    [InlineData("locked")]
    public void ChangesThatOnlyTheTwinGotAreReadWhenTheMainFileCanBeWrittenAgain(string obstacle)
    {
        using (Playthrough play = Start())
        {
            PreferenceStore.SetInt("count", 3);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath, "3") && Holds(StorePath + ".bak", "3")));
        }

        bool isLocked = obstacle == "locked";
        // In the locked case this is a harmless folder, so that the clean-up below has something
        // to delete either way.
        Directory.CreateDirectory(isLocked ? Path.Combine(folder, "elsewhere") : StorePath + ".tmp");
        // A using on null does nothing, so without a lock only the folder stands in the way.
        using (isLocked ? File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        using (Playthrough play = Start("could not be saved", PreferenceStore.FileName))
        {
            Assert.Equal(3, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("count", 4);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath + ".bak", "4")));
        }
        // Confirms that the 4 went to the twin alone, so the files now disagree and the next start
        // has to choose.
        Assert.True(Holds(StorePath, "3"));
        Directory.Delete(isLocked ? Path.Combine(folder, "elsewhere") : StorePath + ".tmp");

        using (Playthrough play = Start())
        {
            // The twin is read this time although the main file is intact, because the previous
            // session marked it as ahead.
            Assert.Equal(4, PreferenceStore.GetInt("count"));
            play.Frames();
            // Nothing is set or saved in this session, yet the main file catches up with 4, and
            // then the mark has to go.
            Assert.True(Soon(() => Holds(StorePath, "4") && !File.Exists(StorePath + ".newer-twin")));
        }
    }

    [Fact]
    public void AStoreAndTwinThatAreBothDamagedAreSetAsideAndAFreshProfileIsSaved()
    {
        File.WriteAllText(StorePath, "{\"count\": ");
        // Valid JSON, but an array instead of an object, so it counts as damaged too.
        File.WriteAllText(StorePath + ".bak", "[3]");
        using (Playthrough play = Start("is damaged"))
        {
            Assert.Equal(0, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("level", 2);
            PreferenceStore.Save();
            play.Frames();
            Assert.True(Soon(() => Holds(StorePath + ".bak", "level")));
        }

        // The main file is set aside first and takes number 1, the twin number 2, each with its
        // text unchanged.
        Assert.Equal("{\"count\": ", File.ReadAllText(StorePath + ".damaged-1"));
        Assert.Equal("[3]", File.ReadAllText(StorePath + ".damaged-2"));
        using (Start())
        {
            Assert.Equal(2, PreferenceStore.GetInt("level"));
        }
    }

    [Fact]
    public void AByteOrderMarkIsReadPast()
    {
        // Puts the three UTF-8 mark bytes before the object; as Start names no expected error, the
        // file must not be taken for damaged.
        File.WriteAllBytes(StorePath, [.. Encoding.UTF8.Preamble, .. "{\"count\": 3}"u8]);
        using Playthrough play = Start();

        Assert.Equal(3, PreferenceStore.GetInt("count"));
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsReportedAndItsTwinIsRead()
    {
        Directory.CreateDirectory(StorePath);
        File.WriteAllText(StorePath + ".bak", "{\"count\": 2}");
        using Playthrough play = Start("is a folder", "could not be saved");

        Assert.True(play.HasLogged("is a folder"));
        Assert.Equal(2, PreferenceStore.GetInt("count"));
    }

    [Fact]
    public void FilesOutsideTheDataFolderAreRefused()
    {
        using Playthrough play = Start();

        // DataFiles resolves names against the session's data folder, and this one would climb out
        // of it.
        Assert.Throws<UnauthorizedAccessException>(() => DataFiles.WriteText("../escaped.txt", ""));
    }

    [Fact]
    public void AFileWrittenWhereALinkWasPlantedReplacesTheLinkAndLeavesItsTargetAlone()
    {
        string outside = Path.Combine(folder, "..", Path.GetFileName(folder) + "-precious");
        File.WriteAllText(outside, "kept");
        using Playthrough play = Start();
        File.CreateSymbolicLink(Path.Combine(folder, "camera.json"), outside);
        File.CreateSymbolicLink(Path.Combine(folder, "copy.json"), outside);

        DataFiles.WriteText("camera.json", "{}");
        // Has to follow the write, since it copies the text that the write has just put in
        // camera.json. Both names were links to the same outside file until then.
        DataFiles.Copy("camera.json", "copy.json", overwrite: true);

        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.All(
            ["camera.json", "copy.json"],
            name =>
            {
                Assert.Null(new FileInfo(Path.Combine(folder, name)).LinkTarget);
                Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, name)));
            }
        );
        File.Delete(outside);
    }

    /// <summary>
    /// Tests for the file first, because reading a missing one throws. The text may match anywhere,
    /// so callers pick one that the earlier contents lack.
    /// </summary>
    private static bool Holds(string path, string text) => File.Exists(path) && File.ReadAllText(path).Contains(text);

    /// <summary>
    /// Returns as soon as the condition holds, or false after 20 seconds, so callers must assert
    /// the result.
    /// </summary>
    private static bool Soon(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20));

    /// <summary>
    /// Opens a session with an empty scene on this test's folder, so a later call sees the files
    /// that an earlier one left. The texts name errors that the test provokes on purpose.
    /// </summary>
    private Playthrough Start(params string[] expectedErrors) =>
        Playthrough.Of(_ => { }, new PlayOptions { DataFolder = folder, ExpectedErrors = expectedErrors });
}
