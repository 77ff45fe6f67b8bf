/*
 * Checks the vehicles that the city's respawners put out: which models are there, whether they
 * stand free, and whether they can be boarded and driven away. Spots collects the respawners while
 * the scene is being arranged, and VehicleAt reads their prefabs, so sizes and door positions are
 * known without a spawned vehicle. The driving tests use the live vehicle instead, which the
 * respawner holds once the scene has run for a moment.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

/// <summary>The vehicles that stand about the real city.</summary>
public sealed class ParkedVehicleTests
{
    [Fact]
    public void EveryModelStandsSomewhereClearWithRoomAtItsDoor()
    {
        ObjectRespawner[] spots = [];
        using var play = Playthrough.InCity(arrange: scene => spots = Spots(scene));

        var parked = spots.Select(spot => VehicleAt(spot).VehicleSpecificPrefab.Name);
        // Except yields the models that no spot offers, and the steel snake must be the only one.
        // Adding a model without a parking spot fails here, and so does parking a steel snake.
        Assert.Equal([VehicleList.SteelSnake], Garage.All.Select(model => model.Id).Except(parked));
        Assert.Empty(
            spots.Where(spot => !IsClear(spot)).Select(spot => $"{spot.SceneObject.Name} at {spot.Transform.Position}")
        );
    }

    [Theory]
    [InlineData(VehicleList.Arancione)]
    [InlineData(VehicleList.MotoCrosser)]
    [InlineData(VehicleList.Bike)]
    [InlineData(VehicleList.F80Guard)]
    [InlineData(VehicleList.Bigfoot)]
    [InlineData(VehicleList.Spider)]
    public void EachKindCanBeTakenWhereItStandsAndDrivenStraightOff(VehicleList id)
    {
        ObjectRespawner spot = null!;
        using var play = Playthrough.InCity(arrange: scene =>
        {
            spot = Spots(scene).First(candidate => VehicleAt(candidate).VehicleSpecificPrefab.Name == id);
            // The hero has to be placed while the scene is being arranged, 3.2 m to the left of
            // the vehicle, the side on which IsClear looks for the door.
            PlayerRig.StartAt(scene, new Place(spot.Transform.PointToWorld(Vec.Left * 3.2f).Flat()));
        });
        play.Seconds(1.5f);
        var vehicle = spot.ControlledObject!.Require<DrivableVehicle>();

        play.GetInto(vehicle)
            .Hold(Key.W)
            .Until(() => Vector3.Distance(vehicle.Position, spot.Transform.Position) > 25f, seconds: 7);
        // Full health shows that the vehicle touched nothing harmful on its way out, not merely
        // that it got away.
        Assert.Equal(1f, vehicle.Status.HealthProcent);
    }

    [Fact]
    public void ACarRunsTheLengthOfTheMainStreetFlatOutWithoutAHop()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet.Moved(-4f, 0f, 0f));
        var car = play.Take(Garage.Pregunta, Landmarks.MainStreet);
        float rest = car.Position.Y;
        float hop = 0f;
        // The absolute difference counts dips as well as jumps.
        play.FrameEnded += () => hop = MathF.Max(hop, MathF.Abs(car.Position.Y - rest));

        // Covering 520 m in 20 s takes an average of at least 26 m/s, so a car that is slowed down
        // on the way fails too.
        play.Hold(Key.W).Until(() => Vector3.Distance(car.Position, Landmarks.MainStreet) > 520f, seconds: 20);
        Assert.True(hop < 0.03f, $"It hopped {hop} m");
    }

    private static ObjectRespawner[] Spots(SceneBuilder scene) =>
        [.. scene.FindAll<ObjectRespawner>().Where(spot => spot.ObjectPrefab.Get<DrivableVehicle>() is not null)];

    private static DrivableVehicle VehicleAt(ObjectRespawner spot) => spot.ObjectPrefab.Require<DrivableVehicle>();

    private static bool IsClear(ObjectRespawner spot)
    {
        var (vehicle, place) = (VehicleAt(spot), spot.Transform);
        var model = vehicle.VehicleSpecificPrefab;
        // Half sizes, as CheckBox takes them. Centred 0.5 m up with a half height of 0.3, the box
        // spans 0.2 to 0.8 m and so stays clear of flat ground.
        var half = new Vector3(model.MaxWidth / 2f, 0.3f, model.MaxLength / 2f);
        var door = place.PointToWorld(vehicle.VehiclePoints.EnterFromPositions[0].LocalPosition);
        bool opens = !Physics.BoxCast(
            place.Position + Vec.Up * 0.8f,
            new(0.5f),
            place.Rotation,
            -place.Right,
            out _,
            vehicle.ExitLeftMinDistance,
            Layer.Solid
        );
        // Three things are needed: free space on the left to get out, nothing solid within the
        // vehicle's outline, and walkable ground within 0.8 m of the door point.
        return opens
            && !Physics.CheckBox(place.Position + Vec.Up * 0.5f, half, place.Rotation, Layer.Solid)
            && NavMesh.Sample(door, 0.8f, out _);
    }
}
