/*
 * Takes the menu through its main ways: into the game, out of it and in again, into the settings,
 * and through a reset of progress. Each test gets a new instance from xUnit, and with it a
 * playthrough that starts in the menu with the first run already behind it. The tests work by
 * clicks and keys, and wait for a scene or a widget before they look at the result.
 */
using System.Runtime.CompilerServices;

namespace Tessar.Tests.Playthroughs;

public sealed class MenuTests : IDisposable
{
    private readonly Playthrough play = Playthrough
        .InScene(MenuScene.Name, new PlayOptions { SetUp = Playthrough.SkipFirstRun })
        .Frames(2);

    /// <summary>
    /// Looked up at each use, because the buttons seen before a change of scene are not those of
    /// the menu entered later.
    /// </summary>
    private UiButton[] Levels => play.Widget("Levels/Card/List").GetAllInChildren<UiButton>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheGameIsEnteredPausedLeftAndEnteredAgainAtFullSpeed()
    {
        play.Click("Play");
        Assert.Equal([true, false, false], Levels.Select(level => level.Interactable));
        play.Tap(Key.Enter).Seconds(0.3f);
        Assert.True(play.Shows("Loading"));
        play.Until(() => Scene.Name == GameScene.Name, seconds: 0.3f).Seconds(0.5f);

        // A speed other than 1 shows that Resume brings back the speed from before the pause, and
        // does not just set full speed.
        Clock.Scale = 0.25f;
        play.Tap(Key.Escape).Click("Controls").Tap(Key.Escape);
        Assert.Equal(0f, Clock.Scale);
        play.Click("Resume");
        Assert.Equal(0.25f, Clock.Scale);

        play.Tap(Key.Escape).Click("Main menu").Until(() => play.Shows("Main/Logo"), seconds: 4f);
        play.Tap(Key.Enter).Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name, seconds: 1f).Seconds(0.5f);
        Vector3 start = play.Player.Transform.Position;
        play.Hold(Key.W).Seconds(1.5f).Release(Key.W);
        // The city was left paused, with 0.25 to go back to. Neither value may reach the next
        // visit.
        Assert.Equal(1f, Clock.Scale);
        Assert.True(Vector3.Distance(start, play.Player.Transform.Position) > 4f);

        UIGame.Instance!.Win();
        Assert.Equal(
            2,
            play.Frames()
                .Widget("Win/Card/Stars")
                .GetAllInChildren<UiImage>()
                .Count(star => star.SceneObject.Name == "Lit")
        );
        play.Tap(Key.Enter).Until(() => play.Shows("Levels/Card/List"), seconds: 1f);
        // The win has opened the second level and no more.
        Assert.Equal([true, true, false], Levels.Select(level => level.Interactable));
    }

    [Fact]
    public void SettingsOutlastARestartAndTheResetOfProgress()
    {
        (StatsProfile.Money, StatsProfile.Level, StatsProfile.UpgradePoints) = (700, 4, 3);
        play.Click("Settings").Click("Music/Control/Slider").Click("Sound/Control/On").Click("High");

        play.Restart(MenuScene.Name).Frames(2);
        Assert.Equal((700, 4), (StatsProfile.Money, StatsProfile.Level));
        play.Click("Reset progress").Click("Answers/Reset").Restart(MenuScene.Name).Frames(2).Click("Settings");

        Assert.Equal((0, 1, 1), (StatsProfile.Money, StatsProfile.Level, StatsProfile.UpgradePoints));
        // The click landed in the middle of the slider, hence a half.
        Assert.Equal(0.5f, play.Widget("Music/Control/Slider").Require<UiSlider>().Value, 0.01f);
        Assert.False(play.Widget("Sound/Control/On").Require<UiToggle>().IsOn);
        Assert.Equal(Skins.Selected, play.Widget("High").Require<UiImage>().Sprite);
    }

    /// <summary>
    /// What keeps itself in a static field for quick finding must not keep the city that was left: all of it can be
    /// reached from any one of its objects, and every visit would add another city to the memory in use. A climb to a
    /// roof leaves the tweener that lifted him there in such a field, and the last click leaves its button with the
    /// pointer; the second visit neither climbs nor clicks.
    /// </summary>
    [Fact]
    public void ACityThatWasLeftForTheMenuIsFreedOnceTheGameIsEnteredAgain()
    {
        play.Click("Play").Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name, seconds: 1f).Seconds(1f);
        play.Teleport(new Place(new(30f, 0f, -240f), 0f)).Hold(Key.W).Seconds(0.3f).Tap(Key.Space);
        // High up and no longer climbing means that he stands on the roof, so the lift at the edge
        // is over.
        play.Until(
            () => play.Player.Transform.Position.Y > 7f && !play.Player.animationController.IsWallClimbing,
            seconds: 15f
        );
        play.Release(Key.W);
        // Without a tweener in the scene the test would pass without having tried the case it is
        // for.
        Assert.NotNull(Scene.Find<Tweener>());
        WeakReference left = WeakCity();
        play.Tap(Key.Escape).Click("Main menu").Until(() => play.Shows("Main/Logo"), seconds: 4f);
        play.Tap(Key.Enter).Tap(Key.Enter).Until(() => Scene.Name == GameScene.Name, seconds: 1f).Seconds(1f);

        // The first collection may leave objects alive for their finalizers; once those have run,
        // the second can free them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// The strong reference to the city lives only in this method's frame. Inlined, it could stay
    /// in the test's own frame and keep the city alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakCity() => new(GameManager.Instance!.Transform.Root.SceneObject);
}
