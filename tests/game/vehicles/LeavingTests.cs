/*
 * Ends rides in many ways, from a jump at speed to a death halfway through the door, and checks
 * that the hero can walk afterwards. Most tests get him in or nearly in, disturb the ride, then
 * finish with `AssertWalksAway`, going through `Respawn` first where he has died. Several also
 * look at what stays behind, such as wheel torque, pending routines and pooled objects. The timing
 * matters, as many cases hit a short moment during entry or exit.
 */
using System.Reflection;
using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

/// <summary>However a ride ends, the hero ends up on foot and under control.</summary>
public sealed class LeavingTests
{
    /// <summary>
    /// One vehicle of each kind rather than every model, shared by the tests on water, explosions
    /// and early death.
    /// </summary>
    public static TheoryData<VehicleList> Kinds =>
        [
            VehicleList.Taxi,
            VehicleList.ShadowFighter,
            VehicleList.Bike,
            VehicleList.F80Guard,
            VehicleList.Helicopter,
            VehicleList.Bigfoot,
        ];

    /// <summary>
    /// Whether he tumbles depends on both pace and vehicle: the taxi lets him step out at 13 but
    /// not at 17, while the motorcycle still does at 10 and no longer at 21.5.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Taxi, 13f, false)]
    [InlineData(VehicleList.Taxi, 17f, true)]
    [InlineData(VehicleList.RateSpacer, 6f, false)]
    [InlineData(VehicleList.RateSpacer, 10f, false)]
    [InlineData(VehicleList.RateSpacer, 21.5f, true)]
    [InlineData(VehicleList.Bike, 9f, false)]
    public void AtSpeed(VehicleList id, float pace, bool tumbles)
    {
        using var play = Open();
        var vehicle = play.Take(Garage.Of(id));
        play.Hold(Key.W).Until(() => vehicle.Pace > pace, seconds: 10).GetOut().Release(Key.W);

        Assert.Equal(tumbles, play.Reaches(() => play.Player.GetCurrentRagdoll() is not null, seconds: 1.2f));
        play.AssertWalksAway(within: 30f);
        // Inactive wheels are included, so torque left on a wheel that is switched off is found as
        // well.
        Assert.All(
            vehicle.GetAllInChildren<RayWheel>(includeInactive: true),
            wheel => Assert.Equal(0f, wheel.MotorTorque)
        );
    }

    [Fact]
    public void GettingOutSoonAfterGettingInNeverShowsTheGetOutButtonOnFoot()
    {
        using var play = Open();
        var car = Garage.Taxi.Spawn(Start);
        // Before the get-out button is there, only a crash or a death takes him out.
        play.ReachFor(car).Until(() => Hub.IsPossibleGetOut(), seconds: 4f);
        // The hub already allows getting out while the button is still hidden. The exit is
        // therefore called directly, in that gap.
        Assert.False(play.Shows("GetOut"));
        Hub.GetOutFromVehicle();

        var shown = new List<(bool In, bool Out)>();
        // Sixty samples a tenth of a second apart cover six seconds, so a button that flashes up
        // late is noticed too.
        for (var tenth = 0; tenth < 60; tenth++)
        {
            play.Seconds(0.1f);
            shown.Add((play.Shows("GetIn"), play.Shows("GetOut")));
            if (tenth == 40)
            {
                // A single unfinished routine may be left on the hub by now. More would mean that
                // entry and exit had each left one running.
                Assert.Equal(1, PendingRoutinesOf(Hub));
            }
        }

        Assert.DoesNotContain(shown, buttons => buttons.Out);
        Assert.True(shown[^1].In);
    }

    [Fact]
    public void ACarThatSpeedsOffWhileTheHeroWalksToItsDoorLeavesTheOfferAsItWas()
    {
        using var play = Open();
        var car = Garage.Taxi.Spawn(Start);
        play.Teleport(Start.Moved(-3.2f, 0f, -1f)).Until(() => Hub.GetInVehicleButton!.IsRunning);
        play.Tap(Key.E);
        Assert.True(play.Player.MoveToCar);

        // The velocity is set anew every frame, so nothing slows the car. It passes the 7 m mark
        // well within the second allowed.
        play.FrameEnded += () => car.MainRigidbody.Velocity = car.Transform.Forward * 25f;
        play.Until(() => Vector3.Distance(car.Position, play.Player.Transform.Position) > 7f, seconds: 1f)
            .Seconds(0.3f);

        Assert.True(play.Player.MoveToCar);
        Assert.True(Hub.GetInVehicleButton!.IsRunning);
    }

    [Fact]
    public void AHeroWhoIsDownCannotGetIn()
    {
        using var play = Open();
        Garage.Bigfoot.Spawn(Start);
        play.Teleport(Start.Moved(-3.2f, 0f, -1f)).Until(() => Hub.GetInVehicleButton!.IsRunning);

        // He is knocked down only after the button is on offer, so the refusal must come from his
        // state and not from a missing offer.
        play.Player.ReplaceOnRagdoll(canWakeUp: true);

        Assert.False(play.Tap(Key.E).Reaches(() => Hub.inVehicle, seconds: 1f));
        play.AssertWalksAway();
    }

    [Fact]
    public void AVehicleThatHasGoneBackToItsPoolIsNotEntered()
    {
        using var play = Open();
        var mech = Garage.Bigfoot.Spawn(Start);
        play.Teleport(Start.Moved(-3.2f, 0f, -1f)).Until(() => Hub.GetInVehicleButton!.IsRunning);

        // Before the next look around, the button still offers it.
        PoolManager.Instance.ReturnToPool(mech.SceneObject);
        Hub.GetIntoVehicle();

        Assert.False(Hub.inVehicle);
        play.AssertWalksAway();
    }

    [Fact]
    public void AtSpeedInSlowMotionWhereThereIsNoRagdoll()
    {
        using var play = Open();
        var slowMotion = play.Player.BulletTimeScript!;
        (slowMotion.CoolDownTime, slowMotion.Durability, slowMotion.TimeMultiplier) = (0f, 100f, 0.9f);
        // The order counts: the upgrade comes first, two frames pass, and only then does the key
        // switch slow motion on, before he gets in.
        var car = play.Upgrade(1, StatsList.BulletTime).Frames(2).Tap(Key.Digit4).Take(Garage.Taxi);
        play.Hold(Key.W).Until(() => car.Pace > 17f).GetOut().Release(Key.W);
        // Guards the next check: had slow motion run out, the absence of a ragdoll would say
        // nothing about it.
        Assert.True(slowMotion.IsBulletTime());

        Assert.False(play.Reaches(() => play.Player.GetCurrentRagdoll() is not null, seconds: 2f));
        play.AssertWalksAway();
    }

    [Fact]
    public void ByBeingShotAtSpeedByThePolice()
    {
        var officer = new HitEntity { Faction = Faction.Police };
        using var play = Open(scene => scene.Root("Officer").Add(officer));
        var car = play.Take(Garage.Taxi);
        play.Player.ChangeMoney(1000);
        play.Hold(Key.W).Until(() => car.Pace > 17f).Release(Key.W);

        // The officer is passed as the killer, and the 1000 given above must be gone after the
        // respawn.
        car.CurrentDriver!.Die(officer);

        play.Until(() => !play.Player.IsDead);
        Assert.False(play.Reaches(() => play.Player.GetCurrentRagdoll() is not null, seconds: 2f));
        Respawn(play).AssertWalksAway();
        Assert.Equal(0, StatsProfile.Money);
        Assert.True(play.Player.Require<DontGoThroughThings>().Enabled);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void InDeepWater(VehicleList id)
    {
        using var play = Open();
        var vehicle = play.Take(Garage.Of(id));
        vehicle.Transform.Position = new Vector3(SeaWall + 20f, -7f, -400f);
        play.Seconds(1.2f).GetOut();

        play.Until(() => play.Player.IsSwiming, seconds: 8).Teleport(Start).AssertWalksAway();
    }

    [Theory]
    [InlineData(VehicleList.Taxi)]
    [InlineData(VehicleList.F80Guard)]
    public void UpsideDown(VehicleList id)
    {
        using var play = Open();
        var vehicle = play.Take(Garage.Of(id));
        // Turned onto its roof and raised 1.6 m, so that it drops down instead of starting inside
        // the ground.
        vehicle.Transform.SetPose(vehicle.Position + Vec.Up * 1.6f, Rot.Euler(0f, 0f, 180f));
        play.Seconds(2f).GetOut();

        Assert.True(Vector3.Distance(play.Player.Transform.Position.Flat(), vehicle.Position.Flat()) > 1.2f);
        play.AssertWalksAway();
        Assert.True(play.Player.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void OnFire()
    {
        using var play = Open();
        var car = play.Take(Garage.Taxi);
        car.Hurt(780f);
        // Confirms that 780 damage sets the taxi alight. Without this the test could pass on a car
        // that was not burning.
        Assert.True(car.Status.IsBurning);
        play.GetOut().AssertWalksAway();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ByBeingBlownUp(VehicleList id)
    {
        using var play = Open();
        var vehicle = play.Take(Garage.Of(id));
        vehicle.Hurt(1e5f);

        Assert.True(play.Player.IsDead);
        Assert.Null(vehicle.GetInChildren<VehicleController>(includeInactive: true));
        Respawn(play).AssertWalksAway();

        // The same objects come back from their pools, and must work like new.
        var again = play.Take(Garage.Of(id));
        // The same instance must come back, or the health check below would only be looking at a
        // fresh vehicle.
        Assert.Same(vehicle, again);
        Assert.Equal(1f, again.Status.HealthProcent);
        play.GetOut().AssertWalksAway();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ByDyingWhileStillGettingIn(VehicleList id)
    {
        using var play = Open();
        int deaths = 0;
        PlayerDieManager.Instance.PlayerDiedEvent += _ => deaths++;
        var vehicle = Garage.Of(id).Spawn(Start);
        // Two seconds in, he is still on his way to the seat, so who takes the death depends on
        // whether the vehicle leaves its driver exposed.
        play.ReachFor(vehicle).Seconds(2f);

        (vehicle.DriverIsVulnerable ? vehicle.CurrentDriver! : (HitEntity)play.Player).Die();

        Respawn(play).AssertWalksAway();
        // The death may pass through both driver and hero, but must be announced only once.
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void ByDyingInTheLastStepBeforeHeIsSeated()
    {
        // One physics step to a frame, so that a death between frames is one at the end of a step.
        const int FramesPerSecond = 50;
        int toSeat;
        using (var probe = Open(framesPerSecond: FramesPerSecond))
        {
            probe.ReachFor(Garage.Taxi.Spawn(Start));
            // Counts the frames until `tweakStart` turns true. If that takes 120, the second
            // session runs 119 and stops one short, which works because both use the same frame
            // rate and the same approach.
            for (toSeat = 0; !probe.Motor.tweakStart; toSeat++)
            {
                probe.Frames();
            }
        }

        // The box is 0.9 m high and 4 m deep, and its near side is 1.5 m in front of the hospital
        // point, ready for the vault below.
        var hurdle = Hospital.Moved(0f, 0.45f, 3.5f);
        using var play = Open(scene => scene.Solid(hurdle, new(4f, 0.9f, 4f)), FramesPerSecond);
        play.ReachFor(Garage.Taxi.Spawn(Start)).Frames(toSeat - 1);
        // Proves that the count from the probe still fits this session, so the death really comes
        // before the seating step.
        Assert.False(play.Motor.tweakStart);
        play.Player.Die();

        Respawn(play).Seconds(1f);
        Assert.True(play.Motor.MainAnimator.Enabled, "The animator is off");
        Assert.True(play.Tap(Key.Space).Motor.IsVaulting, "No vault");
        Assert.True(play.Reaches(() => !play.Motor.IsVaulting, seconds: 3f), "The vault never ends");
        play.Seconds(0.5f).Tap(Key.Space);
        Assert.True(play.Reaches(() => !play.Motor.AnimOnGround, seconds: 1f), "No jump");
        play.AssertWalksAway();
        play.Take(Garage.Taxi, Start.Moved(0f, 0f, 30f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ByAKnockDownWhileGettingOutOfACarThatThenGoesBackToItsPool(bool blownUp)
    {
        using var play = Open();
        var car = play.Take(Garage.Taxi);
        play.GetOut();
        // During the exit he is a child of the car, so whatever then happens to the car could
        // carry him along.
        Assert.Same(car.Transform, play.Player.Transform.Parent);

        play.Player.ReplaceOnRagdoll(canWakeUp: true);
        var ragdoll = play.Player.GetCurrentRagdoll()!;
        if (blownUp)
        {
            car.Hurt(1e5f);
        }
        else
        {
            PoolManager.Instance.ReturnToPool(car.SceneObject);
        }

        Assert.True(ragdoll.ActiveInHierarchy, "The ragdoll went back to the pool with the car");
        Assert.False(ragdoll.Transform.IsInside(car.Transform));
        (play.Player.IsDead ? Respawn(play) : play).AssertWalksAway();
    }

    [Fact]
    public void AfterABlockedWalkHasForcedTheWayIn()
    {
        // The wall fills the strip from 1.9 to 1.3 m left of the car's centre, between the hero at
        // 3.2 m and the door.
        using var play = Open(scene => scene.Solid(Start.Moved(-1.6f, 1f, 0f), new(0.6f, 2f, 12f)));
        var car = Garage.Taxi.Spawn(Start);
        play.Teleport(Start.Moved(-3.2f, 0f, 0f)).Until(() => play.Shows("GetIn"), seconds: 2).Tap(Key.E);
        Assert.True(play.Player.MoveToCar);
        // S calls off the first walk. The second starts half a second later and must still be
        // going on after 9.5 s.
        Assert.False(play.Tap(Key.S).Player.MoveToCar);

        play.Seconds(0.5f).Tap(Key.E).Seconds(9.5f);
        Assert.False(Hub.inVehicle);

        play.Until(() => play.Shows("GetOut"), seconds: 7).GetOut();
        // With the wall on the left, he has to come out on the right, more than a metre from the
        // car's centre.
        Assert.True(play.Player.Transform.Position.X > car.Position.X + 1f);
        play.Teleport(Start.Moved(10f, 0f, 0f)).AssertWalksAway();
    }

    /// <summary>
    /// Being alive again is not enough: the crouch button must show as well before the test goes
    /// on. Returns the session for chaining.
    /// </summary>
    private static Playthrough Respawn(Playthrough play) =>
        play.Until(() => !play.Player.IsDead && play.Shows("Crouch"), seconds: 40);

    private static int PendingRoutinesOf(Component owner)
    {
        // Reads private members of `Routine` by name, so renaming `Waiting` or `owner` breaks this
        // at run time and not at compile time. Finished routines that are still in the list are
        // not counted.
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var waiting = (List<Routine>)typeof(Routine).GetField("Waiting", Hidden)!.GetValue(null)!;
        var ownerField = typeof(Routine).GetField("owner", Hidden)!;
        return waiting.Count(routine => !routine.IsDone && ownerField.GetValue(routine) == owner);
    }
}
