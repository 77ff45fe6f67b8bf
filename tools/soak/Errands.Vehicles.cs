/*
 * Holds the errands that end in a ride: one at a chosen kind of vehicle, one in a car taken from
 * traffic, and one that angers the police first. All of them reach GetInAndDrive, which presses E
 * until the hero is seated and then lets the monkey drive.
 */
namespace Tessar.Tools;

// The errands that put the hero at a wheel.
internal sealed partial class Errands
{
    private const int MostStars = 5;

    /// <summary>
    /// The result may be empty; PlanRound leaves such kinds out, so Drive always has a model to
    /// pick.
    /// </summary>
    private static VehicleModel[] ModelsOf(VehicleType kind) =>
        [.. Garage.All.Where(model => model != Garage.SteelSnake && model.Template.GetVehicleType() == kind)];

    /// <summary>
    /// The sphere spans from 1.5 below the place to 6.5 above it.
    /// </summary>
    private static bool IsClear(Place place) =>
        !Physics.CheckSphere(place.Position + Vec.Up * 2.5f, 4f, LayerMask.Of(Layer.BigDynamic));

    private static Place Beside(Place vehicle) => vehicle.Moved(-3f, 0f, -1f);

    private void Drive(VehicleType kind)
    {
        // From the quay most rides end in the sea.
        Place start = random.Next(6) == 0 ? Landmarks.Harbour.Moved(0f, 0f, -4f) : random.OneOf(Landmarks.Signals);
        if (GoTo(Beside(start)))
        {
            // If something big already stands there nothing is spawned, and the hero tries to get
            // into whatever he finds.
            if (IsClear(start))
            {
                random.OneOf(ModelsOf(kind)).Spawn(start);
            }

            GetInAndDrive();
        }
    }

    private void JackACar()
    {
        GoTo(random.OneOf(Landmarks.Signals).Moved(6f, 0.2f, 0f));
        play.Seconds(3f);
        IEnumerable<RigidBody> traffic = Scene
            .FindAll<TrafficDriver>()
            .Select(driver => driver.RootBody)
            .OfType<RigidBody>();
        // Without traffic MinBy gives null and the errand ends here.
        if (traffic.MinBy(body => body.Velocity.Length())?.Transform is { } slowest)
        {
            GoTo(Beside(new Place(slowest.Position.WithY(0f), slowest.EulerAngles.Y)));
            GetInAndDrive();
        }
    }

    private void ProvokeThePolice()
    {
        // The upper bound of Next is exclusive, so the draw is 1 to 5; a 3 lowers relations by
        // three times OneStarWeight.
        FactionsManager.Instance.ChangePlayerRelations(
            Faction.Police,
            -random.Next(1, MostStars + 1) * PlayerRelations.OneStarWeight
        );
        JackACar();
        monkey.Play(seconds: 20f);
    }

    private void GetInAndDrive()
    {
        // Eight tries of 0.7 seconds give him at most about 5.6 seconds to get in.
        for (int tries = 0; tries < 8 && !Situation.Hub.inVehicle; tries++)
        {
            play.Tap(Key.E).Seconds(0.7f);
        }

        if (!Situation.Hub.inVehicle)
        {
            return;
        }

        report.Note($"vehicle: {Situation.Hub.LastDrivableVehicle!.GetVehicleType()}");
        // E is kept from the monkey here, as it is the key that works the door.
        monkey.Play(seconds: random.NextSingle() * 20f, except: Key.E);
        // Asked again because the monkey may have ended the ride or stopped the clock.
        if (random.Next(3) == 0 && Situation.TimeRunsInCity && Situation.Hub.inVehicle)
        {
            report.Note("wreck or dead driver");
            Hurt(
                random.Next(2) == 0 ? play.Player : Situation.Hub.LastDrivableVehicle!.GetVehicleStatus(),
                DamageType.Explosion
            );
        }

        monkey.Play(seconds: 6f);
    }
}
