using TessarGame.Character.Modes;

namespace Tessar.Content.Vehicles;

/// <summary>What the templates of the player's driving controllers share.</summary>
internal static class DrivingControllers
{
    /// <summary>The template of a controller that the scene's vehicle camera follows.</summary>
    public static SceneObject Get(string name, VehicleType kind, Func<SceneObject, VehicleController> create) =>
        Templates.Get(
            $"{name} controller",
            template =>
            {
                var controller = template.Add(create(template));
                controller.VehicleType = kind;
                // The camera rig may be placed after the first vehicle is asked for.
                if (SceneBuilder.Current is { } scene)
                {
                    scene.Later(() => controller.CameraMode = scene.Find<VehicleCameraMode>());
                }
                else
                {
                    controller.CameraMode = CameraManager.Instance.Transform.Root.GetInChildren<VehicleCameraMode>(
                        includeInactive: true
                    );
                }
            }
        );

    /// <summary>Gives a car's or a motorcycle's controller its engine, its brakes and its sparks.</summary>
    public static T Motorised<T>(SceneObject template, T controller)
        where T : CarController
    {
        controller.EngineAudioSource = template.AddChild("Engine").WorldSound(range: 70f, loops: true, near: 9f);
        controller.BrakeAudioSource = template.AddChild("Brakes").WorldSound(range: 60f, loops: true, near: 8f);
        controller.ScratchParticles = VehicleEffects.Scratch;
        return controller;
    }
}
