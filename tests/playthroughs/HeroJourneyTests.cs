/*
 * Holds W for two seconds, then taps Space and waits up to a second for the hero's height to pass
 * 6.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class HeroJourneyTests
{
    [Fact]
    public void HeRunsAndJumpsByKeys()
    {
        using var play = Playthrough.InCity(at: Landmarks.MainStreet);
        play.Hold(Key.W).Seconds(2f).Tap(Key.Space).Until(() => play.Player.Transform.Position.Y > 6f, seconds: 1f);
    }
}
