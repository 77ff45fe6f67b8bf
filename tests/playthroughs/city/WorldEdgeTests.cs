/*
 * Takes a helicopter to the western wall and a car to the freighter at the east quay, and measures
 * whether the hero can get where he should not be. Each test opens its own playthrough, puts the
 * hero into a vehicle and steers it by held keys. A handler on FrameEnded samples the geometry
 * while the keys are down or the clock runs, and the assertions at the end judge the worst depth
 * or the summed time.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

public sealed class WorldEdgeTests
{
    /// <summary>Over the western sea and slantwise into the world's wall, as a player may fly at it.</summary>
    [Fact]
    public void AHelicopterFlownIntoTheWorldsWallStaysInside()
    {
        var pad = new Place(new(-334.5f, 0f, -147f), 270f);
        using var play = Playthrough.InCity(at: pad.Moved(-3.2f, 0f, -1f), new PlayOptions { FramesPerSecond = 40 });
        var hub = PlayerInteractionsManager.Instance;
        var helicopter = Garage.Helicopter.Spawn(pad);
        play.Until(() => hub.GetInVehicleButton!.IsRunning && hub.LastDrivableVehicle == helicopter, seconds: 7);
        play.Tap(Key.E).Until(() => hub.inVehicle && hub.IsPossibleGetOut(), seconds: 12);
        play.Hold(Key.Space).Until(() => helicopter.Transform.Position.Y > 2.5f, seconds: 20).Release(Key.Space);
        // Reversing the stick ends the climb sooner than releasing it.
        play.Hold(Key.LeftControl).Seconds(0.5f).Release(Key.LeftControl);
        // Triggers are left out because they are not solid and could reach past the wall without
        // the hull doing so.
        var hull = helicopter
            .GetAllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Body == helicopter.MainRigidbody)
            .ToArray();
        float depth = 0f;
        // Positive once the westernmost hull corner is beyond the wall: a corner 0.3 past the
        // boundary gives 0.3, and one still inside gives a negative number.
        play.FrameEnded += () => depth = hull.Max(box => -CityPlan.Boundary - box.Bounds.Min.X);

        play.AimAt(helicopter.Transform.Position + new Vector3(-0.7f, 0f, 0.7f) * 400f).Hold(Key.W, Key.A);
        // The extra second passes before the maximum is recorded, so the first impact is not
        // judged, just the steady push that follows.
        play.Until(() => depth > 0f, seconds: 20).Seconds(1f);
        float deepest = 0f;
        // Handlers run in the order they were added, so this one reads the depth already worked
        // out for the same frame.
        play.FrameEnded += () => deepest = MathF.Max(deepest, depth);
        play.Seconds(4f).Release(Key.W, Key.A);

        Assert.InRange(deepest, 0f, 0.5f);
        Assert.True(helicopter.Transform.Position.X > -CityPlan.Boundary, "It went through the wall");
    }

    /// <summary>Off the east quay a car runs on along the sea bed, and may be driven at the moored freighter's bow.</summary>
    [Fact]
    public void NoCarOnTheSeaBedGetsUnderTheFreighterToLeaveTheHeroThere()
    {
        var quay = new Place(new(392f, 0f, -70f), 155f);
        using var play = Playthrough.InCity(at: quay.Moved(-8f, 0f, 0f));
        var hub = PlayerInteractionsManager.Instance;
        var car = play.Take(Garage.ZBird, quay);
        play.Hold(Key.W).Seconds(6f).Release(Key.W).Seconds(0.5f);
        float reached = car.Transform.Position.Z;
        play.Tap(Key.E).Until(() => !hub.inVehicle, seconds: 2);
        var hero = play.Player;
        // A function rather than a value, since the hero moves and the centre is wanted afresh in
        // each frame and in the messages.
        var middle = () => hero.Transform.PointToWorld(hero.Require<CapsuleCollider>().Center);
        float buried = 0f;
        // Adds the frame's length when a tiny sphere at the middle of his body meets something
        // solid, so a brief brush is forgiven but half a second of the four is not.
        play.FrameEnded += () => buried += Physics.CheckSphere(middle(), 0.02f, Layer.Solid) ? Clock.Delta : 0f;
        play.Seconds(4f);

        Assert.True(
            buried < 0.5f,
            $"He was inside the scenery for {buried} s, at {middle()}, the car having reached z {reached}"
        );
        Assert.True(middle().Y > CityPlan.SeaLevel - 2f, $"He is held down at {middle()}");
    }
}
