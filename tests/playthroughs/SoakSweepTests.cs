/*
 * Checks the command line of a soak, the sweep that plays many seeds at once, and the verdict on
 * one finished process. Command lines go to SoakOrder.Read, which answers an order or throws
 * StartFailedException. Sweep.Run is handed small delegates that make up their outcomes, so its
 * limit on jobs, the order of its lines and its total are tested without playing the city.
 * Sweep.Judge is given exit codes and texts directly.
 */
using Tessar.Desktop;

namespace Tessar.Tests.Playthroughs;

public sealed class SoakSweepTests
{
    /// <summary>
    /// Seed is the first of the range when --seeds is given, a lone number such as "--seeds 12" is
    /// the range 12 to 12, and Jobs is 1 when left out.
    /// </summary>
    [Theory]
    [InlineData("--minutes 30 --seed 7", 30, 7, null, null, 1)]
    [InlineData("--seed 7 --minutes 30", 30, 7, null, null, 1)]
    [InlineData("--seeds 6001-6040 --minutes 30 --jobs 8", 30, 6001, 6001, 6040, 8)]
    [InlineData("--jobs 2 --minutes 5 --seeds 12", 5, 12, 12, 12, 2)]
    [InlineData("--minutes 5 --seeds 3-4", 5, 3, 3, 4, 1)]
    public void ReadsASeedOrARangeOfThemInAnyOrder(string line, int minutes, int seed, int? first, int? last, int jobs)
    {
        SoakOrder order = SoakOrder.Read(line.Split(' '));

        Assert.Equal((minutes, seed, jobs), (order.Minutes, order.Seed, order.Jobs));
        // With --seed alone Seeds must be null, which keeps a single seed apart from a range of
        // one.
        Assert.Equal(first is null ? null : (first.Value, last!.Value), order.Seeds);
    }

    /// <summary>
    /// Assert.Throws wants exactly StartFailedException, so a FormatException let through from
    /// "thirty" would fail the row. Note that --jobs is refused beside a single --seed, and that a
    /// repeated option is refused rather than the last one winning.
    /// </summary>
    [Theory]
    [InlineData("--minutes 30")]
    [InlineData("--seed 7")]
    [InlineData("--minutes 30 --seed 7 --seeds 1-2")]
    [InlineData("--minutes 30 --seed 7 --jobs 4")]
    [InlineData("--minutes 30 --seeds 9-3")]
    [InlineData("--minutes 30 --seeds 1-2-3")]
    [InlineData("--minutes 30 --seeds 1-2 --jobs 0")]
    [InlineData("--minutes 30 --seeds 1-2 --jobs")]
    [InlineData("--minutes 30 --minutes 20 --seed 1")]
    [InlineData("--minutes thirty --seed 1")]
    [InlineData("--minutes 30 --seed 1 --colour red")]
    public void RefusesWhatItCannotPlay(string line) =>
        Assert.Throws<StartFailedException>(() => SoakOrder.Read(line.Split(' ')));

    [Fact]
    public void PlaysSeveralSeedsAtOnceAndPrintsALineForEachInOrderAndATotal()
    {
        // Both counters are shared by the threads of the sweep, so they change only through
        // Interlocked while it runs.
        int running = 0;
        int mostAtOnce = 0;
        var output = new StringWriter();

        IReadOnlyList<SeedOutcome> outcomes = Sweep.Run(
            first: 10,
            last: 17,
            jobs: 3,
            seed =>
            {
                int now = Interlocked.Increment(ref running);
                // The value that Increment answered is used, since another thread may have changed
                // the counter by now.
                InterlockedMax(ref mostAtOnce, now);
                // Later seeds finish first, so the order of the lines is not the order of finishing.
                Thread.Sleep((18 - seed) * 15);
                // He leaves the count before the outcome goes back, so that the next seed in this
                // slot is not counted together with this one.
                Interlocked.Decrement(ref running);
                // Of 10 to 17 only 12 and 15 divide by three, which gives the total "2 of 8 seeds
                // failed: 12 15".
                return seed % 3 == 0
                    ? new SeedOutcome(seed, false, $"seed {seed}: FAILED")
                    : new SeedOutcome(seed, true, $"seed {seed}: passed");
            },
            output
        );

        // Trimming takes off the carriage return that WriteLine adds on Windows, and the empty
        // piece after the last line break is dropped.
        string[] lines = output
            .ToString()
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            [
                "seed 10: passed",
                "seed 11: passed",
                "seed 12: FAILED",
                "seed 13: passed",
                "seed 14: passed",
                "seed 15: FAILED",
                "seed 16: passed",
                "seed 17: passed",
                "2 of 8 seeds failed: 12 15",
            ],
            lines
        );
        // Exactly three: more would break the limit, and fewer would mean that the seeds did not
        // overlap. The first three sleep 120, 105 and 90 ms, long enough to meet.
        Assert.Equal(3, mostAtOnce);
        Assert.Equal([10, 11, 12, 13, 14, 15, 16, 17], outcomes.Select(outcome => outcome.Seed));
    }

    [Fact]
    public void ASweepWithNoFaultSaysSo()
    {
        var output = new StringWriter();

        // Eight jobs for two seeds: having more jobs than seeds must do no harm.
        Sweep.Run(4, 5, 8, seed => new SeedOutcome(seed, true, $"seed {seed}: passed"), output);

        Assert.EndsWith("All 2 seeds passed.", output.ToString().TrimEnd());
    }

    /// <summary>
    /// The rows show where the line comes from: the report on exit code 0; otherwise the line in
    /// the errors that begins with the seed, even after other logged errors; failing that, the
    /// first line of the errors; and with no output at all, the exit code.
    /// </summary>
    [Theory]
    [InlineData(
        0,
        "Played 30.0 game minutes in 108000 frames.\n",
        "",
        true,
        "seed 9: passed. Played 30.0 game minutes in 108000 frames."
    )]
    [InlineData(
        1,
        "Played 9.1 game minutes.\n",
        "an error logged\nSeed 9, frame 19563, in the errand \"flight\": The hero is stuck.\n  frame 19000, at (0, 0, 0): walking\n",
        false,
        "seed 9: FAILED, frame 19563, in the errand \"flight\": The hero is stuck."
    )]
    [InlineData(
        134,
        "",
        "Unhandled exception. System.Boom: boom\n   at Somewhere()\n",
        false,
        "seed 9: FAILED, Unhandled exception. System.Boom: boom"
    )]
    [InlineData(139, "", "", false, "seed 9: FAILED, the process ended with code 139")]
    public void ReadsAChildsOutcomeFromItsOutput(int exitCode, string report, string errors, bool passed, string line)
    {
        SeedOutcome outcome = Sweep.Judge(9, exitCode, report, errors);

        Assert.Equal((passed, line), (outcome.Passed, outcome.Line));
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // A failed exchange means that another thread wrote first, so the value is read again.
        // With value 2 and seen 1, a rival's 3 makes the exchange fail, and the loop then ends
        // because 2 is not above 3.
        for (int seen = most; value > seen; seen = most)
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
            {
                return;
            }
        }
    }
}
