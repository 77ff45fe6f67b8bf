namespace Tessar.Tests.Playthroughs;

public sealed class DeathWatchTests
{
    [Theory]
    [InlineData("unprovoked", "roam", true)]
    [InlineData("attacked first", "roam", false)]
    [InlineData("attacked a friend", "roam", false)]
    [InlineData("wanted", "roam", false)]
    [InlineData("unprovoked", "fight", false)]
    [InlineData("set on him earlier", "panels", false)]
    [InlineData("took against him", "roam", false)]
    public void ANewcomerKilledUnprovokedIsAFaultUnlessHeAskedForItOrTheSoakSetItUp(
        string how,
        string errand,
        bool isFault
    )
    {
        using var play = Playthrough
            .InCity(Landmarks.MainStreet.Moved(-3f, 0f, 42f), arrange: Playthrough.EmptyStreets)
            .Seconds(1f);
        string running = how == "set on him earlier" ? "fight" : errand;
        var watch = new DeathWatch(() => running);
        play.FrameEnded += watch.Follow;
        NpcDesign design = how is "wanted" or "attacked a friend" ? Npcs.Police[0] : Npcs.Gang[0];
        var foe = play.Spawn(design, play.Ahead(3f));
        switch (how)
        {
            case "attacked first":
                Punch(play, foe);
                break;
            case "attacked a friend":
                Punch(play, play.Spawn(Npcs.Civilians[0], play.Ahead(6f)));
                break;
            case "wanted":
                FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4f);
                break;
            case "set on him earlier":
            case "took against him":
                foe.BaseNPC.TurnAgainst(play.Player);
                break;
        }

        play.Frames(10);
        running = errand;
        play.Player.OnHit(DamageType.Bullet, foe, 1000f, play.Player.Transform.Position, Vec.Up, 0f);

        Exception? fault = Record.Exception(() => play.Frames(2));
        Assert.Equal(isFault, fault?.Message.Contains("killed unprovoked") == true);
        var (note, during, _) = Assert.Single(watch.Deaths);
        Assert.Equal((design.Faction, 1, errand), (note.Faction, note.Level, during));
        bool attacked = how.StartsWith("attacked") || how == "took against him";
        Assert.Equal((attacked, how == "wanted"), (note.Attacked, note.Wanted));
        Assert.Contains("(Bullet)", watch.Table());
        string provocation = how switch
        {
            "unprovoked" => "unprovoked",
            "attacked first" or "attacked a friend" => "attacked first",
            "wanted" => "wanted",
            _ => "set on him",
        };
        Assert.Single(
            play.LogLines,
            line => line.StartsWith("The hero was brought down at level 1", StringComparison.Ordinal)
        );
        Assert.True(
            play.HasLogged($"by {design.Faction} {foe.SceneObject.Name}, with {WeaponOf(foe)} (Bullet) from 3 m"),
            string.Join('\n', play.LogLines)
        );
        Assert.Contains(play.LogLines, line => line.StartsWith("The hero") && line.EndsWith($": {provocation}."));
    }

    /// <summary>A car that runs into him, or into which he flies, hits him as its contact does: on behalf of its driver.</summary>
    [Theory]
    [InlineData("run over", DamageType.Collision, false)]
    [InlineData("shot from a car", DamageType.Bullet, true)]
    [InlineData("shoved", DamageType.Collision, true)]
    public void ANewcomerHitByACivilianCarHasHadAnAccidentButNotOneHitOtherwise(
        string how,
        DamageType damage,
        bool isFault
    )
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, new PlayOptions { Traffic = 10 });
        var watch = new DeathWatch(() => "flight");
        play.FrameEnded += watch.Follow;
        play.Until(() => DrivenCar() is not null, seconds: 20);
        HitEntity by =
            how == "shoved" ? play.Spawn(Npcs.Civilians[0], play.Ahead(2f)) : DrivenCar()!.DummyDriver!.DriverStatus!;

        play.Player.OnHit(damage, by, 1000f, play.Player.Transform.Position, Vec.Up, 0f);

        Exception? fault = Record.Exception(() => play.Frames(2));
        Assert.Equal(isFault, fault?.Message.Contains("killed unprovoked") == true);
        var (note, _, _) = Assert.Single(watch.Deaths);
        Assert.Equal((Faction.Civilian, !isFault, isFault), (note.Faction, note.Accident, note.IsUnprovoked));
        Assert.Equal(!isFault, watch.Table().Contains("(Collision), an accident"));
        Assert.True(
            play.HasLogged($"by Civilian {by.SceneObject.Name}, with no weapon ({damage})"),
            string.Join('\n', play.LogLines)
        );
        Assert.Contains(play.LogLines, line => line.EndsWith(isFault ? ": unprovoked." : ": an accident."));
    }

    private static string WeaponOf(HitEntity npc) =>
        ((npc as BaseStatusNPC)?.BaseNPC.CurrentController as SmartHumanoidController)
            ?.WeaponController
            .CurrentWeapon
            ?.Name
        ?? "no weapon";

    /// <summary>Harm that no one deals still says what it was: here the height above which flight hurts.</summary>
    [Fact]
    public void AHeroWhoFliesTooHighDiesOfTheHeightAndTheLogSaysSo()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, arrange: Playthrough.EmptyStreets).Seconds(0.5f);
        play.Tap(Key.G).Teleport(Landmarks.MainStreet.Moved(0f, 103f, 0f));

        play.Until(() => play.Player.Dead, seconds: 10f);
        var line = Assert.Single(
            play.LogLines,
            line => line.StartsWith("The hero was brought down", StringComparison.Ordinal)
        );
        Assert.Contains("by no one, with no weapon (Instant), at <", line);
        Assert.EndsWith(": nobody's doing, above the height limit.", line);
    }

    private static DrivableVehicle? DrivenCar() =>
        Scene.FindAll<DrivableCar>().FirstOrDefault(car => car.DummyDriver?.DriverStatus?.Faction == Faction.Civilian);

    private static void Punch(Playthrough play, HitEntity victim) =>
        victim.OnHit(DamageType.MeleeHit, play.Player, 1f, victim.Transform.Position, Vec.Up, 0f);
}
