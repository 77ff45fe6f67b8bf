namespace Tessar.Content.City;

/// <summary>Sets the city's streets going: signals, cars, police, transformers and pedestrians.</summary>
public static class CityTraffic
{
    /// <summary>
    /// The yard where robots come without pause, for whoever has taken a mech to fight them; in metres.
    /// </summary>
    private static readonly Vector3 RobotYardSize = new(44, 12, 28);

    /// <summary>
    /// Seconds after each city load and each respawn before a car may turn into a robot: a newcomer has ten minutes to
    /// find his feet first, and the robot does not wait for him at the hospital.
    /// </summary>
    private const float TransformerSpawnCooldown = 600f;

    /// <summary>What drives about: all that people park, and now and then an ambulance or a limousine.</summary>
    private static VehicleModel[] Fleet => [.. Garage.Civilian, Garage.Taxi, Garage.Ambulance, Garage.Longcarr];

    /// <summary>Who is seen at the wheel of the models that not just anyone drives.</summary>
    // csharpier-ignore
    private static Dictionary<VehicleModel, NpcDesign[]> Regulars => new()
    {
        [Garage.Police]   = Npcs.Police,
        [Garage.Longcarr] = Npcs.Mafia,
        [Garage.Van]      = Crowds.Called("Builder", "Baker", "Painter"),
        [Garage.Taxi]     = Crowds.Called("Pensioner", "Student", "Baker"),
        [Garage.MamasCar] = Crowds.Called("Shopper", "Jogger", "Tourist"),
    };

    public static void Place(SceneBuilder scene)
    {
        Signals.Place(scene, new RoadNetwork(scene));
        Crowds.PlaceBystanders(scene);
        var traffic = scene.Root("Traffic");
        traffic.Add(
            new TrafficManager
            {
                SerializedMapForVehicle = TextAssets.Find(RoadNetwork.VehicleMap),
                SerializedMapForPedestrian = TextAssets.Find(RoadNetwork.PedestrianMap),
                CollisionDetectionLayes = LayerMask.Of(Layer.BigDynamic, Layer.Character, Layer.SpawnGuard),
                TrafficDriverPrefab = TrafficDrivers.Civilian,
                AutopilotPrefab = TrafficDrivers.Police,
                TransformerAutopilotPrefab = TrafficDrivers.Transformer,
                VehiclesPrefab = Array.ConvertAll(Fleet, model => model.Template),
                CopVehiclesPrefab = [Garage.Police.Template],
                TransformerVehiclesPrefab = [Garage.RogueSnake.Template],
                TransformerSpawnCooldown = TransformerSpawnCooldown,
                VehicleDriversWeight = traffic.Add(DriverTables()),
                CiviliansWeightPoints = Crowds.Place(scene),
            }
        );
        scene
            .Root("Robot yard")
            .At(Landmarks.MechYard)
            .OnLayer(Layer.IgnoreRaycast)
            .With(Triggers.Box(RobotYardSize, centre: Vec.Up * RobotYardSize.Y / 2))
            .Add<FastSpawnArea>();
    }

    private static VehicleDriversWeight DriverTables() =>
        new()
        {
            DefaultDriver = Dummy(Npcs.Civilians[0]),
            VehicleDistributions =
            [
                .. Fleet
                    .Distinct()
                    .Append(Garage.Police)
                    .Select(model => new VehicleDriversWeight.VehicleDistribution
                    {
                        Vehicle = model.Template,
                        Distribution = Crowds.Table(
                            [(100, Regulars.GetValueOrDefault(model, Npcs.Civilians))],
                            npc => Dummy(npc).SceneObject
                        ),
                    }),
            ],
        };

    private static DummyDriver Dummy(NpcDesign npc) => TrafficDrivers.Dummy(npc.Look, npc.Template);
}
