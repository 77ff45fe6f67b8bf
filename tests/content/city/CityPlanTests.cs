namespace Tessar.Tests.Content;

public class CityPlanTests
{
    private static readonly string[] OffTheGround = [nameof(Landmarks.Roofs), nameof(Landmarks.SpireRoof)];

    private static IEnumerable<(string Name, Place Place)> NamedPlaces =>
        typeof(Landmarks)
            .GetProperties()
            .SelectMany(
                property => property.GetValue(null) as IReadOnlyList<Place> ?? [(Place)property.GetValue(null)!],
                (property, place) => (property.Name, place)
            );

    [Fact]
    public void TheGroundHasNoOpenEdgeAboveTheSeaBedExceptInStairwells()
    {
        var ground = CityPlan.Current.GroundCollider;
        var edges = ground
            .Indices.Select((index, i) => (From: index, To: ground.Indices[i % 3 == 2 ? i - 2 : i + 1]))
            .ToHashSet();

        var open = edges
            .Where(edge => !edges.Contains((edge.To, edge.From)))
            .Select(edge => ground.Vertices[edge.From].Position)
            .Where(corner =>
                corner.Y > Coast.SeaBed && Landmarks.MetroStations.All(head => Vector3.Distance(head, corner) > 11)
            );

        Assert.Equal(ground.Indices.Length, edges.Count);
        Assert.Empty(open);
    }

    [Fact]
    public void EveryNamedPlaceHasFirmFootingAndCanBeWalkedTo()
    {
        using var play = Playthrough.Of(CityScene.Place);
        var path = new NavPath();
        List<string> faults = [];

        foreach (var (name, place) in NamedPlaces)
        {
            bool hasFooting = Physics.Raycast(place.Moved(0, 1, 0), Vec.Down, out _, 1.2f, Layer.Solid);
            bool isClear = !Physics.CheckSphere(place.Moved(0, 1, 0), 0.7f, Layer.Solid);
            bool isReached = OffTheGround.Contains(name) || Reaches(Landmarks.HeroSpawn, place, path);
            if (!hasFooting || !isClear || !isReached || place.Position.Y >= 100)
            {
                faults.Add($"{name} {place.Position}: footing {hasFooting}, clear {isClear}, reached {isReached}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void MetroStairsLeadFromTheStreetToADryLanding()
    {
        using var play = Playthrough.Of(CityScene.Place);

        Assert.Equal(4, Landmarks.MetroStations.Count);
        foreach (var head in Landmarks.MetroStations)
        {
            Assert.True(Physics.Raycast(head.Moved(0, 1, MetroEntrance.Run + 1), Vec.Down, out var landing));
            Assert.InRange(landing.Point.Y, CityPlan.SeaLevel + 0.2f, -2.5f);
            Assert.True(Reaches(head.Moved(0, 0, -5), landing.Point, new NavPath()));
        }
    }

    [Fact]
    public void EveryParkingBayHasRoomForACar()
    {
        using var play = Playthrough.Of(CityScene.Place);

        Assert.DoesNotContain(
            Landmarks.ParkingSpots,
            bay => Physics.CheckBox(bay.Moved(0, 1.2f, 0), new(1.1f, 1, 2.7f), bay.Rotation, Layer.Solid)
        );
    }

    private static bool Reaches(Vector3 from, Vector3 to, NavPath path) =>
        NavMesh.FindPath(from, to, path)
        && path.Status == PathStatus.Complete
        && Vector3.Distance(path.Corners[^1], to) < 0.3f;
}
