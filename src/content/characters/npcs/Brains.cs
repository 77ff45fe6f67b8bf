/*
 * Builds the brain templates for one kind of body, person or robot, and pairs each with the
 * controller type it serves. For makes three links, and Link first gets an animator template, then
 * a brain template that points to it. AddWalker furnishes the two walking brains and AddFighter
 * the smart one, both hanging trigger boxes on child objects through Sensor. NpcBuilder puts the
 * links on a body.
 */
namespace Tessar.Content.Characters;

/// <summary>Templates of the brains that NPC bodies borrow, for people and for robots.</summary>
public static class Brains
{
    /// <summary>
    /// Same for people and robots; unlike the feelers' positions it isn't multiplied by size.
    /// </summary>
    private const float SightRadius = 20f;

    public static BaseNPC.NPCControllerLink[] For(bool robot)
    {
        // The prefix keeps robot templates under names of their own, such as RobotSmartBrain
        // beside SmartBrain, since the two are built differently.
        var (prefix, quiet) = robot ? ("Robot", NpcGraphs.SimpleRobot) : ("", NpcGraphs.Simple);
        return
        [
            Link(
                BaseNPC.NPCControllerType.Simple,
                prefix,
                quiet,
                root => AddWalker(root, new SimpleHumanoidController())
            ),
            Link(
                BaseNPC.NPCControllerType.Pedestrian,
                prefix,
                quiet,
                root => AddWalker(root, new PedestrianHumanoidController())
            ),
            Link(
                BaseNPC.NPCControllerType.Smart,
                prefix,
                robot ? NpcGraphs.SmartRobot : NpcGraphs.Smart,
                root => AddFighter(root, robot)
            ),
        ];
    }

    private static BaseNPC.NPCControllerLink Link(
        BaseNPC.NPCControllerType type,
        string prefix,
        AnimatorGraph graph,
        Func<SceneObject, BaseControllerNPC> add
    )
    {
        // Named after the graph, so the Simple and Pedestrian brains, which share one, ask for the
        // same animator template.
        var carrier = Templates
            .Get($"{graph.Name}Animator", root => root.Add(new Animator { Graph = graph }))
            .Require<Animator>();
        // Needs the carrier from above, because the builder stores it in the new controller. The
        // name holds prefix and type but not the graph, so those two must determine the rest.
        var brain = Templates.Get($"{prefix}{type}Brain", root => add(root).AnimatorWithController = carrier);
        return new() { ControllerType = type, Controller = brain.Require<BaseControllerNPC>() };
    }

    private static SimpleHumanoidController AddWalker(SceneObject root, SimpleHumanoidController walker)
    {
        walker.RotateSpeed = 1.5f;
        // Along z the box reaches from 0.4 to 1.1, as centre 0.75 plus or minus half of 0.7, and
        // in height from 0.4 to 1.4.
        walker.ObstacleSensor = Sensor(
                root,
                "ObstacleSensor",
                Layer.WalkerSensor,
                new(0f, 0.9f, 0.75f),
                new(0.35f, 1f, 0.7f)
            )
            .Add<DummyNPCSensor>();
        return root.Add(walker);
    }

    private static SmartHumanoidController AddFighter(SceneObject root, bool robot)
    {
        // People fight at size 1, robots at 2.4. Melee attack distance, for instance, is 2.25 +
        // 0.8 = 3.05 for a person and 2.25 + 1.92 = 4.17 for a robot.
        float size = robot ? Looks.RogueRobot.Scale : 1f;
        var fighter = root.Add(
            new SmartHumanoidController
            {
                WalkSpeed = 0.4f,
                MeleeWeaponDistance = 2f * size,
                MeleeAttackDistance = 2.25f + 0.8f * size,
                VehiclesAsTargets = robot,
                LeavesTheDownedBe = robot,
                NavMeshAgent = root.Add(new NavAgent { Radius = 0.35f }),
                AutoAimTrigger = Sensor(
                        root,
                        "AutoAim",
                        Layer.AutoAim,
                        Vec.Up * size,
                        new Vector3(0.9f, 2f, 0.9f) * size
                    )
                    .Require<Collider>(),
                WeaponController = root.Add(
                    new SmartHumanoidWeaponController { WeaponAudio = root.WorldSound(range: 90f, near: 6f) }
                ),
                AnimationController = root.Add(
                    new SmartHumanoidAnimationController
                    {
                        GroundLayerMask = Layer.Solid | LayerMask.Of(Layer.BigDynamic),
                        ZeroFrictionMaterial = SurfaceFriction.Zero,
                        HighFrictionMaterial = SurfaceFriction.High,
                        LookAtWeights = new()
                        {
                            weight = 1f,
                            bodyWeight = 0.3f,
                            headWeight = 0.8f,
                            clampWeight = 0.6f,
                        },
                        SmashPrefab = robot ? Ordnance.RobotStomp : null,
                    }
                ),
            }
        );

        // Sight and feelers come after the fighter, since they hold a reference to it.
        root.AddChild("Sight")
            .OnLayer(Layer.Sight)
            .With(Triggers.Ball(SightRadius))
            .Add(new NPCSensor { SmartNpcController = fighter });
        AddFeeler(fighter, SmartHumanoidCollisionTrigger.HumanoidSensorType.Front, new Vector3(0f, 0.9f, 0.55f) * size);
        AddFeeler(
            fighter,
            SmartHumanoidCollisionTrigger.HumanoidSensorType.Right,
            new Vector3(0.6f, 0.9f, 0.3f) * size
        );
        AddFeeler(
            fighter,
            SmartHumanoidCollisionTrigger.HumanoidSensorType.Left,
            new Vector3(-0.6f, 0.9f, 0.3f) * size
        );
        return fighter;
    }

    /// <summary>
    /// Only the centre passed in grows with size; the box stays 0.3 by 0.9 by 0.5. A robot's front
    /// feeler is centred at height 2.16 and 1.32 along z.
    /// </summary>
    private static void AddFeeler(
        SmartHumanoidController fighter,
        SmartHumanoidCollisionTrigger.HumanoidSensorType side,
        Vector3 centre
    ) =>
        Sensor(fighter.SceneObject, $"{side}Feeler", Layer.Feeler, centre, new(0.3f, 0.9f, 0.5f))
            .Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = fighter });

    /// <summary>
    /// Returns the child, not the root, so that callers put their component beside the trigger box.
    /// </summary>
    private static SceneObject Sensor(SceneObject root, string name, int layer, Vector3 centre, Vector3 size) =>
        root.AddChild(name).OnLayer(layer).With(Triggers.Box(size, centre: centre));
}
