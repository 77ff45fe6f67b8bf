namespace Tessar.Tests.Content;

public class RoadMapTests
{
    [Fact]
    public void TheStoredMapsAreThoseOfThePlan() =>
        Assert.All(
            new RoadMaps().Bake(),
            map =>
                Assert.True(
                    TessarContent.Definition.ReadText(map.Name) == map.Text,
                    $"{map.Name} is stale: run the bake tool."
                )
        );

    [Fact]
    public void EveryLaneCanBeReachedFromEveryOtherWithoutTurningBack()
    {
        var lanes = Edges(RoadNetwork.VehicleMap).ToArray();
        var (first, last) = lanes[0];

        // The maps are symmetric, so all lanes reach a lane exactly when its reverse reaches them all.
        Assert.Equal(lanes.Length, Onward((first, last)).Count);
        Assert.Equal(lanes.Length, Onward((last, first)).Count);
    }

    [Theory]
    [InlineData(RoadNetwork.VehicleMap, 1.3f)]
    [InlineData(RoadNetwork.PedestrianMap, 0.5f)]
    public void EveryLaneRunsClearOverLevelGround(string map, float halfWidth)
    {
        using var play = Playthrough.Of(CityScene.Place);
        var traffic = new TrafficManager();
        LayerMask obstacles = LayerMask.Of(Layer.SimpleStaticObject, Layer.ComplexStaticObject, Layer.SmallDynamic);

        foreach (var (from, to) in Edges(map))
        {
            for (int line = 1; line <= from.LineCount; line++)
            {
                traffic.CalcTargetSidewalkPoint(from, to, line, out var start, out var end);
                if (map == RoadNetwork.VehicleMap)
                {
                    traffic.CalcTargetPoint(from, to, line, out start, out end);
                }
                var room = new Vector3(halfWidth, 1, Vector3.Distance(start, end) / 2 + halfWidth);

                Assert.False(
                    Physics.CheckBox(((start + end) / 2).WithY(1.1f), room, Rot.Look(end - start), obstacles),
                    $"The lane from {start} to {end} is blocked."
                );
                Assert.True(Physics.Raycast(start + Vec.Up, Vec.Down, out var ground));
                Assert.Equal(from.Point.Y, ground.Point.Y, 0.01f);
            }
        }
    }

    private static IEnumerable<(RoadPoint From, RoadPoint To)> Edges(string map) =>
        ((RoadPoint[])TessarSerializier.JSONDeserialize(TessarContent.Definition.ReadText(map)!)!).SelectMany(
            point => point.RoadLinks,
            (point, link) => (point, link.Link)
        );

    private static HashSet<(RoadPoint, RoadPoint)> Onward((RoadPoint From, RoadPoint To) start)
    {
        HashSet<(RoadPoint, RoadPoint)> reached = [];
        var open = new Stack<(RoadPoint From, RoadPoint To)>([start]);
        while (open.TryPop(out var lane))
        {
            foreach (
                var link in lane.To.RoadLinks.Where(link => link.Link != lane.From && reached.Add((lane.To, link.Link)))
            )
            {
                open.Push((lane.To, link.Link));
            }
        }
        return reached;
    }
}
