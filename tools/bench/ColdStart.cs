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

    private const float SecondsInCity = 1f;

    /// <summary>Runs it in a process of its own, and answers its figures by name.</summary>
    public static Dictionary<string, double> Measure()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ColdStart).Assembly.Location, Verb]) { RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1]));
    }

    public static int Run()
    {
        using Process self = Process.GetCurrentProcess();
        DateTime launch = self.StartTime;
        void Mark(string n) => Console.Error.WriteLine($"{(DateTime.Now - launch).TotalMilliseconds:0} {n} jit {System.Runtime.JitInfo.GetCompilationTime(true).TotalMilliseconds:0}/{System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} gc {GC.GetTotalPauseDuration().TotalMilliseconds:0} heap {GC.GetTotalMemory(false)>>20} ws {Environment.WorkingSet>>20}"); //TMP
        Mark("main"); //TMP
        TessarContent.Definition.Preload?.Invoke();
        using GameWindow window = GameWindow.OpenHidden();
        Mark("window"); //TMP
        var options = new PlayOptions { FramesPerSecond = FramesPerSecond, SetUp = Consent };
        using Playthrough play = Playthrough.InScene(ConsentScene.Name, options);
        Mark("consent"); //TMP
        var frameClock = Stopwatch.StartNew();
        string seen = ""; int k = 0; //TMP
        play.FrameEnded += () =>
        {
            if (seen != Scene.Name) { k = 0; seen = Scene.Name; } if (k < 3) Mark("frame " + seen); //TMP
            window.Renderer.DrawAndWait();
            if (k++ < 3) Mark("drawn"); //TMP
            Thread.Sleep(Math.Max(0, 1000 / FramesPerSecond - (int)frameClock.ElapsedMilliseconds));
            frameClock.Restart();
        };

        play.Until(() => Scene.Name == MenuScene.Name);
        Console.WriteLine($"start.menu_ms {(DateTime.Now - launch).TotalMilliseconds:0}");

        if (Environment.GetEnvironmentVariable("Q") != null) Environment.Exit(0); //TMP
        play.Seconds(SecondsInMenu / 2f).Tap(Key.Enter).Seconds(SecondsInMenu / 2f);
        Mark("choose"); //TMP
        double toCity = Bench.Milliseconds(() => play.Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name));
        Console.WriteLine($"start.city_ms {toCity:0}");

        play.Hold(Key.S).Seconds(SecondsInCity);
        Mark("end"); //TMP
        self.Refresh();
        Console.WriteLine($"memory.peak_mb {self.PeakWorkingSet64 >> 20}");
        return 0;
    }

    private static void Consent() => PrivacyPolicyManager.PrivacyPolicyPrefs.SetBool(new PrivacyPolicyManager().privacyPolicyAcceptedKey, true);
}
