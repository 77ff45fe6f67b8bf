/*
 * Taps one key a hundred times at ten frames a second, four taps to a frame, and then checks that
 * Escape still opens the pause within two frames instead of queueing behind the burst.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>Keys that come faster than a slow machine draws frames.</summary>
public sealed class FastInputTests
{
    private const int Taps = 100;
    private const int TapsEachFrame = 4;

    [Fact]
    public void ABurstOfTapsOnOneKeyHoldsUpNoOtherKey()
    {
        using Playthrough play = Playthrough.InCity(Landmarks.MainStreet, new PlayOptions { FramesPerSecond = 10 });
        play.Seconds(0.5f);
        for (int tap = 0; tap < Taps; tap++)
        {
            play.Hold(Key.Y).Release(Key.Y);
            // True for taps 3, 7, 11 and so on, so a frame is drawn after each fourth tap, 25 in
            // all.
            if (tap % TapsEachFrame == TapsEachFrame - 1)
            {
                play.Frames();
            }
        }

        play.Hold(Key.Escape).Release(Key.Escape);
        int frames = 0;
        // The cap ends the loop if the pause never opens, and the assertion then reports 300
        // frames.
        while (!GameplayUtils.OnPause && frames < 300)
        {
            play.Frames();
            frames++;
        }

        Assert.True(frames <= 2, $"The pause opened {frames} frames after its key.");
        Assert.True(play.Frames(2).Shows("Resume"));
    }
}
