using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

public sealed class TransformerTests
{
    [Fact]
    public void TheRobotFoldsIntoACarThatSharesItsHealthAndStandsUpOnlyInTheOpen()
    {
        var roof = Start.Moved(-20f, 3.5f, 40f);
        using var play = Open(scene => scene.Solid(roof, new(30f, 0.5f, 30f)), hero: Looks.Robot);
        var robot = play.Player;
        var transformer = robot.Transformer!;

        play.Tap(Key.F).Seconds(3.7f);
        Assert.False(Hub.inVehicle);
        play.Seconds(0.2f);
        var car = Hub.LastDrivableVehicle!;
        Assert.Equal(TransformerForm.Car, transformer.currentForm);
        Assert.Same(robot.Health, car.Status.Health);

        DriveTo(play, car, roof.Position.Z - 5f).Tap(Key.F);
        Assert.False(transformer.transformating);

        DriveTo(play, car, roof.Position.Z + 25f);
        car.Hurt(20f);
        var parked = car.Position;
        play.Tap(Key.F).Seconds(3.6f);
        Assert.Equal(TransformerForm.Robot, transformer.currentForm);
        Assert.True(Vector3.Distance(robot.Transform.Position, parked.Flat()) < 1f);
        Assert.True(robot.Health.Current < robot.Health.Max);
        play.AssertWalksAway();
    }

    [Fact]
    public void TheRobotThatDiesAsACarComesBackAsARobot()
    {
        using var play = Open(hero: Looks.Robot);
        play.Tap(Key.F).Seconds(5f);
        Hub.LastDrivableVehicle!.Hurt(1e5f);
        Assert.True(play.Player.IsDead);

        play.Until(() => !play.Player.IsDead && play.Shows("Crouch"), seconds: 40).AssertWalksAway();
        play.Tap(Key.F).Until(() => Hub.inVehicle, seconds: 4);
    }

    [Fact]
    public void AHostileCarStandsUpAsARobotAndIsReusedWithTheRobotsHealth()
    {
        using var play = Open();
        var robotTemplate = Npcs.Of(Looks.RogueRobot);
        var health = robotTemplate.Require<HumanoidStatusNPC>().Health;
        var car = Garage.RogueSnake.Spawn(Start.Moved(0f, 0f, 0f, turn: 90f));
        car.Hurt(100f);

        var transformer = PooledParts.Take(robotTemplate).Require<Transformer>();
        transformer.currentForm = TransformerForm.Car;
        transformer.Transform(car.SceneObject, play.Player);
        play.Seconds(3.6f);
        Assert.False(car.IsRunning);
        Assert.True(transformer.robotModel.ActiveInHierarchy);
        Assert.True(Vector3.Distance(transformer.SceneObject.Transform.Position, Start) < 1f);

        Assert.Same(car, Garage.RogueSnake.Spawn(Start.Moved(0f, 0f, 30f)));
        Assert.NotSame(health, car.Status.Health);
        Assert.Equal((health.Max, health.Max), (car.Status.Health.Current, car.Status.Health.Max));
    }

    [Fact]
    public void TheLevelListStartsTheGameAsTheRobot()
    {
        using var play = Playthrough.InScene("Menu", new PlayOptions { SetUp = Playthrough.SkipFirstRun });
        play.Seconds(1f).Click("Play").Seconds(1f).Click("Play as the robot");
        play.Until(() => Scene.Name == GameScene.Name, seconds: 3).Seconds(1f);

        Assert.True(play.Player.IsTransformer);
        Assert.True(GameManager.Instance!.IsRobotGame);
    }

    private static Playthrough DriveTo(Playthrough play, DrivableVehicle car, float z) =>
        play.Hold(Key.W)
            .Until(() => car.Position.Z > z, seconds: 8)
            .Release(Key.W)
            .Hold(Key.S)
            .Until(() => car.Speed() < 2f, seconds: 3)
            .Release(Key.S);
}
