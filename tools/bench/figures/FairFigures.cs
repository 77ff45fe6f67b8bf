namespace Tessar.Tools;

/// <summary>
/// How fair the city is to a hero of level 1, 10 and 20: how long he lives standing still, how often he dies in the
/// first quests, how fast each kind of enemy kills him, how fast his fists down one, and whether flying off saves him
/// from the robot. Each is the median of five seeds, except the escape, which is the share of seeds in which he got
/// away. The figures of level 1 have plain names; those of other levels end in ".at10" and ".at20".
/// </summary>
public sealed class FairFigures : IBenchFigures
{
    /// <summary>Game minutes that he stands idle at most: twice the wait before the first robot may come.</summary>
    public const float IdleMinutesCap = 20f;

    /// <summary>The kind that comes by car and is measured as it is met, not in the arena.</summary>
    public const string Robot = "robot";

    /// <summary>The longest fight that is played out, in game seconds.</summary>
    public const float FightSecondsCap = 90f;

    private const int Seeds = 5;
    private const int FramesPerSecond = 30;

    /// <summary>The hero's upgrades, taken in turn as his level allows: what a newcomer would think of first.</summary>
    private static readonly StatsList[] Upgrades =
    [
        StatsList.Health,
        StatsList.EnergyDefence,
        StatsList.BulletsDefence,
        StatsList.MeleeWeaponDamage,
        StatsList.HealthRegeneration,
    ];

    /// <summary>The player level that each upgrade level of a stat asks for, as the upgrade screen has it.</summary>
    private static readonly int[] LevelPerStatLevel = [1, 3, 5, 8, 12, 15];

    public static readonly (string Name, NpcDesign[] Designs)[] Kinds =
    [
        ("gang", Npcs.Gang),
        ("police", Npcs.Police),
        ("military", Npcs.Military),
        ("boss", [Npcs.Boss]),
        (Robot, [Npcs.RogueRobot]),
    ];

    public static readonly int[] Levels = [1, 10, 20];

    public void AddTo(Bench bench)
    {
        foreach (int level in Levels)
        {
            string at = level == 1 ? "" : $".at{level}";
            var fights = new Lazy<Dictionary<string, double>>(() => Fights(level));
            var meetings = new Lazy<(double KillSeconds, double Escapes)>(() => Meetings(level));
            bench.Add($"fair.idle_minutes{at}", () => Median(seed => IdleMinutes(level, seed)));
            bench.Add($"fair.quest_deaths{at}", () => Median(seed => KeysQuestPlayer.Deaths(Hero(level), seed)));
            foreach ((string kind, _) in Kinds)
            {
                bench.Add(
                    $"fair.kill_s.{kind}{at}",
                    () => kind == Robot ? meetings.Value.KillSeconds : fights.Value[$"kill_s.{kind}"]
                );
                bench.Add($"fair.down_s.{kind}{at}", () => fights.Value[$"down_s.{kind}"]);
            }

            bench.Add($"fair.robot_escape{at}", () => meetings.Value.Escapes);
        }
    }

    /// <summary>Fills the profile of a hero of a level, who has spent the points that it gave him.</summary>
    public static Action Hero(int level) =>
        () =>
        {
            StatsProfile.Level = level;
            int points = level;
            for (int round = 0; points > 0 && round < StatsMas.LevelCount; round++)
            {
                foreach (StatsList stat in Upgrades)
                {
                    int now = StatsProfile.GetStat(stat);
                    if (points > 0 && now < StatsMas.LevelCount - 1 && level >= LevelPerStatLevel[now])
                    {
                        StatsProfile.SaveStat(stat, now + 1);
                        points--;
                    }
                }
            }

            StatsProfile.UpgradePoints = points;
        };

    /// <summary>Game minutes that he stands at the spawn before he is first brought down, in the real game scene.</summary>
    public static double IdleMinutes(int level, int seed)
    {
        using var play = Playthrough.InScene(
            GameScene.Name,
            new PlayOptions
            {
                Seed = seed,
                FramesPerSecond = FramesPerSecond,
                SetUp = Hero(level),
            }
        );
        play.Until(() => Scene.Name == GameScene.Name && PlayerInteractionsManager.Instance.Exists(), seconds: 20f);
        float start = Clock.Now;
        bool down = play.Reaches(() => IsDown(play.Player), seconds: IdleMinutesCap * 60f);
        double minutes = Math.Min(IdleMinutesCap, (Clock.Now - start) / 60f);
        Console.Error.WriteLine(
            down
                ? $"fair: idle at level {level}, seed {seed}, down after {minutes:0.0} min: {DeathNote.Describe(play.Player)}"
                : $"fair: idle at level {level}, seed {seed}, still up after {IdleMinutesCap} min"
        );
        return minutes;
    }

    /// <summary>Down to no health, whether or not he then takes the help that is offered.</summary>
    public static bool IsDown(Player hero) => hero.IsDead || hero.Health.Current <= 0f;

    /// <summary>Every fight of one level in the arena, each figure the median of its seeds.</summary>
    private static Dictionary<string, double> Fights(int level)
    {
        var samples = new Dictionary<string, List<double>>();
        for (int seed = 1; seed <= Seeds; seed++)
        {
            foreach ((string name, double seconds) in new Arena(level, seed).Fight())
            {
                (samples.TryGetValue(name, out var list) ? list : samples[name] = []).Add(seconds);
            }
        }

        return samples.ToDictionary(pair => pair.Key, pair => Middle(pair.Value));
    }

    /// <summary>
    /// The robot as it comes, by car: the median seconds that it needs to kill him standing, and the share of seeds
    /// in which he gets away by flying off at once.
    /// </summary>
    private static (double KillSeconds, double Escapes) Meetings(int level)
    {
        var kills = new List<double>();
        int escapes = 0;
        for (int seed = 1; seed <= Seeds; seed++)
        {
            var meeting = new RobotMeeting(level, seed);
            kills.Add(meeting.SecondsToKill());
            escapes += meeting.Escapes() ? 1 : 0;
        }

        return (Middle(kills), escapes / (double)Seeds);
    }

    private static double Median(Func<int, double> measure) => Middle([.. Enumerable.Range(1, Seeds).Select(measure)]);

    private static double Middle(IEnumerable<double> values) => values.Order().ElementAt(Seeds / 2);
}
