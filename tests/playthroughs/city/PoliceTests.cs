/*
 * Plays through the police response, from a first crime to escape or arrest by death, and the
 * robots that come in the same way. Start loads the city with empty streets and a halted spawner;
 * MakeRoom switches the spawner on once the test has set the scene, and LineUp then moves a chaser
 * into the hero's street so that its route is not left to chance. The later steps rely on that
 * order, since there is no chaser to line up before the spawner has run.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class PoliceTests
{
    private static readonly Place OnTheStreet = new(new(58.5f, 0, -100), -90);

    /// <summary>
    /// Searches the scene on every read, so the array can change between two uses; a test that
    /// follows one car keeps it in a local. Transformers have an autopilot of their own, derived
    /// from this one, and are left out.
    /// </summary>
    private static Autopilot[] Cruisers =>
        [.. Scene.FindAll<Autopilot>().Where(driver => driver is not TransformerAutopilot)];

    private static FactionsManager Factions => FactionsManager.Instance;

    [Fact]
    public void ACrimeBringsAChaseAndOfficersOnFootUntilTheHeroGetsAwayAndLiesLow()
    {
        using var play = Start();
        play.Arm(WeaponNameList.Magnum);
        var victim = play.Spawn(Npcs.Civilians[0], play.Ahead(4));
        // Aims afresh before each shot, as the victim may move, and stops at eight shots or at the
        // first that kills.
        for (int shot = 0; shot < 8 && !victim.IsDead; shot++)
        {
            play.TakeAim(victim).Tap(Key.MouseLeft).Release(Key.MouseRight);
        }
        Assert.InRange(Factions.WantedStars, 1, 2);

        MakeRoom(play).Until(() => Cruisers.Length > 0, seconds: 6);
        var cruiser = Cruisers[0];
        var siren = cruiser.GetInParents<PoliceSiren>()!;
        // The lights have to alternate: first red within 1.1 s, then blue with red already out
        // within another 0.6 s.
        play.Until(() => siren.RedLight.ActiveSelf, 1.1f)
            .Until(() => siren.BlueLight.ActiveSelf && !siren.RedLight.ActiveSelf, 0.6f);
        Assert.True(siren.SirenAudioSource.IsPlaying);

        LineUp(cruiser);
        play.Until(() => cruiser.DriverExit, seconds: 20).Seconds(2.5f);
        Assert.False(siren.SirenAudioSource.IsPlaying);
        Assert.Contains(
            Scene.FindAll<HumanoidStatusNPC>(),
            npc => npc.Faction == Faction.Police && IsNear(npc, play, 25)
        );

        // The chosen roof lies beyond Z 260, more than 350 m from the street at Z -100 where the
        // chase took place.
        play.Teleport(Landmarks.Roofs.First(roof => roof.Position is { Z: > 260, Y: < 30 }))
            .Until(() => Factions.WantedStars == 0, seconds: 40);
    }

    [Fact]
    public void EachStarBringsACarAndDyingAtTheirHandsEndsAtThePoliceStation()
    {
        using var play = Start();
        // Spoils the relations directly, so the two cars expected below do not depend on how a
        // crime is scored.
        Factions.ChangePlayerRelations(Faction.Police, -4f);
        MakeRoom(play).Seconds(5);
        Assert.Equal(2, Cruisers.Length);

        LineUp(Cruisers[0]);
        // Waiting for a police hit before the death ties the death to the officers and not to some
        // accident.
        play.Until(() => play.Player.LastHitOwner?.Faction == Faction.Police, seconds: 40);
        play.Until(() => play.Player.IsDead, seconds: 40);

        play.Until(
            () => !play.Player.IsDead && Vector3.Distance(play.Player.Transform.Position, Landmarks.PoliceStation) < 2,
            seconds: 20
        );
        Assert.Equal(0, Factions.WantedStars);
    }

    [Fact]
    public void APinnedPoliceCarBacksOutAndTriesAgain()
    {
        using var play = Start();
        var cruiser = Garage.Police.Spawn(Landmarks.Spire.Moved(0, 0, 0.4f));
        PooledParts.Mount(TrafficDrivers.Police, cruiser.Transform).InitChase(cruiser.MainRigidbody);
        // Cleared after InitChase, so that the car begins at rest and any backward speed seen
        // later comes from its own driving.
        cruiser.MainRigidbody.Velocity = Vector3.Zero;
        play.Teleport(Landmarks.SpireRoof.Moved(-8, 0, -2));

        // A negative forward speed is reversing. The car must back out at more than 2 m/s, and
        // only after that does the next wait ask for forward motion.
        play.Seconds(2.4f).Until(() => cruiser.MainRigidbody.ForwardSpeed() < -2, seconds: 2.5f);
        play.Until(() => cruiser.MainRigidbody.ForwardSpeed() > 0.5f, seconds: 3);
    }

    [Fact]
    public void InTheRobotYardATransformerTakesTheNextFreeSlotAndTurnsOnTheHero()
    {
        using var play = Start(Landmarks.MechYard, transformers: 3);

        MakeRoom(play).Until(() => Scene.Find<TransformerAutopilot>() is not null, seconds: 55);
        var rogue = Scene.Find<TransformerAutopilot>()!;
        // The hero has to leave the yard first, because LineUp sends the chaser along the street
        // by OnTheStreet.
        play.Teleport(OnTheStreet);
        LineUp(rogue);
        play.Until(
            () => Scene.FindAll<HumanoidStatusNPC>().Any(npc => npc.Faction == Faction.Transformer),
            seconds: 30
        );
        // Time runs from the moment a transformer is first seen as a figure on foot, and the hit
        // must come more than 3.5 s later, so it cannot strike as it appears.
        float began = Clock.Now;

        play.Until(() => play.Player.LastHitOwner?.Faction == Faction.Transformer, seconds: 20);
        Assert.True(Clock.Now - began > 3.5f);
    }

    private static Playthrough Start(Place? at = null, int transformers = 0) =>
        Playthrough
            .InCity(
                at ?? OnTheStreet,
                new PlayOptions { FramesPerSecond = 30 },
                scene =>
                {
                    // InCity takes a single arranging step, so the emptying of the streets is
                    // called from inside this one. The robot limit defaults to 0, which keeps them
                    // out of the police tests.
                    Playthrough.EmptyStreets(scene);
                    scene.Require<TrafficManager>().TransformersMaxCount = transformers;
                }
            )
            .Seconds(1.5f);

    /// <summary>Starts the spawner on empty streets: police only come into free vehicle slots.</summary>
    private static Playthrough MakeRoom(Playthrough play)
    {
        TrafficManager.Instance.Enabled = true;
        return play;
    }

    /// <summary>Puts a chaser at the far end of the hero's street; the way there is a matter of chance.</summary>
    private static void LineUp(Autopilot chaser)
    {
        var body = chaser.GetInParents<DrivableVehicle>()!.MainRigidbody;
        // From Z -170 the chaser heads along +Z at 10 m/s towards the hero's place at Z -100, 70 m
        // away. The turning speed is cleared so that an earlier skid does not carry over.
        body.Transform.SetPose(new(52, Streets.TarmacLevel + Garage.Police.RootHeight, -170), Quaternion.Identity);
        (body.Velocity, body.AngularVelocity) = (Vec.Forward * 10, Vector3.Zero);
    }

    private static bool IsNear(HitEntity entity, Playthrough play, float metres) =>
        Vector3.Distance(entity.Transform.Position, play.Player.Transform.Position) < metres;
}
