namespace TessarGame.Traffic;

/// <summary>The map-maker's tool for placing road and sidewalk nodes one after another, with undo.</summary>
/// <remarks>
/// A click lays what is selected: a road node, a sidewalk node, or a straight net of sidewalk nodes; each is linked
/// both ways to the one laid before it while <see cref="ConnectNextNode"/> is set. The statics keep the last choices
/// of the tool's panel from one scene to the next.
/// </remarks>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodesName = "VehicleNodes";
    public const string PedestrianNodesName = "PedestrianNodes";

    private static TrafficPointClick? instance;

    public static bool SelectCarTraffic;
    public static bool SelectPedestrianTraffic;
    public static bool SelectPedestrianNodeNet;
    public static int netLenth = 5;

    /// <summary>In metres.</summary>
    public static float distanceBetweenNodes = 10f;
    public static bool connectNextNode = true;

    public bool CarTrafficSelected;
    public bool PedestrianTrafficSelected;
    public bool PedestrianNodeNetSelected;

    /// <summary>How many sidewalk nodes a net has.</summary>
    public int NodeNetLenth = 5;

    /// <summary>How far apart the nodes of a net lie, in metres.</summary>
    public float DistanceBetweenNodes = 5f;

    /// <summary>Links each new node to the one laid before it.</summary>
    public bool ConnectNextNode = true;

    /// <summary>The captions of the two ways back, as the tool's panel shows them.</summary>
    public string DeleteLastPoint = "",
        ClearLastPoint = "";

    /// <summary>The sidewalk nodes of the last net, in order.</summary>
    public List<SceneObject> pedestrianList = [];

    /// <summary>The road node placed last.</summary>
    public SceneObject? CarsNode;

    /// <summary>The sidewalk node placed last.</summary>
    public SceneObject? PedestrainNode;

    /// <summary>Every node placed, in order.</summary>
    public List<SceneObject> tmpArray = [];

    public static TrafficPointClick? Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scene.Find<TrafficPointClick>();
            if (instance is null)
            {
                Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            }
            return instance;
        }
    }

    /// <summary>Chooses what a click lays, and remembers the choice.</summary>
    public void Select(bool carTraffic, bool pedestrianTraffic, bool pedestrianNodeNet)
    {
        (CarTrafficSelected, PedestrianTrafficSelected, PedestrianNodeNetSelected) = (
            carTraffic,
            pedestrianTraffic,
            pedestrianNodeNet
        );
        RememberSettings();
    }

    /// <summary>Keeps the settings for the next scene's tool.</summary>
    public void RememberSettings()
    {
        (SelectCarTraffic, SelectPedestrianTraffic, SelectPedestrianNodeNet) = (
            CarTrafficSelected,
            PedestrianTrafficSelected,
            PedestrianNodeNetSelected
        );
        (netLenth, distanceBetweenNodes, connectNextNode) = (NodeNetLenth, DistanceBetweenNodes, ConnectNextNode);
    }

    /// <summary>Takes up the settings that the last tool kept.</summary>
    public void RecallSettings()
    {
        (CarTrafficSelected, PedestrianTrafficSelected, PedestrianNodeNetSelected) = (
            SelectCarTraffic,
            SelectPedestrianTraffic,
            SelectPedestrianNodeNet
        );
        (NodeNetLenth, DistanceBetweenNodes, ConnectNextNode) = (netLenth, distanceBetweenNodes, connectNextNode);
    }

    /// <summary>Lays what is selected at a point of the ground, and answers the nodes laid.</summary>
    public List<Node> Click(Vector3 point)
    {
        RememberSettings();
        List<Node> laid = [];
        if (CarTrafficSelected)
        {
            laid.Add(PlaceLinked(Container(VehicleNodesName), point, CarsNode));
        }
        else if (PedestrianTrafficSelected)
        {
            laid.Add(PlaceLinked(Container(PedestrianNodesName), point, PedestrainNode));
        }
        else if (PedestrianNodeNetSelected)
        {
            LayNet(point, laid);
        }
        else
        {
            Log.Info("Choose car traffic, pedestrian traffic or a pedestrian node net first.");
        }
        return laid;
    }

    /// <summary>Places a node in the container of its network.</summary>
    public Node Place(SceneObject container, Vector3 position)
    {
        SceneObject placed = container.AddChild($"Node{tmpArray.Count}");
        placed.Transform.Position = position;
        tmpArray.Add(placed);
        MakeCurrent(placed);
        return placed.Add<Node>();
    }

    /// <summary>Takes back the last placement.</summary>
    public void CtrlZ()
    {
        if (tmpArray.Count == 0)
        {
            return;
        }

        tmpArray[^1].DestroyNow();
        tmpArray.RemoveAt(tmpArray.Count - 1);
        if (tmpArray.Count > 0)
        {
            MakeCurrent(tmpArray[^1]);
        }
    }

    public void ClearLastLinks()
    {
        if (tmpArray.Count > 0)
        {
            tmpArray[^1].Require<Node>().NodeLinks.Clear();
        }
    }

    /// <summary>
    /// A straight row of sidewalk nodes from the point, carrying on the way from the last sidewalk node to it.
    /// </summary>
    private void LayNet(Vector3 point, List<Node> laid)
    {
        var container = Container(PedestrianNodesName);
        var previous = PedestrainNode.OrNull();
        var onward = previous is null ? Vec.Forward : (point - previous.Transform.Position).Flat().Normalized();
        onward = onward == Vector3.Zero ? Vec.Forward : onward;
        pedestrianList.Clear();
        for (int i = 0; i < NodeNetLenth; i++)
        {
            var node = PlaceLinked(container, point + onward * (DistanceBetweenNodes * i), previous);
            pedestrianList.Add(node.SceneObject);
            laid.Add(node);
            previous = node.SceneObject;
        }
    }

    private Node PlaceLinked(SceneObject container, Vector3 point, SceneObject? previous)
    {
        var node = Place(container, point);
        if (ConnectNextNode && previous.OrNull()?.Get<Node>() is { } last)
        {
            NodeHelper.LinkNodes(last, node);
        }
        return node;
    }

    private SceneObject Container(string name) => Transform.Find(name)?.SceneObject ?? SceneObject.AddChild(name);

    private void MakeCurrent(SceneObject node)
    {
        switch (node.Transform.Parent?.Name)
        {
            case VehicleNodesName:
                CarsNode = node;
                break;
            case PedestrianNodesName:
                PedestrainNode = node;
                break;
        }
    }
}
