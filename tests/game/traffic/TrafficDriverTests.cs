/*
 * Plays city traffic to check when cars are given up: overturned, without a living driver, or
 * taken by the player. Both tests wait for traffic to appear by itself, so they poll with a time
 * limit.
 */
namespace Tessar.Tests.Game;

public sealed class TrafficDriverTests
{
    [Fact]
    public void AnOverturnedCarIsClearedAwayAndOneWhoseDriverDiesRollsToAStop()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, new PlayOptions { Traffic = 10 });
        play.Until(() => Cars().Length >= 2, seconds: 10).Seconds(2f);
        // Both cars are picked at once and kept, since a later call of Cars could return others.
        var (overturned, driverless) = (Cars()[0], Cars()[1]);

        driverless.DummyDriver!.DriverStatus!.Die();
        Assert.All(driverless.wheels, wheel => Assert.Equal(0f, wheel.MotorTorque));

        bool cleared = false;
        // The callback runs when the car goes back to its pool, which is how the test sees the
        // clearing.
        PooledParts.BeforeReturn(overturned, _ => cleared = true);
        overturned.Transform.SetPose(overturned.Position + Vec.Up * 1.5f, Rot.Euler(0f, 0f, 180f));
        play.Seconds(1f);
        Assert.False(overturned.OnGround);
        play.Teleport(Landmarks.Lighthouse).Until(() => cleared, seconds: 6);
    }

    [Fact]
    public void AChasingCarThatThePlayerTakesStopsChasingAndIsReplaced()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, new PlayOptions { Traffic = 10 });
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -3f);
        play.Until(() => Scene.Find<Autopilot>() is not null, seconds: 30);
        var car = Scene.Find<Autopilot>()!.GetInParents<DrivableVehicle>()!;

        car.Drive(play.Player);

        // The chaser must be gone as soon as the player drives; its replacement may take up to 30
        // s.
        Assert.Null(car.GetInChildren<Autopilot>());
        play.Until(() => Scene.Find<Autopilot>() is not null, seconds: 30);
    }

    private static DrivableCar[] Cars() =>
        [.. Scene.FindAll<DrivableCar>().Where(car => car.GetInChildren<TrafficDriver>() is not null)];
}
