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
}
