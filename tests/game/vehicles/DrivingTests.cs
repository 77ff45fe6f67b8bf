/*
 * Checks speed, steering, braking, weapons and stability by holding keys for set times and reading
 * the vehicle afterwards. The broad test takes every model through one ride: stand, drive, turn,
 * fire if armed, stop and leave, with `Turn` and `Stop` hiding the differences between flying,
 * walking and rolling. The other tests each look at a trait of one kind, such as gears, leaning,
 * turret limits or the rotor's delay. Keys stay down until released, so many steps rely on a key
 * pressed several lines earlier.
 */
using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

/// <summary>How each kind of vehicle answers the keys.</summary>
public sealed class DrivingTests
{
    public static TheoryData<VehicleList, int> EveryModelAtBothRates()
    {
        // Built from the enum, so a newly added model is tested without touching this list. Each
        // one runs at 30 and at 60 frames per second to show up behaviour that depends on the
        // frame rate.
        var cases = new TheoryData<VehicleList, int>();
        foreach (var id in Enum.GetValues<VehicleList>().Where(id => id != VehicleList.None))
        {
            cases.Add(id, 30);
            cases.Add(id, 60);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryModelAtBothRates))]
    public void EveryModelCanBeTakenDrivenAndLeft(VehicleList id, int framesPerSecond)
    {
        using var play = Open(framesPerSecond: framesPerSecond);
        var model = Garage.Of(id);
        var vehicle = play.Take(model);
        // No key has been pressed yet, so any movement or wrong height here comes from the spawn
        // or from the hero getting in.
        Assert.True(vehicle.Pace < 0.02f, "It does not stand still");
        Assert.Equal(model.RootHeight, vehicle.Position.Y, 0.05f);
        bool flies = model is HelicopterModel;
        if (flies)
        {
            play.Hold(Key.Space).Until(() => vehicle.Position.Y > 5f, seconds: 14).Release(Key.Space);
        }

        // W stays down through the turn and is released only after it.
        play.Hold(Key.W).Until(() => vehicle.Position.Z > Start.Position.Z + 100f, seconds: 20);
        Turn(play, vehicle, flies);
        play.Release(Key.W);
        if (model is HelicopterModel or TankModel or MechModel)
        {
            // Both triggers are held, and a projectile from either one is enough.
            play.Hold(Key.MouseLeft, Key.MouseRight).Until(() => Scene.Find<Projectile>() is not null, seconds: 3);
            play.Release(Key.MouseLeft, Key.MouseRight);
        }

        Stop(play, vehicle, flies);
        Assert.True(vehicle.Transform.Up.Y > 0.9f, "It has fallen over");
        play.GetOut().AssertWalksAway();
        // Leaving must take the controller off the vehicle, not merely idle it.
        Assert.Null(vehicle.GetInChildren<VehicleController>());
    }

    [Fact]
    public void ACarShiftsUpToItsTopSpeedLightsItsBrakesAndReversesAtHalfSpeed()
    {
        using var play = Open();
        var car = play.Take(Garage.Universal, Start.Moved(0f, 0f, 100f));
        var controller = (CarController)car.controller!;
        var brakeLights = ((CarSpecific)controller.VehicleSpecific!).Taillights[0];

        play.Hold(Key.W).Seconds(14f);
        // Fourteen seconds of full throttle must bring the car within 1.5 of its top speed.
        // `Speed()` is signed, which is why the reverse check below expects minus half of it.
        Assert.Equal(car.MaxSpeed, car.Speed(), 1.5f);
        Assert.Equal(6, controller.Gear);
        Assert.False(brakeLights.ActiveSelf);

        // While the car still rolls forward, S works as a brake, so the lights are read after 0.6
        // s, long before it goes backwards.
        play.Release(Key.W).Hold(Key.S).Seconds(0.6f);
        Assert.True(brakeLights.ActiveSelf);
        play.Seconds(9f);
        Assert.Equal(-car.MaxSpeed / 2f, car.Speed(), 1.5f);
    }

    [Theory]
    [InlineData(VehicleList.Van)]
    [InlineData(VehicleList.Hammster)]
    [InlineData(VehicleList.Cervo)]
    [InlineData(VehicleList.Arancione)]
    public void SwervingAtFullLockOverKerbsNeitherOverturnsNorThrowsACar(VehicleList id)
    {
        using var play = Open(scene =>
        {
            // Each slab is 14 m long and they repeat every 30 m, leaving gaps of 16 m. Centred at
            // height 0 and 0.24 m thick, they stand 0.12 m proud, so the car meets a kerb going up
            // and another going down on every block.
            for (int block = 0; block < 20; block++)
            {
                scene.Solid(new(0f, 0f, -360f + block * 30f), new(600f, 0.24f, 14f), Layer.Terrain);
            }
        });
        var car = play.Take(Garage.Of(id));
        var (lowestUp, highest) = (1f, 0f);
        play.FrameEnded += () =>
            (lowestUp, highest) = (MathF.Min(lowestUp, car.Transform.Up.Y), MathF.Max(highest, car.Position.Y));

        play.Hold(Key.W).Seconds(6f);
        // One press left, two right, then three left: 7.2 s of steering at 1.2 s a press, with W
        // held throughout.
        foreach (var key in new[] { Key.A, Key.D, Key.D, Key.A, Key.A, Key.A })
        {
            play.Hold(key).Seconds(1.2f).Release(key);
        }

        // An up component of 0.95 is a tilt of about 18 degrees.
        Assert.True(lowestUp > 0.95f, $"It tilted to {lowestUp}");
        Assert.True(highest < 0.85f, $"It jumped to {highest}");
        Assert.Equal(1f, car.Status.HealthProcent);
    }

    [Theory]
    [InlineData(VehicleList.RateSpacer)]
    [InlineData(VehicleList.Bike)]
    public void TwoWheelersReverseNoFasterThanTenKilometresAnHour(VehicleList id)
    {
        using var play = Open();
        var cycle = play.Take(Garage.Of(id));
        play.Hold(Key.S).Seconds(8f);
        Assert.Equal(-10f, cycle.Speed(), 1f);
    }

    [Fact]
    public void AMotorcycleLeansIntoTurnsAndThrowsItsRiderAtAWall()
    {
        // The wall is 600 m wide, so the motorcycle meets it even after the turns have carried it
        // sideways.
        using var play = Open(scene => scene.Solid(new(0f, 5f, -250f), new(600f, 10f, 2f)));
        var motorcycle = play.Take(Garage.MotoCrosser);

        play.Hold(Key.W).Seconds(3f).Hold(Key.D).Seconds(1.6f);
        // Euler angles may be reported as 0 to 360, so a lean of -35 can read as 325. `DeltaAngle`
        // brings it back to a signed value.
        Assert.Equal(-35f, Maths.DeltaAngle(0f, motorcycle.Transform.EulerAngles.Z), 3f);
        // Steering back until the heading has almost no sideways part makes it hit the wall nearly
        // head on.
        play.Release(Key.D).Hold(Key.A).Until(() => motorcycle.Transform.Forward.X < 0.1f, seconds: 4).Release(Key.A);

        play.Until(() => !Hub.inVehicle, seconds: 10).Release(Key.W);
        Assert.NotNull(play.Player.GetCurrentRagdoll());
        play.AssertWalksAway(within: 25f);
    }

    [Fact]
    public void PedallingAndJumpingCostStaminaAndATiredRiderStops()
    {
        using var play = Open();
        var bicycle = play.Take(Garage.Bike);
        var stamina = play.Player.stats.stamina;

        play.Hold(Key.W).Seconds(1f);
        // Sets the stamina to 50 and keeps the same number for comparison, so the first second of
        // pedalling does not count.
        float before = stamina.Current = 50f;
        play.Seconds(3f).Tap(Key.Space).Seconds(0.3f);
        Assert.True(bicycle.Position.Y > 1.2f);
        // The expected cost is about 3.4 s of pedalling at one point a second, less what
        // regenerates, plus 3 for the jump. With a regeneration of 0.5 a second that would be 1.7
        // + 3 = 4.7.
        Assert.Equal(3.4f * (1f - stamina.RegenPerSecond) + 3f, before - stamina.Current, 0.3f);

        play.Seconds(2f);
        Assert.True(Hub.inVehicle, "The landing threw the rider");
        stamina.Current = 5f;
        play.Frames(2);
        // W has been held all along, so a motor input of zero comes from the low stamina and not
        // from a released key.
        Assert.Equal(0f, ((BikeController)bicycle.controller!).MotorInput);
    }

    [Fact]
    public void TheTankPivotsAimsWithinItsLimitsAndFiresOncePerReload()
    {
        using var play = Open();
        var tank = (DrivableTank)play.Take(Garage.F80Guard);
        var (turret, barrel) = (tank.Tower.Transform, tank.MainGun.Transform);

        play.Hold(Key.D).Seconds(2f).Release(Key.D).Seconds(1f);
        Assert.InRange(tank.Transform.EulerAngles.Y, 60f, 170f);
        // The tank must turn on the spot: after two seconds of D it is still within a metre of
        // where it started.
        Assert.True(Vector3.Distance(tank.Position.Flat(), Start) < 1f);

        var target = tank.Position + tank.Transform.Right * 60f;
        play.AimAt(tank.Position + tank.Transform.Forward * 60f).Seconds(2f).AimAt(target).Seconds(3f);
        Assert.InRange(Vec.Angle(turret.Forward, tank.Transform.Right), 0f, 6f);
        // The aim lies 175 degrees round from the hull's front, beyond the turret's reach, so the
        // turret is expected to stop at 160.
        play.AimAt(tank.Position + Rot.Euler(0f, 175f, 0f) * tank.Transform.Forward * 200f).Seconds(3f);
        Assert.Equal(160f, Vec.Angle(turret.Forward, tank.Transform.Forward), 3f);
        play.AimAt(target + Vec.Up * 60f).Seconds(2f);
        // A negative pitch points the barrel up. The target is about 60 m away and 60 m higher,
        // which would need some 45 degrees, so the barrel is held at its limit of 25.
        Assert.InRange(Maths.DeltaAngle(0f, barrel.LocalEulerAngles.X), -25.01f, -5f);

        var launcher = tank.GetInChildren<RangeWeaponProjectile>()!;
        int shells = 0;
        launcher.PerformAttackEvent += _ => shells++;
        // With the trigger held for 2.5 reloads, shots fall at 0, 1 and 2 reloads, which makes
        // three.
        play.Hold(Key.MouseLeft).Seconds(2.5f * launcher.RechargeDelay);
        Assert.Equal(3, shells);
        Assert.True(tank.Pace < 0.5f, "The recoil threw the hull");
    }

    [Fact]
    public void TheHelicopterWaitsForItsRotorKeepsUnderItsCeilingAndFallsOnceLeft()
    {
        using var play = Open();
        var helicopter = Garage.Helicopter.Spawn(Start);
        // Climb and fire are both held from before he is seated, yet until the rotor is ready the
        // helicopter must neither rise nor shoot.
        play.ReachFor(helicopter).Hold(Key.Space, Key.MouseRight).Seconds(14.8f);
        Assert.True(helicopter.Position.Y < 0.1f);
        Assert.Null(Scene.Find<Projectile>());

        play.Release(Key.MouseRight).Until(() => helicopter.Position.Y > 249f, seconds: 40).Seconds(6f);
        Assert.InRange(helicopter.Position.Y, 200f, 256f);

        play.Release(Key.Space).GetOut().Seconds(2.5f);
        // Gravity is still off 2.5 s after the exit begins and the fall is under way 1.5 s later,
        // so the helicopter does not drop while the hero is climbing out.
        Assert.False(helicopter.MainRigidbody.UseGravity);
        play.Seconds(1.5f);
        Assert.True(helicopter.MainRigidbody.Velocity.Y < -5f);
        Assert.Null(play.Player.Transform.Parent);
        Assert.True(play.Player.Transform.Forward.Z < -0.9f);
        Assert.Same(play.Player.Transform, CameraManager.Instance.CameraTarget);
    }

    /// <summary>
    /// A knock against a wall sets the hull spinning about its centre of mass while the sticks hold its tilt: the
    /// helicopter must neither go through the wall nor sink into it.
    /// </summary>
    [Theory]
    [InlineData(40, 320f)]
    [InlineData(60, 300f)]
    public void AHelicopterFlownSlantwiseIntoTheWorldsWallStaysOutOfIt(int framesPerSecond, float heading)
    {
        const float Face = -60f;
        using var play = Open(
            scene =>
                scene
                    .Solid(new(Face - 50f, 0f, -400f), new(100f, 2000f, 1000f), Layer.IgnoreRaycast)
                    .Require<BoxCollider>()
                    .Friction = SurfaceFriction.Zero,
            framesPerSecond
        );
        var helicopter = play.Take(Garage.Helicopter);
        // Triggers and boxes that belong to other bodies are left out, since their bounds would
        // give a false depth.
        var hull = helicopter
            .GetAllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Body == helicopter.MainRigidbody)
            .ToArray();
        float depth = 0f;
        // Depth is how far the lowest X of any hull box lies past the face: a minimum of -60.3
        // against -60 gives 0.3. It is negative while the hull is clear of the wall.
        play.FrameEnded += () => depth = hull.Max(box => Face - box.Bounds.Min.X);
        play.Hold(Key.Space).Until(() => helicopter.Position.Y > 2.5f, seconds: 14).Release(Key.Space);

        float radians = heading * MathF.PI / 180f;
        // Heading 320 gives a direction of about (-0.64, 0.77) in X and Z, so the helicopter
        // slants into the wall instead of meeting it square.
        play.AimAt(helicopter.Position + new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * 400f);
        play.Hold(Key.W, Key.A).Until(() => depth > 0f, seconds: 12).Seconds(1f);
        float deepest = 0f;
        // Subscribed after the handler that sets `depth`, so it sees the value of the same frame.
        // The first second of contact is left out, and only the lasting depth is judged.
        play.FrameEnded += () => deepest = MathF.Max(deepest, depth);
        play.Seconds(3f).Release(Key.W, Key.A);

        Assert.InRange(deepest, 0f, 0.5f);
        Assert.True(helicopter.Position.X > Face, "It went through the wall");
    }

    [Fact]
    public void BigfootTurnsAQuarterPerPressAndItsRocketsAreTheHeros()
    {
        using var play = Open();
        var mech = play.Take(Garage.Bigfoot);

        // Holding X for three seconds must give a single quarter turn. It takes a release and a
        // new press to get the next one.
        play.Hold(Key.X).Seconds(3f).Release(Key.X).Frames(5);
        Assert.Equal(90f, mech.Transform.EulerAngles.Y, 4f);
        play.Tap(Key.X).Seconds(2f);
        Assert.Equal(180f, mech.Transform.EulerAngles.Y, 6f);
        Assert.All(mech.GetAllInChildren<RangedWeapon>(), weapon => Assert.Same(play.Player, weapon.WeaponOwner));

        play.GetOut();
        var sitDown = Assert.Single(Scene.FindAll<AudioSource>(), source => source.Clip == VehicleSounds.MechSitDown);
        Assert.True(Vector3.Distance(sitDown.Transform.Position, mech.Position) < 1f);
    }

    [Theory]
    [InlineData(VehicleList.F80Guard, Key.MouseLeft)]
    [InlineData(VehicleList.Helicopter, Key.MouseLeft)]
    [InlineData(VehicleList.Helicopter, Key.MouseRight)]
    [InlineData(VehicleList.Bigfoot, Key.MouseLeft)]
    [InlineData(VehicleList.Bigfoot, Key.MouseRight)]
    [InlineData(VehicleList.Spider, Key.MouseLeft)]
    [InlineData(VehicleList.Spider, Key.MouseRight)]
    public void EveryWeaponHitsWhatIsUnderTheCrosshairWithoutHarmingItsCarrier(VehicleList id, Key trigger)
    {
        using var play = Open();
        var vehicle = play.Take(Garage.Of(id));
        if (vehicle is DrivableHelicopter)
        {
            play.Hold(Key.Space).Until(() => vehicle.Position.Y > 2f, seconds: 14).Release(Key.Space).Seconds(5f);
        }

        // At 12 m across and 45 m ahead the van sits about 15 degrees off the nose, so a weapon
        // that merely fired straight on would miss.
        var target = Garage.Van.Spawn(Start.Moved(12f, 0f, 45f));
        play.AimAt(target.Position)
            .Seconds(2f)
            .AimAt(target.Position + Vec.Up * 0.5f)
            .Hold(trigger)
            .Until(() => !target.IsRunning || target.Status.HealthProcent < 0.7f, seconds: 5);

        Assert.Equal(vehicle.Status.Health.Max, vehicle.Status.Health.Current);
    }

    [Fact]
    public void TheSpiderLeansWithASlope()
    {
        using var play = Open(scene =>
            scene.Solid(new(0f, 0f, -370f), new(30f, 1f, 50f), Layer.Terrain).Turned(-20f, 0f, 0f)
        );
        var spider = play.Take(Garage.Spider);
        play.Hold(Key.W).Until(() => spider.Position.Y > 7f, seconds: 10);
        Assert.Equal(20f, Vec.Angle(spider.Transform.Up, Vec.Up), 3f);
    }

    /// <summary>
    /// Flying machines follow the camera, so they are turned by aiming far to the right, the others
    /// by D. Both must come round to about 45 degrees or more towards +X. Releasing D is shared by
    /// both branches, though only one has pressed it.
    /// </summary>
    private static void Turn(Playthrough play, DrivableVehicle vehicle, bool byCamera)
    {
        if (byCamera)
        {
            play.AimAt(vehicle.Position + Vec.Right * 400f);
        }
        else
        {
            play.Hold(Key.D);
        }
        play.Until(() => vehicle.Transform.Forward.X > 0.7f, seconds: 4).Release(Key.D);
    }

    /// <summary>
    /// Brings the vehicle slow enough to leave. A helicopter is first lowered to the ground, a mech
    /// only has to lose its pace, and the rest brake with S, let go below a speed of 2 so that
    /// braking does not turn into reversing.
    /// </summary>
    private static void Stop(Playthrough play, DrivableVehicle vehicle, bool flies)
    {
        if (flies)
        {
            play.Seconds(5f);
            // In taps, since holding the key builds up a descent that would wreck it.
            while (!((DrivableHelicopter)vehicle).IsGrounded)
            {
                play.Hold(Key.LeftControl).Seconds(0.15f).Release(Key.LeftControl).Seconds(0.35f);
            }
            play.Seconds(1f);
        }
        else if (vehicle is not DrivableMech)
        {
            play.Hold(Key.S).Until(() => vehicle.Speed() < 2f, seconds: 8).Release(Key.S);
        }
        play.Until(() => vehicle.Pace < 3f, seconds: 3);
    }
}
