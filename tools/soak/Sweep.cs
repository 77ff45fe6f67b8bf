using System.Diagnostics;
using System.Reflection;

namespace Tessar.Tools;

/// <summary>How one seed of a sweep ended: passed, or the line that names its fault.</summary>
public sealed record SeedOutcome(int Seed, bool Passed, string Line);

/// <summary>
/// Soaks a range of seeds, each in a process of its own because the game is one per process, several at a time,
/// and prints one line per seed and a total.
/// </summary>
public static class Sweep
{
    /// <summary>Plays each seed with the given player, at most so many at once, and answers the outcomes in seed order.</summary>
    public static IReadOnlyList<SeedOutcome> Run(
        int first,
        int last,
        int jobs,
        Func<int, SeedOutcome> play,
        TextWriter output
    )
    {
        int count = last - first + 1;
        var outcomes = new SeedOutcome?[count];
        int nextToPrint = 0;
        var printing = new Lock();
        Parallel.For(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            index =>
            {
                SeedOutcome outcome = play(first + index);
                lock (printing)
                {
                    // Lines come out in seed order, each as soon as the seeds before it are done.
                    outcomes[index] = outcome;
                    for (; nextToPrint < count && outcomes[nextToPrint] is { } done; nextToPrint++)
                    {
                        output.WriteLine(done.Line);
                    }

                    output.Flush();
                }
            }
        );

        SeedOutcome[] all = [.. outcomes.Select(outcome => outcome!)];
        int failed = all.Count(outcome => !outcome.Passed);
        output.WriteLine(
            failed == 0
                ? $"All {count} seeds passed."
                : $"{failed} of {count} seeds failed: {string.Join(' ', all.Where(o => !o.Passed).Select(o => o.Seed))}"
        );
        return all;
    }

    /// <summary>Soaks one seed in a child process of this same tool.</summary>
    public static SeedOutcome PlayInProcess(int seed, int minutes)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        foreach (string argument in (string[])["soak", "--minutes", $"{minutes}", "--seed", $"{seed}"])
        {
            start.ArgumentList.Add(argument);
        }

        using Process child = Process.Start(start)!;
        Task<string> report = child.StandardOutput.ReadToEndAsync();
        string errors = child.StandardError.ReadToEndAsync().Result;
        child.WaitForExit();
        return Judge(seed, child.ExitCode, report.Result, errors);
    }

    /// <summary>Reads a child's outcome from its exit code, its report and what it wrote about its fault.</summary>
    public static SeedOutcome Judge(int seed, int exitCode, string report, string errors)
    {
        string[] lines = errors.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        string prefix = $"Seed {seed}, ";
        string? fault = lines.FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal));
        if (exitCode == 0)
        {
            string played = report.Split('\n', StringSplitOptions.TrimEntries).FirstOrDefault() ?? "";
            return new SeedOutcome(seed, true, $"seed {seed}: passed. {played}");
        }

        string why =
            fault?[prefix.Length..] ?? (lines.Length > 0 ? lines[0] : $"the process ended with code {exitCode}");
        return new SeedOutcome(seed, false, $"seed {seed}: FAILED, {why}");
    }
}
