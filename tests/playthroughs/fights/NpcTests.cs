/*
 * Tests how people, officers, robots and the boss fight, flee, fall, drown, walk and die. Most
 * tests open a street, spawn somebody at a set distance ahead of the hero, and start the matter
 * with Hurt or ChangeController. A fighting NPC has a Fighter, its brain, which is null while it
 * is calm. NPCs, brains, weapons and ragdolls come from pools, so several tests check that what is
 * reused carries nothing over. Long waits are shortened by raising Clock.Scale, while durations
 * are measured on Clock.Now.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class NpcTests
{
    [Fact]
    public void AnOfficerComesRoundACornerShootsPunchesAndDropsBullets()
    {
        using var play = Street.Open();
        // Ten times the usual health lets him live through both the shots and the punches that are
        // waited for.
        play.Player.Health.Setup(1000f, 1000f);
        var officer = play.Spawn(Npcs.Police[0], play.Ahead(26f));
        var hideout = play.Ahead(0f, right: 4f);
        // The wall stands between the officer and the hideout 4 to the right, so he has to walk
        // round it before he can shoot.
        play.Wall(play.Ahead(3f, right: 5.5f), width: 7f);
        // A scratch by the hero turns the officer against him, and half a second later the hero is
        // out of sight.
        officer.Hurt(1f, by: play.Player);
        play.Seconds(0.5f).Teleport(hideout);

        play.Until(() => play.Player.LastDamageType == DamageType.Bullet, seconds: 12f);
        Assert.InRange(officer.DistanceTo(play.Player), 2f, 15.5f);

        // Puts the hero 1.4 in front of the officer's face, near enough for a blow instead of a
        // shot.
        play.Teleport(new Place(officer.Transform.Position, officer.Transform.EulerAngles.Y).Moved(0f, 0f, 1.4f));
        play.Until(() => play.Player.LastDamageType == DamageType.MeleeHit, seconds: 4f);

        // With the hero at a distance again the officer changes back to his gun, and he must hold
        // it when he dies to leave bullets.
        play.Teleport(Street.Middle.Moved(0f, 0f, -6f))
            .Until(() => officer.Fighter!.WeaponController.CurrentWeapon is RangedWeapon);
        var left = officer.Transform.Position - officer.Transform.Right;
        officer.Die(play.Player);
        Assert.True(Scene.Find<BulletsPickup>()!.Transform.Position.IsNear(left));
    }

    /// <summary>
    /// The number picks a member within the faction, counted from 0 in the order of the list, since
    /// members of one faction may be armed differently.
    /// </summary>
    [Theory]
    [InlineData(Faction.Gang, 1, DamageType.MeleeHit)]
    [InlineData(Faction.Boss, 0, DamageType.Bullet)]
    [InlineData(Faction.Transformer, 0, DamageType.Energy)]
    public void AnEnemyOnGuardFindsChasesAndHurtsTheHero(Faction faction, int member, DamageType expected)
    {
        using var play = Street.Open();
        FactionsManager.Instance.ChangePlayerRelations(faction, Relations.Hostile);
        var guard = play.Spawn(Npcs.All.Where(npc => npc.Faction == faction).ElementAt(member), play.Ahead(19f));

        guard.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart);

        // Full health is 100 here, so the first loss of any size ends the wait, and the last hit
        // then names who dealt it and how.
        play.Until(() => play.Player.Health.Current < 100f, seconds: 8f);
        Assert.Equal((guard, expected), (play.Player.LastHitOwner, play.Player.LastDamageType));
    }

    [Fact]
    public void NoNpcStampsANewcomerDownAtOneBlow()
    {
        using var play = Street.Open();
        (string Name, float MaxDamage)[] stamps =
        [
            .. new[] { false, true }
                .SelectMany(Brains.For)
                .Select(link => (link.Controller as SmartHumanoidController)?.AnimationController.SmashPrefab)
                .OfType<SceneObject>()
                .Select(blast => (blast.Name, blast.Require<Explosion>().MaxDamage)),
        ];

        // Assert.All passes on an empty list, so there must be at least one stamp to judge.
        Assert.NotEmpty(stamps);
        // Half of his full health at most, so that a newcomer survives the first blow and can
        // still run.
        Assert.All(stamps, stamp => Assert.InRange(stamp.MaxDamage, 1f, play.Player.Health.Max / 2f));
    }

    [Fact]
    public void TheRobotOfTheContainerYardLeavesANewcomerBeUntilHeStrikesIt()
    {
        using var play = Playthrough.InCity(Landmarks.ContainerYard.Moved(0f, 0f, -10f));
        // The robot need not be there when the game opens, and twenty quiet seconds mean nothing
        // before it is.
        play.Until(() => Yard() is not null, seconds: 10f);
        play.Seconds(20f);
        Assert.Equal(100f, play.Player.Health.Current);

        Yard()!.Hurt(1f, by: play.Player);
        play.Until(() => play.Player.Health.Current < 100f, seconds: 10f);
    }

    /// <summary>A blast that nobody set off, as a wreck's, has nobody for the robot to take against.</summary>
    [Fact]
    public void TheRobotOfTheContainerYardStruckByABlastThatNobodySetOffLeavesANewcomerBe()
    {
        using var play = Playthrough.InCity(Landmarks.ContainerYard.Moved(0f, 0f, -10f));
        play.Until(() => Yard() is not null, seconds: 10f);
        var robot = Yard()!;
        float health = robot.Health.Current;

        // On the robot's far side, out of the hero's reach.
        Explosion.At(Ordnance.Explosion, robot.Transform.Position + Vec.Forward * 3f)!.Init(null, 60f, 8f, []);
        // Proves that the blast reached the robot, without which its calm afterwards would show
        // nothing.
        Assert.True(robot.Health.Current < health);
        // He walks away and comes back into its sight.
        play.Seconds(1f).Teleport(Landmarks.ContainerYard.Moved(0f, 0f, -40f)).Seconds(1f);
        play.Teleport(Landmarks.ContainerYard.Moved(10f, 0f, -10f));
        float lowest = 100f;
        // Follows the lowest health frame by frame and counts death as 0, because a hero who died
        // and came back with full health would look unharmed at the end.
        for (float end = Clock.Now + 20f; Clock.Now < end; play.Frames())
        {
            lowest = MathF.Min(lowest, play.Player.IsDead ? 0f : play.Player.Health.Current);
        }

        Assert.Equal(100f, lowest);
    }

    /// <summary>
    /// Looks the robot up anew at each call and gives null while no living one is in the yard.
    /// </summary>
    private static HumanoidStatusNPC? Yard() =>
        Scene.FindAll<HumanoidStatusNPC>().FirstOrDefault(npc => npc.Faction == Faction.Transformer && !npc.IsDead);

    /// <summary>
    /// The height from which an unreachable hero is shot at lies somewhere between these two.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(7f, true)]
    public void AFighterWhoseWayIsLostHoldsFireUnlessTheHeroIsHighAbove(float height, bool shot)
    {
        using var play = Street.Open();
        play.Player.Health.Setup(1000f, 1000f);
        var start = play.Player.Transform.Position;
        // Wide but just 1 high: it cuts the way along the street, while the view above it stays
        // free.
        var size = new Vector3(10f, 1f, 0.4f);
        new SceneObject("Barrier")
            .PlacedAt(play.Ahead(5f))
            .OnLayer(Layer.SimpleStaticObject)
            .With(new BoxCollider { Center = Vec.Up * 0.5f, Size = size })
            .With(new NavObstacle { Size = size, Carves = true });
        var officer = play.Spawn(Npcs.Police[0], play.Ahead(10f));
        officer.Hurt(1f, by: play.Player);
        play.Seconds(0.3f);

        // Out of reach of any way, and high enough above, or not, for a shot from afar.
        new SceneObject("Block")
            .PlacedAt(new Place(start + Vec.Up * height / 2f))
            .OnLayer(Layer.SimpleStaticObject)
            .With(new BoxCollider { Size = new(2f, height, 2f) });
        // The block is centred at half its height, so its top is at the full height, and the hero
        // is set down 0.05 above it.
        play.Teleport(new Place(start + Vec.Up * (height + 0.05f))).Seconds(3f);

        Assert.Equal(shot, play.Player.LastDamageType == DamageType.Bullet);
        // He must hold his fire as a fighter who is still engaged, not because he has given up.
        Assert.NotNull(officer.Fighter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFighterDrawsAGunThatCanFireAndOtherwiseNothingOfSeveralWeapons(bool emptyGun)
    {
        using var play = Street.Open();
        var officer = play.Spawn(Npcs.Police[0], play.Ahead(10f));
        // The weapons are taken from the pool, changed and given back, so that the officer
        // receives this very set when he becomes a fighter.
        var kit = PoolManager.Instance.GetFromPool(officer.BaseNPC.SpecificNpcLinks.UsingWeapons)!;
        foreach (var gun in kit.GetAllInChildren<RangedWeapon>(includeInactive: true))
        {
            // Without emptyGun the magazine is given as many rounds as the reserve holds and the
            // reserve stays as it was; with it both become 0.
            gun.AmmoInCartridgeCount = gun.AmmoOutOfCartridgeCount = emptyGun ? 0 : gun.AmmoOutOfCartridgeCount;
        }
        PoolManager.Instance.ReturnToPool(kit);

        officer.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart);

        var weapons = officer.Fighter!.WeaponController;
        // Both weapons stay in the set even when the gun is empty; what changes is which of them
        // he draws.
        Assert.Equal(2, weapons.Weapons.Count);
        Assert.Equal(!emptyGun, weapons.CurrentWeapon is RangedWeapon);
        Assert.Equal(emptyGun, weapons.CurrentWeapon is null);
    }

    [Fact]
    public void KillingACivilianEarnsAStarExperienceAndMoneyAndIsForgottenAfterTwentySeconds()
    {
        using var play = Street.Open();
        var victim = play.Spawn(Npcs.Civilians[0], play.Ahead(8f));
        // Two bystanders, 22 and 37 from the victim, show how far word of the attack travels.
        var (near, far) = (
            play.Spawn(Npcs.Civilians[1], play.Ahead(30f)),
            play.Spawn(Npcs.Civilians[2], play.Ahead(45f))
        );
        var right = victim.Transform.Position + victim.Transform.Right;

        // Two light blows count as one offence, so attention stands at 1, and just the nearer
        // bystander joins in.
        victim.Hurt(1f, by: play.Player);
        victim.Hurt(1f, by: play.Player);
        Assert.Equal((1f, true, false), (Street.PoliceAttention, near.Fighter is not null, far.Fighter is not null));

        victim.Hurt(500f, by: play.Player);
        Assert.Equal(
            (2f, 1f, 100f),
            (
                Street.PoliceAttention,
                FactionsManager.Instance.CopRelationSlider!.Value,
                play.Player.stats.experience.Current
            )
        );
        Assert.True(Scene.Find<MoneyPickup>()!.Transform.Position.IsNear(right));
        // The money lies near the victim's right side, and walking ahead is enough to collect it.
        play.Hold(Key.W).Until(() => StatsProfile.Money > 0, seconds: 3f).Release(Key.W);
        Assert.InRange(StatsProfile.Money, 80, 120);

        float crime = Clock.Now;
        Clock.Scale = 8f;
        // Four seconds of waiting at eightfold speed cover 32 on the game's clock, enough for the
        // twenty and the time the stars take to go.
        play.Until(() => Street.PoliceAttention == 0f, seconds: 4f);
        Assert.InRange(Clock.Now - crime, 21f, 24.5f);
    }

    [Fact]
    public void ABadlyHurtFighterSprintsAwayAndAWeakHeroIsLeftAHealthPack()
    {
        using var play = Street.Open();
        var fighter = play.Spawn(Npcs.Civilians[3], play.Ahead(9f));
        // Leaves 31 per cent of health, at which the fighter still attacks; the next 2 per cent
        // bring it to 29 and make it run.
        fighter.Hurt(fighter.Health.Max * 0.69f, by: play.Player);
        play.Frames(3);
        Assert.Equal(ActionState.Enemy, fighter.Fighter!.CurrentActionState);

        fighter.Hurt(fighter.Health.Max * 0.02f, by: play.Player);
        play.Seconds(1.5f);
        float sprint = fighter.BaseNPC.NPCRigidbody.Velocity.Length();
        play.Seconds(2.5f);
        // After the sprint it must be slower by at least 1 but still on the move, so the burst of
        // speed wears off while the flight goes on.
        Assert.InRange(fighter.BaseNPC.NPCRigidbody.Velocity.Length(), 2f, sprint - 1f);
        Assert.True(fighter.DistanceTo(play.Player) > 22f);

        // Lowered before the kill, because what the victim leaves depends on how the hero is doing
        // at that moment.
        play.Player.Health.Set(25f);
        fighter.Die(play.Player);
        Assert.NotNull(Scene.Find<HealthPickup>());
    }

    [Fact]
    public void APedestrianClippedByACarGetsUpWhereItLiesUnlessFlooredAgain()
    {
        using var play = Street.Open();
        var victim = play.Spawn(Npcs.Military[1], play.Ahead(12f));
        var car = Garage.Taxi.Spawn(play.Ahead(16f));
        play.Seconds(0.3f);
        // Nobody drives the car, so its speed is given to the body directly.
        car.Require<RigidBody>().Velocity = car.Transform.Forward * 9f;
        play.Until(() => victim.WakeUper is not null, seconds: 2f).Seconds(0.5f);
        // The car is taken away so that it cannot touch the body again while it gets up.
        PoolManager.Instance.ReturnToPool(car);
        // Both are kept at hand because the ragdoll goes back to its pool once the victim stands.
        var (wakeUper, hips) = (victim.WakeUper!, victim.GetRagdollHips()!);

        play.Until(() => wakeUper.CurrentState == RagdollState.Animated).Seconds(0.5f);
        // The hit lands while the body is already getting up, and has no owner, so it must floor
        // the victim again without starting a fight.
        hips.Require<RagdollDamageReciever>().OnHit(DamageType.Bullet, null, 5f, hips.Position, Vec.Forward, 0f);
        Assert.Equal(RagdollState.Ragdolled, wakeUper.CurrentState);

        play.Until(() => wakeUper.CurrentState == RagdollState.BlendToAnim);
        // Read as the second rising begins, to check that the victim stands up within 1 of where
        // it lay.
        var resting = hips.Position;
        play.Until(() => victim.IsRunning, seconds: 3f);
        Assert.InRange((victim.Transform.Position - resting).Length(), 0f, 1f);
        Assert.InRange(victim.Health.Current, 1f, victim.Health.Max - 15f);
        Assert.Equal(0, Street.InUse(victim.Ragdoll!));
    }

    /// <summary>
    /// One victim goes in on its feet and the other already as a ragdoll that could wake up, and
    /// both have to end as a drowned body.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SomeoneWhoFallsIntoTheSeaDrownsAndFloats(bool knockedDown)
    {
        using var play = Street.Open(Landmarks.Harbour);
        var victim = play.Spawn(Npcs.Civilians[0], play.Ahead(12f));
        if (knockedDown)
        {
            victim.ReplaceOnRagdoll(canWakeUp: true);
        }

        play.Until(() => victim.IsDead, seconds: 5f).Seconds(5f);

        // Measured from the surface of the sea, so that the body neither sinks by more than 1 nor
        // rides high above the water.
        Assert.InRange(
            Scene.Find<RagdollDrowning>()!.Transform.Position.Y - GameManager.Instance!.Ocean.Transform.Position.Y,
            -1f,
            0.3f
        );
    }

    [Fact]
    public void APedestrianWaitsForTheHeroAndTurnsBackAfterFourSeconds()
    {
        using var play = Street.Open();
        var walker = play.Spawn(Npcs.Civilians[0], play.Ahead(0f, right: 11f));
        walker.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var brain);
        var legs = (PedestrianHumanoidController)brain!;
        // The heading is taken once the walker is under way, since both directions below are
        // compared with it.
        play.Seconds(3f).Until(() => legs.IsMoving);
        var heading = walker.Transform.Forward;

        play.Teleport(new Place(walker.Transform.Position + heading * 2f))
            .Until(() => !legs.IsMoving, seconds: 2f)
            .Seconds(3f);
        // After three seconds it still stands and looks within about 26 degrees of its old
        // heading.
        Assert.True(!legs.IsMoving && Vector3.Dot(heading, walker.Transform.Forward) > 0.9f);

        // A product below -0.5 means that it has turned by more than 120 degrees and walks back.
        play.Until(() => legs.IsMoving && Vector3.Dot(heading, walker.Transform.Forward) < -0.5f, seconds: 5f);
    }

    [Fact]
    public void AnIdlerGreetsTheHero()
    {
        using var play = Street.Open();
        var voice = play.Spawn(Npcs.Civilians[0], play.Ahead(6f)).Require<TalkingObject>();
        // The phrase is made certain, or the test would depend on chance.
        voice.Phrases[0].ChanceToProc = 1f;

        play.Hold(Key.W).Until(() => voice.Require<AudioSource>().IsPlaying, seconds: 1.5f);
    }

    [Fact]
    public void TheBossComesWithALiveBarAndStaysDeadForAMinute()
    {
        using var play = Street.Open(Landmarks.BossArena.Moved(0f, 0f, -22f));
        var lair = Scene.Find<BossRespawner>()!;
        // Enabling the lair puts the boss out at once, so its object can be read on the next line.
        lair.Enabled = true;
        var boss = lair.ControlledObject!.Require<HumanoidStatusNPC>();
        boss.OnHit(DamageType.MeleeHit, play.Player, boss.Health.Max / 2f, default, default, 0f);
        play.Seconds(2.5f);
        var bar = lair.BossHPBar.GetInChildren<UiSlider>()!;
        Assert.Equal(0.5f, bar.Value / bar.Max, 0.01f);

        boss.Die(play.Player);
        // Off and on again gives the lair a chance to bring the boss back, which it must refuse so
        // soon after the death.
        lair.Enabled = false;
        lair.Enabled = true;

        Assert.True(lair.BossHPBar.ActiveInHierarchy && lair.ControlledObject is null);
    }

    [Fact]
    public void TheHerosDeathEndsTheHuntAndClearsTheStreet()
    {
        using var play = Street.Open();
        var officer = play.Spawn(Npcs.Police[2], play.Ahead(6f));
        officer.Hurt(1f, by: play.Player);
        // With 3 left the officer's next hits kill the hero, so that the death comes out of the
        // fight itself.
        play.Player.Health.Set(3f);

        play.Until(() => Street.PoliceAttention == 0f && !officer.IsRunning, seconds: 20f);
    }

    [Fact]
    public void ASearchThatRunsOutCalmsTheBodyAndLeavesTheBrainAsNew()
    {
        using var play = Street.Open();
        var first = play.Spawn(Npcs.Yakuza[2], play.Ahead(40f));
        // Sets what it goes back to when the search is over; until then it has a fighter's brain.
        first.BaseNPC.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        // Harm without an owner starts a search that has nobody to find, so it can end just by
        // running out.
        first.Hurt(1f, by: null);
        var brain = first.Fighter!;
        // A mark set on the brain, to see below that it is wiped before the brain serves somebody
        // else.
        brain.IsFCKingManiac = true;
        Clock.Scale = 60f;
        play.Until(() => first.Fighter is null, seconds: 30f);
        Assert.InRange(Clock.Now, 305f, 310f);

        var second = play.Spawn(Npcs.Police[0], play.Ahead(30f));
        second.Hurt(1f, by: null);
        play.Seconds(0.3f);
        // The same brain object comes back for the officer, with the mark gone and the shooting
        // distance of its new owner.
        Assert.Equal((brain, false, 15f), (second.Fighter, brain.IsFCKingManiac, brain.RangeAttackDistance));

        // Its own search is timed from its own start.
        play.Seconds(0.5f);
        Assert.Same(brain, second.Fighter);
    }

    [Fact]
    public void AfterTwoHundredDeathsThePoolsHaveStoppedGrowingAndABodyIsAsNew()
    {
        using var play = Street.Open();
        // The hero has to outlast ten brawls, as his death would clear the street and spoil the
        // count.
        play.Player.Immortal = play.Player.RDFullInvul = true;
        List<int> made = [];
        for (int wave = 0; wave < 10; wave++)
        {
            var npcs = play.StartBrawl();
            // Shorter than the 0.4 seconds after the deaths, so that the bodies are back in their
            // pools before the wave is counted.
            Array.ForEach(npcs, npc => npc.RagdollDestroyTime = 0.3f);
            play.Seconds(0.7f);
            // Four go down alive before they die, so that the count covers bodies made by a fall
            // as well as by a death.
            Array.ForEach(npcs[..4], npc => npc.ReplaceOnRagdoll(canWakeUp: true));
            play.Seconds(0.1f);
            Array.ForEach(npcs, npc => npc.Die(play.Player));
            play.Seconds(0.4f);
            made.Add(PoolManager.Instance.TotalItemsCount);
        }

        // The total may grow while the pools fill, but from the sixth wave to the tenth it must
        // stay the same.
        Assert.Equal(made[5], made[^1]);
        // The killings have set the police against the hero, and a neutral officer is needed to
        // see that a reused body starts calm.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        play.Player.Immortal = false;
        var reused = play.Spawn(Npcs.Police[0], play.Ahead(10f));
        play.Seconds(0.5f);
        Assert.Equal((100f, false, null), (reused.Health.Current, reused.IsDead, reused.Fighter));
        reused.Hurt(1f, by: play.Player);
        play.Until(() => play.Player.Health.Current < 100f && play.Player.LastHitOwner == reused, seconds: 4f);
    }

    [Fact]
    public void AnInterruptedSaveOfRelationsLoadsItsCompletePairs()
    {
        // A scene with nothing but the manager of factions is enough, since loading is what is
        // tested.
        using var play = Playthrough.Of(
            scene => scene.Root("Factions").Add(Allegiances.NewManager()),
            new PlayOptions
            {
                SetUp = () =>
                {
                    // Two factions are stored but one value, as if the save had broken off between
                    // the lists. The first pair is complete and loads as 4, while the second
                    // faction keeps its starting -10.
                    BaseProfile.StoreArray(
                        [(int)Faction.Mafia, (int)Faction.Boss],
                        FactionsManager.PlayerRelationsFactionsArrayName
                    );
                    BaseProfile.StoreArray([4f], FactionsManager.PlayerRelationsValuesArrayName);
                },
            }
        );

        Assert.Equal(
            (4f, -10f),
            (
                FactionsManager.Instance.GetPlayerRelationsValue(Faction.Mafia),
                FactionsManager.Instance.GetPlayerRelationsValue(Faction.Boss)
            )
        );
    }
}
