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
        dummy.InitOutOfVehicle(false, play.Player, isReplaceOnRagdoll: true);
        var npc = dummy.InitedStatusNPC!;
        play.Seconds(0.5f);
        if (!inTheSeat)
        {
            npc.Die();
        }
        play.Seconds(3f);

        var pools = PoolManager.Instance;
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
        dummy.InitOutOfVehicle(false, null, false);
        play.Seconds(0.5f);

        car.Hurt(1e5f);
        play.Seconds(3f);

        Assert.Null(car.GetInChildren<BaseNPC>(includeInactive: true));
    }

    private static (DrivableVehicle Vehicle, DummyDriver Dummy) Occupied(VehicleModel model, Place? at = null)
    {
        var vehicle = model.Spawn(at ?? Start);
        var look = Looks.Civilians[3];
        var dummy = PooledParts.Mount(TrafficDrivers.Dummy(look, Npcs.Of(look)), vehicle.Transform);
        dummy.InitDriver(vehicle);
        return (vehicle, dummy);
    }
}
