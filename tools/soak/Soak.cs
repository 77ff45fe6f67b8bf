namespace Tessar.Tools;

/// <summary>Plays the whole game without a window for a long time, and stops at the first thing that is wrong.</summary>
public static class Soak
{
    /// <summary>Seeds take turns at these, because some faults show at one frame rate only.</summary>
    private static readonly int[] FrameRates = [60, 30, 24, 40];

    public static int Run(string[] arguments)
    {
        SoakOrder order = SoakOrder.Read(arguments);
        if (order.Seeds is (int first, int last))
        {
            IReadOnlyList<SeedOutcome> outcomes = Sweep.Run(
                first,
                last,
                order.Jobs,
                seed => Sweep.PlayInProcess(seed, order.Minutes),
                Console.Out
            );
            return outcomes.All(outcome => outcome.Passed) ? 0 : 1;
        }

        SoakReport report = Play(order.Minutes, order.Seed);
        Console.Write(report);
        if (report.Fault is not null)
        {
            Console.Error.WriteLine(report.Fault);
        }

        return report.Fault is null ? 0 : 1;
    }

    /// <summary>Runs errands until the game's own clock, which pauses stop, has counted so many minutes.</summary>
    public static SoakReport Play(int minutes, int seed)
    {
        var options = new PlayOptions { Seed = seed, FramesPerSecond = FrameRates[seed % FrameRates.Length] };
        using var play = Playthrough.InScene(MenuScene.Name, options);
        var report = new SoakReport();
        var errands = new Errands(play, new Random(seed), report);
        var growth = new GrowthWatch(report);
        var trail = new Trail();
        play.FrameEnded += trail.Follow;
        play.FrameEnded += new SanityWatch().Check;
        play.FrameEnded += report.NoteFrame;
        var deaths = new DeathWatch(() => errands.Current);
        play.FrameEnded += deaths.Follow;
        play.FrameEnded += growth.Follow;
        try
        {
            while (Clock.Now < minutes * 60f)
            {
                errands.RunNext();
                growth.Sample();
            }

            growth.Judge();
        }
        catch (Exception fault)
        {
            report.Fault = DescribeFault(fault, seed, errands.Current, trail.ToString());
        }

        report.Deaths = deaths.Table();

        return report;
    }

    /// <summary>
    /// The seed, frame and errand, the fault, and the hero's last changes; for a wait that ran out, a last line that
    /// says which, and what the hero was doing then.
    /// </summary>
    public static string DescribeFault(Exception fault, int seed, string errand, string trail)
    {
        string what = fault is SoakFaultException ? fault.Message : fault.ToString();
        string text = $"Seed {seed}, frame {Clock.Frame}, in the errand \"{errand}\": {what}\n{trail}";
        string? ranOut = fault switch
        {
            SoakFaultException { RanOut: { } wait } => wait,
            TimeoutException => fault.Message,
            _ => null,
        };
        return ranOut is null ? text : $"{text}\nTimed out in the errand \"{errand}\": {ranOut}, while {Doing()}.";
    }

    private static string Doing()
    {
        try
        {
            return Situation.IsInCity
                ? $"the hero was at {Situation.HeroPosition:0.0}: {Situation.Describe()}"
                : $"the game showed {Situation.Describe()}";
        }
        catch (Exception broken)
        {
            return $"what the hero was doing could not be told: {broken.Message}";
        }
    }
}
