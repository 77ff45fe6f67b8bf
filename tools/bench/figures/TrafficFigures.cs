/*
 * Measures the simulated city in two ways and offers the results to the bench as named figures.
 * The three sim figures read one chase, which runs once, on first use, and is kept as sorted lists
 * of frame times and allocated bytes. The two traffic figures each play their own long tour at
 * their own frame rate. Both kinds of run end their playthrough on return.
 */
namespace Tessar.Tools;

/// <summary>What a frame of the living city costs without drawing, and how well its traffic behaves over a long tour.</summary>
public sealed class TrafficFigures : IBenchFigures
{
    private const int Frames = 1800;

    /// <summary>
    /// Runs MeasureChase on the first read, so the three sim figures describe the same 1800 frames.
    /// </summary>
    private readonly Lazy<(double[] Milliseconds, double[] Bytes)> chase = new(MeasureChase);

    public void AddTo(Bench bench)
    {
        // The lists are sorted, so index 900 of 1800 is the median and index 1782 the 99th
        // percentile, with 17 frames after it.
        bench.Add("sim.city_ms", () => chase.Value.Milliseconds[Frames / 2]);
        bench.Add("sim.city_p99_ms", () => chase.Value.Milliseconds[Frames * 99 / 100]);
        bench.Add("sim.city_bytes", () => chase.Value.Bytes[Frames / 2]);
        bench.Add("traffic.clean_percent_30fps", () => CleanTrips(30));
        bench.Add("traffic.clean_percent_60fps", () => CleanTrips(60));
    }

    /// <summary>Full streets and five stars; each list of frames is sorted.</summary>
    private static (double[], double[]) MeasureChase()
    {
        using var play = Playthrough.InCity(
            Landmarks.MainStreet.Moved(6, 0.2f, 70),
            new PlayOptions { Traffic = QualityManager.MaxCountVehicles }
        );
        // Health is refilled at the end of each frame, to keep the hero in the chase however long
        // it lasts.
        play.FrameEnded += () => play.Player.Health.Current = play.Player.Health.Max;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        play.Seconds(45);

        var (milliseconds, bytes) = (new double[Frames], new double[Frames]);
        // Made once, before the loop, so that creating the delegate is not counted among a frame's
        // bytes.
        Action frame = () => play.Frames();
        for (int i = 0; i < Frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            milliseconds[i] = Bench.Milliseconds(frame);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Console.Error.WriteLine(
            $"{Scene.FindAll<TrafficDriver>().Length} civilian cars, {Scene.FindAll<Autopilot>().Length} chasers, {Scene.FindAll<BaseNPC>().Length} people, time scale {Clock.Scale}"
        );
        return ([.. milliseconds.Order()], [.. bytes.Order()]);
    }

    /// <summary>Twenty minutes at the highest density; what went wrong goes to the error stream.</summary>
    private static double CleanTrips(int framesPerSecond)
    {
        var options = new PlayOptions { Traffic = QualityManager.MaxCountVehicles, FramesPerSecond = framesPerSecond };
        using var play = Playthrough.InCity(options: options);
        TrafficManager.Instance.TransformersMaxCount = 0;
        // Made before the tour and read after it, once its trips and faults have been gathered.
        var survey = new TrafficSurvey(play);
        TrafficSurvey.Tour(play, stops: 12, secondsEach: 100);
        foreach (string fault in survey.Faults)
        {
            Console.Error.WriteLine(fault);
        }
        Console.Error.WriteLine($"{survey.Trips.Count} trips, {survey.Trips.Sum(trip => trip.Length) / 1000:0.0} km");
        return survey.CleanPercent;
    }
}
