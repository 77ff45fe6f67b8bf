namespace Tessar.Tests.Playthroughs;

public sealed class SoakTests
{
    [Fact]
    public void AShortSoakFindsNothing()
    {
        SoakReport report = Soak.Play(minutes: 3, seed: 2);

        Assert.True(report.Fault is null, report.Fault);
        Assert.Contains(report.Reached.Keys, name => name.StartsWith("vehicle"));
    }

    [Fact]
    public void TwoRunsOfTheCityWithOneSeedAndScriptEndInTheSameState()
    {
        string[] first = Brawl(seed: 5);

        Assert.Equal(first, Brawl(seed: 5));
        Assert.NotEqual(first, Brawl(seed: 6));
    }

    /// <summary>Shoots into a brawl among traffic, and answers where everything is and what has been stored.</summary>
    private static string[] Brawl(int seed)
    {
        var options = new PlayOptions
        {
            Seed = seed,
            Traffic = 10,
            FramesPerSecond = 30,
        };
        using var play = Playthrough.InCity(Landmarks.MainStreet, options).Seconds(3f);
        play.StartBrawl();
        play.Arm(WeaponNameList.RPG);
        play.Hold(Key.MouseLeft).Seconds(4f).Hold(Key.W).MoveMouse(150f, 0f).Tap(Key.Space).Seconds(10f);
        return
        [
            .. Scene.FindAll<Transform>().Select(part => $"{part.Name} {part.Position} {part.Rotation}"),
            .. Scene.FindAll<HitEntity>().Select(entity => $"{entity.Health.Current}"),
            .. PreferenceStore.Keys.Select(key => $"{key} {PreferenceStore.GetString(key)}"),
        ];
    }
}
