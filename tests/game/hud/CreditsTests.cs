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
}
