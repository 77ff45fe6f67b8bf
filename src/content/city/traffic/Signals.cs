namespace Tessar.Content.City;

using TrafficLightColor = TessarGame.Traffic.TrafficLight.TrafficLightColor;

/// <summary>
/// The working part of the signals at every crossroad: lamps that light, and boxes that hold traffic back.
/// </summary>
public static class Signals
{
    /// <summary>The phases from the top lamp down, with their length in seconds.</summary>
    private static readonly (TrafficLightColor Phase, float Seconds, Color Light)[] Phases =
    [
        (TrafficLightColor.Red, 20, Palette.Red),
        (TrafficLightColor.Yellow, 3, Palette.Yellow),
        (TrafficLightColor.Green, 20, Palette.Lime.Mixed(Palette.Cyan, 0.4f)),
    ];

    /// <summary>
    /// Just wide enough to reach into both lanes, so that cars turning past it do not stop for it; in metres.
    /// </summary>
    private static readonly Vector3 StopBoxSize = new(3, 2, 0.5f);

    /// <summary>The lit lamps of one approach, for each phase.</summary>
    private static readonly Mesh[] Lamps = [.. Phases.Select((phase, index) => LampMesh(phase.Light, index))];

    public static void Place(SceneBuilder scene, RoadNetwork network)
    {
        var generator = network.Roads.Add(
            new TrafficLightsGenerator
            {
                VehicleNodesContainer = network.Roads,
                FourthTrafficLights = Pack("FourWay", [0, 180]),
                TripleTrafficLights = Pack("ThreeWay", [0]),
            }
        );
        var container = scene.Root(TrafficLightsGenerator.ContainerName);
        generator.GenerateTrafficLightsPacks();
        foreach (Transform pack in container.Transform)
        {
            TurnToFit(pack);
        }
    }

    /// <summary>
    /// Lights for a through road along x, and for cars that arrive on the side roads with the given headings.
    /// </summary>
    private static SceneObject Pack(string name, float[] sideRoads) =>
        Templates.Get(
            $"Signals{name}",
            pack =>
            {
                AddLight(pack.AddChild("Through"), [90, 270], redFirst: false);
                AddLight(pack.AddChild("Side"), sideRoads, redFirst: true);
            }
        );

    /// <summary>The three-way pack has no arm to the north.</summary>
    private static void TurnToFit(Transform pack)
    {
        var junction = Streets.Junctions.MinBy(junction => Vector2.Distance(junction.Centre, pack.Position.XZ()));
        int missingArm = Array.FindIndex(Junction.Headings, heading => !junction.HasArm(heading));
        pack.Rotation = Rot.Euler(0, 90 * Math.Max(missingArm, 0), 0);
    }

    private static void AddLight(SceneObject road, float[] headings, bool redFirst)
    {
        var phases = Array.ConvertAll(
            Phases,
            phase => new TrafficLight.LightObjects { TrafficLight = phase.Phase, ActiveTime = phase.Seconds }
        );
        road.Add(new TrafficLight { RedFirst = redFirst, LightAndObjects = phases });
        foreach (float heading in headings)
        {
            var line = new Place(default, heading).Moved(StreetFurniture.LanesMiddle, 0, -StreetFurniture.StopLine);
            var approach = road.AddChild("Approach").PlacedAt(line);
            var stopBox = approach.AddChild("StopBox").OnLayer(Layer.TrafficPseudoObstacles);
            stopBox.Add(Triggers.Box(StopBoxSize, centre: Vec.Up * StopBoxSize.Y / 2));
            foreach (var (phase, mesh) in phases.Zip(Lamps))
            {
                var lamps = approach.AddChild(phase.TrafficLight.ToString());
                lamps.Add(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = Materials.Unlit,
                        DrawDistance = CityScene.DetailDistance,
                    }
                );
                phase.Objects.AddRange(phase.TrafficLight == TrafficLightColor.Green ? [lamps] : [lamps, stopBox]);
            }
        }
    }

    private static Mesh LampMesh(Color light, int index)
    {
        var model = new MeshBuilder("Signal lamps").Paint(light.Shaded(1.25f));
        foreach (var head in StreetFurniture.SignalHeads)
        {
            model.Ellipsoid(
                head + new Vector3(0, (1 - index) * StreetFurniture.SignalLampPitch, -0.17f),
                new(0.18f, 0.18f, 0.09f),
                8
            );
        }
        return model.Build();
    }
}
