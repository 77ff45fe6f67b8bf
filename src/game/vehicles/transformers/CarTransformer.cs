namespace TessarGame.Vehicle;

/// <summary>Marks a traffic car that turns into a robot, and gives it that robot's health and defence.</summary>
public sealed class CarTransformer : Component, IInitable
{
    /// <summary>The template of the robot that the car becomes.</summary>
    public SceneObject NPCRobotPrefab = null!;

    public void Init()
    {
        var robot = NPCRobotPrefab.Require<HumanoidStatusNPC>();
        var status = Require<DrivableVehicle>().GetVehicleStatus();
        status.Health = new CharacterStat { Name = robot.Health.Name, RegenPerSecond = robot.Health.RegenPerSecond };
        status.Health.Setup(robot.Health.Max, robot.Health.Max);
        status.Defence.Set(robot.Defence);
    }

    public void DeInit() { }
}
