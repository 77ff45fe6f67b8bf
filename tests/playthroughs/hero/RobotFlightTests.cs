/*
 * Takes the robot through hovering, fast flight and landing in one session, comparing its capsule
 * at each stage with the height measured while it stood.
 */
using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Playthroughs;

/// <summary>The robot's body in flight, which is bigger than the hero's.</summary>
public sealed class RobotFlightTests
{
    [Fact]
    public void TheRobotsCapsuleStaysOverItsFeetInEveryKindOfFlight()
    {
        using var play = Playthrough.InCity(
            Street.Middle,
            new PlayOptions { SetUp = () => TApplication.CurrentLevel = RobotHero.Level },
            Playthrough.EmptyStreets
        );
        // The collider is fetched once and read again after each change of flight.
        var capsule = play.Seconds(1.1f).Player.Require<CapsuleCollider>();
        float standing = capsule.Center.Y;

        play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.5f);
        Assert.True(play.Player.IsFlying);
        Assert.Equal(standing, capsule.Center.Y, 0.001f);

        play.Hold(Key.W, Key.LeftShift).Seconds(0.5f);
        // Fast flight lays the capsule along Z and lowers its centre to 0.55 of the standing
        // height: 2 m would become 1.1 m.
        Assert.Equal(CapsuleAxis.Z, capsule.Axis);
        Assert.Equal(standing * 0.55f, capsule.Center.Y, 0.001f);

        play.Release(Key.W, Key.LeftShift).Seconds(0.3f).Tap(Key.G).Seconds(2f);
        // After landing, axis and height must be back exactly, with no tolerance.
        Assert.Equal((CapsuleAxis.Y, standing), (capsule.Axis, capsule.Center.Y));
    }
}
