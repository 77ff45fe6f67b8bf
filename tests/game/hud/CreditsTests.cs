/*
 * Runs the credits screen built by CreditsScreen and checks the text it lists and the way its
 * lines move. The object is activated by each test after the scene is built, which is what starts
 * the roll. One test follows the music section and the restart from the top; the other measures
 * line heights frame by frame at two frame rates.
 */
namespace Tessar.Tests.Game;

public sealed class CreditsTests
{
    [Theory]
    [InlineData(null, "A", "B")]
    [InlineData(1, "B", "A")]
    public void TheCreditsEndWithTheMusicWhetherOrNotAnyIsPlaying(int? playing, string first, string second)
    {
        AudioClip[] clips = [new("A", 1f, () => []), new("B", 1f, () => [])];
        CreditsManager credits = null!;
        using var play = Playthrough.Of(scene =>
        {
            scene
                .Root("Music")
                .With(new AudioSource { Clip = playing is { } index ? clips[index] : null })
                .Add(new BackgroundMusic { Clips = clips });
            credits = CreditsScreen.Build(scene.Root("Canvas").AsCanvas(), () => { }).Require<CreditsManager>();
            credits.RadioManagerPrefub = null;
        });

        credits.SceneObject.SetActive(true);
        // The music section forms the last five lines, framed by a blank line on each side.
        Assert.Equal([" ", "Used music:", first, second, " "], credits.CreditsLines[^5..]);

        play.Until(() => play.Texts().Contains(second), seconds: 15f);
        Assert.DoesNotContain(credits.CreditsLines[0], play.Texts());
        // The first line had left the screen when the last clip appeared, so seeing it again shows
        // that the credits start over.
        play.Until(() => play.Texts().Contains(credits.CreditsLines[0]), seconds: 5f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void LinesRiseAllTheWayAtAnyFrameRateAndTheOthersWaitInTheFrameOneGoes(int framesPerSecond)
    {
        CreditsManager credits = null!;
        using var play = Playthrough.Of(
            scene =>
                credits = CreditsScreen.Build(scene.Root("Canvas").AsCanvas(), () => { }).Require<CreditsManager>(),
            new PlayOptions { FramesPerSecond = framesPerSecond }
        );
        credits.SceneObject.SetActive(true);
        float start = credits.StartTextPosition.AnchoredPosition.Y;
        float distance = credits.EndTextPosition.AnchoredPosition.Y - start;
        // ScrollSpeed is a distance per Clock.Step, so a frame's rise is the speed times the steps
        // that fit in it. At 10 frames a second this is six times the rise at 60.
        float rise = credits.ScrollSpeed / (framesPerSecond * Clock.Step);

        List<float> heightsWhenGone = [];
        // Stops after two lines have gone, or after 60 seconds of play if they never do.
        for (int frame = 0; frame < 60 * framesPerSecond && heightsWhenGone.Count < 2; frame++)
        {
            // Heights are noted before the frame because a line that vanishes in it can no longer
            // be asked for its position.
            Dictionary<UiText, Vector2> before = Lines()
                .ToDictionary(line => line, line => line.UiRect.AnchoredPosition);
            play.Frames();
            UiText? gone = before.Keys.FirstOrDefault(line => !line.Exists());
            foreach ((UiText line, Vector2 was) in before.Where(pair => pair.Key.Exists()))
            {
                // In a frame that removes a line the others must stand still; in other frames each
                // rises by the full step.
                Assert.Equal(gone is null ? rise : 0f, line.UiRect.AnchoredPosition.Y - was.Y, 3);
            }
            if (gone is not null)
            {
                // Stored as a fraction of the way from start to end, so the range below holds
                // whatever the layout's size.
                heightsWhenGone.Add((before[gone].Y - start) / distance);
            }
        }
        Assert.All(heightsWhenGone, height => Assert.InRange(height, 0.85f, 0.95f));
        Assert.Equal(2, heightsWhenGone.Count);

        // Counts only running lines, so inactive texts under the panel are left out.
        UiText[] Lines() => [.. credits.CreditsPanel.GetAllInChildren<UiText>().Where(line => line.IsRunning)];
    }
}
