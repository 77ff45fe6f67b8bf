namespace Tessar.Content.Hero;

/// <summary>
/// The game played as the robot that turns into a car, which the level list offers beside its levels.
/// </summary>
public static class RobotHero
{
    /// <summary>The level number that stands for it.</summary>
    public const int Level = 4;

    public static bool IsChosen => TApplication.CurrentLevel == Level;

    /// <summary>Gives a player who was built with the robot's look its other form, its weight and its camera.</summary>
    public static void Equip(SceneBuilder scene, Player player, Figure figure)
    {
        var transformer = Transformation.AddTo(player.SceneObject, figure.Model, Garage.SteelSnake, isPlayer: true);
        (player.IsTransformer, player.Transformer) = (true, transformer);
        player.footsteps = BodySounds.RobotFootsteps;
        // Its car shares its health, which a single bump would otherwise use up.
        player.Defence.SetValue(DamageType.Collision, 0.95f);

        var motor = player.Require<AnimationController>();
        motor.advancedSettings.DefaultSpeedMult = 0.6f;
        motor.SmashPrefab = Ordnance.Stomp;
        scene.Later(() =>
        {
            var cameras = scene.Require<CameraManager>();
            cameras.ActivateModeOnStart.FramingScale = Looks.Robot.Scale;
            cameras.CameraModeOnFly?.FramingScale = Looks.Robot.Scale;
            scene.Find<GameManager>()?.IsRobotGame = true;
            GameInterface.Of(scene).Shortcut("Transform", Icons.Car, Key.F, transformer.Transform);
        });
    }
}
