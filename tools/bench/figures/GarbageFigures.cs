/*
 * Counts the bytes allocated per frame in the proving ground, after 17 game seconds of warming up.
 */
namespace Tessar.Tools;

/// <summary>The garbage that a frame leaves once everything has warmed up.</summary>
public sealed class GarbageFigures : IBenchFigures
{
    public void AddTo(Bench bench) => bench.Add("engine.bytes_per_frame", () => BytesPerFrame(bench.Renderer));

    private static double BytesPerFrame(FrameRenderer renderer)
    {
        using Playthrough play = Playthrough.Of(ProvingGround.Build, new PlayOptions { Width = 320, Height = 180 });
        play.Seconds(12f);
        // Subscribed before the last five seconds, so drawing warms up too and its allocations are
        // counted.
        play.FrameEnded += renderer.DrawAndWait;
        play.Seconds(5f);
        return Bench.BytesPerRun(300, () => play.Frames());
    }
}
