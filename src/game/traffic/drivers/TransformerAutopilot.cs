namespace TessarGame.Vehicle;

/// <summary>Chases the player like the police, but on arrival the car itself stands up as a robot.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    /// <summary>Swaps the car for its robot, which takes over the car's transformer slot.</summary>
    public override void DropPassangers()
    {
        DriverExit = true;
        Halt();

        var car = drivableVehicle.SceneObject;
        var robot = PooledParts.Take(car.Require<CarTransformer>().NPCRobotPrefab);
        var transformer = robot.Require<Transformer>();
        PooledParts.BeforeReturn(
            robot,
            _ =>
            {
                TrafficManager.Instance.FreeTransformerVehicleSlot();
                transformer.DeInit();
            }
        );
        robot.Transform.Position = car.Transform.Position;
        instanceDriver = robot.Require<HitEntity>();
        instanceDriver.DiedEvent += DropedCopKillEvent;
        robot.Require<BaseNPC>().WaterSensor?.Reset();

        transformer.currentForm = TransformerForm.Car;
        transformer.Transform(car, PlayerInteractionsManager.Instance.Player);
        TrafficManager.Instance.TakeTransformerVehicleSlot();
        PooledParts.Return(this);
    }
}
