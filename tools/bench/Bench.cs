/*
 * Collects named measurements from the IBenchFigures classes, drops those the filter does not
 * match, then takes and prints the rest one by one. Contributors call Add with a function, so
 * nothing is measured until Run reaches it, and they use the static helpers for time and garbage.
 * They share one hidden window, opened when a figure first asks for the Renderer.
 */
using System.Diagnostics;

namespace Tessar.Tools;

/// <summary>Takes measurements and prints one line for each.</summary>
public sealed class Bench
{
    private readonly List<(string Name, Func<double> Measure)> figures = [];
    private GameWindow? window;

    /// <summary>A renderer that draws off screen, made on first use.</summary>
    public FrameRenderer Renderer => (window ??= GameWindow.OpenHidden()).Renderer;

    public static int Run(string filter)
    {
        var bench = new Bench();
        foreach (IBenchFigures figures in Contributors.Of<IBenchFigures>())
        {
            figures.AddTo(bench);
        }
        // Fails when the filter has removed every figure, so that a mistyped name does not pass as
        // a successful run.
        if (
            bench.figures.RemoveAll(figure => !Contributors.Matches(figure.Name, filter)) > 0
            && bench.figures.Count == 0
        )
        {
            throw new StartFailedException($"No figure's name contains \"{filter}\".");
        }

        int missing = 0;
        foreach ((string name, Func<double> measure) in bench.figures)
        {
            try
            {
                // The measurement runs before anything is written, so a figure that fails leaves
                // no half line in the output.
                Console.WriteLine($"{name} {measure():0.##}");
            }
            catch (NoFigureException failure)
            {
                missing++;
                Console.Error.WriteLine($"{name}: no figure, {failure.Message}");
            }
        }
        // Stays null, and needs no disposal, when no measured figure has drawn anything.
        bench.window?.Dispose();
        if (missing > 0)
        {
            Console.Error.WriteLine($"{missing} of {bench.figures.Count} figures could not be measured.");
        }

        return missing > 0 ? 1 : 0;
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle time of many runs, which a busy machine disturbs least.</summary>
    public static double MedianMilliseconds(int runs, Action work) =>
        Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order().ElementAt(runs / 2);

    /// <summary>The garbage that one run leaves on this thread, on average.</summary>
    public static double BytesPerRun(int runs, Action work)
    {
        // Counts this thread's allocations alone; what the work allocates on other threads is not
        // in the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            work();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public void Add(string name, Func<double> measure) => figures.Add((name, measure));
}
