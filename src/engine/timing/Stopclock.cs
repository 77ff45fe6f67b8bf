using System.Diagnostics;

namespace Tessar.Engine.Timing;

/// <summary>Measures how long code really takes. It is for profiling only: no rule may depend on it.</summary>
public sealed class Stopclock
{
    private readonly Stopwatch watch = new();

    public TimeSpan Elapsed => watch.Elapsed;

    public void Restart() => watch.Restart();

    public void Stop() => watch.Stop();
}
