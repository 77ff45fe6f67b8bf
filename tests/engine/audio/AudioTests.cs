/*
 * Checks how audio sources keep time and what the mixer makes of them. Listen does the work for
 * the mixing tests: it sets up a listener, plays Hum at a point, runs a frame and returns the last
 * left and right sample of a mixed buffer.
 */
namespace Tessar.Tests.Engine;

public sealed class AudioTests
{
    /// <summary>
    /// A constant level, so a single mixed sample is enough to read the loudness.
    /// </summary>
    private static readonly AudioClip Hum = new("Hum", 1f, () => [.. Enumerable.Repeat(0.5f, 44100)]);

    [Fact]
    public void ASourceKeepsRealTimeWithoutASoundDevice()
    {
        var source = new AudioSource
        {
            Clip = Hum,
            Pitch = 2f,
            PlayOnEnable = true,
        };
        using var play = Playthrough.Of(scene => scene.Root("Source").Add(source));
        // Sources ignore the stopped clock: at pitch 2, 0.25 s of real time moves 0.5 s into the
        // clip, and after 0.55 s the one-second clip is over.
        Clock.Scale = 0f;

        play.Seconds(0.25f);
        Assert.Equal(0.5f, source.Position, 0.01f);
        play.Seconds(0.3f);
        Assert.False(source.IsPlaying);

        source.Play();
        // Changing the clip stops a source that has just been started.
        source.Clip = new AudioClip("Other", 1f, () => []);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASpatialSoundComesFromItsSideAndFallsWithDistance()
    {
        Vector2 near = Listen(new Vector3(5f, 0f, 0f), count: 1);
        Vector2 far = Listen(new Vector3(-50f, 0f, 0f), count: 1);

        Assert.True(near.Y > 2f * near.X && far.X > 2f * far.Y);
        // Ten times the distance gives a tenth of the level. The sounds are on opposite sides, so
        // right is compared with left.
        Assert.Equal(near.Y / 10f, far.X, 0.001f);
        Assert.Equal(Vector2.Zero, Listen(new Vector3(0f, 0f, 500f), count: 1));
    }

    /// <summary>
    /// Twenty sounds at 0.5 would add up far beyond 1, so the mixer has to hold the sum down.
    /// </summary>
    [Fact]
    public void ManyLoudSoundsAtOnceDoNotClip() => Assert.InRange(Listen(Vector3.Zero, count: 20).X, 0.9f, 0.99f);

    /// <summary>The left and right level of some sounds at one point.</summary>
    private static Vector2 Listen(Vector3 position, int count)
    {
        using var play = Playthrough.Of(
            scene => scene.Root("Ears").Add<AudioListener>(),
            new PlayOptions { HasSoundDevice = true }
        );
        for (int i = 0; i < count; i++)
        {
            AudioSource.PlayAt(Hum, position);
        }

        play.Frames();
        float[] stereo = new float[512];
        AudioMixer.Mix(stereo, waitForClips: true);
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
