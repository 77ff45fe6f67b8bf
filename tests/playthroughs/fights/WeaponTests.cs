/*
 * Fires and swings weapons through simulated input and checks damage, ammunition, blasts, pooling
 * and upgrades. A test opens a street, arms the hero or places a projectile or hazard directly,
 * aims, lets time pass, and then reads health, counters or the number of pooled effects in use.
 * Those pool counts are taken soon after a shot, because effects go back once they have played
 * out. Several tests also prepare the pools or the player's profile first, and that has to happen
 * before the weapon is drawn or used.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class WeaponTests
{
    [Fact]
    public void EveryWeaponHurtsAnNpcByMouse()
    {
        using var play = Street.Open();
        play.Player.Immortal = play.Player.RDFullInvul = true;
        // Failures are gathered so that one run names every weapon that does no harm.
        List<WeaponNameList> harmless = [];
        play.Hold(Key.MouseRight).Seconds(0.6f);
        foreach (var design in Armoury.All)
        {
            play.Arm(design.Id);
            var target = play.Spawn(Npcs.Civilians[0], play.Ahead(design is GunDesign ? 10f : 1.3f));
            bool hurt = false;
            // The flag latches on the first real damage dealt by the hero, so blows from others or
            // of zero damage do not count.
            target.DamageEvent += (damage, owner) => hurt |= damage > 0f && owner == play.Player;
            if (design is GunDesign)
            {
                play.AimAt(target.Transform.Position + Vec.Up);
            }
            if (!play.Hold(Key.MouseLeft).Reaches(() => hurt, seconds: 3f))
            {
                harmless.Add(design.Id);
            }

            play.Release(Key.MouseLeft).Seconds(0.3f);
            // The target leaves the street so that the next weapon meets only its own.
            PoolManager.Instance.ReturnToPool(target);
        }

        Assert.Empty(harmless);
    }

    [Fact]
    public void APistolCountsDownReloadsInASecondAndKeepsItsRoundsOverASwitchAndARestart()
    {
        using var play = Street.Open();
        var pistol = (RangedWeapon)play.Arm(WeaponNameList.Glock);
        var counter = play.Player.WeaponController.AmmoText!;
        Assert.Equal("12 / 24", counter.Text);

        play.Tap(Key.MouseLeft).Seconds(0.2f);
        Assert.Equal(("11 / 24", 1), (counter.Text, Street.InUse(Gunfire.Tracer)));

        // Firing stops as soon as reloading starts. At 0.9 s the counter must still read 0, and
        // 0.15 s later a shot must work, which puts the reload at about one second.
        play.Hold(Key.MouseLeft).Until(() => pistol.IsRecharging, seconds: 6f).Release(Key.MouseLeft).Seconds(0.9f);
        Assert.Equal("0 / 24", counter.Text);
        play.Seconds(0.15f).Tap(Key.MouseLeft).Seconds(0.2f);
        // The reload moves 12 of the 24 spare rounds into the pistol, and the tap spends one: 11 /
        // 12.
        Assert.Equal("11 / 12", counter.Text);

        play.Scroll(1f).Seconds(0.3f);
        Assert.IsType<MeleeWeapon>(play.Player.WeaponController.CurrentWeapon);
        // The 11 + 12 = 23 rounds survive the restart but are dealt out again as a full 12 with 11
        // spare. The scroll before it went to the fists, so this one brings the pistol back.
        play.Restart().Seconds(1.1f).Scroll(1f).Seconds(0.3f);
        Assert.Equal("12 / 11", play.Player.WeaponController.AmmoText!.Text);
    }

    [Fact]
    public void TheCrosshairFindsTheLivingAndAShotgunRoundIsEightPellets()
    {
        using var play = Street.Open();
        var shotgun = (RangedWeapon)play.Arm(WeaponNameList.Shotgun);
        var crosshair = TargetManager.Instance!.CrosshairImage!;
        Assert.NotEqual(Color.Red, crosshair.Color);

        play.TakeAim(play.Spawn(Npcs.Military[1], play.Ahead(8f)))
            .Until(() => crosshair.Color == Color.Red, seconds: 0.55f);
        play.Tap(Key.MouseLeft).Frames(5);

        // One tap is one round off the cartridge but eight tracers, counted five frames later
        // while they are still in use.
        Assert.Equal((5, 8), (shotgun.AmmoInCartridgeCount, Street.InUse(Gunfire.PelletTracer)));
    }

    [Fact]
    public void PunchesVaryAndLandOnceASwing()
    {
        using var play = Street.Open();
        var target = play.Spawn(Npcs.Civilians[0], play.Ahead(1.2f));
        // Enough health to outlast eight blows, and with its controller shut down the target
        // neither leaves nor fights back.
        target.Health.Setup(1000f, 1000f);
        target.BaseNPC.CurrentController!.DeInit();
        List<int> swings = [];
        int blows = 0;
        play.Player.WeaponController.CurrentWeapon!.PerformAttackEvent += _ =>
            swings.Add(play.Player.Require<Animator>().GetInt("Melee"));
        target.DamageEvent += (_, _) => blows++;

        // The extra 0.8 s lets the last swing land, or the blows could come out one short of the
        // swings.
        play.Hold(Key.MouseLeft).Until(() => swings.Count == 8).Release(Key.MouseLeft).Seconds(0.8f);

        Assert.InRange(swings.Distinct().Count(), 3, 8);
        Assert.Equal(swings.Count, blows);
    }

    [Fact]
    public void ARocketThrowsPeopleCarsAndPropsButSparesWhoeverIsBehindAWall()
    {
        using var play = Street.Open();
        var centre = play.Ahead(20f);
        // Seen from the blast, the exposed target is about 5.4 m away (2 and 5 m along two axes)
        // and the sheltered one only 4 m, with the wall between at 3 m. The nearer one staying
        // unhurt therefore shows cover at work, not distance.
        var exposed = play.Spawn(Npcs.Military[1], centre.Moved(0f, 0f, 5f).Moved(2f, 0f, 0f));
        var sheltered = play.Spawn(Npcs.Civilians[0], centre.Moved(0f, 0f, -4f));
        play.Wall(centre.Moved(0f, 0f, -3f), width: 3f);
        var car = Garage.Taxi.Spawn(centre.Moved(4f, 0f, 0f)).Require<RigidBody>();
        var bin = new SceneObject("Bin")
            .At(centre.Moved(-3f, 0.6f, 0f))
            .OnLayer(Layer.SmallDynamic)
            .With(new BoxCollider())
            .Add<PseudoDynamicObject>();
        play.Arm(WeaponNameList.RPG);

        // The bin turning dynamic marks the moment of the blast; three more frames let the push
        // show in the car's speeds.
        play.TakeAim(centre.Position).Tap(Key.MouseLeft).Until(() => bin.alreadyDynamic, seconds: 2f).Frames(3);

        Assert.NotNull(exposed.WakeUper);
        Assert.Equal(sheltered.Health.Max, sheltered.Health.Current);
        Assert.True(car.AngularVelocity.Length() > 2f && car.Velocity.Length() > 3f);
    }

    [Fact]
    public void AShotAtACarHurtsItsDriver()
    {
        using var play = Street.Open();
        var car = Garage.Taxi.Spawn(play.Ahead(10f));
        // The driver is put at the taxi's own position, so the shot has to get to him through the
        // car.
        var seat = PoolManager
            .Instance.GetFromPool(Ragdolls.DriverStatus, car.Transform.Position, Quaternion.Identity)!
            .Require<DriverStatus>();
        seat.Initialization(true);
        play.Arm(WeaponNameList.Glock);

        play.TakeAim(seat).Tap(Key.MouseLeft).Frames(5);

        Assert.Equal(75f, seat.Health.Current);
    }

    [Fact]
    public void AMissileThatTouchesNothingGoesBackWithoutABlast()
    {
        using var play = Street.Open();
        var sky = play.Ahead(10f).Position + Vec.Up * 30f;
        var missile = PoolManager
            .Instance.GetFromPool(Ordnance.Missile, sky, Quaternion.Identity)!
            .Require<HomingProjectile>();
        missile.Init(sky + Vec.Up * 10f, play.Player, Projectile.OwnDamage, 10f, DamageType.Explosion, 0f);
        // Eightfold game speed lets the flight limit run out within the 4 s wait.
        Clock.Scale = 8f;

        play.Until(() => Street.InUse(Ordnance.Missile) == 0, seconds: 4f);

        Assert.True(Clock.Now > Projectile.MaxFlightTime);
        Assert.Equal(0, Street.InUse(Spectacles.SmallBlast));
    }

    [Fact]
    public void ALauncherWhosePoolIsDryLaunchesNothing()
    {
        using var play = Street.Open();
        var launcher = play.Player.GetInChildren<RangeWeaponProjectile>(includeInactive: true)!;
        PlayerStoreProfile.Instance.ChangeWeaponStatus(launcher.WeaponNameInList.ToString(), true);
        play.Arm(launcher.WeaponNameInList);
        var pools = PoolManager.Instance;
        // Takes shells until the pool returns null. Each is switched off so that the search at the
        // end does not find it.
        while (pools.GetFromPool(launcher.Projectile) is { } shell)
        {
            shell.SetActive(false);
        }
        // With a round loaded, an empty cartridge cannot be the reason that nothing flies. The
        // attack still has to start the cooldown.
        launcher.AmmoInCartridgeCount = 1;

        launcher.Attack(play.Player, Vec.Up);

        Assert.True(launcher.IsOnCooldown);
        Assert.Empty(Scene.FindAll<Projectile>());
    }

    [Fact]
    public void AnNpcsLightningGoesAtItsVictimAndNotAtTheCrosshair()
    {
        using var play = Street.Open();
        // The shooter stands 8 m behind the hero, so lightning sent along the hero's crosshair
        // would go the other way and never hit him.
        var shooter = play.Spawn(Npcs.Yakuza[2], play.Ahead(-8f));

        shooter.BaseNPC.TurnAgainst(play.Player);

        play.Until(() => play.Player.LastDamageType == DamageType.Energy, seconds: 4f);
    }

    [Fact]
    public void ALightningGunBuiltWithoutItsTracerSaysSoAtEveryShot()
    {
        using var play = Street.Open().ExpectError("Can't find ForklineTracer script");
        // The tracer must be gone before the gun is armed and fired. The error then has to appear
        // once per shot, two lines for two shots, and not just the first time.
        play.Player.GetInChildren<ForklineTracer>(includeInactive: true)!.DestroyNow();
        var gun = play.Arm(WeaponNameList.TeslaGun);
        int shots = 0;
        gun.PerformAttackEvent += _ => shots++;

        play.Hold(Key.MouseLeft).Until(() => shots == 2, seconds: 3f);

        Assert.Equal(2, play.LogLines.Count(line => line == "Can't find ForklineTracer script"));
    }

    [Fact]
    public void AFasterAttackReachesAWeaponThatWasNeverDrawn()
    {
        using var play = Street.Open();
        PlayerStoreProfile.Instance.ChangeWeaponStatus("Bat", true);

        // The upgrade is bought before the bat is first drawn, so the bonus has to reach a weapon
        // not yet in hand. At this level the delay is divided by 1.5: 0.6 s would become 0.4 s.
        var bat = play.Upgrade(5, StatsList.MeleeWeaponAttackSpeed).Arm(WeaponNameList.Bat);
        play.Frames(2);

        Assert.Equal(Armoury.Of(WeaponNameList.Bat).Delay / 1.5f, bat.AttackDelay, 0.001f);
    }

    [Fact]
    public void AFireBurnsThoseInItAndForgetsThoseWhoWerePooled()
    {
        using var play = Street.Open();
        var victim = play.Spawn(Npcs.Boss, play.Ahead(12f));
        PoolManager
            .Instance.GetFromPool(Hazards.GroundFire, victim.Transform.Position, Quaternion.Identity)!
            .Require<EffectArea>()
            .Activate(null);
        play.Until(() => victim.Health.Current < victim.Health.Max, seconds: 1f);

        PoolManager.Instance.ReturnToPool(victim);
        // The pool must hand back the very same object, or the test would prove nothing about the
        // fire's memory. It now stands 22 m from the fire, and the 1.2 s wait is longer than the 1
        // s in which the first burn had to come.
        Assert.Same(victim, play.Spawn(Npcs.Boss, play.Ahead(-10f)));
        play.Seconds(1.2f);

        Assert.Equal(victim.Health.Max, victim.Health.Current);
    }
}
