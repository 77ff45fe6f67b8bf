/*
 * Checks how routines, delayed calls and the clock behave as frames pass. A scene with one probe
 * is opened, a routine or call that raises a shared counter is started, and the playthrough is run
 * for a set time before the counter is compared. xUnit builds a new instance for each case, so the
 * counter starts at zero.
 */
namespace Tessar.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(scene => scene.Root("Owner").Add<Probe>());
    /// <summary>
    /// Must stay below the playthrough field: initialisers run in textual order, and the search
    /// needs the open scene.
    /// </summary>
    private readonly Probe owner = Scene.Find<Probe>()!;
    private int steps;

    public void Dispose() => play.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceOutlivesDisablingAndDiesWithItsObject()
    {
        owner.StartRoutine(Count(Wait.Frame));
        Assert.Equal(1, steps);

        owner.Enabled = false;
        play.Frames(2);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        play.Frames(2);

        // One step at the start and two while disabled make 3; deactivating ended the routine, so
        // reactivating adds none.
        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData("frame", 60, 60)]
    [InlineData("end of frame", 60, 60)]
    [InlineData("physics step", 50, 0)]
    [InlineData("game seconds", 4, 0)]
    [InlineData("real seconds", 4, 4)]
    public void EachWaitEndsSoOftenInASecondOfPlayAndOfPause(string kind, int playing, int paused)
    {
        Wait wait = kind switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "physics step" => Wait.PhysicsStep,
            "game seconds" => Wait.Seconds(0.25f),
            _ => Wait.RealSeconds(0.25f),
        };
        owner.StartRoutine(Count(wait));

        play.Seconds(1f);
        // The extra 1 is the step taken before the first wait.
        Assert.Equal(1 + playing, steps);

        Clock.Scale = 0f;
        play.Seconds(1f);
        Assert.Equal(1 + playing + paused, steps);
    }

    [Fact]
    public void DelayedCallsOutliveDeactivationButNotCancellingOrTheirOwner()
    {
        owner.CallRepeating(0.5f, 1f, Step);
        owner.CallAfter(0.5f, Fail);
        owner.CancelCalls(Fail);
        owner.SceneObject.SetActive(false);
        play.Seconds(2f);

        owner.DestroyNow();
        play.Seconds(2f);

        // Calls fall at 0.5 and 1.5 seconds; those due at 2.5 and 3.5 are lost with the owner.
        Assert.Equal(2, steps);

        static void Fail() => Assert.Fail("A cancelled call was made.");
    }

    [Fact]
    public void ALongFrameIsClampedInGameTimeButNotInRealTime()
    {
        Application.RunFrame(30f);

        Assert.Equal((Clock.LongestFrame, 30f), (Clock.Delta, Clock.RealNow));
    }

    private void Step() => steps++;

    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            Step();
            yield return wait;
        }
    }
}
