/*
 * Plays the hero's special moves and combo effects in a simulated street and checks what they do
 * to targets, stamina, the clock and the hero himself. A test opens a Playthrough through
 * Street.Open, places targets relative to the hero with Ahead, drives keys and time through
 * chained calls, then reads the live game objects. Moves on keys 2 to 4 are unlocked with Upgrade
 * before they are tapped, while the combo tests call the effects directly. Clock.Scale and
 * SuperKick.isInKickState are static, so what a move leaves in them matters beyond the hero
 * object.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class PowerTests
{
    [Fact]
    public void TheKickNeedsATargetAndStaminaAndLaunchesACarAfterHalfASecond()
    {
        using var play = Street.Open();
        var stamina = play.Player.stats.stamina;
        Assert.False(play.Shows("SuperKick"));
        var car = Garage.Taxi.Spawn(play.Ahead(3.6f)).Require<RigidBody>();
        play.Until(() => play.Shows("SuperKick"), seconds: 1f);
        // The car is still in reach, so 49 stamina alone has to hide the prompt.
        stamina.Set(49f);
        Assert.False(play.Frames(2).Shows("SuperKick"));

        stamina.Setup();
        // The stamina is paid at once but the car must still be at rest 0.3 s after the tap. The
        // next wait allows 0.3 s more, so the blow has to land between 0.3 and 0.6 s.
        play.Frames(2).Tap(Key.Digit1).Seconds(0.3f);
        Assert.Equal(50f, stamina.Current, 1f);
        Assert.True(car.Velocity.Length() < 1f);
        play.Until(() => car.Velocity.Length() > 15f, seconds: 0.3f);

        // A new target stands in reach, so only the kick just made can keep the prompt away for
        // these 2 s.
        play.Spawn(Npcs.Civilians[0], play.Ahead(1.5f));
        Assert.False(play.Seconds(2f).Shows("SuperKick"));
        play.Until(() => play.Shows("SuperKick"), seconds: 1f);
    }

    [Fact]
    public void AKickLaunchesABodyOfItsOwnThoughItHangsUnderACar()
    {
        using var play = Street.Open();
        var car = Garage.Taxi.Spawn(play.Ahead(9f)).Require<RigidBody>();
        var crate = new RigidBody { Mass = 30f };
        var box = new SceneObject("Crate")
            .PlacedAt(play.Ahead(1.5f).Moved(0f, 0.4f, 0f))
            .OnLayer(Layer.SmallDynamic)
            .With(new BoxCollider { Size = new(0.6f, 0.6f, 0.6f) })
            .With(crate);
        // The crate sits 7.5 m nearer than its parent. A kick that took the body from the top of
        // the hierarchy would push the car instead, which the two speed ranges at the end rule
        // out.
        box.Transform.SetParent(car.Transform);

        play.Until(() => play.Shows("SuperKick"), seconds: 1f).Tap(Key.Digit1).Seconds(0.6f);

        Assert.InRange(crate.Velocity.Length(), 20f, 200f);
        Assert.InRange(car.Velocity.Length(), 0f, 1f);
    }

    /// <summary>
    /// With 100 health the kick itself kills and leaves its mark. With 5000 the target survives,
    /// dies from the plain Die call below, and must carry no mark from the earlier kick.
    /// </summary>
    [Theory]
    [InlineData(100f, WeaponNameList.SuperKick)]
    [InlineData(5000f, WeaponNameList.None)]
    public void AKickThatFinishesOffALyingNpcCountsAsTheKick(float health, WeaponNameList mark)
    {
        using var play = Street.Open();
        var target = play.Spawn(Npcs.Civilians[0], play.Ahead(1.4f));
        target.Health.Max = target.Health.Current = health;
        // The target is already down before the kick, so the blow has to reach the ragdoll and
        // still be credited to the NPC behind it.
        target.ReplaceOnRagdoll(health, out _);

        play.Until(() => play.Shows("SuperKick"), seconds: 2f).Tap(Key.Digit1).Seconds(0.6f);
        Assert.Equal(health < 1000f, target.IsDead);
        if (!target.IsDead)
        {
            target.WakeUper!.Require<RagdollStatus>().Die();
        }

        Assert.True(target.IsDead);
        Assert.Equal(mark, target.KilledByAbillity);
    }

    [Fact]
    public void AKickedSurvivorGetsUpWithTheDamageStillDone()
    {
        using var play = Street.Open();
        Scene.Find<SuperKick>()!.multipliers.human = 1f;
        var target = play.Spawn(Npcs.Military[1], play.Ahead(1.5f));

        // The first wait ends when the ragdoll appears and the second when the NPC runs again, so
        // health has crossed both switches before it is read.
        play.Frames(5)
            .Tap(Key.Digit1)
            .Until(() => target.WakeUper is not null)
            .Until(() => target.IsRunning, seconds: 15f);

        // The upper bound demands at least 100 lost health, so a refill on getting up would fail;
        // the lower bound demands a survivor.
        Assert.InRange(target.Health.Current, 1f, target.Health.Max - 100f);
    }

    [Fact]
    public void AKickCutShortByAFallDoesNotBarVehicles()
    {
        using var play = Street.Open();
        play.Spawn(Npcs.Civilians[0], play.Ahead(1.5f));
        play.Frames(5).Tap(Key.Digit1);
        // Without this check the last assertion could pass merely because no kick had begun.
        Assert.True(SuperKick.isInKickState);

        // No frame passes between the fall and the check, so the switch to the ragdoll has to
        // clear the static flag itself.
        play.Player.ReplaceOnRagdoll(true, false);

        Assert.False(SuperKick.isInKickState);
    }

    [Theory]
    [InlineData(StatsList.GroundPunch, Key.Digit2, 3f)]
    [InlineData(StatsList.ElectroShot, Key.Digit3, 14f)]
    public void AnUpgradeUnlocksAMoveThatFloorsOthersAndSparesTheHero(StatsList power, Key key, float distance)
    {
        using var play = Street.Open();
        var target = play.Spawn(Npcs.Military[1], play.Ahead(distance));
        // Kept to show at the end that the move did not throw the hero: he may end up less than 1
        // m from here.
        var start = play.Player.Transform.Position;
        Assert.False(play.Shows(power.ToString()));

        play.Upgrade(1, power)
            .AimAt(target.Transform.Position + Vec.Up)
            .Frames(2)
            .Tap(key)
            .Until(() => target.WakeUper is not null, seconds: 0.6f)
            .Seconds(1.5f);

        Assert.Equal(100f, play.Player.Health.Current);
        Assert.InRange(play.Player.stats.stamina.Current, 50f, 55f);
        Assert.True(play.Player.IsRunning && Vector3.Distance(start, play.Player.Transform.Position) < 1f);
    }

    [Fact]
    public void AnElectricShotAtTheSkyBlastsNothingAndCostsHalf()
    {
        using var play = Street.Open().Upgrade(1, StatsList.ElectroShot);

        // The aim rises 14 m over 20 m, about 35 degrees, so the beam passes above the empty
        // street. It is still in use after 0.55 s, while no discharge may have been taken from its
        // pool.
        play.AimAt(play.Ahead(20f).Position + Vec.Up * 14f).Frames(2).Tap(Key.Digit3).Seconds(0.55f);

        Assert.Equal((1, 0), (Street.InUse(Beams.Thunderbolt), Street.InUse(Spectacles.Discharge)));
        // A shot that hits leaves 50 to 55 in the theory above, so 75 here means a miss costs
        // about half as much.
        Assert.Equal(75f, play.Player.stats.stamina.Current, 1f);
    }

    [Fact]
    public void SlowMotionHalvesTheWorldForTwelveSecondsButNotTheHero()
    {
        using var play = Street.Open().Upgrade(5, StatsList.BulletTime);
        float runningSpeed = MetresInARealSecond();
        play.Seconds(8f).Tap(Key.Digit4);
        // Real time is needed because game time runs at half speed: twelve real seconds would
        // count as only six.
        float start = Clock.RealNow;

        Assert.Equal(0.5f, Clock.Scale);
        Assert.Equal(runningSpeed, MetresInARealSecond(), 0.6f);
        play.Until(() => Clock.Scale == 1f, seconds: 13f);
        Assert.Equal(12f, Clock.RealNow - start, 0.2f);
        play.Tap(Key.Digit4);
        Assert.Equal(1f, Clock.Scale);

        float MetresInARealSecond()
        {
            // The first 0.6 s bring the hero up to speed, so only steady running is measured in
            // the second that follows.
            var from = play.Hold(Key.W).Seconds(0.6f).Player.Transform.Position;
            return Vector3.Distance(from, play.Seconds(1f).Release(Key.W).Player.Transform.Position);
        }
    }

    [Fact]
    public void SlowMotionThatEndsAfterAPauseIsNotBroughtBackByALaterResume()
    {
        using var play = Street.Open().Upgrade(5, StatsList.BulletTime);
        play.Seconds(11f).Tap(Key.Digit4);
        Assert.Equal(0.5f, Clock.Scale);
        GameplayUtils.PauseGame();
        // An offer's answer lets time go on again at the speed it found, while the pause menu is open.
        Clock.Scale = 0.5f;
        // Slow motion runs out while the menu is open and sets the scale to 1. Resume must then
        // keep that value and not restore the 0.5 that held when the pause began.
        play.Until(() => Clock.Scale == 1f, seconds: 15f);

        UIGame.Instance!.Resume();

        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void ASecondKillShowsAComboWhoseBuffEndsInACar()
    {
        using var play = Street.Open();
        var fists = play.Player.WeaponController.CurrentWeapon!;
        float unbuffed = Armoury.Of(WeaponNameList.Fists).Damage;
        var meter = ComboManager.Instance!.ComboMeterSlider!;
        play.Spawn(Npcs.Gang[0], play.Ahead(8f)).Die(play.Player);
        play.Seconds(0.5f).Spawn(Npcs.Gang[0], play.Ahead(9f)).Die(play.Player);
        play.Seconds(1.8f);

        Assert.Contains("X2 COMBO with Fists", play.Texts());
        Assert.Equal(0.9f, meter.Value, 0.02f);
        Assert.True(fists.Damage > unbuffed);

        // Entering the car has to remove the buff within the call, since no frame runs before the
        // damage is compared with the design's own value.
        PlayerInteractionsManager.Instance.InstantEnterVehicle(Garage.Taxi.Spawn(play.Ahead(4f)), false);
        Assert.Equal(unbuffed, fists.Damage);
    }

    [Fact]
    public void ASpeedBurstScalesEverySpeedByItsStacksAndPutsThemBack()
    {
        using var play = Street.Open();
        var burst = Scene.Find<SpeedBurstCombo>()!;
        var motor = play.Player.animationController;
        var saved = (motor.SpeedMults, motor.AirSpeed, motor.ClimbingSpeed);
        burst.SpeedPercentPerStack = 10f;
        burst.MaxStacks = 3;

        // Two starts at 10 percent each, under the limit of 3, add up to 1 + 2 * 0.1 = 1.2;
        // compounding would give 1.21. The single stop below has to undo both stacks.
        burst.StartEffect();
        burst.StartEffect();
        Assert.Equal(saved.SpeedMults * 1.2f, motor.SpeedMults);
        Assert.Equal(saved.AirSpeed * 1.2f, motor.AirSpeed, 0.001f);
        Assert.Equal(saved.ClimbingSpeed * 1.2f, motor.ClimbingSpeed, 0.001f);

        burst.StopEffect();
        Assert.Equal(saved.AirSpeed, motor.AirSpeed, 0.001f);
        Assert.Equal(saved.ClimbingSpeed, motor.ClimbingSpeed, 0.001f);
    }

    [Fact]
    public void FallImmunityReleasesExactlyTheHoldsItTook()
    {
        using var play = Street.Open();
        var footing = Scene.Find<ImuneToFallCombo>()!;
        footing.MaxStacks = 3;
        play.Player.RDExpInvul = true;

        // A stop before any start must release nothing, or it would take away the RDExpInvul set
        // above. Afterwards one stop ends both starts: RDCollInvul falls back to false and
        // RDExpInvul stays true.
        footing.StopEffect();
        footing.StartEffect();
        footing.StartEffect();
        footing.StopEffect();

        Assert.Equal((true, false), (play.Player.RDExpInvul, play.Player.RDCollInvul));
    }
}
