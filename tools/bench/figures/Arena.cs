namespace Tessar.Tools;

/// <summary>
/// Stages one fight after another on an empty street of the city, for a hero of some level: first an enemy who comes
/// for him while he stands still, then one whom he punches until it is down. The robot only comes for him in the
/// <see cref="RobotMeeting"/>.
/// </summary>
internal sealed class Arena(int level, int seed)
{
    /// <summary>So much health that he never dies, and what he has lost is what he would have lost.</summary>
    private const float Bottomless = 1e6f;

    private static readonly Place Ground = Landmarks.MainStreet.Moved(-3f, 0f, 42f);

    /// <summary>Each figure's name, with the seconds of the fastest enemy of a kind and of the toughest.</summary>
    public List<(string Name, double Seconds)> Fight()
    {
        using var play = Playthrough
            .InCity(
                Ground,
                new PlayOptions
                {
                    Seed = seed,
                    FramesPerSecond = 30,
                    SetUp = FairFigures.Hero(level),
                },
                Playthrough.EmptyStreets
            )
            .Seconds(1.1f);
        List<(string, double)> figures = [];
        foreach ((string kind, NpcDesign[] designs) in FairFigures.Kinds)
        {
            // Nobody meets the robot on foot from the start: it comes by car, and is measured so.
            if (kind != FairFigures.Robot)
            {
                figures.Add(($"kill_s.{kind}", designs.Min(design => SecondsToKill(play, design))));
            }

            figures.Add(($"down_s.{kind}", designs.Max(design => SecondsToDown(play, design))));
        }

        return figures;
    }

    /// <summary>Seconds that an enemy who starts eight metres off needs to take all of his health.</summary>
    private double SecondsToKill(Playthrough play, NpcDesign design)
    {
        float life = Reset(play);
        var foe = play.Spawn(design, play.Ahead(8f));
        foe.BaseNPC.TurnAgainst(play.Player);
        float start = Clock.Now;
        play.Reaches(() => Bottomless - play.Player.Health.Current >= life, FairFigures.FightSecondsCap);
        double seconds = Clock.Now - start;
        Console.Error.WriteLine($"fair: {design.Look.Name} kills a hero of level {level} in {seconds:0.0} s");
        Clear(foe);
        return seconds;
    }

    /// <summary>Seconds that he needs, punching by keys and mouse, to kill or rout an enemy who starts beside him.</summary>
    private double SecondsToDown(Playthrough play, NpcDesign design)
    {
        Reset(play);
        var foe = play.Spawn(design, play.Ahead(2f));
        foe.BaseNPC.TurnAgainst(play.Player);
        float start = Clock.Now;
        Player hero = play.Player;
        play.Hold(Key.MouseLeft);
        while (!IsDown(foe) && Clock.Now - start < FairFigures.FightSecondsCap)
        {
            Vector3 target = (foe.GetRagdollHips().OrNull()?.Position ?? foe.Transform.Position).WithY(
                hero.Transform.Position.Y + 1f
            );
            play.AimAt(target);
            bool far = (target - hero.Transform.Position).Flat().Length() > 1.3f;
            (far ? play.Hold(Key.W) : play.Release(Key.W)).Seconds(0.2f);
        }

        double seconds = Clock.Now - start;
        Console.Error.WriteLine($"fair: a hero of level {level} downs {design.Look.Name} in {seconds:0.0} s");
        play.Release(Key.MouseLeft, Key.W);
        Clear(foe);
        return seconds;
    }

    /// <summary>Out of health, whether or not its body has yet given way to a corpse, or running away.</summary>
    private static bool IsDown(HumanoidStatusNPC foe) =>
        foe.IsDead
        || foe.Health.Current <= 0f
        || foe.BaseNPC.CurrentController is SmartHumanoidController { CurrentActionState: ActionState.RunOut };

    /// <summary>Puts him back on his feet at the start, at peace, and answers how much health he really has.</summary>
    private float Reset(Playthrough play)
    {
        Player hero = play.Player;
        StatsProfile.Level = level;
        play.Until(() => hero is { IsRunning: true, IsDead: false } && !hero.GetRagdollHips().Exists(), seconds: 20f);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        hero.UpdateStats();
        float life = hero.Health.Max;
        play.Teleport(Ground);
        hero.Health.Setup(Bottomless, Bottomless);
        return life;
    }

    private static void Clear(HumanoidStatusNPC foe)
    {
        PoolManager.Instance.ReturnToPool(foe.SceneObject);
        PlayerInteractionsManager.Instance.Player.UpdateStats();
    }
}
