/*
 * Turns trigger contacts into greetings and into offers of vehicles, shops and metro stations.
 * Vehicles and stations are passed on as each contact is reported, but shops compete: the contacts
 * leave the nearest one in shopInside, and the next physics step offers that one, or null if there
 * was none.
 */
namespace TessarGame.Character;

/// <summary>The player's proximity trigger: it offers vehicles, shops and the metro, and makes people greet.</summary>
public sealed class CharacterSensor : Component
{
    private AmmoShop? shopInside;

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    // Decided once for all colliders, so that a passer-by cannot hide the button.
    protected override void OnPhysicsStep()
    {
        Interactions.OfferShop(shopInside);
        // Cleared so that a shop must be touched again to be offered in the next step.
        shopInside = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParents<TalkingObject>() is { IsGreetingAvaible: true } talker)
        {
            talker.TalkPhraseOfType(TalkingObject.PhraseType.Greeting);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GetInParents<DrivableVehicle>() is { } vehicle)
        {
            Report(vehicle);
        }
        if (other.GetInParents<AmmoShop>() is { } shop && DistanceTo(shop) < DistanceTo(shopInside))
        {
            shopInside = shop;
        }
        if (other.GetInParents<Metro>() is { } station && !Interactions.Player.IsFlying)
        {
            Interactions.GetInMetroButton?.SceneObject.SetActive(true);
            MetroManager.Instance.CurrentMetro = station;
        }
    }

    /// <summary>
    /// No shop counts as infinitely far, so the first one found is taken; after a shop at 4 m, one
    /// at 2 m replaces it.
    /// </summary>
    private float DistanceTo(AmmoShop? shop) =>
        shop is null ? float.PositiveInfinity : Vector3.Distance(shop.Transform.Position, Transform.Position);

    private static void Report(DrivableVehicle vehicle)
    {
        // While MoveToCar is set, vehicles in reach are reported as obstacles instead of
        // candidates for the button.
        if (Interactions.Player.MoveToCar)
        {
            Interactions.AddObstacle(vehicle);
        }
        else
        {
            Interactions.NewNearestVehicle(vehicle);
        }
    }
}
