namespace TessarGame.Traffic;

/// <summary>Searches the links of road nodes.</summary>
public static class NodeHelper
{
    /// <summary>The last link of the list that leads to the node.</summary>
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode) =>
        linkList.FindLast(link => link.Link == exampleNode);
}
