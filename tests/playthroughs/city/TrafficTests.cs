/*
 * Checks the city's traffic: where cars and walkers appear, how drivers treat red lights and the
 * hero, how the spawner refills, and the tools that lay the road network. Start loads the city
 * with robots ruled out and the spawner on or off. Tests of the crowd leave it on and read Drivers
 * and Walkers, while tests of a single driver turn it off and call SendCar, so that no other car
 * interferes. Nearly all rely on simulated time, so limits in seconds are game seconds.
 */
using System.Reflection;
using TrafficLightColor = TessarGame.Traffic.TrafficLight.TrafficLightColor;

namespace Tessar.Tests.Playthroughs;

public sealed class TrafficTests
{
    private static readonly PlayOptions Busy = new()
    {
        Traffic = QualityManager.MaxCountVehicles,
        FramesPerSecond = 30,
    };

    /// <summary>
    /// Looks only beneath the traffic manager, and afresh on each read, so cars that have been
    /// returned or added since show up in the next call.
    /// </summary>
    private static TrafficDriver[] Drivers => TrafficManager.Instance.GetAllInChildren<TrafficDriver>();

    private static BaseNPC[] Walkers => TrafficManager.Instance.GetAllInChildren<BaseNPC>();

    [Fact]
    public void CarsAndPedestriansAppearFarOffAndKeepToTheirWays()
    {
        using var play = Start(Landmarks.Plaza);
        var survey = new TrafficSurvey(play);
        Assert.Equal((10, 10), (Drivers.Length, Walkers.Length));
        // More than 80 m from where the hero stands, so that nothing pops up close to him.
        Assert.All(Drivers, driver => Assert.True(Vector3.Distance(driver.Transform.Position, Landmarks.Plaza) > 80));
        // Keeps the first ten walkers with their starting points, because Walkers itself may list
        // others later on.
        var starts = Walkers.ToDictionary(walker => walker, walker => walker.Transform.Position);

        for (int second = 0; second < 50; second++)
        {
            play.Seconds(1);
            Assert.All(Walkers, walker => Assert.InRange(FromWalkway(walker.Transform.Position), 0, 1.6f));
        }

        Assert.True(survey.Faults.Count() <= 1, string.Join('\n', survey.Faults));
        Assert.True(survey.Trips.Count(trip => trip.BestPace > 0.95f && trip.Length > 80) >= 7);
        // Seven of ten is enough, which leaves room for a few walkers that wait or turn back.
        Assert.True(starts.Count(start => Vector3.Distance(start.Key.Transform.Position, start.Value) > 20) >= 7);
    }

    [Fact]
    public void TheRobotsTenMinutesCountFromTheCitysLoadAndNotFromTheMenu()
    {
        using var play = Playthrough.InScene(
            MenuScene.Name,
            new PlayOptions { SetUp = Playthrough.SkipFirstRun, FramesPerSecond = 24 }
        );
        // Half a minute longer than the ten minutes in question. If time in the menu counted, a
        // robot would already be due during the 20 s spent in the city.
        play.Seconds(10.5f * 60f).Click("Play").Tap(Key.Enter);
        play.Until(() => Scene.Name == GameScene.Name, seconds: 5f).Seconds(20f);

        Assert.DoesNotContain(
            Scene.FindAll<VehicleStatus>(),
            vehicle => vehicle.Faction == Faction.Transformer && vehicle.SceneObject.ActiveInHierarchy
        );
    }

    [Fact]
    public void ASpawningPassThatFindsNothingToDoMakesNoGarbage()
    {
        using var play = Start(Landmarks.Plaza);
        var traffic = TrafficManager.Instance;
        // The pass is not public, so it is looked up by name, and renaming it breaks this test at
        // run time only. The delegate is made once beforehand, so its own allocation is not
        // measured.
        var spawningPass = typeof(TrafficManager)
            .GetMethod("SlowUpdate", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action>(traffic);
        // A first run outside the measurement takes up whatever is allocated only once.
        spawningPass();
        Assert.Equal(0, Garbage(spawningPass));

        // Empty streets, and every lane start taken: the pass offers every far point and spawns nowhere.
        Array.ForEach(traffic.GetAllInChildren<DrivableVehicle>(), PooledParts.Return);
        Array.ForEach(Walkers, PooledParts.Return);
        // With terrain as the layer to look for, the ground itself makes each lane start seem
        // occupied.
        traffic.CollisionDetectionLayes = LayerMask.Of(Layer.Terrain);
        play.Frames();
        spawningPass();
        Assert.Equal(0, Garbage(spawningPass));
        Assert.Empty(Drivers);

        static long Garbage(Action work)
        {
            // Counts the bytes allocated by this thread alone, so work on other threads does not
            // blur the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void ACarWaitsAtRedAndNoTwoApproachesOfACrossroadAreGreenTogether()
    {
        using var play = Start(Landmarks.Plaza, spawning: false);
        var line = Landmarks.Signals.MinBy(signal => Vector3.Distance(signal, new(53, 0, -165)));
        var pack = Scene
            .FindAll<TrafficLight>()
            .MinBy(light => Vector3.Distance(light.Transform.Position, line))!
            .Transform.Parent!;
        var lights = pack.GetAllInChildren<TrafficLight>();
        // A light's children stand at the approaches it serves, so the car's own light is the one
        // with a child nearest to the stop line, not the one whose own position is nearest.
        var own = lights.MinBy(light =>
            light.Transform.Cast<Transform>().Min(approach => Vector3.Distance(approach.Position, line))
        )!;
        Assert.Equal(3, lights.Length);
        // Checked at the end of every frame from here on, so a brief overlap of two greens
        // anywhere in the cycle fails the test.
        play.FrameEnded += () =>
            Assert.True(lights.Count(light => light.currentTrafficLight == TrafficLightColor.Green) <= 1);
        // Waiting for a colour other than red and then for red catches the moment of the change; a
        // light that was red already would give a start somewhere within the phase.
        play.Until(() => own.currentTrafficLight != TrafficLightColor.Red, 62)
            .Until(() => own.currentTrafficLight == TrafficLightColor.Red, 62);
        float turnedRed = Clock.Now;
        var car = SendCar(towards: line);

        play.Until(() => own.currentTrafficLight == TrafficLightColor.Green, 50);
        // The distance left to the line, measured along the lane: positive means the car is still
        // short of it. It must have come to within 7 m without crossing.
        Assert.InRange(Vector3.Dot(line.Position - car.Transform.Position, line.Forward), 0.2f, 7);
        play.Until(() => Vector3.Dot(car.Transform.Position - line.Position, line.Forward) > 4, seconds: 10);

        play.Until(() => own.currentTrafficLight == TrafficLightColor.Red, 24);
        // From one start of red to the next is a full cycle, which has to last 60 s to within a
        // tenth.
        Assert.Equal(60, Clock.Now - turnedRed, 0.1f);
    }

    [Fact]
    public void ACarStopsShortOfTheHeroAndHonks()
    {
        var inLane = new Place(new(51.5f, Streets.TarmacLevel, -180), 180);
        using var play = Start(inLane, spawning: false);
        // The hero faces -Z, so turning his place by 180 gives the direction of travel. The car
        // then sets out near Z -225, 45 m before him, and comes towards his face.
        var car = SendCar(towards: inLane.Moved(0, 0, 0, turn: 180));

        play.Seconds(2).Until(() => car.roadBlocked && car.RootBody!.Velocity.Length() < 0.1f, seconds: 20);
        play.Until(
                () =>
                    Scene
                        .FindAll<AudioSource>()
                        .Any(source => source.IsPlaying && VehicleSounds.Horns.Contains(source.Clip)),
                seconds: 8
            )
            .Seconds(8);

        // The upper limit shows that the car really came up to him, and the full health below that
        // it did not touch him.
        Assert.InRange(Vector3.Distance(car.Transform.Position.Flat(), inLane.Position.Flat()), 1, 4);
        Assert.Equal(play.Player.Health.Max, play.Player.Health.Current);
    }

    [Fact]
    public void TrafficRefillsAfterOverturnedCarsAreLeftBehind()
    {
        using var play = Start(Landmarks.Plaza);
        foreach (
            var body in Drivers
                .Select(driver => driver.RootBody!)
                .Where(body => body.Get<DrivableCar>() is not null)
                .Take(3)
        )
        {
            // Lifted by 1.5 m before the half roll about its long axis, so that the roof does not
            // end up in the road.
            body.Transform.SetPose(
                body.Transform.Position + Vec.Up * 1.5f,
                body.Transform.Rotation * Rot.Euler(0, 0, 180)
            );
        }

        play.Seconds(2).Teleport(Landmarks.YakuzaTerritory.Moved(0, 0, 30, turn: 180)).Seconds(10);

        // The three wrecks would fail the upright check, so passing means that they were taken
        // away and that enough new cars filled their slots.
        Assert.InRange(Drivers.Length, 8, 10);
        Assert.All(Drivers, driver => Assert.True(driver.Transform.Up.Y > 0.5f && driver.Transform.Position.Z > 50));
    }

    [Fact]
    public void TheCitysNodeToolsLayLinkAndTakeBackANetworkThatBakes()
    {
        using var play = Start(Landmarks.Plaza, spawning: false);
        var tools = Scene.Roots.Single(root => root.Name == "TrafficManagerBCKP");
        var (placer, linker) = (tools.Require<TrafficPointClick>(), tools.Require<TrafficNodeClick>());
        // Taken before anything is laid, as the undo check at the end counts from it.
        int cityNodes = placer.tmpArray.Count;

        // A new stretch starts unlinked; the next node joins it.
        placer.Select(carTraffic: true, pedestrianTraffic: false, pedestrianNodeNet: false);
        placer.ConnectNextNode = false;
        Node first = placer.Click(new(0, Streets.TarmacLevel, 0))[0];
        placer.ConnectNextNode = true;
        Node second = placer.Click(new(0, Streets.TarmacLevel, 30))[0];
        placer.Select(carTraffic: false, pedestrianTraffic: true, pedestrianNodeNet: false);
        placer.ConnectNextNode = false;
        placer.Click(new(20, 0, -6));
        placer.ConnectNextNode = true;
        placer.Select(carTraffic: false, pedestrianTraffic: false, pedestrianNodeNet: true);
        (placer.NodeNetLenth, placer.DistanceBetweenNodes) = (4, 6);
        var net = placer.Click(new(20, 0, 0));

        Assert.Equal([second], first.GetLinkedNodesList());
        Assert.Equal([first], second.GetLinkedNodesList());
        Assert.Equal(net.Select(node => node.SceneObject), placer.pedestrianList);
        // Four nodes 6 m apart, starting at the point clicked.
        Assert.Equal([0f, 6f, 12f, 18f], net.Select(node => node.Transform.Position.Z));
        // The first net node joins both the single node laid at Z -6 and its own successor, which
        // makes two links; the last has only its predecessor.
        Assert.Equal([2, 2, 2, 1], net.Select(node => node.NodeLinks.Count));
        Assert.Equal(TrafficPointClick.PedestrianNodesName, net[0].Transform.Parent!.Name);
        // The placer's choices must also show in its static fields, which are shared by all
        // placers.
        Assert.True((TrafficPointClick.SelectPedestrianNodeNet, TrafficPointClick.netLenth) == (true, 4));

        // A branch by hand: a copy of the second node, linked with the picking tool, then undone.
        var branch = NodeHelper.CloneNode(second, new(25, Streets.TarmacLevel, 30));
        linker.Pick(second);
        // One pick comes before the tool is switched on and one is repeated after it, and neither
        // may leave a double link or a link from the node to itself.
        linker.isWork = true;
        linker.Pick(second);
        linker.Pick(second);
        linker.Pick(branch);
        linker.CreateLink();
        NodeHelper.LinkNodes(branch, second);
        Assert.Equal([first, branch], second.GetLinkedNodesList());
        Assert.Equal(second.LineCount, branch.LineCount);
        // The copy lists only the second node, so it did not keep the original's link to the
        // first.
        Assert.Equal([second], branch.GetLinkedNodesList());
        // One call has to remove the link from both ends.
        NodeHelper.UnlinkNodes(second, branch);
        Assert.Equal([first], second.GetLinkedNodesList());
        Assert.Empty(branch.NodeLinks);

        var map = (RoadPoint[])
            TessarSerializier.JSONDeserialize(new RoadMapPreprocessor().PrebuildRoadPoints([first, second]))!;
        Assert.Equal([0f, 30f], map.Select(point => point.Point.Z));

        placer.CtrlZ();
        // Seven nodes went through the placer: two for cars, one single for walkers and four in
        // the net. Undoing the last leaves six. The branch was cloned by the helper and is not in
        // this count.
        Assert.Equal(cityNodes + 6, placer.tmpArray.Count);
        // After the undo the next link has to start from the last node that remains, the third of
        // the net.
        Assert.Equal(net[2].SceneObject, placer.PedestrainNode);
    }

    private static Playthrough Start(Place at, bool spawning = true)
    {
        var play = Playthrough.InCity(
            at,
            Busy,
            scene =>
            {
                // The spawner's switch is set after EmptyStreets, so the caller's choice is the
                // one that holds.
                Playthrough.EmptyStreets(scene);
                scene.Require<TrafficManager>().TransformersMaxCount = 0;
                scene.Require<TrafficManager>().Enabled = spawning;
            }
        );
        return play.Seconds(2.5f);
    }

    /// <summary>Starts a taxi in the lane, some 50 m before a place on a street.</summary>
    private static TrafficDriver SendCar(Place towards)
    {
        var map = (RoadPoint[])TessarSerializier.JSONDeserialize(TextAssets.Find(RoadNetwork.VehicleMap)!.Text)!;
        // The drive starts at the road point nearest to 45 m before the target and leads to
        // whichever of its linked points lies closest to the target. The given place must
        // therefore face along the traffic, as the taxi also takes its yaw.
        var from = map.MinBy(point => Vector3.Distance(point.Point, towards.Moved(0, 0, -45)))!;
        var to = from.RoadLinks.Select(link => link.Link).MinBy(point => Vector3.Distance(point.Point, towards))!;
        TrafficManager.Instance.CalcTargetPoint(from, to, 1, out var start, out _);
        var taxi = Garage.Taxi.Spawn(new Place(start.WithY(Streets.TarmacLevel), towards.Yaw));
        var driver = PooledParts.Mount(TrafficDrivers.Civilian, taxi.Transform);
        // Start point and driver must be given the same pair of points and the same lane number,
        // or the car would begin beside the line it follows.
        driver.Init(taxi.MainRigidbody, taxi.VehiclePoints.TrafficDriverPosition!, from, to, 1);
        return driver;
    }

    /// <summary>How far a point is from the nearest line that people walk along, in metres.</summary>
    private static float FromWalkway(Vector3 point)
    {
        // Streets run along both axes, so the nearer of the two answers counts, and height plays
        // no part.
        return MathF.Min(Off(point.X), Off(point.Z));

        static float Off(float along) =>
            MathF.Abs(MathF.Abs(MathF.IEEERemainder(along - Streets.Line(0), Streets.Pitch)) - Streets.Walkway);
    }
}
