/*
 * Turns the graph of road nodes into a matching graph of road points and serializes it. CureNodes
 * has to run first, because the bake relies on each link having a way back. PrebuildRoadPoints
 * then walks the links depth first, making one point per node, and afterwards cuts edges longer
 * than TrafficManager.NodesMaxDistance into equal pieces. The lists, sets and dictionary shared by
 * these steps hold the state of a single bake and are emptied when the next begins.
 */
namespace TessarGame.Traffic;

/// <summary>Bakes a network of road nodes into the text of a road map.</summary>
public sealed class RoadMapPreprocessor : Component
{
    private readonly List<RoadPoint> points = [];
    private readonly HashSet<Node> usedNodes = [];
    /// <summary>
    /// Points whose long edges are already cut, together with the points inserted by the cutting.
    /// </summary>
    private readonly HashSet<RoadPoint> usedRPs = [];
    private readonly Dictionary<Node, RoadPoint> nodeToPoints = [];

    /// <summary>The text of the last map baked.</summary>
    private string serializedMap = "";

    /// <summary>Drops links to nothing and to the node itself, and gives every one-way link its way back.</summary>
    public static void CureNodes(Node[] nodes)
    {
        foreach (Node node in nodes)
        {
            // Must come before the loop below, which dereferences each link's node.
            node.NodeLinks.RemoveAll(link => !link.Link.Exists() || link.Link == node);
            foreach (NodeLink link in node.NodeLinks)
            {
                List<NodeLink> linksBack = link.Link!.NodeLinks;
                if (NodeHelper.FindLink(linksBack, node) is null)
                {
                    linksBack.Add(new NodeLink { Link = node, SpacerLineWidth = link.SpacerLineWidth });
                }
            }
        }
    }

    /// <summary>The road map of nodes whose links run both ways, as <see cref="CureNodes"/> leaves them.</summary>
    public string PrebuildRoadPoints(Node[]? nodes)
    {
        if (nodes is null)
        {
            return "";
        }

        // Clearing at the start also discards what a bake that threw halfway left behind.
        points.Clear();
        usedNodes.Clear();
        nodeToPoints.Clear();
        usedRPs.Clear();
        foreach (Node node in nodes)
        {
            // A node without links gets no point, while a linked one missing from the array is
            // still reached through its neighbours.
            if (node.NodeLinks.Count > 0)
            {
                Visit(node);
            }
        }
        // Loops over a copy because Split appends to the list.
        foreach (RoadPoint point in points.ToArray())
        {
            SplitLongEdges(point);
        }
        serializedMap = TessarSerializier.JSONSerialize(points.ToArray());
        return serializedMap;
    }

    private RoadPoint Visit(Node node)
    {
        if (!usedNodes.Add(node))
        {
            return nodeToPoints[node];
        }

        var point = new RoadPoint
        {
            Point = node.Transform.Position,
            LineCount = node.LineCount,
            SpeedLimit = MathF.Min(node.SpeedLimit, float.MaxValue),
            RoadLinks = new RoadLink[node.NodeLinks.Count],
        };
        // Registered before the neighbours are visited, so that a loop of roads finds this point
        // instead of recursing forever.
        points.Add(point);
        nodeToPoints.Add(node, point);

        List<Node?> neighbours = node.GetLinkedNodesList();
        for (int i = 0; i < neighbours.Count; i++)
        {
            Node? neighbour = neighbours[i];
            if (!neighbour.Exists() || NodeHelper.FindLink(neighbour.NodeLinks, node) is null)
            {
                throw new InvalidOperationException(
                    $"A link of the road node {node.SceneObject.Name} has no way back: cure the nodes first."
                );
            }
            point.RoadLinks[i] = LinkTo(Visit(neighbour), node.GetSpaceLineWidthToNode(neighbour));
        }
        return point;
    }

    private void SplitLongEdges(RoadPoint point)
    {
        usedRPs.Add(point);
        foreach (RoadLink link in point.RoadLinks)
        {
            float length = Vector3.Distance(point.Point, link.Link.Point);
            if (length > TrafficManager.NodesMaxDistance && !usedRPs.Contains(link.Link))
            {
                Split(point, link, length);
            }
        }
    }

    private void Split(RoadPoint start, RoadLink edge, float length)
    {
        RoadPoint end = edge.Link;
        // Looked up before any rewiring, while the end still links straight to the start.
        RoadLink wayBack = end.LinkTo(start)!;
        // At 2.5 times the maximum this gives 2 middle points and 3 pieces, each about 0.83 of the
        // maximum.
        int count = (int)(length / TrafficManager.NodesMaxDistance);
        Vector3 step = (end.Point - start.Point) / (count + 1);
        float spacer = TrafficManager.CalculateSpacerLineWidth(start, end);
        edge.SpacerLineWidth = spacer;
        wayBack.SpacerLineWidth = spacer;

        RoadPoint previous = start;
        RoadLink onward = edge;
        for (int i = 1; i <= count; i++)
        {
            var middle = new RoadPoint
            {
                Point = start.Point + step * i,
                LineCount = start.LineCount,
                RoadLinks = [LinkTo(previous, spacer), LinkTo(end, spacer)],
            };
            points.Add(middle);
            usedRPs.Add(middle);
            onward.Link = middle;
            // Leads to the end for now; the next round, if there is one, redirects it to the next
            // middle point.
            onward = middle.RoadLinks[1];
            previous = middle;
        }
        // Completes the chain backwards, from the end to the last middle point.
        wayBack.Link = previous;
    }

    private static RoadLink LinkTo(RoadPoint point, float spacer) => new() { Link = point, SpacerLineWidth = spacer };
}
