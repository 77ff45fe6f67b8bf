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

    [Theory]
    [InlineData(76.1f, 106.5f, 0f, 2.5f, 30)]
    [InlineData(-139.4f, -211.2f, 90f, 2f, 60)]
    [InlineData(76.1f, 106.5f, 0f, 7f, 40)]
    public void TheCarFoldedOnAWallFallsClearOfItAndCanStandUpAgain(float x, float z, float yaw, float height, int fps)
    {
        // Facing the wall of a building whose lower and upper storeys are two boxes.
        using var play = Playthrough.InCity(
            new Place(new Vector3(x, 0f, z), yaw),
            new PlayOptions { FramesPerSecond = fps, SetUp = () => TApplication.CurrentLevel = RobotHero.Level },
            Playthrough.EmptyStreets
        );
        var motor = play.Player.animationController;
        play.Seconds(0.5f).Hold(Key.W).Seconds(0.3f).Tap(Key.Space);
        play.Until(() => motor.IsWallClimbing && play.Player.Transform.Position.Y > height, seconds: 10);
        play.Release(Key.W).Tap(Key.F).Until(() => Hub.inVehicle, seconds: 5);

        var car = Hub.LastDrivableVehicle!;
        var hull = car.GetVehicleStatus().Require<BoxCollider>();
        var centre = hull.Transform.PointToWorld(hull.Center);
        // It may touch the wall.
        var inner = hull.Size / 2f - new Vector3(0.05f);
        Assert.False(Physics.CheckBox(centre, inner, car.Transform.Rotation, Layer.Solid, hitTriggers: false));

        float freeAt = Clock.Now;
        for (float end = Clock.Now + 4f; Clock.Now < end; play.Frames())
        {
            var underside = car.Transform.PointToWorld(Vec.Up * 0.3f);
            if (
                !Physics.CheckSphere(underside, 0.02f, Layer.Solid)
                && Physics.Raycast(underside, Vec.Down, out _, mask: Layer.Solid)
            )
            {
                freeAt = Clock.Now;
            }
            Assert.True(Clock.Now - freeAt < 1f, $"The car is inside the building at {underside}.");
        }
        play.Tap(Key.F).Until(() => !Hub.inVehicle, seconds: 6);
    }

    /// <summary>
    /// The car's button pressed the frame after the robot, hovering, has folded into it. The car goes back to its pool
    /// at the world's origin when he stands up.
    /// </summary>
    [Fact]
    public void ARobotThatStandsUpTheMomentItIsACarStaysWhereTheCarWas()
    {
        using var play = Playthrough.InCity(
            Landmarks.Plaza.Moved(30f, 0f, 0f),
            new PlayOptions { SetUp = () => TApplication.CurrentLevel = RobotHero.Level },
            Playthrough.EmptyStreets
        );
        var transformer = play.Player.Transformer!;
        play.Seconds(1f).Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(1f);
        play.Tap(Key.F).Until(() => Hub.inVehicle, seconds: 5);
        var folded = Hub.LastDrivableVehicle!.Position;

        play.Hold(Key.F).Until(() => transformer.transformating, seconds: 1).Release(Key.F);
        play.Until(() => !transformer.transformating, seconds: 5).Seconds(0.5f);

        Assert.Equal(TransformerForm.Robot, transformer.currentForm);
        var stands = play.Player.Transform.Position;
        Assert.True(
            Vector3.Distance(stands.Flat(), folded.Flat()) < 2f,
            $"The robot is at {stands}, the car was at {folded}"
        );
    }
}
