/*
 * Moves the hero about the city by keys: over kerbs, into and out of the sea, up to the edge of
 * the grid and up house fronts, and also knocks down a lamp to see it restored. Several tests have
 * no closing assertion, because reaching the state named in their last timed wait is itself the
 * check.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class CityWalkTests
{
    [Fact]
    public void TheHeroCrossesAStreetAndBothKerbsWithoutAHop()
    {
        using var play = Playthrough.InCity(at: Landmarks.HeroSpawn.Moved(0, 0, -6, turn: 180));
        float highest = 0;
        // A second passes before the handler is attached, so the settling after the spawn is not
        // taken for a hop.
        play.Seconds(1).FrameEnded += () => highest = MathF.Max(highest, Position(play).Y);

        play.Hold(Key.W).Until(() => Position(play).Z < -160, seconds: 7);

        Assert.InRange(highest, 0, 0.15f);
    }

    [Fact]
    public void TheHeroWadesIntoTheSeaAndWalksOutUpASlipway()
    {
        using var play = Playthrough.InCity(at: Landmarks.Beach);
        play.Hold(Key.W).Until(() => play.Player.IsSwiming, seconds: 25).Release(Key.W);

        // Places him 1.2 m under the sea's surface, facing -X, so that walking forward from X 420
        // leads him to the shore.
        play.Teleport(new Place(new(420, CityPlan.SeaLevel - 1.2f, 25), -90)).Seconds(1);

        play.Hold(Key.W).Until(() => Position(play) is { X: < 396, Y: > -0.1f }, seconds: 15);
    }

    [Fact]
    public void NobodySwimsOutOfTheSectorGrid()
    {
        using var play = Playthrough.InCity(at: new Place(new(CityPlan.Boundary - 5, CityPlan.SeaLevel - 1.2f, 0), 90));

        play.Hold(Key.W).Seconds(6);

        // He starts 5 m inside the boundary, so the lower limit proves that he swam up to it and
        // the upper one that he was held there.
        Assert.InRange(Position(play).X, CityPlan.Boundary - 1, CityPlan.Boundary);
    }

    [Theory]
    [InlineData(30f, -240f, 0f)]
    [InlineData(60f, -180f, 90f)]
    [InlineData(-200f, -340f, 0f)]
    public void TheHeroClimbsFromTheSidewalkPastSignsAndCornicesToARoof(float x, float z, float yaw)
    {
        using var play = Playthrough.InCity(new Place(new(x, 0, z), yaw), arrange: Playthrough.EmptyStreets);

        play.Seconds(0.5f).Hold(Key.W).Seconds(0.3f).Tap(Key.Space).Seconds(2);

        // Height alone would also be true of a hero still on the wall. The ray starts 1 m above
        // his position and is 1.3 m long, so it asks for solid ground within 0.3 m below him.
        play.Until(
            () => Position(play).Y > 7 && Physics.Raycast(Position(play) + Vec.Up, Vec.Down, out _, 1.3f, Layer.Solid),
            seconds: 15
        );
    }

    [Fact]
    public void ARammedLampFallsAndStandsAgainOnceItsSectorHasBeenAway()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, arrange: Playthrough.EmptyStreets).Seconds(0.5f);
        var lamp = Scene
            .FindAll<PseudoDynamicObject>()
            .First(prop => prop.SceneObject.Name == nameof(PropKind.Lamp))
            .Transform;
        // The taxi stands 5 m from the lamp, turned back to face it, and at 14 m/s reaches it in
        // under half a second.
        var car = Garage.Taxi.Spawn(new Place(lamp.Position, lamp.EulerAngles.Y).Moved(0, 0, 5, turn: 180));
        car.MainRigidbody.Velocity = car.Transform.Forward * 14;

        play.Until(() => lamp.Up.Y < 0.5f, seconds: 4);
        play.Teleport(Landmarks.Lighthouse).Seconds(3).Teleport(Landmarks.MainStreet).Seconds(3);

        // An upward part of 0.999 allows a lean of about 2.5 degrees, whereas the fall above
        // needed more than 60.
        Assert.True(lamp.SceneObject.ActiveSelf && lamp.Up.Y > 0.999f);
    }

    private static Vector3 Position(Playthrough play) => play.Player.Transform.Position;
}
