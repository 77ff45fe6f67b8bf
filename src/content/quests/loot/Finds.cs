/*
 * Lays out the city's loot when the scene is built. Place turns two tables of template and place
 * into respawners under one root, with a short wait for supplies and a long one for prizes. The
 * two med kits are set down directly instead, with no respawner to bring them back. Roof prizes
 * are picked by their index in Landmarks.Roofs, so reordering that list moves them: indices 1, 4,
 * 7 and 10 are used, holding energy, money, money and energy again.
 */
namespace Tessar.Content.Quests;

/// <summary>What lies about the city for the player to find: supplies near the fights, and prizes on the roofs.</summary>
public static class Finds
{
    /// <summary>Seconds before something that was taken comes back.</summary>
    private const float SupplySeconds = 60f;
    /// <summary>
    /// Ten minutes, ten times the wait for supplies.
    /// </summary>
    private const float PrizeSeconds = 600f;

    /// <summary>One roof in so many has something on it.</summary>
    private const int RoofSpacing = 3;

    // csharpier-ignore
    private static (SceneObject Template, Place Place)[] Supplies =>
    [
        (Loot.Health(PickUpManager.HealthPackType.Small),  Landmarks.GangTerritory.Moved(-8f, 0f, 0f)),
        (Loot.Health(PickUpManager.HealthPackType.Medium), Landmarks.RedneckTerritory.Moved(-8f, 0f, 0f)),
        (Loot.Health(PickUpManager.HealthPackType.Medium), Landmarks.YakuzaTerritory.Moved(-8f, 0f, 0f)),
        (Loot.Health(PickUpManager.HealthPackType.Medium), Landmarks.MafiaTerritory.Moved(-8f, 0f, 0f)),
        (Loot.Health(PickUpManager.HealthPackType.Large),  Landmarks.BossArena.Moved(-20f, 0f, 0f)),
        (Loot.Health(PickUpManager.HealthPackType.Large),  Landmarks.BossArena.Moved(20f, 0f, 0f)),
        (Loot.Energy,                                      Landmarks.BossArena.Moved(0f, 0f, -20f)),
    ];

    // csharpier-ignore
    private static (SceneObject Template, Place Place)[] Prizes =>
    [
        (Loot.Weapon(WeaponNameList.Crowbar),  Landmarks.Harbour.Moved(10f, 0f, -2f)),
        (Loot.Weapon(WeaponNameList.GolfClub), Landmarks.ParkPond.Moved(-12f, 0f, -4f)),
        (Loot.Weapon(WeaponNameList.Guitar),   Landmarks.FerrisWheel.Moved(-8f, 0f, 0f)),
        (Loot.Weapon(WeaponNameList.Magnum),   Landmarks.Lighthouse.Moved(5f, 0f, -4f)),
        .. Landmarks.Roofs.Where((_, i) => i % RoofSpacing == 1).Select((roof, i) => (i % 3 == 0 ? Loot.Energy : Loot.Money, roof)),
    ];

    public static void Place(SceneBuilder scene)
    {
        SceneObject root = scene.Root("Finds");
        // Loot puts a PickUp on the root of each of these templates, which is how Respawners.Add
        // comes to mark them as pick-ups and not as entities.
        Array.ForEach(Supplies, find => Respawners.Add(root, find.Template, find.Place, SupplySeconds));
        Array.ForEach(Prizes, find => Respawners.Add(root, find.Template, find.Place, PrizeSeconds));
        AddMedKit(root, Landmarks.Hospital.Moved(-5f, 0f, 0f));
        AddMedKit(root, Landmarks.BaseGate.Moved(7f, 0f, 0f));
    }

    /// <summary>
    /// The model's box is 0.34 high, so at a scale of 1.7 it reaches 0.289 below its centre.
    /// Lifting it by 0.3 keeps it just clear of the ground.
    /// </summary>
    private static void AddMedKit(SceneObject root, Place place) =>
        root.AddChild("MedKit")
            .PlacedAt(place.Moved(0f, 0.3f, 0f))
            .Scaled(1.7f)
            .OnLayer(Layer.PickUp)
            .Showing(LootModels.Health)
            .With(Triggers.Ball(0.5f), new MedKit { HP = 50f });
}
