namespace TessarGame.Traffic;

/// <summary>The map-maker's tool for placing road and sidewalk nodes one after another, with undo.</summary>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodesName = "VehicleNodes";
    public const string PedestrianNodesName = "PedestrianNodes";

    private static TrafficPointClick? instance;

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
