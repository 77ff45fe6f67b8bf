namespace Tessar.Tools;

/// <summary>Puts the hero where random keys would seldom take him, and hands him to the monkey there.</summary>
/// <remarks>The city may spoil any errand, which is no fault. Afterwards the hero must be free to walk away.</remarks>
internal sealed class Errands
{
    /// <summary>After the first round, one in so many leaves the city, so that visits grow long.</summary>
    private const int RoundsPerMenuTrip = 3;

    private const int QuestAttempts = 8;

    private readonly Playthrough play;
    private readonly Random random;
    private readonly SoakReport report;
    private readonly Monkey monkey;
    private readonly Recovery recovery;
    private readonly Ambush ambush;
    private readonly QuestPlayer questPlayer;
    private readonly Queue<(string Name, Action Run)> round = [];
    private int rounds;

    public Errands(Playthrough play, Random random, SoakReport report)
    {
        (this.play, this.random, this.report) = (play, random, report);
        monkey = new Monkey(play, random);
        recovery = new Recovery(play, random);
        ambush = new Ambush(random);
        play.FrameEnded += ambush.SpringWhenDue;
        questPlayer = new QuestPlayer(play);
        round.Enqueue(("menu", VisitMenu));
    }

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
        recovery.ProveHeCanMove();
        recovery.ProveHeIsInView();
    }

    private void PlanRound()
    {
        (string, Action)[] errands =
        [
            ("roam", Roam),
            ("fight", Fight),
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
        if (rounds++ % RoundsPerMenuTrip == 0)
        {
            round.Enqueue(("robot", PlayTheRobot));
            round.Enqueue(("menu", VisitMenu));
        }
    }

    private static VehicleModel[] ModelsOf(VehicleType kind) =>
        [.. Garage.All.Where(model => model.Id != VehicleList.SteelSnake && model.Template.GetVehicleType() == kind)];

    /// <summary>Answers whether the hero is still free to act when he has arrived.</summary>
    private bool GoTo(Place place)
    {
        recovery.GetOnFoot();
        play.Teleport(place).Seconds(0.5f);
        recovery.RegainControl();
        ambush.MaybeLay();
        return !Situation.Hub.inVehicle && play.Player.Transform.Position.IsNear(place, 10f);
    }

    private void Roam()
    {
        GoTo(random.OneOf(random.Next(4) == 0 ? Landmarks.Roofs : Sights));
        monkey.Play(seconds: 30f);
    }

    private void Fight()
    {
        GoTo(random.OneOf(Landmarks.ParkingSpots));
        play.Player.stats.stamina.Setup();
        if (!play.Player.IsTransformer)
        {
            play.Arm(random.OneOf([.. Enum.GetValues<WeaponNameList>().Where(id => id > WeaponNameList.Fists)]));
        }

        for (int i = 0; i < 5; i++)
        {
            NpcDesign foe = random.OneOf([.. Npcs.All.Where(npc => npc != Npcs.Boss && npc != Npcs.RogueRobot)]);
            if (NavMesh.Sample(play.Ahead(random.Next(3, 12), right: i - 2f), 1f, out NavHit ground))
            {
                play.Spawn(foe, new Place(ground.Position)).BaseNPC.TurnAgainst(play.Player);
            }
        }

        report.Note("fight");
        monkey.Play(seconds: 20f);
    }

    private void Drive(VehicleType kind)
    {
        Place[] yards =
        [
            Landmarks.MechYard,
            Landmarks.TankYard,
            Landmarks.MainStreet,
            Landmarks.Harbour.Moved(0f, 0f, -4f),
        ];
        Place yard = random.OneOf(yards);
        if (GoTo(yard.Moved(-3.2f, 0f, -1f)))
        {
            bool isClear = !Physics.CheckSphere(yard.Position + Vec.Up * 2.5f, 2.4f, LayerMask.Of(Layer.BigDynamic));
            if (isClear)
            {
                random.OneOf(ModelsOf(kind)).Spawn(yard);
            }

            GetInAndDrive();
        }
    }

    private void JackACar()
    {
        GoTo(random.OneOf(Landmarks.Signals).Moved(6f, 0.2f, 0f));
        play.Seconds(3f);
        recovery.GetOnFoot();
        if (
            Scene
                .FindAll<TrafficDriver>()
                .Select(driver => driver.RootBody)
                .OfType<RigidBody>()
                .MinBy(body => body.Velocity.Length()) is
            { } car
        )
        {
            GoTo(new Place(car.Transform.Position.WithY(0f), car.Transform.EulerAngles.Y).Moved(-2.5f, 0f, 0f));
            GetInAndDrive();
        }
    }

    private void GetInAndDrive()
    {
        for (int tries = 0; tries < 8 && !Situation.Hub.inVehicle; tries++)
        {
            play.Tap(Key.E).Seconds(0.7f);
        }

        recovery.RegainControl();
        if (Situation.Hub.inVehicle)
        {
            report.Note($"vehicle: {Situation.Hub.LastDrivableVehicle!.GetVehicleType()}");
            monkey.Play(seconds: 15f);
            if (random.Next(5) == 0 && Situation.IsInControl && Situation.Hub.inVehicle)
            {
                report.Note("wreck");
                Hurt(Situation.Hub.LastDrivableVehicle!.GetVehicleStatus(), DamageType.Explosion);
                monkey.Play(seconds: 5f);
            }
        }
    }

    private void AdvanceAQuest()
    {
        recovery.RegainControl();
        if (Quests.ActiveQwests.Count == 0 && Quests.AvailableQwests.Count > 0)
        {
            GoTo(new Place(random.OneOf(Quests.AvailableQwests).StartPosition));
        }

        int completed = QwestProfile.QwestStatus.Count;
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
        if (step is not VehiclePointTask)
        {
            recovery.GetOnFoot();
        }

        try
        {
            questPlayer.Attempt(step);
            play.Seconds(0.5f);
            report.Note("quest step tried");
        }
        catch (TimeoutException)
        {
            report.Note("quest step spoilt");
        }
    }

    private void Shop()
    {
        GoTo(random.OneOf(Landmarks.WeaponShops).Moved(0f, 0f, 0.5f, turn: 180f));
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
        if (Situation.IsInCity && !GameplayUtils.OnPause && Application.Interruption is null)
        {
            Hurt(play.Player, random.OneOf([DamageType.Bullet, DamageType.Explosion, DamageType.Water]));
        }

        monkey.Play(seconds: 10f);
    }

    private static void Hurt(HitEntity victim, DamageType kind) =>
        victim.OnHit(kind, null, 20f * victim.Health.Max, victim.Transform.Position, Vec.Up, 0f);

    private void OpenPanels()
    {
        foreach (Key shortcut in (Key[])[Key.Escape, Key.M, Key.U, Key.J])
        {
            recovery.RegainControl();
            play.Tap(shortcut);
            monkey.Play(seconds: 3f);
        }
    }

    private void PlayTheRobot()
    {
        recovery.OpenMenu();
        play.Seconds(1f).Click("Play").Seconds(0.5f).Click("Play as the robot").Seconds(1f);
        Roam();
        Fight();
        Die();
    }

    /// <summary>Whatever the monkey has switched off is switched on again, and a finished story starts over.</summary>
    private void VisitMenu()
    {
        recovery.OpenMenu();
        report.Note("menu");
        monkey.Play(seconds: 4f);
        recovery.OpenMenu();
        if (QwestProfile.QwestStatus.Count == Story.Quests.Length)
        {
            BaseProfile.ClearBaseProfileWithoutSystemSettings();
        }

        TrainingManager.ClearCompletedTrainingsInfo();
        BaseProfile.SkipTraining = false;
        QualityManager.ChangeQuality(QualityManager.HighQualityLevelIndex, setNow: false);
        QualityManager.CountVehicles = QualityManager.MaxCountVehicles;
        QualityManager.CountPedestrians = QualityManager.MaxCountPedestrians;
    }
}
