namespace Tessar.Tests.Playthroughs;

public sealed class CityWalkTests
{
    [Fact]
    public void TheHeroCrossesAStreetAndBothKerbsWithoutAHop()
    {
        using var play = Playthrough.InCity(at: Landmarks.HeroSpawn.Moved(0, 0, -6, turn: 180));
        float highest = 0;
        play.Seconds(1).FrameEnded += () => highest = MathF.Max(highest, Position(play).Y);

        play.Hold(Key.W).Until(() => Position(play).Z < -160, seconds: 7);

        Assert.InRange(highest, 0, 0.15f);
    }

    [Fact]
    public void TheHeroWadesIntoTheSeaAndWalksOutUpASlipway()
    {
        using var play = Playthrough.InCity(at: Landmarks.Beach);
        play.Hold(Key.W).Until(() => play.Player.IsSwiming, seconds: 25).Release(Key.W);

        play.Teleport(new Place(new(420, CityPlan.SeaLevel - 1.2f, 25), -90)).Seconds(1);

        play.Hold(Key.W).Until(() => Position(play) is { X: < 396, Y: > -0.1f }, seconds: 15);
    }

    [Fact]
    public void NobodySwimsOutOfTheSectorGrid()
    {
        using var play = Playthrough.InCity(at: new Place(new(CityPlan.Boundary - 5, CityPlan.SeaLevel - 1.2f, 0), 90));

        play.Hold(Key.W).Seconds(6);

        Assert.InRange(Position(play).X, CityPlan.Boundary - 1, CityPlan.Boundary);
    }

    private static Vector3 Position(Playthrough play) => play.Player.Transform.Position;
}
