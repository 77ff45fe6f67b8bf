namespace TessarGame.Traffic;

/// <summary>A point of a road or sidewalk network as it is laid out, before it is baked into a road map.</summary>
public sealed class Node : Component
{
    /// <summary>Lanes in each direction.</summary>
    public int LineCount = 1;

    /// <summary>The limit near this node, in km/h; infinity means none.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    /// <summary>Width of the debug marker, in metres.</summary>
    public float DebugSize = 10f;
    public Color DebugColor = new(1f, 1f, 0f, 0.5f);

    /// <summary>
    /// Plain links without a spacer, which count only once <see cref="TrafficManager.ProblemFixer"/> has run.
    /// </summary>
    public List<Node> Links = [];
    public List<NodeLink> NodeLinks = [];

    public List<Node?> GetLinkedNodesList() => NodeLinks.ConvertAll(link => link.Link);

    public float GetSpaceLineWidthToNode(Node toNode) =>
        NodeLinks.Find(link => link.Link == toNode)?.SpacerLineWidth ?? 0f;

    protected override void OnDrawDebug()
    {
        DebugLines.Sphere(Transform.Position, DebugSize / 2f, DebugColor);
        foreach (NodeLink link in NodeLinks)
        {
            if (link.Link.Exists())
            {
                DebugLines.Line(Transform.Position, link.Link.Transform.Position, DebugColor);
            }
        }
    }
}
