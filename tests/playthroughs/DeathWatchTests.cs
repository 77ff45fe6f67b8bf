namespace Tessar.Tests.Playthroughs;

public sealed class DeathWatchTests
{
    [Theory]
    [InlineData("unprovoked", "roam", true)]
    [InlineData("attacked first", "roam", false)]
    [InlineData("unprovoked", "fight", false)]
    [InlineData("wanted", "roam", false)]
    public void ANewcomerKilledUnprovokedIsAFaultUnlessHeAskedForItOrTheSoakSetItUp(
        string how,
        string errand,
        bool isFault
    )
    {
        using var play = Playthrough
            .InCity(Landmarks.MainStreet.Moved(-3f, 0f, 42f), arrange: Playthrough.EmptyStreets)
            .Seconds(1f);
        var watch = new DeathWatch(() => errand);
        play.FrameEnded += watch.Follow;
        Faction side = how == "wanted" ? Faction.Police : Faction.Gang;
        var foe = play.Spawn(side == Faction.Police ? Npcs.Police[0] : Npcs.Gang[0], play.Ahead(3f));
        if (how == "attacked first")
        {
            foe.OnHit(DamageType.MeleeHit, play.Player, 1f, foe.Transform.Position, Vec.Up, 0f);
        }
        else if (how == "wanted")
        {
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4f);
        }

        play.Frames(10);
        play.Player.OnHit(DamageType.Bullet, foe, 1000f, play.Player.Transform.Position, Vec.Up, 0f);

        Exception? fault = Record.Exception(() => play.Frames(2));
        Assert.Equal(isFault, fault?.Message.Contains("killed unprovoked") == true);
        var (note, during) = Assert.Single(watch.Deaths);
        Assert.Equal((side, 1, errand), (note.Faction, note.Level, during));
        Assert.Equal((how == "attacked first", how == "wanted"), (note.Attacked, note.Wanted));
        Assert.Contains("(Bullet)", watch.Table());
    }
}
