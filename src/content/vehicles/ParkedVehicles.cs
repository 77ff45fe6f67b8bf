namespace Tessar.Content.Vehicles;

/// <summary>
/// Stands vehicles about the city for the player to take. Each appears when its sector becomes active.
/// </summary>
public static class ParkedVehicles
{
    /// <summary>The share of the city's parking bays that are taken.</summary>
    private const float Occupancy = 0.7f;

    /// <summary>
    /// Every kind has a home of its own; those that a new player should meet first stand round the plaza.
    /// </summary>
    // csharpier-ignore
    private static (VehicleModel Model, Place Place, Icon? Mark)[] Showpieces =>
    [
        (Garage.Bike,        Landmarks.HeroSpawn.Moved(-2.5f, 0f, 7f, turn: 170f),  null),
        (Garage.MotoCrosser, Landmarks.HeroSpawn.Moved(-7f, 0f, 1f, turn: 253f),    null),
        (Garage.Arancione,   Landmarks.HeroSpawn.Moved(8f, 0f, 2f, turn: 75f),      null),
        (Garage.Bike,        Landmarks.Beach.Moved(6f, 0f, 0f, turn: 90f),          null),
        (Garage.Helicopter,  Landmarks.Helipad,                                     Icons.Helicopter),
        (Garage.Helicopter,  Landmarks.MilitaryHelipad,                             Icons.Helicopter),
        (Garage.F80Guard,    Landmarks.TankYard,                                    Icons.Tank),
        (Garage.Bigfoot,     Landmarks.MechYard.Moved(-8f, 0f, 0f),                 Icons.Mech),
        (Garage.Spider,      Landmarks.MechYard.Moved(8f, 0f, 0f),                  null),
        (Garage.Longcarr,    Landmarks.MafiaTerritory.Moved(7f, 0f, 0f),            null),
        (Garage.Avalanche,   Landmarks.RedneckTerritory.Moved(7f, 0f, 0f),          null),
        (Garage.RateSpacer,  Landmarks.YakuzaTerritory.Moved(7f, 0f, 0f),           null),
        (Garage.ZBird,       Landmarks.GangTerritory.Moved(7f, 0f, 0f),             null),
    ];

    public static void Place(SceneBuilder scene)
    {
        var lot = scene.Root("Parked vehicles");
        var spots = new List<SceneObject>();
        foreach (var (model, place, mark) in Showpieces)
        {
            spots.Add(AddSpot(lot, model, place));
            if (mark is not null)
            {
                lot.AddChild($"{model.Id} mark").At(place).OnMap(mark, Palette.Olive);
            }
        }

        var bays = Landmarks.ParkingSpots.ToList();
        foreach (
            var (model, home) in new[]
            {
                (Garage.Police, Landmarks.PoliceStation),
                (Garage.Ambulance, Landmarks.Hospital),
            }
        )
        {
            var nearest = bays.MinBy(bay => Vector3.Distance(bay, home));
            bays.Remove(nearest);
            spots.Add(AddSpot(lot, model, nearest));
        }

        var dice = new Random(8);
        spots.AddRange(
            bays.Where(_ => dice.NextSingle() < Occupancy)
                .Select(bay => AddSpot(lot, Garage.Civilian[dice.Next(Garage.Civilian.Length)], bay))
        );
        scene.Later(() =>
        {
            var stash = scene.Require<StashManager>();
            stash.ObjectsToManage = [.. stash.ObjectsToManage, .. spots];
        });
    }

    /// <summary>
    /// Switched off until the stash finds its sector active, or every car in the city would spawn at once.
    /// </summary>
    private static SceneObject AddSpot(SceneObject lot, VehicleModel model, Place place) =>
        lot.AddChild($"{model.Id} spot")
            .PlacedAt(place.Moved(0f, model.RootHeight, 0f))
            .With(new ObjectRespawner { ObjectPrefab = model.Template.SceneObject })
            .Inactive();
}
