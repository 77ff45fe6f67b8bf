using System.Runtime.CompilerServices;

namespace Tessar.Content.City;

/// <summary>
/// The city's named places. Each is on open ground, on the navigation mesh, unless it says otherwise.
/// </summary>
public static class Landmarks
{
    /// <summary>On the plaza, facing the fountain and the Spire.</summary>
    public static Place HeroSpawn => One();

    /// <summary>Open paving a few steps ahead of the spawn.</summary>
    public static Place Plaza => One();

    /// <summary>In a northbound lane beside the plaza, with 600 m of straight road ahead.</summary>
    public static Place MainStreet => One();

    /// <summary>Outside the hospital's door, facing the street.</summary>
    public static Place Hospital => One();

    /// <summary>Outside the police station's door, facing the street.</summary>
    public static Place PoliceStation => One();

    /// <summary>On the east quay, facing the water 6 m ahead.</summary>
    public static Place Harbour => One();

    /// <summary>On the south promenade, facing the sand and the sea.</summary>
    public static Place Beach => One();

    /// <summary>The middle of the public helipad, behind the police station.</summary>
    public static Place Helipad => One();

    /// <summary>The middle of the helipad in the base.</summary>
    public static Place MilitaryHelipad => One();

    /// <summary>Just outside the base's gate, facing in.</summary>
    public static Place BaseGate => One();

    /// <summary>A clear 20 m square in the base, facing the gate.</summary>
    public static Place TankYard => One();

    /// <summary>A clear yard 40 m wide and 25 m deep at the works, facing the street.</summary>
    public static Place MechYard => One();

    /// <summary>The ball court in the old quarter, clear for 10 m all round.</summary>
    public static Place GangTerritory => One();

    /// <summary>The scrap yard in the suburb, clear for 10 m all round.</summary>
    public static Place RedneckTerritory => One();

    /// <summary>The wharf yard by the harbour basin, clear for 10 m all round.</summary>
    public static Place MafiaTerritory => One();

    /// <summary>The lantern court in the north, clear for 10 m all round.</summary>
    public static Place YakuzaTerritory => One();

    /// <summary>The parade ground in the base, clear for 10 m all round.</summary>
    public static Place MilitaryTerritory => One();

    /// <summary>The middle of the walled arena, whose floor is 27 m in radius.</summary>
    public static Place BossArena => One();

    /// <summary>At the foot of the tallest tower, facing its wall.</summary>
    public static Place Spire => One();

    /// <summary>On the tallest tower's roof, off the navigation mesh.</summary>
    public static Place SpireRoof => One();

    /// <summary>On the market square, facing the clock tower.</summary>
    public static Place ClockTower => One();

    /// <summary>On the north-west headland, facing the lighthouse.</summary>
    public static Place Lighthouse => One();

    /// <summary>In the funfair at the south-west corner, facing the wheel.</summary>
    public static Place FerrisWheel => One();

    /// <summary>On the bank of the pond, facing the water.</summary>
    public static Place ParkPond => One();

    /// <summary>On a pavement among the houses.</summary>
    public static Place Suburb => One();

    /// <summary>In the lane between the container stacks.</summary>
    public static Place ContainerYard => One();

    /// <summary>Quaysides and beaches where someone fished out of the sea is put, facing inland.</summary>
    public static IReadOnlyList<Place> Ports => Many();

    /// <summary>The middle of each shop's covered floor, 12 m wide and 8 m deep, facing out.</summary>
    public static IReadOnlyList<Place> WeaponShops => Many();

    /// <summary>
    /// The head of each station's stairs, facing down them; <see cref="MetroEntrance"/> has the measures.
    /// </summary>
    public static IReadOnlyList<Place> MetroStations => Many();

    /// <summary>Bays for one car each, beside every street and in yards, facing the way out.</summary>
    public static IReadOnlyList<Place> ParkingSpots => Many();

    /// <summary>The middle of the two lanes that stop at each signal, facing the way they drive.</summary>
    public static IReadOnlyList<Place> Signals => Many();

    /// <summary>Where someone stands about: at a bus stop, a stall or a shop window, or in a chat.</summary>
    public static IReadOnlyList<Place> Bystanders => Many();

    /// <summary>The far ends of the paths that lead diagonally from the streets out to the island's points.</summary>
    public static IReadOnlyList<Place> FootpathEnds => Many();

    /// <summary>Clear spots on flat roofs, off the navigation mesh.</summary>
    public static IReadOnlyList<Place> Roofs => Many();

    private static Place One([CallerMemberName] string name = "") => CityPlan.Current.Places[name].Single();

    private static Place[] Many([CallerMemberName] string name = "") => [.. CityPlan.Current.Places[name]];
}
