/*
 * Puts dummy drivers into vehicles and checks what becomes of them when they are pulled out, shot,
 * drowned, killed or blown up. `Occupied` builds the starting state for these tests: a spawned
 * vehicle with a mounted dummy. Once a dummy leaves its seat, `InitedStatusNPC` gives the
 * character that took its place, and the tests follow that object into its ragdoll and back to its
 * pool. The last test uses `Leaping` to shake a bone against a parked car.
 */
using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

public sealed class CarJackingTests
{
    private static float PoliceRelation => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    [Theory]
    [InlineData(VehicleList.Universal)]
    [InlineData(VehicleList.ShadowFighter)]
    public void ThePulledOutDriverBecomesAnNpcAndThePoliceTakeNote(VehicleList id)
    {
        using var play = Open();
        var (vehicle, dummy) = Occupied(Garage.Of(id));
        // Read before the theft, since the later check only asks that the value has dropped.
        float relation = PoliceRelation;

        play.ReachFor(vehicle);
        var victim = dummy.InitedStatusNPC!;
        play.Seconds(3.2f);

        Assert.Null(vehicle.DummyDriver);
        Assert.False(victim.Transform.IsInside(vehicle.Transform));
        Assert.False(victim.BaseNPC.NPCRigidbody.IsKinematic);
        Assert.True(PoliceRelation < relation);
        Assert.True(vehicle.CurrentDriver!.IsPlayer);
        play.Seconds(3f).Hold(Key.W).Until(() => vehicle.Speed() > 30f, seconds: 4);
    }

    [Fact]
    public void AShotRiderIsThrownOffAndASunkDriverDrowns()
    {
        using var play = Open();
        var (motorcycle, rider) = Occupied(Garage.RateSpacer);
        rider.DriverStatus!.OnHit(DamageType.Bullet, play.Player, 10f, motorcycle.Position, Vec.Right, 0f);
        Assert.Null(motorcycle.DummyDriver);
        Assert.Equal(FrozenAxes.None, motorcycle.MainRigidbody.Frozen);

        // Placed 20 m further on, so that it does not spawn on top of the motorcycle still
        // standing at the start.
        var (car, _) = Occupied(Garage.Taxi, Start.Moved(0f, 0f, 20f));
        play.Frames(5);
        car.Transform.Position = new Vector3(SeaWall + 20f, -2f, 0f);
        play.Until(() => car.DummyDriver is null, seconds: 4).Seconds(2f);
        var drowned = Assert.Single(Scene.FindAll<RagdollDrowning>());
        Assert.InRange(drowned.Transform.Position.Y, -7f, -3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADriverKilledInTheSeatOrOnTheWayOutLeavesOneCorpseAndAnNpcFitForReuse(bool inTheSeat)
    {
        using var play = Open();
        var (_, dummy) = Occupied(Garage.Taxi);
        if (inTheSeat)
        {
            dummy.DriverStatus!.Die();
        }
        // Runs in both cases, so a driver who died in his seat also goes through the exit and must
        // not leave a second body.
        dummy.InitOutOfVehicle(false, play.Player, isReplaceOnRagdoll: true);
        var npc = dummy.InitedStatusNPC!;
        play.Seconds(0.5f);
        if (!inTheSeat)
        {
            npc.Die();
        }
        play.Seconds(3f);

        var pools = PoolManager.Instance;
        // One ragdoll in use means one corpse. The next line draws from the pool and must receive
        // this same character, so he has to have been returned by then, with his body movable and
        // his last damage cleared.
        Assert.Equal(1, pools.GetConfig(npc.Ragdoll!)!.ItemsInUse);
        Assert.Same(npc, pools.GetFromPool<HumanoidStatusNPC>(dummy.DriverNPC));
        Assert.False(npc.BaseNPC.NPCRigidbody.IsKinematic);
        Assert.Equal(0f, npc.LastDamage);
    }

    [Fact]
    public void ACarThatExplodesUnderAClimbingDriverTakesNobodyIntoItsPool()
    {
        using var play = Open();
        var (car, dummy) = Occupied(Garage.Taxi);
        // Half a second into this exit the driver is still climbing out when the car blows up.
        dummy.InitOutOfVehicle(false, null, false);
        play.Seconds(0.5f);

        car.Hurt(1e5f);
        play.Seconds(3f);

        // Inactive children are searched too, because a character pooled along with the car would
        // be switched off and easily missed.
        Assert.Null(car.GetInChildren<BaseNPC>(includeInactive: true));
    }

    /// <summary>
    /// A body getting up is animated, and its bones can leap back and forth between the pose it lay in and the one
    /// the clip has, up to two metres in a step. Touching one must not throw a car.
    /// </summary>
    [Theory]
    [InlineData(1.6f)]
    [InlineData(1.75f)]
    public void TheLeapingBonesOfADriverGettingUpLeaveACarItsOwnSpeed(float leap)
    {
        using var play = Open();
        var (_, dummy) = Occupied(Garage.Taxi);
        dummy.InitOutOfVehicle(false, play.Player, isReplaceOnRagdoll: true);
        var npc = dummy.InitedStatusNPC!;
        play.Until(() => npc.GetRagdollHips()?.GetInChildren<RagdollWakeUper>() is not null, seconds: 5f).Seconds(0.6f);
        var hips = npc.GetRagdollHips()!;
        var head = hips.GetAllInChildren<RagdollDamageReciever>().Single(bone => bone.SceneObject.Name == "head");
        var away = (head.Transform.Position - hips.Position).WithY(0f).Normalized();
        var side = head.Transform.Position.WithY(0f) + away * 2.3f;
        // The car stands 2.3 m beyond the head, on the line from hips to head, and is turned a
        // quarter from that line so its flank faces the body. For `away` = (0, 0, 1) the arc
        // tangent is 0 and the heading becomes 90 degrees.
        var parked = Garage.Universal.Spawn(new Place(side, MathF.Atan2(away.X, away.Z) * Maths.RadToDeg + 90f));
        play.Seconds(0.15f);
        float before = parked.Pace;

        // The head stands for every bone of the rising body: animated, and leaping into the car's side and back.
        head.RdStatus!.SetLimp(false);
        head.SceneObject.Add(new Leaping { By = away * leap + Vec.Up * 0.9f });
        float fastest = 0f;
        // Sampling after every frame catches a brief kick that friction could have damped by the
        // end.
        for (int frame = 0; frame < 12; frame++)
        {
            play.Frames(1);
            fastest = MathF.Max(fastest, parked.Pace);
        }

        Assert.True(before < 0.1f, $"The parked car already moved at {before} m/s");
        // Only the overlap is pushed apart.
        Assert.True(fastest < 3f, $"The car was thrown at {fastest} m/s");
    }

    /// <summary>
    /// Without a place the vehicle goes to `Start`. The dummy is mounted on the vehicle's transform
    /// before `InitDriver` ties the two together.
    /// </summary>
    private static (DrivableVehicle Vehicle, DummyDriver Dummy) Occupied(VehicleModel model, Place? at = null)
    {
        var vehicle = model.Spawn(at ?? Start);
        var look = Looks.Civilians[3];
        var dummy = PooledParts.Mount(TrafficDrivers.Dummy(look, Npcs.Of(look)), vehicle.Transform);
        dummy.InitDriver(vehicle);
        return (vehicle, dummy);
    }

    /// <summary>Moves its object there and back again, a step each way.</summary>
    private sealed class Leaping : Component
    {
        public Vector3 By;
        private bool there;

        protected override void OnPhysicsStep()
        {
            // The sign flips on each physics step, so two steps cancel out and the bone does not
            // drift away from where it began.
            Transform.Position += there ? -By : By;
            there = !there;
        }
    }
}
