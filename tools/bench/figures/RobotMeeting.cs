namespace Tessar.Tools;

/// <summary>
/// Stages the robot as a player meets it: the traffic sends a robot's car for a hero of some level who stands at full
/// health, the car stops near him and unfolds, and the robot then fights as it would. Either he stands by, or he
/// flies off the moment that the car opens.
/// </summary>
internal sealed class RobotMeeting(int level, int seed)
{
    /// <summary>Game seconds that the car has to find him.</summary>
    private const float ChaseSecondsCap = 90f;

    /// <summary>Game seconds that he must stay up after flying off, to count as escaped.</summary>
    private const float EscapeSeconds = 30f;

    /// <summary>Metres above him, and ahead, of the point that he makes for as he flies off.</summary>
    private const float ClimbMetres = 40f;

    private const float FleeMetres = 100f;

    /// <summary>
    /// Where he stands, one place for each seed: where the robot was met in play, by the police station and at the
    /// plaza's metro, and other places where a newcomer waits about.
    /// </summary>
    private static Place[] Places =>
        [
            Landmarks.PoliceStation,
            Landmarks.MetroStations.MinBy(station => Vector3.Distance(station.Position, Landmarks.Plaza.Position)),
            Landmarks.HeroSpawn,
            Landmarks.Hospital,
            Landmarks.MainStreet.Moved(-3f, 0f, 42f),
        ];

    /// <summary>Seconds from the moment the car opens until he has no health left.</summary>
    public double SecondsToKill()
    {
        using var play = Start();
        Player hero = play.Player;
        float opened = Clock.Now;
        float stood = float.NaN;
        HumanoidStatusNPC robot = Robot()!;
        float apart = Vector3.Distance(robot.Transform.Position.Flat(), hero.Transform.Position.Flat());
        Transformer unfolding = robot.Require<Transformer>();
        bool killed = play.Reaches(
            () =>
            {
                if (float.IsNaN(stood) && !unfolding.transformating)
                {
                    stood = Clock.Now;
                }

                return FairFigures.IsDown(hero);
            },
            FairFigures.FightSecondsCap
        );
        double seconds = Clock.Now - opened;
        Console.Error.WriteLine(
            $"fair: the robot's car opens {apart:0.0} m from a standing hero of level {level}, seed {seed}: "
                + (
                    killed
                        ? $"it kills him in {seconds:0.0} s, {Clock.Now - stood:0.0} s after it stood; {DeathNote.Describe(hero)}"
                        : $"he is still up after {seconds:0} s"
                )
        );
        return seconds;
    }

    /// <summary>Whether he is still up a while after flying off at once from the car as it opens.</summary>
    public bool Escapes()
    {
        using var play = Start();
        Player hero = play.Player;
        Vector3 car = Robot()!.Transform.Position;
        Vector3 away = (hero.Transform.Position - car).Flat();
        away = away.LengthSquared() > 0.01f ? away.Normalized() : -hero.Transform.Forward;
        Vector3 goal = hero.Transform.Position + away * FleeMetres + Vec.Up * ClimbMetres;
        for (int tries = 0; tries < 5 && !hero.IsFlying && !FairFigures.IsDown(hero); tries++)
        {
            play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.3f);
        }

        float start = Clock.Now;
        bool down = false;
        play.Hold(Key.W, Key.LeftShift);
        while (!down && Clock.Now - start < EscapeSeconds)
        {
            // Onwards in the same direction once he is there, so that he never turns back over the robot.
            if (Vector3.Distance(goal, hero.Transform.Position) < 20f)
            {
                goal += away * FleeMetres;
            }

            play.AimAt(goal).Seconds(0.2f);
            down = FairFigures.IsDown(hero);
        }

        play.Release(Key.W, Key.LeftShift);
        float metres = Vector3.Distance(hero.Transform.Position, car);
        Console.Error.WriteLine(
            down
                ? $"fair: a hero of level {level} who flies off is brought down, seed {seed}: {DeathNote.Describe(hero)}"
                : $"fair: a hero of level {level} who flies off gets {metres:0} m away and lives, seed {seed}"
        );
        return !down;
    }

    /// <summary>
    /// Lets the traffic send a robot's car for him, with no other traffic about, and plays until the car has stopped
    /// and begun to unfold.
    /// </summary>
    private Playthrough Start()
    {
        var play = Playthrough
            .InCity(
                Places[(seed - 1) % Places.Length],
                new PlayOptions
                {
                    Seed = seed,
                    FramesPerSecond = 30,
                    SetUp = FairFigures.Hero(level),
                },
                scene =>
                {
                    Playthrough.EmptyStreets(scene);
                    scene.Require<TrafficManager>().TransformerSpawnCooldown = 1f;
                }
            )
            .Seconds(1.1f);
        try
        {
            // One vehicle and no one on foot: the one vehicle that comes is the robot's.
            TrafficManager traffic = TrafficManager.Instance;
            (traffic.MaxCountVehicles, traffic.MaxCountPedestrians, traffic.Enabled) = (1, 0, true);
            if (!play.Reaches(() => Robot() is not null, ChaseSecondsCap))
            {
                throw new NoFigureException(
                    $"no robot's car reached a hero of level {level} in {ChaseSecondsCap} s, seed {seed}"
                );
            }

            return play;
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }

    private static HumanoidStatusNPC? Robot() =>
        Scene
            .FindAll<HumanoidStatusNPC>()
            .FirstOrDefault(npc => npc.Faction == Faction.Transformer && npc.SceneObject.ActiveInHierarchy);
}
