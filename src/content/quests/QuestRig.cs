namespace Tessar.Content.Quests;

/// <summary>The quest manager, with the triggers it hands out and the arrow and map mark that it steers.</summary>
public static class QuestRig
{
    /// <summary>The name of the text asset that the story is baked into.</summary>
    public const string ListName = "QuestList";

    /// <summary>The manager without a story, for a scene where things die but no quest is played.</summary>
    public static QwestManager Place(SceneBuilder scene) =>
        scene
            .Root("Quests")
            .Add(
                new QwestManager
                {
                    QwestStartPrefab = Trigger<QwestStart>(Beacons.Start),
                    QwestPointPrefab = Trigger<QwestPoint>(Beacons.Goal),
                    QwestVehiclePointPrefab = Trigger<QwestVehiclePoint>(Beacons.Ring),
                    QwestBossPointPrefab = Trigger<QwestBossPoint>(Beacons.BossZone),
                }
            );

    public static void PlaceWithStory(SceneBuilder scene)
    {
        QwestManager manager = Place(scene);
        manager.SerializedQwests = TextAssets.Find(ListName);
        manager.questPickUps = QuestItems.Templates;
        manager.MMMark = manager.SceneObject.AddChild("GoalMark").OnMap(Icons.Flag, Beacons.GoalColor, isGoal: true);
        manager.QwestArrow = manager
            .SceneObject.AddChild("Arrow")
            .Add(new DirectionArrow { Shift = Vec.Up * 1.15f, AnimSpeed = 0.12f });
        Beacons.Arrow(manager.QwestArrow);
        QuestNodes.Add(manager, Story.Quests);
    }

    private static T Trigger<T>(Action<SceneObject> dress)
        where T : Component, new() =>
        Templates
            .Get(typeof(T).Name, root => dress(root.OnLayer(Layer.PickUp).With(Triggers.Ball(1f), new T())))
            .Require<T>();
}
