/*
 * Turns the command line's flag and value pairs into an order that Soak.Run can act on. Read
 * collects the pairs, checks which flags go together, and only then parses the values through
 * Number. Seeds decides the path taken later: null plays Seed in this process, while a range goes
 * to Sweep with Jobs as its limit. Whatever does not fit ends in a StartFailedException.
 */
namespace Tessar.Tools;

/// <summary>What the soak was asked to play: one seed, or a range of them over several processes.</summary>
public sealed record SoakOrder(int Minutes, int Seed, (int First, int Last)? Seeds, int Jobs)
{
    public const string Usage =
        "Write it like this: soak --minutes 60 --seed 1, or soak --minutes 30 --seeds 6001-6040 --jobs 8";

    public static SoakOrder Read(string[] arguments)
    {
        // Each flag needs a value, so an odd count means that one is missing; this also keeps i +
        // 1 inside the array below.
        if (arguments.Length % 2 != 0)
        {
            throw new StartFailedException(Usage);
        }

        var given = new Dictionary<string, string>();
        for (int i = 0; i < arguments.Length; i += 2)
        {
            // TryAdd refuses a flag given twice, so neither value silently wins.
            if (
                arguments[i] is not ("--minutes" or "--seed" or "--seeds" or "--jobs")
                || !given.TryAdd(arguments[i], arguments[i + 1])
            )
            {
                throw new StartFailedException(Usage);
            }
        }

        // The two ContainsKey answers are equal when both seed flags are given or neither is, so
        // exactly one passes.
        if (
            !given.TryGetValue("--minutes", out string? minutes)
            || given.ContainsKey("--seed") == given.ContainsKey("--seeds")
        )
        {
            throw new StartFailedException(Usage);
        }

        if (given.TryGetValue("--seed", out string? seed))
        {
            return given.ContainsKey("--jobs")
                ? throw new StartFailedException(Usage)
                : new SoakOrder(Number(minutes), Number(seed), null, 1);
        }

        string range = given["--seeds"];
        // "6001-6040" gives two ends, and "7" alone gives the range 7 to 7, which is still run as
        // a sweep. "-5" splits into an empty text and "5", and Number rejects the empty one.
        string[] ends = range.Split('-');
        (int first, int last) = ends.Length switch
        {
            1 => (Number(ends[0]), Number(ends[0])),
            2 => (Number(ends[0]), Number(ends[1])),
            _ => throw new StartFailedException($"\"{range}\" is not a range of seeds such as 6001-6040."),
        };
        if (last < first)
        {
            throw new StartFailedException($"\"{range}\" is not a range of seeds such as 6001-6040.");
        }

        int jobs = given.TryGetValue("--jobs", out string? count) ? Number(count) : 1;
        return jobs > 0
            ? new SoakOrder(Number(minutes), first, (first, last), jobs)
            : throw new StartFailedException("A sweep needs at least one job.");
    }

    /// <summary>
    /// Text that is too large for an int fails to parse and gets the same message as a word or a
    /// negative number.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, out int number) && number >= 0
            ? number
            : throw new StartFailedException($"\"{text}\" is not a whole number of 0 or more.");
}
