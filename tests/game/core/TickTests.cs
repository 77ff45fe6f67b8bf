/*
 * Covers three things that depend on frame timing: the periodic SlowUpdateProc, the
 * MainThreadExecuter queue and Tweener moves under a changing Clock.Scale. The first is stepped by
 * hand without a scene, while the other two run inside a Playthrough.
 */
namespace Tessar.Tests.Game;

public sealed class TickTests
{
    [Theory]
    [InlineData(1f, 0.25f, new[] { 1, 5, 9 })]
    [InlineData(0.5f, 0.75f, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(1f, 0.375f, new[] { 1, 4, 7, 9 })]
    public void ASlowTickCarriesItsOvershootButNeverFiresTwiceInAStep(float period, float delta, int[] expected)
    {
        List<int> firedOn = [];
        int step = 0;
        var tick = new SlowUpdateProc(() => firedOn.Add(step), period);
        for (step = 1; step <= 9; step++)
        {
            tick.ProceedOnFixedUpdate(delta);
        }

        Assert.Equal(expected, firedOn);
    }

    [Fact]
    public void TheRunQueueRunsFiveAFrameAndSurvivesALoad()
    {
        using var play = Playthrough.Of(scene => scene.Root("RunQueue").Add<MainThreadExecuter>());
        int ran = 0;
        for (int i = 0; i < 12; i++)
        {
            MainThreadExecuter.Instance!.Run(() => ran++);
        }

        Scene.Load(Scene.Name);
        play.Frames(2);

        // Five actions in each of the two frames make 10 of the 12. The actions were queued before
        // the load, so the queue has to outlive the scene.
        Assert.Equal(10, ran);
        Assert.Single(Scene.FindAll<MainThreadExecuter>());
    }

    [Fact]
    public void ATweenStandsStillInAPauseThatResumesIntoSlowMotion()
    {
        using var play = Playthrough.Of(_ => { });
        Transform box = new SceneObject("Box").Transform;
        bool arrived = false;
        Tweener.Instance.MoveTo(box, Vec.Up, 1f, () => arrived = true);
        Clock.Scale = 0.5f;
        play.Seconds(1f);

        GameplayUtils.PauseGame();
        // The second pause must not record the already stopped clock as the scale to restore, or a
        // single resume would leave the game frozen.
        GameplayUtils.PauseGame();
        play.Seconds(1f);
        Assert.Equal(0.5f, box.Position.Y, 0.03f);

        GameplayUtils.ResumeGame();
        Assert.Equal(0.5f, Clock.Scale);
        // Half the way is left and half speed covers 0.55 in 1.1 seconds, just enough to arrive.
        play.Seconds(1.1f);
        Assert.True(arrived && box.Position == Vec.Up);
    }
}
