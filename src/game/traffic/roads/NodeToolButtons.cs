namespace TessarGame.Traffic;

/// <summary>
/// The map-maker's node tools at the hero's feet, for the buttons of a development build: lay, pick, link and take
/// back road and sidewalk nodes in the live city, and see them drawn with the debug lines.
/// </summary>
public sealed class NodeToolButtons : Component
{
    /// <summary>A node within this many metres of the hero can be picked, in metres.</summary>
    private const float PickRange = 6f;

    private TrafficPointClick? placer;
    private TrafficNodeClick? linker;

    /// <summary>The scene's tool, which takes up the settings that the last scene's tool kept.</summary>
    private TrafficPointClick? Placer
    {
        get
        {
            if (!placer.Exists() && Scene.Find<TrafficPointClick>(includeInactive: true) is { } found)
            {
                placer = found;
                found.RecallSettings();
            }
            return placer.OrNull();
        }
    }

    private TrafficNodeClick? Linker => linker = linker.OrNull() ?? Scene.Find<TrafficNodeClick>(includeInactive: true);

    private static Vector3 Feet => PlayerInteractionsManager.Instance.Player.Transform.Position;

    public void LayRoadNode() => Lay(carTraffic: true, pedestrianTraffic: false, pedestrianNodeNet: false);

    public void LaySidewalkNode() => Lay(carTraffic: false, pedestrianTraffic: true, pedestrianNodeNet: false);

    public void LayNodeNet() => Lay(carTraffic: false, pedestrianTraffic: false, pedestrianNodeNet: true);

    /// <summary>Picks the nearest node as the source, then as the node to link it to, and then links the two.</summary>
    public void PickAndLink()
    {
        if (Linker is not { } tool || Nearest() is not { } node)
        {
            Log.Info($"No road node within {PickRange} m.");
            return;
        }

        tool.isWork = true;
        tool.Pick(node);
        if (tool.linkedNodeIsSet)
        {
            tool.CreateLink();
        }
    }

    public void Undo() => Show(Placer)?.CtrlZ();

    public void ClearLinks() => Show(Placer)?.ClearLastLinks();

    private void Lay(bool carTraffic, bool pedestrianTraffic, bool pedestrianNodeNet)
    {
        if (Show(Placer) is not { } tool)
        {
            return;
        }

        tool.Select(carTraffic, pedestrianTraffic, pedestrianNodeNet);
        foreach (var node in tool.Click(Feet))
        {
            Log.Info($"{node.SceneObject.Name} laid at {node.Transform.Position:0.0}");
        }
    }

    /// <summary>Switches the tools' object on, so that its nodes draw themselves with the debug lines.</summary>
    private static T? Show<T>(T? tool)
        where T : Component
    {
        if (tool is not null)
        {
            tool.Transform.Root.SceneObject.SetActive(true);
            Application.DrawsDebug = true;
        }
        return tool;
    }

    private Node? Nearest()
    {
        Node? nearest = null;
        float best = PickRange;
        foreach (var node in Show(Placer)?.Transform.Root.SceneObject.GetAllInChildren<Node>() ?? [])
        {
            float distance = Vector3.Distance(node.Transform.Position.Flat(), Feet.Flat());
            if (distance < best)
            {
                (nearest, best) = (node, distance);
            }
        }
        return nearest;
    }
}
