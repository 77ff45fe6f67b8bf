namespace Tessar.Content.Vehicles;

/// <summary>The templates that drive traffic: the three brains, and the figures that are seen at the wheel.</summary>
public static class TrafficDrivers
{
    /// <summary>The width of the sensors that run along a police car's flanks, in metres.</summary>
    private const float FlankSensorWidth = 0.7f;

    /// <summary>
    /// They start this many metres behind the bumper, so that the car does not steer into a post beside it.
    /// </summary>
    private const float FlankSensorSetBack = 2.5f;

    /// <summary>A police car turns in this many metres before a corner of its route.</summary>
    private const float TurnInDistance = 12f;

    /// <summary>Narrower than a car, or two that meet at an angle wait for each other for good; in metres.</summary>
    private static readonly Vector3 StopBoxSize = new(1f, 1.2f, 2f);

    public static TrafficDriver Civilian =>
        Templates
            .Get(
                "Traffic driver",
                template =>
                {
                    template.OnLayer(Layer.CollisionSensor).Add(Triggers.Box(StopBoxSize));
                    template.Add(
                        new TrafficDriver { EngineAudioSource = template.WorldSound(range: 45f, loops: true, near: 4f) }
                    );
                }
            )
            .Require<TrafficDriver>();

    public static Autopilot Police => Chaser<Autopilot>("Police autopilot");

    public static TransformerAutopilot Transformer => Chaser<TransformerAutopilot>("Transformer autopilot");

    /// <summary>The seated figure of a look, which gets out as the NPC of that template.</summary>
    public static DummyDriver Dummy(Look look, SceneObject npc) =>
        Templates
            .Get(
                $"Driver {look.Name}",
                template =>
                    template.Add(
                        new DummyDriver
                        {
                            DriverModel = Templates.Get(
                                $"Seated {look.Name}",
                                model => Figure.Build(model, look).Skin.DrawDistance = 70f
                            ),
                            DriverNPC = npc,
                            DriverVehStatusPrefab = Ragdolls.DriverStatus,
                            getOutAnimationLength = 1.6f,
                        }
                    )
            )
            .Require<DummyDriver>();

    private static T Chaser<T>(string name)
        where T : Autopilot, new() =>
        Templates
            .Get(
                name,
                template =>
                {
                    var sensors = template.AddChild("Sensors");
                    foreach (var sensor in Enum.GetValues<CollisionTrigger.Sensor>())
                    {
                        sensors
                            .AddChild(sensor.ToString())
                            .At(0f, 0f, sensor >= CollisionTrigger.Sensor.RightBlocking ? -FlankSensorSetBack : 0f)
                            .OnLayer(Layer.ObstacleSensor)
                            .With(Triggers.Box(new(FlankSensorWidth, 1f, 1f)))
                            .Add(new CollisionTrigger { SensorType = sensor });
                    }
                    template
                        .AddChild("Navigator")
                        .Add(
                            new NavAgent
                            {
                                Speed = 10f,
                                Radius = TurnInDistance,
                                PreferredArea = CityNavigation.Road,
                            }
                        );
                    template.WorldSound(range: 60f, loops: true);
                    template.Add(new T { Triggers = sensors, DropPassengersBlockingLayer = Layer.Solid });
                }
            )
            .Require<T>();
}
