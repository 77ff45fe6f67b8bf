namespace Tessar.Content.Vehicles;

/// <summary>The burning shells that exploded vehicles leave.</summary>
internal static class Wrecks
{
    private const float WheelMass = 25f;

    /// <summary>How fast a wheel flies off, in m/s.</summary>
    private const float WheelSpeed = 6f;

    /// <summary>The wreck of a model, whose mesh, box and hubs are measured from the ground.</summary>
    public static SceneObject Of(
        VehicleModel model,
        Mesh shell,
        Bounds box,
        Mesh? wheel = null,
        params Vector3[] hubs
    ) =>
        Templates.Get(
            $"{model.Id} wreck",
            wreck =>
            {
                var ground = Vec.Down * model.RootHeight;
                wreck.OnLayer(Layer.BigDynamic).With(new BoxCollider { Center = box.Center + ground, Size = box.Size });
                // Every wreck is thrown by the same force, so a lighter one would fly out of sight.
                wreck.Add(
                    new RigidBody
                    {
                        Mass = Maths.Clamp(model.Mass * 0.7f, 750f, 2000f),
                        AngularDrag = 0.5f,
                        MaxAngularVelocity = 4f,
                    }
                );
                wreck.AddChild("Shell").At(ground).Showing(shell, Materials.TwoSided);
                VehicleEffects.AddFire(wreck.AddChild("Fire").At(box.Center + ground));
                if (wheel is null)
                {
                    return;
                }

                var wheels = hubs.Select(hub => LooseWheel(wreck, wheel, hub + ground, hub.Y)).ToArray();
                wreck.Add(
                    new DestroyedCar
                    {
                        LeftWheels = [.. wheels.Where((_, index) => index % 2 == 0)],
                        RightWheels = [.. wheels.Where((_, index) => index % 2 == 1)],
                        WheelPushStrength = WheelMass * WheelSpeed / Clock.Step,
                    }
                );
            }
        );

    private static RigidBody LooseWheel(SceneObject wreck, Mesh mesh, Vector3 at, float radius) =>
        wreck
            .AddChild("Wheel")
            .At(at)
            .OnLayer(Layer.SmallDynamic)
            .Showing(mesh, Materials.TwoSided)
            .With(new BoxCollider { Size = new(0.2f, radius * 1.7f, radius * 1.7f) })
            .Add(new RigidBody { Mass = WheelMass });
}
