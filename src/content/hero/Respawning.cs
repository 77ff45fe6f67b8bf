/*
 * Creates the PlayerDieManager and the marker objects it uses, all under one root.
 */
namespace Tessar.Content.Hero;

/// <summary>Where the hero wakes up after dying.</summary>
public static class Respawning
{
    public static PlayerDieManager Place(SceneBuilder scene, Place hospital, Place police, IEnumerable<Place> ports)
    {
        var root = scene.Root("Respawning");
        return root.Add(
            new PlayerDieManager
            {
                BlackScreenLevel = 1f,
                DeadMessage = "KNOCKED OUT",
                HospitalRessurectPoint = Point("Hospital", hospital),
                PoliceRessurectPoint = Point("PoliceStation", police),
                Ports = [.. ports.Select(port => Point("Port", port))],
            }
        );

        // Each port gets the same name, so ports are told apart by their order in Ports, which
        // follows the order given.
        SceneObject Point(string name, Place place) => root.AddChild(name).PlacedAt(place);
    }
}
