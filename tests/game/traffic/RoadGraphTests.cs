/*
 * Checks the road network from hand-placed nodes to baked points, lanes and routes. NodeAt and
 * Link lay out nodes under one network object, and Bake cures them, prebuilds the points as text
 * and reads that back. TrafficManager then works on the baked points. Baked points keep the order
 * of their nodes, with points added by splitting at the end, and the tests index them by that.
 */
namespace Tessar.Tests.Game;

public sealed class RoadGraphTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });
    private readonly TrafficManager traffic = new();
    /// <summary>
    /// xUnit creates the class anew for each test, so nodes never carry over from one test to the
    /// next.
    /// </summary>
    private readonly SceneObject network = new(TrafficPointClick.VehicleNodesName);

    public void Dispose() => play.Dispose();

    [Fact]
    public void CuringDropsBadLinksAndBakingSplitsLongEdges()
    {
        Node near = NodeAt(0, 0),
            far = NodeAt(0, 120),
            gone = NodeAt(9, 9);
        (near.LineCount, near.SpeedLimit) = (3, 40);
        // The links cover a node to itself, a node about to be destroyed, and a pair whose two
        // directions disagree on the spacer.
        Link(near, near);
        Link(near, gone);
        Link(near, far, spacer: 1);
        Link(far, near, spacer: 3);
        gone.SceneObject.DestroyNow();
        // A node without links, which must not become a point.
        NodeAt(50, 50);

        RoadPoint[] points = Bake();

        // The edge of 120 is cut into three of 40, adding points at 40 and 80. They take three
        // lanes, as near has, but not its speed limit.
        Assert.Equal([0f, 120f, 40f, 80f], points.Select(point => point.Point.Z));
        Assert.Equal([3, 2, 3, 3], points.Select(point => point.LineCount));
        Assert.Equal([40, float.MaxValue, float.MaxValue, float.MaxValue], points.Select(point => point.SpeedLimit));
        Assert.Equal(
            [points[2], points[3], points[0], points[3], points[2], points[1]],
            points.SelectMany(point => point.RoadLinks).Select(link => link.Link)
        );
        // The spacers of 1 and 3 are evened out to 2 in both directions, along the whole split
        // edge.
        Assert.All(points.SelectMany(point => point.RoadLinks), link => Assert.Equal(2, link.SpacerLineWidth));
    }

    [Fact]
    public void BakingRefusesALinkWithNoWayBack()
    {
        Link(NodeAt(0, 0), NodeAt(0, 10));

        // CureNodes is left out on purpose: one-way links that pass through Bake in other tests
        // are accepted, so curing is what supplies the way back.
        Assert.Throws<InvalidOperationException>(() =>
            new RoadMapPreprocessor().PrebuildRoadPoints(network.GetAllInChildren<Node>())
        );
    }

    [Theory]
    [InlineData(new[] { 0f, 80f }, 5.5f, 40f)]
    [InlineData(new[] { 40f, 40f }, 5.207f, 34.793f)]
    [InlineData(new[] { 0f, 80f, 40f, 40f }, 5.5f, 28f)]
    public void LanesKeepRightMitreAtBendsAndStopShortOfCrossroads(float[] beyond, float endX, float endZ)
    {
        Node start = NodeAt(0, 0),
            middle = NodeAt(0, 40);
        Link(start, middle, spacer: 1);
        // The numbers are pairs of x and z. One pair makes a straight road or a bend, two pairs
        // make a crossroads.
        foreach (float[] place in beyond.Chunk(2))
        {
            Link(middle, NodeAt(place[0], place[1]));
        }
        RoadPoint[] points = Bake();

        traffic.CalcTargetPoint(points[0], points[1], 2, out Vector3 laneStart, out Vector3 laneEnd);

        Assert.Equal(new Vector3(5.5f, 0.5f, 0), laneStart);
        // Straight on, the lane ends level with the middle node. At the bend it ends on the
        // corner's diagonal, 5.207 to the side and 5.207 short of 40. At the crossroads it stops
        // 12 short, at 28.
        Assert.Equal(0, Vector3.Distance(new(endX, 0.5f, endZ), laneEnd), 0.01f);
    }

    [Fact]
    public void ARouteRunsOnNarrowsWithTheRoadAndTurnsBackOnlyAtADeadEnd()
    {
        Node wide = NodeAt(0, 0),
            middle = NodeAt(0, 30);
        // The last node keeps the two lanes from NodeAt, so the road narrows after the middle.
        wide.LineCount = middle.LineCount = 3;
        Link(wide, middle);
        Link(middle, NodeAt(0, 60));
        RoadPoint[] points = Bake();
        var (from, to, line) = (points[0], points[1], 3);

        traffic.GetNextRoute(ref from, ref to, ref line);
        Assert.Equal((points[1], points[2], 2), (from, to, line));

        traffic.GetNextRoute(ref from, ref to, ref line);
        // The last point has just one link, so the way back is the sole choice.
        Assert.Equal((points[2], points[1]), (from, to));
    }

    [Fact]
    public void TheMapMakersToolsTakeBackTheirLastStep()
    {
        var (placer, linker) = (network.Add<TrafficPointClick>(), network.Add<TrafficNodeClick>());
        Node first = placer.Place(network, Vector3.Zero),
            second = placer.Place(network, Vec.Forward);
        (linker.sourceNode, linker.linkedNode) = (first, second);
        linker.CreateLink();
        Assert.Equal([second], first.GetLinkedNodesList());

        // The source is set again so that DeleteLink surely works on the first node, whatever
        // CreateLink left there.
        linker.sourceNode = first;
        linker.DeleteLink();
        placer.CtrlZ();

        Assert.Empty(first.NodeLinks);
        Assert.False(second.Exists());
        // After the undo the placer points at the node placed before, ready to go on from it.
        Assert.Same(first.SceneObject, placer.CarsNode);
    }

    /// <summary>
    /// Adds one direction alone; a test that wants both calls it twice or relies on curing.
    /// </summary>
    private static void Link(Node from, Node to, float spacer = 0) =>
        from.NodeLinks.Add(new NodeLink { Link = to, SpacerLineWidth = spacer });

    private Node NodeAt(float x, float z) => network.AddChild("Node").At(x, 0, z).Add(new Node { LineCount = 2 });

    private RoadPoint[] Bake()
    {
        Node[] nodes = network.GetAllInChildren<Node>();
        RoadMapPreprocessor.CureNodes(nodes);
        return (RoadPoint[])TessarSerializier.JSONDeserialize(new RoadMapPreprocessor().PrebuildRoadPoints(nodes))!;
    }
}
