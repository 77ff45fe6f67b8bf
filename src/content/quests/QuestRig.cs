namespace Tessar.Content.Quests;

/// <summary>The quest manager and the triggers it hands out.</summary>
public static class QuestRig
{
    public static QwestManager Place(SceneBuilder scene) =>
        scene
            .Root("Quests")
            .Add(
                new QwestManager
                {
                    QwestStartPrefab = Trigger<QwestStart>(),
                    QwestPointPrefab = Trigger<QwestPoint>(),
                    QwestVehiclePointPrefab = Trigger<QwestVehiclePoint>(),
                    QwestBossPointPrefab = Trigger<QwestBossPoint>(),
                }
            );

    private static T Trigger<T>()
        where T : Component, new() =>
        Templates
            .Get(
                typeof(T).Name,
                root => root.OnLayer(Layer.PickUp).With(new SphereCollider { Radius = 1f, IsTrigger = true }).Add<T>()
            )
            .Require<T>();
}
