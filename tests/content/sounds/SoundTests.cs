/*
 * Measures the catalogue's clips from their samples and checks which authored sources have their
 * volume managed. The clip test prepares the whole catalogue first, then tests length, peak and
 * the join between end and start.
 */
namespace Tessar.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAsLongAsItSaysAndFreeOfClicksAtItsEnds()
    {
        var clips = SoundCatalogue.All.ToList();
        clips.ForEach(entry => entry.Clip.Prepare());
        Assert.All(
            clips,
            entry =>
            {
                (short[] samples, int channels) = (entry.Clip.Samples, entry.Clip.Channels);
                // Samples of the channels are interleaved: one second of stereo at 44100 Hz is
                // 88200 samples.
                Assert.Equal(entry.Clip.Length, samples.Length / (float)(channels * entry.Clip.SampleRate), 0.001f);
                // The peak must lie between about 1311 and 29818 of 32767.
                Assert.InRange(samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.04f, 0.91f);

                // Silent ends and a seamless loop both leave a jump no larger than those beside it.
                int[] firstChannel =
                [
                    .. samples[^400..].Concat(samples[..400]).Where((_, i) => i % channels == 0).Select(s => (int)s),
                ];
                int[] jumps = [.. firstChannel.Zip(firstChannel.Skip(1), (a, b) => Math.Abs(a - b))];
                // The last 400 samples come before the first 400, so the middle jump is the one
                // from end to start. Stereo leaves 400 values and 399 jumps, with the seam at 199.
                int seam = jumps.Length / 2;
                Assert.True(jumps[seam] <= 50 + jumps.Where((_, i) => i != seam).Max(), $"{entry.Name} clicks");
            }
        );
    }

    [Fact]
    public void EverySourceFollowsAVolumeChannel()
    {
        // These have their volume set by whoever plays them.
        string[] managed = ["PointSound", "AmbientSound", "BackgroundMusic", "Tank controller"];
        // Paths match by substring, so objects below a managed one are exempt too.
        Assert.Empty(
            AuthoredContent
                .Components.OfType<AudioSource>()
                .Where(source => source.Get<BaseSoundController>() is null)
                .Select(source => source.SceneObject.Path)
                .Where(path => !managed.Any(path.Contains))
                .Distinct()
        );
    }

    [Fact]
    public void EveryPieceOfMusicLastsAMinute() =>
        Assert.All(
            SoundCatalogue.All.Where(entry => entry.Name.StartsWith("Music/")),
            entry => Assert.True(entry.Clip.Length >= 60f)
        );
}
