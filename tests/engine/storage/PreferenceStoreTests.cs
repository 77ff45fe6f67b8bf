using System.Text;

namespace Tessar.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessar-store-").FullName;

    private string StorePath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASaveReachesTheDiskWhileTheGameRunsAndSurvivesARestart()
    {
        using Playthrough play = Start();
        PreferenceStore.SetString("name", "Zoë \"Z\"\n");
        PreferenceStore.SetInt("count", 3);
        PreferenceStore.Save();
        play.Frames();
        Assert.True(Soon(() => File.Exists(StorePath)));

        play.Restart();

        Assert.Equal(("Zoë \"Z\"\n", 3), (PreferenceStore.GetString("name"), PreferenceStore.GetInt("count")));
        Assert.Equal(("", 0), (PreferenceStore.GetString("count"), PreferenceStore.GetInt("name")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\u0001garbage")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        using (Start())
        {
            PreferenceStore.SetInt("count", 3);
        }

        File.WriteAllText(StorePath, damage);
        using Playthrough play = Start("is damaged");

        Assert.Equal(3, PreferenceStore.GetInt("count"));
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged-1"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        DirectoryInfo obstacle = Directory.CreateDirectory(StorePath + ".tmp");
        using Playthrough play = Start("could not be saved");

        PreferenceStore.SetInt("count", 4);
        PreferenceStore.Save();
        play.Frames();
        Assert.True(Soon(() => play.HasLogged("could not be saved")));
        Assert.Contains("3", File.ReadAllText(StorePath));

        obstacle.Delete();
        Assert.True(Soon(() => File.ReadAllText(StorePath).Contains('4')));
    }

    [Fact]
    public void AProfileThatCannotBeReadForNowIsNotWrittenOver()
    {
        File.WriteAllText(StorePath, "{\"count\": 3}");
        using (File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (Start(PreferenceStore.FileName))
        {
            PreferenceStore.SetInt("count", 0);
        }

        using Playthrough play = Start();
        Assert.Equal(3, PreferenceStore.GetInt("count"));
    }

    [Fact]
    public void AProfileThatCannotBeSetAsideIsNotReplacedByItsTwinUntilItHasBeenCopied()
    {
        const string Profile = "{\"count\": 3}";
        File.WriteAllText(StorePath, Profile);
        File.WriteAllText(StorePath + ".bak", "{\"count\": 2}");
        using (File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (Playthrough play = Start(PreferenceStore.FileName))
        {
            Assert.Equal(2, PreferenceStore.GetInt("count"));
            PreferenceStore.SetInt("count", 5);
            PreferenceStore.Save();
            play.Frames();
            Assert.False(play.HasLogged("has been set aside"));
        }
        Assert.Equal(Profile, File.ReadAllText(StorePath));

        FileStream locked = File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (Playthrough play = Start(PreferenceStore.FileName))
        {
            PreferenceStore.SetInt("count", 5);
            PreferenceStore.Save();
            play.Frames();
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
        File.WriteAllBytes(
            StorePath,
            Encoding.Latin1.GetBytes($"{{\"name\": \"Zo\\u00eb\", \"odd\": {value}, \"count\": 3}}")
        );
        using Playthrough play = Start();

        Assert.Equal(
            ("Zo\u00eb", 3, ""),
            (PreferenceStore.GetString("name"), PreferenceStore.GetInt("count"), PreferenceStore.GetString("odd"))
        );
        Assert.True(play.HasLogged("\"odd\" holds a value"));

        PreferenceStore.SetInt("count", 4);
        PreferenceStore.Save();
        play.Frames();
        byte[] kept = Encoding.Latin1.GetBytes($"\"odd\": {value}");
        Assert.True(Soon(() => File.ReadAllText(StorePath).Contains("\"count\": 4")));
        Assert.True(File.ReadAllBytes(StorePath).AsSpan().IndexOf(kept) >= 0);
    }

    [Fact]
    public void AByteOrderMarkIsReadPast()
    {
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

        Assert.Throws<UnauthorizedAccessException>(() => DataFiles.WriteText("../escaped.txt", ""));
    }

    private static bool Soon(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20));

    private Playthrough Start(params string[] expectedErrors) =>
        Playthrough.Of(_ => { }, new PlayOptions { DataFolder = folder, ExpectedErrors = expectedErrors });
}
