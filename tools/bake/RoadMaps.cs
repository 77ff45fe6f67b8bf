namespace Tessar.Tools;

/// <summary>The lane graph and the sidewalk graph, baked from the city's road nodes.</summary>
public sealed class RoadMaps : IBakedAssets
{
    public IEnumerable<(string Name, string Text)> Bake()
    {
        RoadNetwork network = null!;
        using var play = Playthrough.Of(scene => network = new RoadNetwork(scene));
        return
        [
            (RoadNetwork.VehicleMap, network.Bake(network.Roads)),
            (RoadNetwork.PedestrianMap, network.Bake(network.Sidewalks)),
        ];
    }
}
