using System.Runtime.InteropServices;

namespace Tessar.Tests.Window;

/// <summary>Drives the real executables.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessar-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void AFailedStartSaysWhyInOneSentence()
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        (string Folder, string[] Arguments, string Reason)[] starts =
        [
            (folder, ["--fast"], "no option \"--fast\""),
            (folder, ["--window", "wide"], "not a window size"),
            (Path.Combine(file, "inside"), [], "cannot be made"),
            (folder, [], "no display"),
        ];
        foreach ((string dataFolder, string[] arguments, string reason) in starts)
        {
            using RunningGame game = RunningGame.Start(dataFolder, display: null, arguments);
            (int exitCode, string errors) = game.WaitForExit();
            Assert.Equal(1, exitCode);
            Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        }
    }

    [LinuxFact]
    public void TheProvingGroundTakesClicksSoundsAndEndsOnRequest()
    {
        using var display = new VirtualDisplay();
        using RunningGame game = RunningGame.StartProvingGround(folder, display);

        game.Until(() => game.Log.Contains("Burst clicked"), () => display.Click(new Vector2(870f, 512f)));
        game.Until(() => LoudestSample(game.RecordingPath) > 0.02f);
        game.Quit();
    }

    private static float LoudestSample(string path) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path)).ToArray().DefaultIfEmpty().Max()
        / (float)short.MaxValue;
}
