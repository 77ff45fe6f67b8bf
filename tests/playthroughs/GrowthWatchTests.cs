namespace Tessar.Tests.Playthroughs;

public sealed class GrowthWatchTests
{
    /// <summary>
    /// Twenty more objects than the pools may lend at once: walkers in a district that he has left go back in their
    /// own time, but what nobody gives back is a leak, near him or far. A trip to the menu gives everything back.
    /// </summary>
    [Theory]
    [InlineData("walkers", "far", false)]
    [InlineData("leak", "far", true)]
    [InlineData("leak", "near", true)]
    [InlineData("leak", "menu", false)]
    public void TooManyLentObjectsAreAFaultOnlyIfTheyStayLentOnceTheyHaveHadTimeToGoBack(
        string what,
        string where,
        bool isFault
    )
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, arrange: Playthrough.EmptyStreets).Seconds(1f);
        var watch = new GrowthWatch(new SoakReport(), mostLent: PoolManager.Instance.ItemInUseCount + 10);
        play.FrameEnded += watch.Follow;
        Place at = where == "near" ? play.Ahead(6f) : Landmarks.Lighthouse;
        Assert.Equal(where == "near", SectorManager.Instance.IsInActiveSector(at.Position));
        SceneObject leak = Templates.Get("Leak", _ => { });
        for (int i = 0; i < 30; i++)
        {
            Place spot = at.Moved(i % 6 - 3f, 0f, i / 6 - 3f);
            _ =
                what == "walkers"
                    ? play.Spawn(Npcs.Civilians[0], spot).SceneObject
                    : PoolManager.Instance.GetFromPool(leak, spot.Position, spot.Rotation);
        }

        watch.Sample();
        if (where == "menu")
        {
            new Recovery(play, new Random(1)).OpenMenu();
        }

        Exception? fault = Record.Exception(() => play.Seconds(GrowthWatch.ReturnSeconds + 1f));

        Assert.Equal(isFault, fault is not null);
        Assert.True(fault is null || fault.Message.Contains("have not come back"), fault?.ToString());
        Assert.Equal(isFault, fault?.Message.Contains("[Leak, 30]") == true);
    }

    /// <summary>
    /// The memory in use after a trip to the menu is that of one city: the watch itself lets go of the last one before
    /// it weighs what is kept.
    /// </summary>
    [Fact]
    public void TheFirstSampleAfterATripToTheMenuDoesNotWeighTheCityThatWasLeft()
    {
        using var play = Playthrough.InScene(MenuScene.Name, new PlayOptions { SetUp = Playthrough.SkipFirstRun });
        var report = new SoakReport();
        var watch = new GrowthWatch(report);
        play.Frames(2).Click("Play").Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name, seconds: 1f);
        play.Seconds(2f);
        watch.Sample();
        new Recovery(play, new Random(1)).OpenMenu();
        play.Tap(Key.Enter).Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name, seconds: 1f).Seconds(61f);
        watch.Sample();

        long[] megabytes =
        [
            .. report
                .ToString()
                .Split('\n')
                .Single(line => line.StartsWith("Megabytes in use: "))["Megabytes in use: ".Length..]
                .Split(' ')
                .Select(long.Parse),
        ];
        Assert.Equal(2, megabytes.Length);
        Assert.True(Math.Abs(megabytes[1] - megabytes[0]) < 10, $"Megabytes in use: {string.Join(' ', megabytes)}");
    }
}
