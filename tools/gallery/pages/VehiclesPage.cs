/*
 * Shows the vehicles in two ways. Parade, Walk and Transform put a bare model in a studio, the
 * first two by way of Exhibit, which strips it of its behaviour. The others play the city by keys:
 * Board, Drive and Jack start from Approach, which spawns the vehicle and has the hero enter it,
 * while Damage and PlayRobot open the city themselves. SnapEvery turns any of these into a series
 * of pictures at even steps of play time.
 */
namespace Tessar.Tools;

/// <summary>Every vehicle with its driver, the stages of damage, the mechs' walks and the transformation.</summary>
public sealed class VehiclesPage : IGalleryPage
{
    /// <summary>
    /// The order matters: AddTo gives a boarding page to the first four, while Drive plays the
    /// whole list.
    /// </summary>
    private static VehicleModel[] Kinds =>
        [
            Garage.ZBird,
            Garage.RateSpacer,
            Garage.Bike,
            Garage.Helicopter,
            Garage.F80Guard,
            Garage.Bigfoot,
            Garage.Spider,
        ];

    private static Place Street => Landmarks.MainStreet;

    public void AddTo(Gallery gallery)
    {
        // This filter and its opposite below divide Garage.All, so a model of a new type that is
        // not a CarModel lands in the second page by itself.
        gallery.Add("vehicles/cars", shoot => Parade(shoot, Garage.All.OfType<CarModel>()));
        gallery.Add("vehicles/others", shoot => Parade(shoot, Garage.All.Where(model => model is not CarModel)));
        gallery.Add("vehicles/transformation", Transform);
        gallery.Add("vehicles/damage", Damage);
        gallery.Add("vehicles/driving", Drive);
        gallery.Add("vehicles/robot", PlayRobot);
        gallery.Add("vehicles/jacking", Jack);
        foreach (var model in Kinds.Take(4))
        {
            gallery.Add($"vehicles/boarding-{model.Id}", shoot => Board(shoot, model));
        }
        foreach (var mech in Garage.All.OfType<MechModel>())
        {
            gallery.Add($"vehicles/walk-{mech.Id}", shoot => Walk(shoot, mech));
        }
    }

    private static void Parade(Shoot shoot, IEnumerable<VehicleModel> models)
    {
        // Each model takes two pictures, so six columns hold three models a row; only the first of
        // the two carries the name.
        shoot.Size(400, 260).Columns = 6;
        foreach (var model in models)
        {
            var shown = shoot.Studio(scene => Exhibit(scene, model));
            shoot.Frame(shown, yaw: 305f).Snap(model.Id.ToString()).Frame(shown, yaw: 140f).Snap();
        }
    }

    /// <summary>A vehicle's model without its rules, and someone in its seat.</summary>
    private static SceneObject Exhibit(SceneBuilder scene, VehicleModel model)
    {
        var vehicle = scene.Place(model.Template.SceneObject).At(Vec.Up * model.RootHeight);
        foreach (var rule in vehicle.GetAllInChildren<Component>(includeInactive: true))
        {
            // Only what is needed to draw stays on, so the vehicle cannot move or act; Walk has to
            // switch the Animator on again. The type's full name is needed because this class has
            // a method called Transform. The driver is added after this loop and so is not touched
            // by it.
            rule.Enabled = rule is Renderer or Tessar.Engine.Scenes.Transform;
        }
        if (model.Template.VehicleSpecificPrefab.Skeleton is { } pose)
        {
            // The figure takes its pose from the prefab's skeleton; a vehicle without one is shown
            // empty. The remainder keeps the index inside the list and gives a model the same
            // driver every time: with five looks, id 7 would get look 2.
            DummyDriver.CopyTransformRecurse(
                pose,
                Figure.Build(vehicle.AddChild("Driver"), Looks.Civilians[(int)model.Id % Looks.Civilians.Length]).Model
            );
        }
        return vehicle;
    }

    /// <summary>Opens the city with the hero on his way to a vehicle in the main street.</summary>
    private static DrivableVehicle Approach(Shoot shoot, VehicleModel model, Look? driver = null)
    {
        var play = shoot.Open(options => Playthrough.InCity(Street.Moved(-3.2f, 0f, -1.5f), options));
        var vehicle = model.Spawn(Street);
        if (driver is not null)
        {
            // The driver has to be seated before E is pressed, so that the hero finds the vehicle
            // occupied.
            PooledParts.Mount(TrafficDrivers.Dummy(driver, Npcs.Of(driver)), vehicle.Transform).InitDriver(vehicle);
        }
        // Board and Jack take their first picture after this wait, so their series show what
        // follows once inVehicle turns true.
        play.Seconds(1.2f).Tap(Key.E).Until(() => PlayerInteractionsManager.Instance.inVehicle, seconds: 11);
        return vehicle;
    }

    private static void Board(Shoot shoot, VehicleModel model)
    {
        shoot.Size(380, 280).Columns = 5;
        Approach(shoot, model);
        shoot.Look(from: Street.Moved(-5f, 2f, 3.6f), at: Street.Moved(-0.4f, 0.9f, 0f), fieldOfView: 36f);
        SnapEvery(shoot, 0.4f, count: 10);
        // The same camera then watches him get out, after three more seconds in the seat.
        shoot.Play.Seconds(3f).Tap(Key.E);
        SnapEvery(shoot, 0.45f, count: 5);
    }

    /// <summary>Each kind as the player sees it, turning and firing.</summary>
    private static void Drive(Shoot shoot)
    {
        shoot.Size(800, 450).Columns = 3;
        foreach (var model in Kinds)
        {
            var vehicle = Approach(shoot, model);
            var play = shoot.Play.Seconds(4f);
            if (model is HelicopterModel)
            {
                // The helicopter has to be off the ground before it is steered; 6 is a world
                // height, not a height above what lies below.
                play.Hold(Key.Space).Until(() => vehicle.Transform.Position.Y > 6f, seconds: 15).Release(Key.Space);
            }
            // The keys are still down when the picture is taken. They need no release, since
            // Approach opens a new play-through for the next model.
            play.Hold(Key.W).Seconds(2.5f).Hold(Key.A, Key.MouseLeft, Key.MouseRight).Seconds(0.3f);
            shoot.Snap(model.Id.ToString());
        }
    }

    private static void PlayRobot(Shoot shoot)
    {
        shoot.Size(640, 360).Columns = 3;
        var play = shoot.Open(options =>
            Playthrough.InCity(Street, options with { SetUp = () => TApplication.CurrentLevel = RobotHero.Level })
        );
        play.Seconds(1.2f).Hold(Key.W).Seconds(1f);
        shoot.Snap().Play.Release(Key.W).Tap(Key.MouseLeft).Seconds(0.7f);
        shoot.Snap().Play.Seconds(1f).Tap(Key.F).Seconds(1.8f);
        SnapEvery(shoot, 1.1f, count: 3);
        play.Hold(Key.W).Seconds(2f);
        shoot.Snap().Play.Release(Key.W).Tap(Key.F).Seconds(0.5f);
        SnapEvery(shoot, 1.8f, count: 3);
    }

    private static void Jack(Shoot shoot)
    {
        shoot.Size(380, 280).Columns = 5;
        // Giving a look to Approach is what makes this differ from Board: an officer is already in
        // the seat.
        Approach(shoot, Garage.Police, Looks.Officer);
        shoot.Look(from: Street.Moved(-6f, 2.2f, 2.6f), at: Street.Moved(-0.8f, 0.9f, 0f), fieldOfView: 36f);
        SnapEvery(shoot, 0.4f, count: 10);
    }

    private static void Damage(Shoot shoot)
    {
        shoot.Size(480, 360).Columns = 4;
        var play = shoot.Open(options => Playthrough.InCity(Street.Moved(-12f, 0f, 12f), options));
        var status = Garage.Taxi.Spawn(Street).GetVehicleStatus();
        shoot.Look(from: Street.Moved(-6f, 2.5f, 8f), at: Street.Moved(0f, 1.5f, 0f), fieldOfView: 45f);
        foreach (float left in new[] { 0.7f, 0.5f, 0.24f, 0f })
        {
            // The hit is whatever lies between the present health and the wanted share, so earlier
            // losses are allowed for. From a full 100 the four hits are 30, 20, 26 and 24.
            status.OnHit(DamageType.Bullet, null, status.Health.Current - left * status.Health.Max, Street, Vec.Up, 0f);
            // A damaged car gets two seconds to show its state, but the last hit is caught after a
            // tenth of a second; the series below follows what comes next.
            play.Seconds(left > 0f ? 2f : 0.1f);
            shoot.Snap($"{left:P0}");
        }
        play.Seconds(0.3f);
        SnapEvery(shoot, 0.7f, count: 4);
    }

    private static void SnapEvery(Shoot shoot, float seconds, int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            // The picture comes before the wait, so ten at 0.4 seconds span 3.6 seconds but leave
            // the play 4 seconds further on.
            shoot.Snap().Play.Seconds(seconds);
        }
    }

    private static void Walk(Shoot shoot, MechModel mech)
    {
        var walker = shoot.Size(260, 300).Studio(scene => Exhibit(scene, mech));
        var animator = walker.Require<Animator>();
        (animator.Enabled, animator.ApplyRootMotion) = (true, false);
        animator.SetTrigger("Up");
        animator.SetFloat("Forward", 1f);
        // Two seconds let the mech rise and settle into its walk before the strip, which is timed
        // by the stride of its own shape.
        shoot.Play.Seconds(2f);
        shoot.Strip(walker, mech.ShapeOf().Stride.Seconds, frames: 6, yaw: 70f);
    }

    private static void Transform(Shoot shoot)
    {
        var model = shoot
            .Size(300, 330)
            .Studio(scene => Transformation.AddModel(scene.Root("Robot"), Garage.SteelSnake));
        model.SetActive(true);
        // No wait is asked for between this and the first picture, so the series follows the
        // change from its start.
        model.Require<Animator>().SetBool("Transformating", true);
        shoot.Columns = 5;
        shoot.Look(from: new(6f, 3f, 7f), at: Vec.Up * 2f, fieldOfView: 38f);
        SnapEvery(shoot, 0.4f, count: 10);
    }
}
