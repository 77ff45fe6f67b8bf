/*
 * Stages four scenes of play and takes one picture of each at its best moment. Open starts the
 * city with the highest vehicle count and Ultra quality, and each script then moves the hero,
 * spawns what it needs and waits. The chase and the fight depend on moving cars and a rocket, so
 * they wait for a condition in the world where a fixed time would miss the moment.
 */
namespace Tessar.Tools;

/// <summary>Moments of real play from the player's camera: the pictures of the README.</summary>
public sealed class ShowcasePage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("showcase/plaza", Plaza);
        gallery.Add("showcase/flight", Flight);
        gallery.Add("showcase/chase", Chase);
        gallery.Add("showcase/fight", Fight);
    }

    /// <summary>
    /// Quality is changed in SetUp with setNow off, while the city is still being prepared. The
    /// wait at the end lets traffic and camera get going.
    /// </summary>
    private static Playthrough Open(Shoot shoot, Place at) =>
        shoot
            .Open(options =>
                Playthrough.InCity(
                    at,
                    options with
                    {
                        Traffic = QualityManager.MaxCountVehicles,
                        SetUp = () => QualityManager.ChangeQuality(Graphics.Ultra, setNow: false),
                    }
                )
            )
            .Seconds(1.5f);

    private static void Plaza(Shoot shoot)
    {
        Open(shoot, Landmarks.HeroSpawn.Moved(1f, 0f, -7f)).MoveMouse(0f, 25f).Hold(Key.W).Seconds(0.85f);
        shoot.Snap();
    }

    private static void Flight(Shoot shoot)
    {
        Playthrough play = Open(shoot, Landmarks.HeroSpawn).Tap(Key.G).Seconds(1f);
        // Flight is switched on at the spawn point first, so the hero is already flying when he is
        // moved high above the city and doesn't fall.
        play.Teleport(new Place(new Vector3(-105f, 62f, -135f), Yaw: 42f))
            .Seconds(1.2f)
            .Hold(Key.W, Key.LeftShift)
            .Seconds(1.6f);
        shoot.Snap();
    }

    private static void Chase(Shoot shoot)
    {
        Playthrough play = Open(shoot, Landmarks.MainStreet.Moved(-2.5f, 0f, 0f));
        Garage.Pregunta.Spawn(Landmarks.MainStreet);
        // Turns the police against the player before he gets into the car, which gives them time
        // to come after him.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -7f);
        play.Seconds(1f).Tap(Key.E).Until(() => play.Shows("GetOut")).Hold(Key.W);
        play.Reaches(() => Array.Exists(Scene.FindAll<Autopilot>(), IsJustAhead), seconds: 14f);
        shoot.Snap();

        // Works in the camera's own space, where Z is the distance ahead and X the offset to the
        // side. A car at X 3, Z 15 counts; at Z 5 it is too close, and at X 12 it is too far
        // aside.
        bool IsJustAhead(Autopilot police) =>
            Camera.Main!.Transform.PointToLocal(police.Transform.Position)
                is { Z: > 8f and < 24f, X: > -10f and < 10f };
    }

    private static void Fight(Shoot shoot)
    {
        Playthrough play = Open(shoot, Landmarks.MainStreet.Moved(-5f, 0f, 140f));
        DrivableVehicle van = Garage.Van.Spawn(play.Ahead(24f, right: 3f).Moved(0f, 0f, 0f, turn: 60f));
        for (int i = 0; i < Npcs.Gang.Length; i++)
        {
            // Places the gang on a slanted line: the first is 17 ahead and 4 to the left, the
            // second 19 ahead and 1 to the right, the third 21 ahead and 6 to the right.
            play.Spawn(Npcs.Gang[i], play.Ahead(17f + 2f * i, right: 5f * i - 4f));
        }

        play.Arm(WeaponNameList.RPG);
        play.Seconds(1f);
        // The van's upward speed shows that the blast has thrown it. The flight time of the rocket
        // thus doesn't matter, and the picture comes 0.2 seconds later with the van in the air.
        play.TakeAim(van.Transform.Position)
            .Hold(Key.MouseLeft)
            .Until(() => van.MainRigidbody.Velocity.Y > 1f)
            .Seconds(0.2f);
        shoot.Snap();
    }
}
