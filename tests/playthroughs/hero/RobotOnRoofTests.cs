using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Playthroughs;

/// <summary>The robot's car form where the city gives it little room.</summary>
public sealed class RobotOnRoofTests
{
    [Theory]
    // A roof whose sloping housing the robot leans on, facing into it.
    [InlineData(123.5f, 53f, -186.7f, 0f)]
    // The tower's lower roof, a ledge narrower than the car, with the upper tier at the robot's back.
    [InlineData(11.84f, 66.5f, -4.46f, 60f)]
    public void TheCarMadeWhereItHardlyFitsStaysOutOfTheScenery(float x, float y, float z, float yaw)
    {
        using var play = Playthrough.InCity(
            new Place(new Vector3(x, y, z), yaw),
            new PlayOptions { SetUp = () => TApplication.CurrentLevel = RobotHero.Level, FramesPerSecond = 40 }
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
