namespace TessarGame.Traffic;

/// <summary>Searches, copies and links road nodes.</summary>
public static class NodeHelper
{
    /// <summary>The last link of the list that leads to the node.</summary>
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode) =>
        linkList.FindLast(link => link.Link == exampleNode);

    /// <summary>
    /// A copy of a node beside it, under the same parent, with the same lanes and limit and none of its links.
    /// </summary>
    public static Node CloneNode(Node node, Vector3 position)
    {
        var parent = node.Transform.Parent?.SceneObject;
        var copy = (parent?.AddChild(node.SceneObject.Name) ?? new SceneObject(node.SceneObject.Name)).Add<Node>();
        copy.Transform.Position = position;
        (copy.LineCount, copy.SpeedLimit) = (node.LineCount, node.SpeedLimit);
        (copy.DebugSize, copy.DebugColor) = (node.DebugSize, node.DebugColor);
        return copy;
    }

    /// <summary>Links two nodes both ways, unless they already are; the spacer is the same on both sides.</summary>
    public static void LinkNodes(Node first, Node second, float spacerLineWidth = 0f)
    {
        if (first == second)
        {
            return;
        }

        AddLink(first, second, spacerLineWidth);
        AddLink(second, first, spacerLineWidth);
    }

    /// <summary>Takes away every link between two nodes, both ways.</summary>
    public static void UnlinkNodes(Node first, Node second)
    {
        first.NodeLinks.RemoveAll(link => link.Link == second);
        second.NodeLinks.RemoveAll(link => link.Link == first);
    }

    private static void AddLink(Node from, Node to, float spacerLineWidth)
    {
        if (FindLink(from.NodeLinks, to) is null)
        {
            from.NodeLinks.Add(new NodeLink { Link = to, SpacerLineWidth = spacerLineWidth });
        }
    }
}
