namespace Tessar.Content.City;

using TrafficLightColor = TessarGame.Traffic.TrafficLight.TrafficLightColor;

/// <summary>
/// The working part of the signals at every crossroad: lamps that light, and boxes that hold traffic back.
/// </summary>
public static class Signals
{
    /// <summary>The lamps from the top down.</summary>
    private static readonly (TrafficLightColor Phase, Color Light)[] Phases =
    [
        (TrafficLightColor.Red, Palette.Red),
        (TrafficLightColor.Yellow, Palette.Yellow),
        (TrafficLightColor.Green, Palette.Lime.Mixed(Palette.Cyan, 0.4f)),
    ];

    /// <summary>
    /// Red, yellow and green in seconds for the two approaches that get the crossroad to themselves in turn. The lights
    /// swing back and forth, so each such light is green for 12 s once a minute, and the one with the opposite sweep
    /// half a minute later.
    /// </summary>
    private static readonly float[] AloneTimes = [42, 3, 12];

    /// <summary>
    /// For the other approaches, which go together: green for 8 s in each gap between the lone greens, behind 3 s of
    /// yellow on every side. Only two lone greens fit in a minute, and two cars that meet across a left turn wait
    /// for each other for good, so the pair that shares is the one that risks it. Between any two greens all are red
    /// for 5 s: a car still turning when the crossing traffic sets off would block it, and be blocked by it, for good.
    /// </summary>
    private static readonly float[] SharedTimes = [16, 3, 8];

    /// <summary>
    /// Just wide enough to cover the lane, so that cars turning past it do not stop for it, and deep enough that a car
    /// which comes to rest a little past the line, its own box short again, still waits; in metres.
    /// </summary>
    private static readonly Vector3 StopBoxSize = new(2.5f, 2, 3.5f);

    /// <summary>How far from the middle of the street traffic drives, in metres: the middle of its one lane.</summary>
    private const float LaneMiddle = 1.5f;

    /// <summary>How far the stop boxes reach back behind the line, in metres.</summary>
    private const float StopBoxBehindLine = 0.25f;

    /// <summary>The lit lamps of one approach, for each phase.</summary>
    private static readonly Mesh[] Lamps = [.. Phases.Select((phase, index) => LampMesh(phase.Light, index))];

    public static void Place(SceneBuilder scene, RoadNetwork network)
    {
        var generator = network.Roads.Add(
            new TrafficLightsGenerator
            {
                VehicleNodesContainer = network.Roads,
                FourthTrafficLights = Pack("FourWay", alone: [0, 180], shared: [90, 270]),
                TripleTrafficLights = Pack("ThreeWay", alone: [90, 270], shared: [0]),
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
    /// Lights for two approaches, given by the heading of the cars that arrive on them, that take turns alone, and
    /// for the rest, which share the time between; the through road runs along x.
    /// </summary>
    private static SceneObject Pack(string name, float[] alone, float[] shared) =>
        Templates.Get(
            $"Signals{name}",
            pack =>
            {
                AddLight(pack.AddChild("First"), [alone[0]], AloneTimes, redFirst: false);
                AddLight(pack.AddChild("Second"), [alone[1]], AloneTimes, redFirst: true);
                AddLight(pack.AddChild("Shared"), shared, SharedTimes, redFirst: true);
            }
        );

    /// <summary>The three-way pack has no arm to the north.</summary>
    private static void TurnToFit(Transform pack)
    {
        var junction = Streets.Junctions.MinBy(junction => Vector2.Distance(junction.Centre, pack.Position.XZ()));
        int missingArm = Array.FindIndex(Junction.Headings, heading => !junction.HasArm(heading));
        pack.Rotation = Rot.Euler(0, 90 * Math.Max(missingArm, 0), 0);
    }

    private static void AddLight(SceneObject road, float[] headings, float[] times, bool redFirst)
    {
        var phases = Phases
            .Select(
                (phase, index) =>
                    new TrafficLight.LightObjects { TrafficLight = phase.Phase, ActiveTime = times[index] }
            )
            .ToArray();
        road.Add(new TrafficLight { RedFirst = redFirst, LightAndObjects = phases });
        foreach (float heading in headings)
        {
            var line = new Place(default, heading).Moved(StreetFurniture.LanesMiddle, 0, -StreetFurniture.StopLine);
            var approach = road.AddChild("Approach").PlacedAt(line);
            var stopBox = approach.AddChild("StopBox").OnLayer(Layer.TrafficPseudoObstacles);
            stopBox.Add(
                Triggers.Box(
                    StopBoxSize,
                    centre: new(
                        LaneMiddle - StreetFurniture.LanesMiddle,
                        StopBoxSize.Y / 2,
                        StopBoxSize.Z / 2 - StopBoxBehindLine
                    )
                )
            );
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
