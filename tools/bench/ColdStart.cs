using System.Diagnostics;

namespace Tessar.Tools;

/// <summary>
/// A returning player's way from the launch into the city, in real time. It has to be the first thing its process does,
/// since nothing may be compiled or cached yet.
/// </summary>
public static class ColdStart
{
    public const string Verb = "cold-start";

    private const int FramesPerSecond = 30;

    /// <summary>How long a player who knows the menu takes to choose a level, in seconds.</summary>
    private const float SecondsInMenu = 2f;

    private const float SecondsInCity = 10f;

    /// <summary>Runs it in a process of its own, and answers its figures by name.</summary>
    public static Dictionary<string, double> Measure()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ColdStart).Assembly.Location, Verb])
        {
            RedirectStandardOutput = true,
        };
        using Process process = Process.Start(start)!;
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1]));
    }

    public static int Run()
    {
        using Process self = Process.GetCurrentProcess();
        DateTime launch = self.StartTime;
        TessarContent.Definition.Preload?.Invoke();
        using GameWindow window = GameWindow.OpenHidden();
        var options = new PlayOptions { FramesPerSecond = FramesPerSecond, SetUp = Consent };
        using Playthrough play = Playthrough.InScene(ConsentScene.Name, options);
        var frameClock = Stopwatch.StartNew();
        play.FrameEnded += () =>
        {
            window.Renderer.DrawAndWait();
            Thread.Sleep(Math.Max(0, 1000 / FramesPerSecond - (int)frameClock.ElapsedMilliseconds));
            frameClock.Restart();
        };

        play.Until(() => Scene.Name == MenuScene.Name);
        Console.WriteLine($"start.menu_ms {(DateTime.Now - launch).TotalMilliseconds:0}");

        play.Seconds(SecondsInMenu / 2f).Tap(Key.Enter).Seconds(SecondsInMenu / 2f);
        double toCity = Bench.Milliseconds(() => play.Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name));
        Console.WriteLine($"start.city_ms {toCity:0}");

        play.Hold(Key.S).Seconds(SecondsInCity);
        self.Refresh();
        Console.WriteLine($"memory.peak_mb {self.PeakWorkingSet64 >> 20}");
        return 0;
    }

    private static void Consent() =>
        PrivacyPolicyManager.PrivacyPolicyPrefs.SetBool(new PrivacyPolicyManager().privacyPolicyAcceptedKey, true);
}
