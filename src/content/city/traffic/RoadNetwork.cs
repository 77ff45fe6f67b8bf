namespace Tessar.Content.City;

/// <summary>The road and sidewalk nodes of the street grid, laid with the map-maker's tools.</summary>
/// <remarks>
/// The game reads only the maps baked from them. Switch the object on to see the nodes' debug markers.
/// </remarks>
public sealed class RoadNetwork
{
    /// <summary>The names of the baked road maps.</summary>
    public const string VehicleMap = "Roads/Vehicles";
    public const string PedestrianMap = "Roads/Pedestrians";

    // The captions of the node tools' buttons in a development build's drawer.
    public const string UndoCaption = "Undo node";
    public const string ClearLinksCaption = "Clear its links";
    public const string PickCaption = "Pick and link";
    public const string ForgetPicksCaption = "Forget picks";
    public const string DropLinkCaption = "Drop last link";

    /// <summary>Speed limits, in km/h: drivers do not slow for a turn by themselves.</summary>
    private const float JunctionLimit = 28;
    private const float BendLimit = 20;

    /// <summary>
    /// A bend is cut by a short diagonal between nodes this many metres up each of its streets: cars swing wide
    /// after a square turn, out to the kerb or into oncoming cars that turn the other way.
    /// </summary>
    private const float BendCut = 7;

    /// <summary>
    /// Lanes each way. Drivers neither look sideways nor keep to a lane when they turn, so cars side by side cross
    /// each other's way at every junction and every change of lane: one lane each way, in the inner marked one.
    /// </summary>
    private const int Lanes = 1;

    /// <summary>
    /// The size of the spawn guard on each end of a bend's diagonal, in metres. No car appears there: one that starts
    /// on the short diagonal takes up its cruise speed a metre before the second turn, and cannot make it.
    /// </summary>
    private const float NoSpawnRadius = 0.5f;

    /// <summary>Keeps walkers in opposite directions apart, in metres from the middle of the walkway.</summary>
    private const float WalkwaySpacer = 0.3f;

    private readonly TrafficPointClick placer;

    private readonly RoadMapPreprocessor preprocessor;

    private readonly SceneObject spawnGuards;

    public RoadNetwork(SceneBuilder scene)
    {
        var tools = scene.Root("TrafficManagerBCKP").Inactive();
        spawnGuards = scene.Root("Traffic spawn guards");
        placer = tools.Add(new TrafficPointClick { DeleteLastPoint = UndoCaption, ClearLastPoint = ClearLinksCaption });
        tools.Add(
            new TrafficNodeClick
            {
                linkNodes = PickCaption,
                clearNodes = ForgetPicksCaption,
                deleteLink = DropLinkCaption,
            }
        );
        preprocessor = tools.Add<RoadMapPreprocessor>();
        Roads = tools.AddChild(TrafficPointClick.VehicleNodesName);
        Sidewalks = tools.AddChild(TrafficPointClick.PedestrianNodesName);
        LayRoads();
        LaySidewalks();
        LayFootpaths();
        RoadMapPreprocessor.CureNodes(NodesOf(tools));
    }

    public SceneObject Roads { get; }

    public SceneObject Sidewalks { get; }

    /// <summary>The text of the road map of <see cref="Roads"/> or <see cref="Sidewalks"/>.</summary>
    public string Bake(SceneObject network) => preprocessor.PrebuildRoadPoints(NodesOf(network));

    private static Node[] NodesOf(SceneObject parent) => parent.GetAllInChildren<Node>(includeInactive: true);

    private void LayRoads()
    {
        var ends = new Dictionary<(Junction, (int X, int Z)), Node>();
        foreach (var junction in Streets.Junctions)
        {
            if (junction.IsBend)
            {
                var arms = junction.Arms.ToArray();
                (ends[(junction, arms[0])], ends[(junction, arms[1])]) = (
                    RoadNode(junction.Centre + Vec2(arms[0]) * BendCut, BendLimit),
                    RoadNode(junction.Centre + Vec2(arms[1]) * BendCut, BendLimit)
                );
                Link(ends[(junction, arms[0])], ends[(junction, arms[1])], 0);
                GuardFromSpawning(ends[(junction, arms[0])]);
                GuardFromSpawning(ends[(junction, arms[1])]);
                continue;
            }
            var node = RoadNode(junction.Centre, junction.IsCrossroad ? JunctionLimit : null);
            foreach (var arm in junction.Arms)
            {
                ends[(junction, arm)] = node;
            }
        }
        foreach (var junction in Streets.Junctions)
        {
            foreach (var arm in junction.OnwardArms)
            {
                Link(ends[(junction, arm)], ends[(junction.Towards(arm), (-arm.X, -arm.Z))], 0);
            }
        }
    }

    /// <summary>Takes a road node out of the spawning, through the traffic's test for a free lane start.</summary>
    private void GuardFromSpawning(Node node) =>
        spawnGuards
            .AddChild($"{node.SceneObject.Name} guard")
            .At(node.Transform.Position)
            .OnLayer(Layer.SpawnGuard)
            .Add(Triggers.Ball(NoSpawnRadius));

    private static Vector2 Vec2((int X, int Z) heading) => new(heading.X, heading.Z);

    private Node RoadNode(Vector2 point, float? speedLimit)
    {
        var node = placer.Place(Roads, new(point.X, Streets.TarmacLevel, point.Y));
        node.LineCount = Lanes;
        if (speedLimit is { } limit)
        {
            node.SpeedLimit = limit;
        }
        return node;
    }

    /// <summary>
    /// Puts a node on each corner of each junction, and joins them along the blocks and over the crossings.
    /// </summary>
    private void LaySidewalks()
    {
        var corners = Streets.Junctions.SelectMany(
            _ => Junction.Quadrants,
            (junction, quadrant) => (junction, quadrant)
        );
        var nodes = corners.ToDictionary(
            corner => corner,
            corner =>
                SidewalkNode(
                    corner.junction.Centre + new Vector2(corner.quadrant.X, corner.quadrant.Z) * Streets.Walkway
                )
        );
        foreach (var ((junction, (x, z)), node) in nodes)
        {
            if (x > 0 && (junction.IsCrossroad || !junction.HasArm((0, z))))
            {
                Link(node, nodes[(junction, (-x, z))], WalkwaySpacer);
            }
            if (z > 0 && (junction.IsCrossroad || !junction.HasArm((x, 0))))
            {
                Link(node, nodes[(junction, (x, -z))], WalkwaySpacer);
            }
            if (x > 0 && junction.HasArm((1, 0)))
            {
                Link(node, nodes[(junction.Towards((1, 0)), (-x, z))], WalkwaySpacer);
            }
            if (z > 0 && junction.HasArm((0, 1)))
            {
                Link(node, nodes[(junction.Towards((0, 1)), (x, -z))], WalkwaySpacer);
            }
        }
    }

    /// <summary>Gives the island's points, where no street runs, sidewalk nodes of their own.</summary>
    private void LayFootpaths()
    {
        var corners = NodesOf(Sidewalks);
        foreach (var end in Landmarks.FootpathEnds)
        {
            // Each path runs straight back towards the middle of the island.
            var start = corners
                .Where(corner => Vec.Angle(corner.Transform.Position, end) < 1)
                .MaxBy(corner => corner.Transform.Position.Length())!;
            Link(start, SidewalkNode(end.Position.XZ()), WalkwaySpacer);
        }
    }

    private Node SidewalkNode(Vector2 point)
    {
        var node = placer.Place(Sidewalks, new(point.X, 0, point.Y));
        (node.LineCount, node.DebugSize) = (2, 1);
        return node;
    }

    private static void Link(Node from, Node to, float spacer) =>
        from.NodeLinks.Add(new NodeLink { Link = to, SpacerLineWidth = spacer });
}
