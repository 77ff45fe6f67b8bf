using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Playthroughs;

/// <summary>The robot's car form where the city gives it little room.</summary>
public sealed class RobotOnRoofTests
{
    [Fact]
    public void TheCarMadeLeaningOnARoofSlopeStaysOutOfTheScenery()
    {
        // A roof whose sloping housing the robot leans on, facing into it.
        using var play = Playthrough.InCity(
            new Place(new Vector3(123.5f, 53f, -186.7f)),
            new PlayOptions { SetUp = () => TApplication.CurrentLevel = RobotHero.Level }
        );
        play.Seconds(1f).Tap(Key.F).Until(() => Hub.inVehicle, seconds: 5);

        var car = Hub.LastDrivableVehicle!;
        var buried = new List<string>();
        for (int frame = 0; frame < 240; frame++)
        {
            play.Frames(1);
            var underside = car.Transform.PointToWorld(Vec.Up * 0.3f);
            if (
                Physics.CheckSphere(underside, 0.02f, Layer.Solid)
                || !Physics.Raycast(underside, Vec.Down, out _, mask: Layer.Solid)
            )
            {
                buried.Add($"{frame}: {underside}");
            }
        }
        Assert.Empty(buried);
    }
}
