namespace TessarGame.Traffic;

/// <summary>The map-maker's tool for linking one picked road node to another.</summary>
public sealed class TrafficNodeClick : Component
{
    /// <summary>Whether clicks on nodes pick them, the source first and then the node it is linked to.</summary>
    public bool isWork;

    /// <summary>The captions of the tool's three actions.</summary>
    public string linkNodes = "",
        clearNodes = "",
        deleteLink = "";

    public Node? sourceNode;
    public Node? linkedNode;
    public NodeLink newLink = new();

    [MemberNotNullWhen(true, nameof(sourceNode))]
    public bool sourceNodeIsSet => sourceNode.Exists();

    [MemberNotNullWhen(true, nameof(linkedNode))]
    public bool linkedNodeIsSet => linkedNode.Exists();

    /// <summary>Takes a clicked node as the source, or, once there is one, as the node to link it to.</summary>
    public void Pick(Node node)
    {
        if (!isWork)
        {
            return;
        }

        if (!sourceNodeIsSet)
        {
            sourceNode = node;
        }
        else if (!linkedNodeIsSet && node != sourceNode)
        {
            linkedNode = node;
        }
    }

    public void CreateLink()
    {
        if (!sourceNodeIsSet || !linkedNodeIsSet)
        {
            return;
        }

        newLink.Link = linkedNode;
        sourceNode.NodeLinks.Add(newLink);
        Log.Info($"New link added in: {sourceNode.SceneObject.Name} to: {linkedNode.SceneObject.Name}");
        ClearSources();
    }

    public void ClearSources()
    {
        sourceNode = null;
        linkedNode = null;
        newLink = new NodeLink();
    }

    /// <summary>Removes the source node's last link.</summary>
    public void DeleteLink()
    {
        if (!sourceNodeIsSet)
        {
            return;
        }

        string name = sourceNode.SceneObject.Name;
        if (sourceNode.NodeLinks.Count == 0)
        {
            Log.Info($"{name} don't have links.");
            return;
        }
        sourceNode.NodeLinks.RemoveAt(sourceNode.NodeLinks.Count - 1);
        Log.Info($"Last link in: {name}was been deleted.");
    }
}
