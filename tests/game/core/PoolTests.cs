/*
 * Exercises PoolManager through a scene that holds only the pools: growth and reuse, callbacks
 * before a return, and returns after a delay. Each test borrows from a template made by Templates,
 * hands the object back at once or by timer, then checks which object comes next or whether it
 * still runs. Pooled keeps a record of its Init and DeInit calls, so their order relative to
 * activation can be asserted.
 */
namespace Tessar.Tests.Game;

public sealed class PoolTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(CoreServices.PlacePools);

    private static PoolManager Pools => PoolManager.Instance;

    /// <summary>
    /// The tests read this property repeatedly and expect one shared pool, so each read has to
    /// yield the same template.
    /// </summary>
    private static Pooled Car => Templates.Get("Car", root => root.Add<Pooled>()).Require<Pooled>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void APoolDoublesUpToItsMaximumAndReusesTheLastReturned()
    {
        Pooled first = Pools.GetFromPool(Car)!;
        Pools.GetFromPool(Car);
        Pools.GetFromPool(Car);
        // Three objects are lent but four exist, since the pool grows 1, 2, 4.
        Assert.Equal(4, Pools.TotalItemsCount);

        Assert.True(Pools.ReturnToPool(first));
        // A second return of the same object is refused with false, so it cannot be queued twice
        // and lent to two users.
        Assert.False(Pools.ReturnToPool(first));
        Assert.Same(first, Pools.GetFromPool(Car));
        // Init runs after activation and DeInit after deactivation, once for each loan and return.
        Assert.Equal(["Init while active", "DeInit while inactive", "Init while active"], first.Calls);

        // Three cars are already out, so of 98 further requests 97 reach the maximum of 100 and
        // the last gets null.
        Assert.Equal(97, Enumerable.Range(0, 98).Count(_ => Pools.GetFromPool(Car) is not null));
        Assert.True(play.HasLogged("PoolManager: pool, named Car exceed maximum object count 100"));
        // A lent object is not a template, so asking for a pool of it is an error.
        Assert.Throws<ArgumentException>(() => Pools.GetFromPool(first));
    }

    [Fact]
    public void CallbacksRunOnceNewestFirstWhateverTheyDo()
    {
        play.ExpectError("Broken");
        Pooled car = Pools.GetFromPool(Car)!;
        List<string> heard = [];
        PoolEvent oldest = _ => heard.Add("oldest");
        Pools.AddBeforeReturnEvent(car, oldest);
        Pools.AddBeforeReturnEvent(car, _ => throw new InvalidOperationException("Broken"));
        Pools.AddBeforeReturnEvent(car, item => heard.Add($"returned again: {Pools.ReturnToPool(item)}"));
        // Adding the same delegate again must not queue it twice or move it: "oldest" is heard
        // once, after the newer callback.
        Pools.AddBeforeReturnEvent(car, oldest);

        // The throwing callback sits between the other two, so hearing "oldest" shows that the
        // rest still run after it. The nested return reports False because the object is already
        // on its way back.
        Pools.ReturnToPool(car);
        // The second loan and return adds nothing to the list, which shows that callbacks are
        // dropped after one use.
        Pools.ReturnToPool(Pools.GetFromPool(Car));

        Assert.Equal(["returned again: False", "oldest"], heard);
        Assert.Equal(0, Pools.ItemInUseCount);
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeAnObjectFromItsNextUser()
    {
        Pooled car = Pools.GetFromPool(Car)!;
        Pools.ReturnToPoolWithDelay(car, 1f);
        Pools.ReturnToPool(car);
        // The pool lends the same car again, now due after 3 seconds. The earlier 1 second timer
        // must have died with the manual return, or the car would be gone at the 2 second check.
        Pools.ReturnToPoolWithDelay(Pools.GetFromPool(Car), 3f);

        play.Seconds(2f);
        Assert.True(car.IsRunning);
        play.Seconds(1.1f);
        Assert.False(car.IsRunning);
    }

    [Fact]
    public void DelayedReturnsKeepGameTimeAndMakeNoGarbage()
    {
        // A template that, unlike the car, writes nothing down when it is lent.
        SceneObject crate = Templates.Get("Crate", _ => { });
        // One full cycle before measuring lets the pool and its delay list make their first
        // allocations outside the counted stretch.
        Pools.ReturnToPoolWithDelay(Pools.GetFromPool(crate), 0f);
        play.Frames(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++)
        {
            SceneObject lent = Pools.GetFromPool(crate)!;
            Pools.ReturnToPoolWithDelay(lent, 0.5f);
            // With the game clock stopped, a second of play must not count towards the half second
            // delay. After it resumes, 0.4 seconds is still too early and 0.6 is past due.
            Clock.Scale = 0f;
            play.Seconds(1f);
            Clock.Scale = 1f;
            Assert.True(lent.ActiveSelf);
            play.Seconds(0.4f);
            Assert.True(lent.ActiveSelf);
            play.Seconds(0.2f);
            Assert.False(lent.ActiveSelf);
        }

        // Even one allocated byte over the five rounds fails, so nothing that allocates may be
        // added between the two readings.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Pooled : Component, IInitable
    {
        public List<string> Calls = [];

        public void Init() => Calls.Add($"Init while {(IsRunning ? "active" : "inactive")}");

        public void DeInit() => Calls.Add($"DeInit while {(IsRunning ? "active" : "inactive")}");
    }
}
