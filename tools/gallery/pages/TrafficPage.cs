/*
 * Registers four pages that show the city with its traffic on. Each begins with Open, then lets
 * the play run until the wanted sight has come about: Queue and Police wait for a condition with a
 * time limit, Pedestrians and Stroll for a fixed time. Only then is the view chosen, from where
 * the cars or people happen to be at that moment.
 */
namespace Tessar.Tools;

/// <summary>The streets in use: a queue at a red light, people on the sidewalk, and the police arriving.</summary>
public sealed class TrafficPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("traffic/queue", Queue);
        gallery.Add("traffic/pedestrians", Pedestrians);
        gallery.Add("traffic/police", Police);
        gallery.Add("traffic/stroll", Stroll);
    }

    /// <summary>
    /// Traffic must be above 0 here, because InCity switches the TrafficManager off at 0. The last
    /// argument runs before the scene wakes, so the limit of no transformers holds from the first
    /// frame.
    /// </summary>
    private static Playthrough Open(Shoot shoot, Place at) =>
        shoot.Open(options =>
            Playthrough.InCity(
                at,
                options with
                {
                    Traffic = QualityManager.MaxCountVehicles,
                },
                scene => scene.Require<TrafficManager>().TransformersMaxCount = 0
            )
        );

    private static void Queue(Shoot shoot)
    {
        Open(shoot, Landmarks.HeroSpawn)
            .Until(() => Scene.FindAll<TrafficDriver>().Count(driver => driver.roadBlocked) >= 5, seconds: 200)
            .Seconds(1);
        var waiting = Scene
            .FindAll<TrafficDriver>()
            .Where(driver => driver.roadBlocked)
            .Select(driver => driver.Transform)
            .ToArray();
        // Blocked drivers may be spread over several streets, so this takes the one with the most
        // others within 20 m, itself included. With cars at 0, 12 and 24 m, the middle one scores
        // 3 and the ends 2.
        var car = waiting.MaxBy(one => waiting.Count(other => Vector3.Distance(one.Position, other.Position) < 20))!;
        shoot.Look(car.PointToWorld(new(-7, 3, 9)), car.PointToWorld(new(0, 1.5f, -4)));
    }

    private static void Pedestrians(Shoot shoot)
    {
        Open(shoot.Size(640, 360), Landmarks.HeroSpawn).Seconds(30);
        shoot.Columns = 2;
        foreach (var walker in TrafficManager.Instance.GetAllInChildren<BaseNPC>().Take(4).Select(npc => npc.Transform))
        {
            shoot.Look(walker.PointToWorld(new(-1.2f, 1.8f, 5)), walker.Position + Vec.Up * 1.3f).Snap();
        }
    }

    /// <summary>What the player sees on a run up a sidewalk at the Mid preset.</summary>
    private static void Stroll(Shoot shoot)
    {
        // W is never released, so he keeps moving through all six pictures, the first after 11
        // seconds of running and the last after 66.
        var play = Open(shoot.Size(960, 540), new Place(new(61.5f, 0, -335))).Seconds(12).Hold(Key.W);
        (shoot.Quality, shoot.Columns) = (Graphics.Mid, 2);
        for (int frame = 0; frame < 6; frame++)
        {
            play.Seconds(11);
            shoot.Snap();
        }
    }

    private static void Police(Shoot shoot)
    {
        var play = Open(shoot, new Place(new(58.5f, 0, -100), -90)).Seconds(2);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6f);
        play.Until(() => Scene.FindAll<Autopilot>().Any(driver => driver.DriverExit), seconds: 120).Seconds(2);
        // The search is made again after the two seconds, so it aims at where the driver is now.
        // AimAt moves the mouse, which keeps this the player's own view instead of a camera placed
        // by Look.
        play.AimAt(Scene.FindAll<Autopilot>().First(driver => driver.DriverExit).Transform.Position + Vec.Up);
    }
}
