/*
 * Keeps one stopwatch per key in a table shared by all callers. Start creates or restarts it, Stop
 * halts it, and the results list each key's time.
 */
namespace TessarGame.Character.Utils;

/// <summary>Times named stretches of code.</summary>
public static class Profiler
{
    private static readonly Dictionary<string, Stopclock> timeSegments = [];

    public static void Start(string key)
    {
        timeSegments.TryAdd(key, new Stopclock());
        timeSegments[key].Restart();
    }

    /// <summary>
    /// Throws for a key that was never started.
    /// </summary>
    public static void Stop(string key) => timeSegments[key].Stop();

    /// <summary>One line for each key.</summary>
    public static string[] GetResults() =>
        timeSegments.Count == 0 ? [] : [.. timeSegments.Select(entry => Describe(entry.Key, entry.Value.Elapsed))];

    private static string Describe(string key, TimeSpan time) =>
        $"{key} {(long)time.TotalMilliseconds} [ms] | {(long)time.TotalMicroseconds} [us]";
}
