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
        Assert.Equal([" ", "Used music:", first, second, " "], credits.CreditsLines[^5..]);

        play.Until(() => play.Texts().Contains(second), seconds: 15f);
        Assert.DoesNotContain(credits.CreditsLines[0], play.Texts());
        play.Until(() => play.Texts().Contains(credits.CreditsLines[0]), seconds: 5f);
    }

    [Fact]
    public void InTheFrameTheOldestLineGoesTheOthersWait()
    {
        CreditsManager credits = null!;
        using var play = Playthrough.Of(scene =>
            credits = CreditsScreen.Build(scene.Root("Canvas").AsCanvas(), () => { }).Require<CreditsManager>()
        );
        credits.SceneObject.SetActive(true);

        int waits = 0;
        for (int frame = 0; frame < 2000 && waits < 2; frame++)
        {
            Dictionary<UiText, Vector2> before = Lines()
                .ToDictionary(line => line, line => line.UiRect.AnchoredPosition);
            play.Frames();
            bool oneWent = before.Keys.Any(line => !line.Exists());
            foreach ((UiText line, Vector2 was) in before.Where(pair => pair.Key.Exists()))
            {
                Assert.Equal(oneWent ? 0f : credits.ScrollSpeed, line.UiRect.AnchoredPosition.Y - was.Y, 3);
            }
            waits += oneWent ? 1 : 0;
        }
        Assert.Equal(2, waits);

        UiText[] Lines() => [.. credits.CreditsPanel.GetAllInChildren<UiText>().Where(line => line.IsRunning)];
    }
}
