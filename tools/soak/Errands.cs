/*
 * Keeps a queue of named errands and runs one per call of RunNext; most bring the hero somewhere
 * and then let the monkey play at random. The queue begins with a visit to the menu, and PlanRound
 * refills it when it is empty. Most errands travel through GoTo, which also draws for an ambush
 * that may go off during later frames. After each errand the recovery checks that he can move and
 * is in view. The errands and their helpers draw from one Random, so an added or removed draw
 * changes everything that follows it.
 */
namespace Tessar.Tools;

/// <summary>Puts the hero where random keys would seldom take him, and hands him to the monkey there.</summary>
/// <remarks>The city may spoil any errand, which is no fault. Afterwards the hero must be free to walk away.</remarks>
internal sealed partial class Errands
{
    /// <summary>After the first round, one in so many leaves the city, so that visits grow long.</summary>
    private const int RoundsPerMenuTrip = 3;

    /// <summary>
    /// Bounds the loop in AdvanceAQuest, so a step that keeps being spoilt cannot hold up the
    /// round.
    /// </summary>
    private const int QuestAttempts = 8;

    private readonly Playthrough play;
    private readonly Random random;
    private readonly SoakReport report;
    private readonly Monkey monkey;
    private readonly Recovery recovery;
    private readonly Ambush ambush;
    private readonly QuestPlayer questPlayer;
    private readonly Queue<(string Name, Action Run)> round = [];
    /// <summary>
    /// Rounds planned so far, which decides when the robot and the menu get their turn.
    /// </summary>
    private int rounds;

    public Errands(Playthrough play, Random random, SoakReport report)
    {
        (this.play, this.random, this.report) = (play, random, report);
        monkey = new Monkey(play, random);
        recovery = new Recovery(play, random);
        ambush = new Ambush(random);
        // The check runs at the end of each frame, so a blast can interrupt whichever errand is
        // running when its fuse ends.
        play.FrameEnded += ambush.SpringWhenDue;
        questPlayer = new QuestPlayer(play);
        round.Enqueue(("menu", VisitMenu));
    }

    /// <summary>
    /// Set before the errand runs and kept until the next one starts; empty until the first.
    /// DeathWatch treats the names "fight", "robot" and "chase" as staged, so a renamed errand must
    /// be renamed there too.
    /// </summary>
    public string Current { get; private set; } = "";

    private static QwestManager Quests => QwestManager.Instance;

    private static Place[] Sights =>
        [
            Landmarks.Plaza,
            Landmarks.MainStreet,
            Landmarks.Harbour,
            Landmarks.Beach,
            Landmarks.ParkPond,
            Landmarks.BaseGate,
            Landmarks.BossArena,
            Landmarks.GangTerritory,
            Landmarks.MafiaTerritory,
            Landmarks.ContainerYard,
            Landmarks.FerrisWheel,
            Landmarks.SpireRoof,
        ];

    public void RunNext()
    {
        if (round.Count == 0)
        {
            PlanRound();
        }

        (Current, Action run) = round.Dequeue();
        run();
        // Reached only when the errand returns normally; an exception from it skips both checks.
        recovery.ProveHeCanMove();
        recovery.ProveHeIsInView();
    }

    /// <summary>
    /// The damage is twenty times the victim's full health, so a maximum of 100 gives 2000.
    /// </summary>
    private static void Hurt(HitEntity victim, DamageType kind) =>
        victim.OnHit(kind, null, 20f * victim.Health.Max, victim.Transform.Position, Vec.Up, 0f);

    /// <summary>
    /// The quest errand is listed twice to double its share, and each vehicle type that has a model
    /// adds a ride of its own, named after the type.
    /// </summary>
    private void PlanRound()
    {
        (string, Action)[] errands =
        [
            ("roam", Roam),
            ("flight", Fly),
            ("fight", Fight),
            ("chase", ProvokeThePolice),
            ("car-jack", JackACar),
            ("quest", AdvanceAQuest),
            ("quest", AdvanceAQuest),
            ("shop", Shop),
            ("metro", RideTheMetro),
            ("death", Die),
            ("panels", OpenPanels),
            .. Enum.GetValues<VehicleType>()
                .Where(kind => ModelsOf(kind).Length > 0)
                .Select(kind => (kind.ToString(), (Action)(() => Drive(kind)))),
        ];
        random.Shuffle(errands);
        Array.ForEach(errands, round.Enqueue);
        // The count is tested before it goes up, so the rounds numbered 0, 3 and 6 pass. These two
        // are added after the shuffle and therefore end the round, with the robot before the menu.
        if (rounds++ % RoundsPerMenuTrip == 0)
        {
            round.Enqueue(("robot", PlayTheRobot));
            round.Enqueue(("menu", VisitMenu));
        }
    }

    /// <summary>Answers whether the hero is still free to act when he has arrived.</summary>
    private bool GoTo(Place place)
    {
        // He must be on foot and in control before the teleport, and control is regained once more
        // after the half second in which he arrives.
        recovery.GetOnFoot();
        // Only a player's own moves may be cut short: the game never moves him away in the middle of a vault.
        recovery.RegainControl();
        play.Player.Health.Setup();
        play.Player.stats.stamina.Setup();
        play.Teleport(place).Seconds(0.5f);
        recovery.RegainControl();
        // Each arrival draws afresh and overwrites the last fuse, so moving on can also cancel a
        // blast that was still due.
        ambush.MaybeLay();
        return !Situation.Hub.inVehicle && play.Player.Transform.Position.IsNear(place, 10f);
    }

    private void Roam()
    {
        // One time in four he starts on a roof, otherwise at one of the sights.
        GoTo(random.OneOf(random.Next(4) == 0 ? Landmarks.Roofs : Sights));
        monkey.Play(seconds: 30f);
    }

    /// <summary>A long way in one direction, which ends at a tower, in the sea or at the edge of the world.</summary>
    private void Fly()
    {
        GoTo(random.OneOf(Sights).Moved(0f, 0f, 0f, turn: random.Next(360)));
        // Hold leaves W and LeftShift down after the 3 to 14 seconds; the monkey lets go of them,
        // as both are among its own keys.
        play.Tap(Key.G).MoveMouse(0f, random.Next(120)).Hold(Key.W, Key.LeftShift).Seconds(random.Next(3, 15));
        monkey.Play(seconds: 10f);
    }

    private void Fight()
    {
        GoTo(random.OneOf(Landmarks.ParkingSpots));
        if (!play.Player.IsTransformer)
        {
            play.Arm(random.OneOf([.. Enum.GetValues<WeaponNameList>().Where(id => id > WeaponNameList.Fists)]));
        }

        for (int i = 0; i < 5; i++)
        {
            // The boss and the rogue robot are kept out of the draw.
            NpcDesign foe = random.OneOf([.. Npcs.All.Where(npc => npc != Npcs.Boss && npc != Npcs.RogueRobot)]);
            // The foes stand 3 to 11 ahead and fan out sideways from -2 to 2. One with no walkable
            // ground within 1 of its spot is left out, so fewer than five may come.
            if (NavMesh.Sample(play.Ahead(random.Next(3, 12), right: i - 2f), 1f, out NavHit ground))
            {
                play.Spawn(foe, new Place(ground.Position)).BaseNPC.TurnAgainst(play.Player);
            }
        }

        report.Note("fight");
        monkey.Play(seconds: 20f);
    }

    private void AdvanceAQuest()
    {
        recovery.RegainControl();
        // A new quest is sought only when none is active. If going to its start does not make one
        // active, the loop below does nothing.
        if (Quests.ActiveQwests.Count == 0 && Quests.AvailableQwests.Count > 0)
        {
            GoTo(new Place(random.OneOf(Quests.AvailableQwests).StartPosition));
        }

        int completed = QwestProfile.QwestStatus.Count;
        // The first active quest is looked up anew on each pass, since a step may finish it or the
        // monkey may change the list.
        for (int i = 0; i < QuestAttempts && Quests.ActiveQwests is [var quest, ..]; i++)
        {
            AttemptStep(quest.GetCurrentTask()!);
            if (random.Next(4) == 0)
            {
                monkey.Play(seconds: 4f);
            }

            recovery.RegainControl();
        }

        if (QwestProfile.QwestStatus.Count > completed)
        {
            report.Note("quest completed");
        }
    }

    private void AttemptStep(BaseTask step)
    {
        // A vehicle point is the one kind of step for which he may stay at the wheel.
        if (step is not VehiclePointTask)
        {
            recovery.GetOnFoot();
        }

        try
        {
            questPlayer.Attempt(step);
            play.Seconds(0.5f);
            report.Note($"quest step: {step.GetType().Name}");
        }
        catch (TimeoutException)
        {
            // A timeout only means that the city got in the way, so it is noted and the errand
            // goes on; other exceptions pass through.
            report.Note("quest step spoilt");
        }
    }

    private void Shop()
    {
        GoTo(random.OneOf(Landmarks.WeaponShops).Moved(0f, 0f, 0.5f, turn: 180f));
        // He gets 0 to 2999 before the shop opens, so that what he can afford varies.
        play.Player.ChangeMoney(random.Next(3000));
        if (play.Tap(Key.E).Shows("Buy"))
        {
            report.Note("shop");
        }

        monkey.Play(seconds: 6f);
    }

    private void RideTheMetro()
    {
        GoTo(random.OneOf(Landmarks.MetroStations).Moved(0f, 0f, -3f));
        // Waits up to 9 seconds for the game to pause, then makes sure that it is the metro map
        // which is showing. If either fails the monkey simply plays on at the station.
        if (play.Tap(Key.E).Reaches(() => GameplayUtils.OnPause, seconds: 9f) && play.Shows("Canvas/Metro"))
        {
            Vector2 station = play.Seconds(0.5f).OnMap(random.OneOf(MetroManager.Instance.Metros).MetroMark!);
            play.Click(station).Frames(5).Click(station);
        }

        monkey.Play(seconds: 8f);
    }

    private void Die()
    {
        monkey.Play(seconds: 3f);
        // The monkey may have opened a panel in those seconds, and the blow is dealt only while
        // time runs.
        if (Situation.TimeRunsInCity)
        {
            Hurt(play.Player, random.OneOf([DamageType.Bullet, DamageType.Explosion, DamageType.Water]));
        }

        monkey.Play(seconds: 10f);
    }

    private void OpenPanels()
    {
        foreach (Key shortcut in (Key[])[Key.Escape, Key.M, Key.U, Key.J])
        {
            // Closes what the last shortcut opened, so that the next key is pressed in play and
            // not in a panel.
            recovery.RegainControl();
            play.Tap(shortcut);
            monkey.Play(seconds: 3f);
        }
    }

    private void PlayTheRobot()
    {
        recovery.OpenMenu();
        play.Seconds(1f).Click("Play").Seconds(0.5f).Click("Play as the robot").Seconds(1f);
        // Death comes last, after the robot has roamed and fought. Fight gives him no weapon if he
        // is a transformer.
        Roam();
        Fight();
        Die();
    }

    /// <summary>Deals new upgrades, switches on what the monkey has switched off, and starts a finished story over.</summary>
    private void VisitMenu()
    {
        recovery.OpenMenu();
        report.Note("menu");
        monkey.Play(seconds: 4f);
        // The monkey may have clicked its way out of the menu, so it is opened again before the
        // profile is changed.
        recovery.OpenMenu();
        // The profile is cleared only when each quest of the story is done, and before the stats
        // below are saved, so the new levels are written to the fresh profile.
        if (QwestProfile.QwestStatus.Count == Story.Quests.Length)
        {
            BaseProfile.ClearBaseProfileWithoutSystemSettings();
        }

        // Each stat gets a level from 0 to LevelCount - 1.
        Array.ForEach(
            Enum.GetValues<StatsList>(),
            stat => StatsProfile.SaveStat(stat, random.Next(StatsMas.LevelCount))
        );
        TrainingManager.ClearCompletedTrainingsInfo();
        BaseProfile.SkipTraining = false;
        QualityManager.ChangeQuality(QualityManager.HighQualityLevelIndex, setNow: false);
        QualityManager.CountVehicles = QualityManager.MaxCountVehicles;
        QualityManager.CountPedestrians = QualityManager.MaxCountPedestrians;
    }
}
