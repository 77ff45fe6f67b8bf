namespace Tessar.Tools;

/// <summary>What the finished game costs: starting, a whole frame with full traffic and the HUD, and memory.</summary>
public sealed class WholeGameFigures : IBenchFigures
{
    private const int FramesPerSecond = 30;

    /// <summary>The pavement of the main street, south of downtown.</summary>
    private static readonly Place Pavement = new(new Vector3(160f, 0f, -130f));

    private readonly Lazy<Dictionary<string, double>> coldStart = new(ColdStart.Measure);

    public void AddTo(Bench bench)
    {
        foreach (string name in (string[])["start.menu_ms", "start.city_ms", "memory.peak_mb"])
        {
            bench.Add(name, () => coldStart.Value[name]);
        }
        bench.Add("frame.low_ms", () => Frame(bench.Renderer, Graphics.Low));
        bench.Add("frame.mid_ms", () => Frame(bench.Renderer, Graphics.Mid));
        bench.Add("memory.full_collections", FullCollections);
    }

    private static Playthrough InFullCity() =>
        Playthrough
            .InCity(
                Pavement,
                new PlayOptions { Traffic = QualityManager.MaxCountVehicles, FramesPerSecond = FramesPerSecond }
            )
            .Seconds(15f);

    /// <summary>The hero runs through downtown.</summary>
    private static double Frame(FrameRenderer renderer, int level)
    {
        using Playthrough play = InFullCity();
        Vantage.ApplyPreset(level);
        play.FrameEnded += renderer.DrawAndWait;
        play.Hold(Key.W).Seconds(1f);
        return Bench.MedianMilliseconds(10 * FramesPerSecond, () => play.Frames());
    }

    /// <summary>Ten minutes of touring the city.</summary>
    private static double FullCollections()
    {
        using Playthrough play = InFullCity();
        GC.Collect();
        int before = GC.CollectionCount(GC.MaxGeneration);
        TrafficSurvey.Tour(play, stops: 10, secondsEach: 60);
        return GC.CollectionCount(GC.MaxGeneration) - before;
    }
}
