/*
 * Kills the hero while a panel has the game paused, and checks that he wakes with the pause still
 * on and can walk once it is closed.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class DeathScreenTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.M)]
    public void AHeroKilledAsAPanelStopsTheGameWakesUpToThatPanelAndPlaysOnAtAKey(Key panel)
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet).Seconds(1f);
        play.Tap(panel);
        Assert.True(GameplayUtils.OnPause);

        play.Player.Die();

        // Waits for the death screen to go too, since he may be alive before it has closed.
        play.Until(() => !play.Player.IsDead && !play.Shows("Dead"), seconds: 20f).Frames(2);
        Assert.True(GameplayUtils.OnPause, "The panel that stopped the game came back with the game running");
        play.Tap(Key.Escape);
        Assert.True(play.Shows("Crouch") && !GameplayUtils.OnPause);
        Vector3 from = play.Player.Transform.Position;
        play.Hold(Key.W).Seconds(1.5f).Release(Key.W);
        Assert.True(Vector3.Distance(from, play.Player.Transform.Position) > 3f, "The hero does not walk");
    }
}
