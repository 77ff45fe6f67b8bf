/*
 * Plays through what the city offers a hero on foot: metro trips, hints, pickups, a lamp that can
 * be knocked over, and the gaps between buildings. Each test opens its own playthrough, moves the
 * hero by keys, clicks or teleports, waits with Until for a panel or state to appear, and then
 * asks the game's managers for the outcome. Those managers and the profile are reached through
 * static members, so the playthrough has to be open before they are read. The tests of hints set
 * SkipTraining to false in SetUp, so that it holds before play begins.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

public sealed class WorldFeatureTests
{
    private static MetroManager Metro => MetroManager.Instance;

    /// <summary>
    /// The rows enter by walking down the stairs with W held or by tapping E, and go both up and
    /// down the list of stations.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 2, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 1, true)]
    public void TheMetroTakesTheHeroBetweenStationsAndShakesOffTwoStars(int from, int to, bool byStairs)
    {
        using var play = Playthrough.InCity(Landmarks.MetroStations[from].Moved(0f, 0f, -3f)).Seconds(1f);
        // Relations are spoiled first, since finding no stars on the metro map would otherwise
        // prove nothing.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4.5f);

        (byStairs ? play.Hold(Key.W) : play.Tap(Key.E)).Until(() => play.Shows("Cutscene"), seconds: 4f).Release(Key.W);
        play.Until(() => play.Shows("Canvas/Metro"), seconds: 9f).Seconds(0.5f);
        Assert.True(GameplayUtils.OnPause);
        Assert.Equal(0, FactionsManager.Instance.WantedStars);

        // The first click on a mark chooses the terminus, and a second click on the same mark sets
        // off.
        play.Click(play.OnMap(Metro.Metros[to].MetroMark!)).Frames(5);
        Assert.Same(Metro.Metros[to], Metro.TerminusMetro);
        play.Click(play.OnMap(Metro.Metros[to].MetroMark!)).Until(() => !Metro.InMetro, seconds: 6f).Seconds(1f);

        // The hero must come out at the far station, within 2 of a point 5.5 in front of it.
        Assert.InRange(
            Vector3.Distance(play.Player.Transform.Position, Landmarks.MetroStations[to].Moved(0f, 0f, -5.5f)),
            0f,
            2f
        );
        Assert.True(play.Shows("Crouch") && play.Player.IsRunning && !GameplayUtils.OnPause);
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCameraMode());
    }

    /// <summary>
    /// Wherever two building boxes stand closer than a body is wide, something solid fills the slot between them,
    /// low down and halfway up, so that nobody can be flown, pressed or stood up into it.
    /// </summary>
    [Fact]
    public void NoSlotTooNarrowForABodyIsLeftOpenBetweenBuildings()
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        // Keeps buildings whose sides run along the world axes, by comparing the area of the
        // bounds with that of the solid. A 10 by 10 block turned by 45 degrees has bounds of about
        // 200 against its own 100 and is dropped, as its bounds would cover ground it does not
        // stand on.
        var boxes = CityPlan
            .Current.Solids.Where(solid => solid.Kind == SolidKind.Building && solid.Footprint.Length == 4)
            .Select(solid =>
                (solid, Min: solid.Footprint.Aggregate(Vector2.Min), Max: solid.Footprint.Aggregate(Vector2.Max))
            )
            .Where(box =>
                MathF.Abs((box.Max.X - box.Min.X) * (box.Max.Y - box.Min.Y) - box.solid.Size.X * box.solid.Size.Z)
                < 0.05f
            )
            .ToArray();
        var open = new List<Vector3>();
        int slots = 0;
        // Pairs are taken in both orders, and the gap runs from the first box's far side to the
        // second's near side. The reversed pair, or a box with itself, gives a negative gap and is
        // skipped, so a slot is counted once.
        foreach (var (first, second) in boxes.SelectMany(a => boxes.Select(b => (a, b))))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var gap = second.Min[axis] - first.Max[axis];
                // The stretch along the other axis where the two boxes face each other; it comes
                // out negative when they do not.
                var (from, to) = (
                    MathF.Max(first.Min[1 - axis], second.Min[1 - axis]),
                    MathF.Min(first.Max[1 - axis], second.Max[1 - axis])
                );
                var (bottom, top) = (
                    MathF.Max(first.solid.Bottom, second.solid.Bottom),
                    MathF.Min(first.solid.Top, second.solid.Top)
                );
                // Boxes that touch, gaps wider than 0.6 and places where the walls barely face
                // each other are no slots. A gap of 0.4 along a shared 3 with a shared height of 8
                // is one.
                if (gap is <= 0.01f or > 0.6f || to - from < 0.5f || top - bottom < 1f)
                {
                    continue;
                }
                slots++;
                var (inSlot, along) = (first.Max[axis] + gap / 2f, (from + to) / 2f);
                // For walls shared from 0 to 8 the probes sit at heights 0.3 and 4, so a filler
                // that covers just the foot of the slot is found out.
                foreach (var height in (float[])[bottom + 0.3f, (bottom + top) / 2f])
                {
                    // The second axis of a footprint is the world's Z, so the slot's centre and
                    // the place along it change seats with the axis.
                    var probe = axis == 0 ? new Vector3(inSlot, height, along) : new Vector3(along, height, inSlot);
                    if (!Physics.CheckSphere(probe, 0.05f, Layer.Solid, hitTriggers: false))
                    {
                        open.Add(probe);
                    }
                }
            }
        }

        // Without a minimum the test would pass on a plan in which no slot was recognised.
        Assert.True(slots >= 10, $"Only {slots} slots were found");
        Assert.True(open.Count == 0, $"{open.Count} open, as at {string.Join(", ", open.Take(5))}");
    }

    [Fact]
    public void ClosingTheMetroMapLeadsBackUpTheSameStairs()
    {
        using var play = Playthrough.InCity(Landmarks.MetroStations[1].Moved(0f, 0f, -3f)).Seconds(1f);

        // The map is left by Escape without choosing a terminus, so the hero has to come back to
        // the station he entered.
        play.Tap(Key.E)
            .Until(() => play.Shows("Canvas/Metro"))
            .Tap(Key.Escape)
            .Until(() => !Metro.InMetro, seconds: 6f)
            .Seconds(1f);

        Assert.True(
            play.Shows("Crouch") && Vector3.Distance(play.Player.Transform.Position, Landmarks.MetroStations[1]) < 7f
        );
    }

    [Fact]
    public void HintsAreAnsweredByKeysOrATapAndStayGone()
    {
        using var play = Playthrough.InCity(
            Landmarks.MainStreet,
            new PlayOptions { SetUp = () => BaseProfile.SkipTraining = false }
        );

        play.Until(() => play.Texts().Contains("Try it yourself to continue"), seconds: 6f);
        // While a hint is up, Escape must not bring the pause menu, nor may the map key followed
        // by Escape take the hint away.
        Assert.False(play.Tap(Key.Escape).Shows("Resume"));
        Assert.True(play.Tap(Key.M).Tap(Key.Escape).Shows("Tutorial"));
        // Doing what the hint teaches answers it just as Enter does for the next one.
        play.Hold(Key.W).Until(() => !play.Shows("Tutorial"), seconds: 2f).Release(Key.W);
        play.Until(() => play.Shows("Tutorial/Sprint"), seconds: 1f).Tap(Key.Enter);
        play.Until(() => play.Shows("Tutorial/Jump"), seconds: 1f).Tap(Key.Space);
        // The fourth hint asks for a tap and stops the game, so a click on a bare point of the
        // screen has to answer it.
        play.Until(() => play.Texts().Contains("Tap anywhere to continue."), seconds: 1f).Frames(2);
        Assert.True(GameplayUtils.OnPause);
        play.Click(new Vector2(900f, 200f)).Until(() => !play.Shows("Tutorial"), seconds: 1f);
        Assert.Equal(
            ["Move", "Sprint", "Jump", "Map"],
            BaseProfile.ResolveArray<string>(TrainingManager.CompletedTrainingsArrayName)!
        );

        // The completed names were stored in the profile, so after a restart eight seconds must
        // pass without a hint.
        Assert.False(play.Restart().Reaches(() => play.Shows("Tutorial"), seconds: 8f));
        // Clicking the hints switch twice makes the finished hints due again, which the following
        // wait confirms.
        play.Tap(Key.Escape)
            .Click("Settings")
            .Click("Hints/Control/On")
            .Click("Hints/Control/On")
            .Tap(Key.Escape)
            .Tap(Key.Escape);
        // N turns down the whole course: it sets SkipTraining and lets the game run on.
        play.Until(() => play.Shows("Tutorial"), seconds: 6f).Tap(Key.N);
        Assert.True(BaseProfile.SkipTraining && !GameplayUtils.OnPause);
    }

    [Fact]
    public void MoneyIsTakenAndHealthIsLeftUntilItIsNeeded()
    {
        using var play = Playthrough.InCity(Landmarks.Hospital).Seconds(1f);
        Place kit = Landmarks.Hospital.Moved(-5f, 0f, 0f);
        // Money and health lie on one spot, so a single visit shows that one is taken while the
        // other stays.
        PickUpManager.Instance.GenerateMoneyOnPoint(kit);
        PickUpManager.Instance.GenerateHealthPackOnPoint(kit, PickUpManager.HealthPackType.Small);

        play.Teleport(kit);
        Assert.InRange(play.Player.stats.money.Current, 80f, 120f);
        Assert.Equal(2, HealersNear());

        // He is moved off the spot before his health is lowered, so that coming back is a fresh
        // contact with the pack.
        play.Teleport(Landmarks.Hospital.Moved(5f, 0f, 0f)).Player.Health.Current = 10f;
        play.Teleport(kit);
        Assert.Equal(0, HealersNear());
        Assert.True(play.Player.Health.Current >= 80f);

        // The word "or" joins the two types in one pattern, so the distance test applies to both
        // of them.
        int HealersNear() =>
            Scene.FindAll<Component>().Count(c => c is MedKit or HealthPickup && c.Transform.Position.IsNear(kit, 1f));
    }

    [Fact]
    public void DyingOnTheWayDownToTheMetroEndsTheTrip()
    {
        using var play = Playthrough.InCity(Landmarks.MetroStations[1].Moved(0f, 0f, -3f)).Seconds(1f);
        // Half a second into the cutscene the trip is under way but the map is not yet open, which
        // is when death has to cancel it.
        play.Tap(Key.E).Until(() => play.Shows("Cutscene")).Seconds(0.5f).Player.Die();

        play.Until(
            () =>
            {
                // ReadOn is repeated with each check, while the condition waits for a living,
                // active hero with his controls back and no trip pending.
                new QuestPlayer(play).ReadOn();
                return play.Player is { IsDead: false, IsRunning: true } && play.Shows("Crouch") && !Metro.InMetro;
            },
            seconds: 30f
        );

        // A further second gives a trip that had survived the death time to open its map, and the
        // hero must not be left under his navigation agent.
        Assert.False(play.Seconds(1f).Shows("Canvas/Metro") || play.Player.Require<NavAgent>().Enabled);
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCameraMode());
    }

    [Fact]
    public void AHintWaitsUntilThePanelOfRewardsIsClosed()
    {
        using var play = Playthrough.InCity(
            options: new PlayOptions { SetUp = () => BaseProfile.SkipTraining = false }
        );
        play.Until(() => play.Shows("Tutorial"), seconds: 6f).Tap(Key.Enter);

        // The first hint has just been answered, so the next one is due when the panel of rewards
        // covers the screen.
        QwestCompletePanel.Instance.ShowCompletedQwestInfo(QwestManager.Instance.AllQwests[0]);
        // Four seconds without a hint count as held back, because once the panel is closed the
        // next hint has a single second to appear.
        Assert.False(play.Reaches(() => play.Shows("Tutorial"), seconds: 4f));

        play.Tap(Key.Enter).Until(() => play.Shows("Tutorial/Sprint"), seconds: 1f);
    }

    [Fact]
    public void AHintComesBeforeItsControlIsFirstUsedAndNoneOutlivesFlight()
    {
        using var play = Playthrough.InCity(
            Landmarks.WeaponShops[0].Moved(0f, 0f, 6f, turn: 180f),
            new PlayOptions { SetUp = () => BaseProfile.SkipTraining = false }
        );

        // A newcomer runs at once, and finds the key to run faster as soon as he has.
        play.Until(() => play.Shows("Tutorial/Move"), seconds: 2f).Hold(Key.W).Seconds(1f).Release(Key.W);
        // The limits of one second are the point here: a hint that came later would reach a player
        // who had already used the control.
        play.Until(() => play.Shows("Tutorial/Sprint"), seconds: 1f).Tap(Key.Enter);
        play.Until(() => play.Shows("Tutorial/Jump"), seconds: 1f).Tap(Key.Enter);
        play.Until(() => play.Shows("Tutorial/Map"), seconds: 1f).Tap(Key.Enter);

        // He would press E within a second of seeing what it is for.
        play.Teleport(Landmarks.WeaponShops[0].Moved(0f, 0f, 0.5f, turn: 180f));
        play.Until(() => play.Shows("Character/Shop"), seconds: 3f);
        Assert.True(play.Reaches(() => play.Shows("Tutorial/Shop"), seconds: 1f));
        play.Tap(Key.Enter);

        // Read while the game stands still, the flight hint cannot be left up by a fall or a death.
        play.Tap(Key.G).Until(() => play.Shows("Tutorial/Flight"), seconds: 1.5f).Frames(2);
        Assert.True(GameplayUtils.OnPause);
        play.Tap(Key.Enter).Seconds(0.5f);
        Assert.False(play.Shows("Tutorial") || GameplayUtils.OnPause);
    }

    [Fact]
    public void LeavingTheGameDuringAHintLeavesTheBackKeyWorking()
    {
        using var play = Playthrough.InCity(
            options: new PlayOptions { SetUp = () => BaseProfile.SkipTraining = false }
        );
        // The hint must be on screen when the player leaves, so that quitting has something to
        // clean up.
        play.Until(() => play.Shows("Tutorial"), seconds: 6f);

        play.Click("Pause").Click("Main menu").Until(() => play.Shows("Main/Logo"), seconds: 4f).Seconds(1f);

        // Escape has to close the settings and show the menu again, which fails if the abandoned
        // hint still claims the key.
        Assert.True(play.Click("Settings").Tap(Key.Escape).Shows("Main/Logo"));
    }

    [Fact]
    public void ARammedLampTumblesAndStandsAgainWhenItsSectorComesBack()
    {
        using var play = Street.Open();
        PseudoDynamicObject lamp = Scene
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.SceneObject.Name == "Lamp")
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, Street.Middle))!;
        Vector3 foot = lamp.Transform.Position;
        // The car starts 9 in front of the lamp and is turned by 180 degrees from it, so that
        // driving straight ahead rams it.
        var runUp = new Place(foot + lamp.Transform.Forward * 9f, lamp.Transform.EulerAngles.Y + 180f);
        DrivableVehicle car = play.Teleport(runUp.Moved(-4f, 0f, 0f)).Take(Garage.Taxi, runUp);

        play.Hold(Key.W).Until(() => lamp.alreadyDynamic, seconds: 4f).Frames(3).Release(Key.W);
        // The car must keep some speed, for a lamp that stopped it dead would behave like a wall.
        Assert.True(car.MainRigidbody.Velocity.Length() > 2f);
        // An upward axis with Y below 0.5 leans by more than 60 degrees.
        play.Until(() => lamp.Transform.Up.Y < 0.5f, seconds: 4f);

        var player = new QuestPlayer(play);
        // Going 400 away puts the lamp's sector out of use, and the wait for IsRunning to drop
        // proves it before he returns.
        player.GoTo(foot + Vec.Forward * 400f);
        play.Until(() => !lamp.IsRunning, seconds: 3f);
        player.GoTo(Street.Middle);
        play.Until(() => lamp.IsRunning, seconds: 3f);
        Assert.True(!lamp.alreadyDynamic && lamp.Transform.Position.IsNear(foot) && lamp.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void ATakenPickUpComesBackOnlyAfterItsTime()
    {
        using var play = Playthrough.InCity();
        // Inactive spots are searched too, since a spot need not be switched on where the hero
        // starts.
        ObjectRespawner spot = Scene
            .FindAll<ObjectRespawner>(includeInactive: true)
            .First(candidate => candidate.ObjectPrefab.Get<PickUp>() is MoneyPickup or WeaponPickup);
        // Shortened from the spot's own setting, so the pauses below can fall on both sides of it.
        spot.RespawnTime = 3f;
        new QuestPlayer(play).GoTo(spot.Transform.Position);
        // Half a second on the spot lets him take the object. He is then lifted 60 above it, so
        // that he cannot take the next one as it appears.
        play.Until(() => spot.IsRunning).Seconds(0.5f).Teleport(new Place(spot.Transform.Position + Vec.Up * 60f));

        Assert.Null(Revisit());
        // With the half second before, this makes up the three seconds of the respawn time.
        play.Seconds(2.5f);
        Assert.NotNull(Revisit());

        // Switching the spot off and on makes it decide again whether to put its object out, and
        // the answer is null while the time is not up.
        SceneObject? Revisit()
        {
            spot.SceneObject.SetActive(false);
            spot.SceneObject.SetActive(true);
            return spot.ControlledObject;
        }
    }
}
