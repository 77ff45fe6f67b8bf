using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

public sealed class VehicleDamageTests
{
    private static readonly Place Ahead = Start.Moved(0f, 0f, 20f);

    [Theory]
    [InlineData(10f, 100f)]
    [InlineData(6.5f, 0f)]
    public void AWallCostsTenPointsPerMetrePerSecondFromSevenUp(float pace, float damage)
    {
        using var play = Open(scene => scene.Solid(Ahead.Moved(0f, 2f, 3.6f), new(20f, 4f, 2f)));
        var car = Garage.Taxi.Spawn(Ahead);
        play.Seconds(0.5f);
        car.MainRigidbody.Velocity = Vec.Forward * pace;
        play.Seconds(1f);

        Assert.Equal(damage, car.Status.Health.Max - car.Status.Health.Current, 8f);
    }

    /// <summary>Benches and planters stand like walls until a car knocks them aside, and then cost it nothing.</summary>
    [Theory]
    [InlineData(PropKind.Bench, PropKind.Planter)]
    [InlineData(PropKind.LongPlanter, PropKind.Bench)]
    [InlineData(PropKind.PlazaPlanter, PropKind.LongPlanter)]
    public void FurnitureThatASportsCarKnocksAsideLeavesItWhole(PropKind first, PropKind second)
    {
        (PropKind, Place)[] row = [(first, Start.Moved(0f, 0f, 160f)), (second, Start.Moved(0f, 0f, 185f))];
        using var play = Open(scene => CityProps.Place(scene.Root("Props"), row));
        var props = Scene.FindAll<PseudoDynamicObject>().ToArray();
        var car = play.Take(Garage.Arancione);

        play.Hold(Key.W).Until(() => car.Position.Z > row[0].Item2.Position.Z - 4f, seconds: 20);
        float pace = car.Pace;
        play.Seconds(3f);

        Assert.True(pace > 35f, $"It met the {first} at only {pace} m/s");
        Assert.All(props, prop => Assert.True(prop.alreadyDynamic, $"The {prop.SceneObject.Name} stands"));
        Assert.True(car.IsRunning, "It was wrecked");
        Assert.Equal(car.Status.Health.Max, car.Status.Health.Current);
    }

    [Fact]
    public void ACarSmokesBurnsExplodesAndItsWreckIsClearedAway()
    {
        using var play = Open();
        var car = Garage.Taxi.Spawn(Ahead);
        var status = car.Status;
        (float Health, SmokeState State)[] stages =
        [
            (760f, SmokeState.None),
            (740f, SmokeState.Low),
            (540f, SmokeState.Medium),
            (240f, SmokeState.Critical),
        ];
        foreach (var (health, state) in stages)
        {
            car.Hurt(status.Health.Current - health);
            Assert.Equal(state, status.CurrentSmokeState);
            Assert.Equal(state == SmokeState.None ? 0 : 1, status.SmokePoint!.Transform.ChildCount);
        }

        play.Seconds(3.5f);
        Assert.Equal(200f, status.Health.Current, 0.1f);
        play.Until(() => !car.IsRunning, seconds: 21).Seconds(1f);
        var wreck = Scene.Find<DestroyedCar>()!;
        Assert.All(wreck.LeftWheels, wheel => Assert.True(wheel.Transform.Position.X < Ahead.Position.X - 2f));

        play.Seconds(4.1f);
        Assert.False(wreck.IsRunning);
        Assert.All(wreck.LeftWheels, wheel => Assert.Same(wreck.Transform, wheel.Transform.Parent));
    }

    [Fact]
    public void AVehicleWithoutASmokePointStillBurnsUntilRepaired()
    {
        using var play = Open();
        var car = Garage.Taxi.Spawn(Ahead);
        car.Status.SmokePoint = null;
        car.Hurt(800f);
        Assert.True(car.Status.IsBurning);

        car.Status.Repair(1f);
        float health = car.Status.Health.Current;
        play.Seconds(3f);
        Assert.Equal(health, car.Status.Health.Current);
    }

    [Fact]
    public void ACarThatWasLeftComesBackFromItsPoolOnItsWheels()
    {
        using var play = Open();
        var car = play.Take(Garage.Taxi);
        play.GetOut().Seconds(3f);
        Assert.False(car.Wheels!.ActiveSelf);
        Assert.Equal(0.5f, car.Position.Y, 0.03f);

        PoolManager.Instance.ReturnToPool(car);
        Assert.Same(car, Garage.Taxi.Spawn(Ahead));
        Assert.True(car.Wheels.ActiveSelf);
    }
}
