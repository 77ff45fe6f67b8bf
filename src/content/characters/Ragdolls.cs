namespace Tessar.Content.Characters;

/// <summary>The pooled objects that stand in for a person who lies on the ground or sits at a wheel.</summary>
public static class Ragdolls
{
    /// <summary>Takes the hits of a ragdoll that can get up, and gets it up.</summary>
    public static SceneObject WakeUper => Templates.Get("RagdollWakeUper", BuildWakeUper);

    /// <summary>Takes the hits meant for a driver. Its origin is at his hips.</summary>
    public static SceneObject DriverStatus => Templates.Get("DriverStatus", BuildDriverStatus);

    private static SceneObject BoneSource =>
        Templates.Get("BoneSource", sensor => sensor.OnLayer(Layer.IgnoreRaycast).Add(Triggers.Ball(0.12f)));

    public static SceneObject Of(Look look) => Templates.Get($"Ragdoll{look.Name}", root => Build(root, look));

    private static void Build(SceneObject root, Look look)
    {
        RagdollRig.Build(root, look);
        foreach (var limb in root.GetAllInChildren<Collider>(includeInactive: true))
        {
            limb.SceneObject.Add<IgnoreCollision>();
        }
    }

    private static void BuildWakeUper(SceneObject root)
    {
        var wakeUper = root.Add(
            new RagdollWakeUper
            {
                RayLayerMask = Layer.Solid,
                WakeUpAnimController = Templates
                    .Get("GetUpAnimator", holder => holder.Add(new Animator { Graph = NpcGraphs.GetUp }))
                    .Require<Animator>(),
                WakeUpFromChestAnimLength = GetUpClips.Length,
                WakeUpFromBackAnimationLength = GetUpClips.Length,
            }
        );
        var water = root.AddChild("WaterSensor")
            .OnLayer(Layer.IgnoreRaycast)
            .With(Triggers.Ball(0.2f))
            .Add<CharacterWaterSensor>();
        root.Add(
            new RagdollStatus
            {
                wakeUper = wakeUper,
                BoneSource = BoneSource,
                WaterSensor = water,
            }
        );
    }

    private static void BuildDriverStatus(SceneObject root)
    {
        root.OnLayer(Layer.Character);
        root.Add(
            new CapsuleCollider
            {
                Center = Vec.Up * 0.4f,
                Height = 1f,
                Radius = 0.28f,
                IsTrigger = true,
            }
        );
        root.Add(new DriverStatus { NpcShootVectorOffset = Vec.Up * 0.5f });
    }
}
