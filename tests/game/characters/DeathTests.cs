/*
 * Follows the player through death: who or what killed him decides where he wakes and what he
 * loses, and nothing he was doing may come with him. The tests open the yard, bring about a death,
 * let the clock run and then read his position, the saved profile and the managers. The managers
 * are reached through their static instances, which belong to the yard opened last.
 */
namespace Tessar.Tests.Game;

public sealed class DeathTests
{
    /// <summary>
    /// Long enough after a death for him to be awake and under control again.
    /// </summary>
    private const float DeathScreenSeconds = 5.5f;

    [Theory]
    [InlineData(Faction.Gang, 500)]
    [InlineData(Faction.Police, 1000)]
    public void HeWakesWhereHisKillerSendsHimAndPays(Faction killer, int fee)
    {
        var enemy = new HitEntity { Faction = killer };
        using var play = Yard.Open(scene => scene.Root("Enemy").Add(enemy));
        play.Player.ChangeMoney(3000);
        play.Arm(WeaponNameList.Glock);
        // Hostile police give him wanted stars beforehand, so zero stars afterwards shows that
        // either death clears them.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);

        play.Player.Die(enemy);
        // Read before any time passes, so Die itself has to switch the camera.
        Assert.Same(CameraManager.Instance.CameraModeOnDead, CameraManager.Instance.GetCameraMode());
        play.Seconds(DeathScreenSeconds);

        Assert.True(play.Feet.IsNear(killer == Faction.Police ? Yard.PoliceStation : Yard.Hospital, 0.1f));
        Assert.Equal((3000 - fee, 0), (StatsProfile.Money, FactionsManager.Instance.WantedStars));
        Assert.Equal(killer != Faction.Police, PlayerStoreProfile.Instance.GetWeaponAvaible("Glock"));
        Assert.Equal(5f, play.Stick(0f, 1f).Seconds(1f).Velocity.Length(), 0.5f);
    }

    [Fact]
    public void HeDrownsOnceHisStaminaIsGoneAndWakesAtTheNearestPort()
    {
        using var play = Yard.Open(at: new(new(Yard.Shore + 10f, -5f, 0f)));
        play.Stamina.Set(0.4f);
        // Stamina of 0.4 outlasts the first 0.9 s, so health is untouched; three seconds in, 19
        // points are gone.
        Assert.Equal(100f, play.Seconds(0.9f).Player.Health.Current);
        Assert.Equal(81f, play.Seconds(2.1f).Player.Health.Current, 0.5f);

        play.Until(() => play.Player.Dead).Seconds(1f);
        Assert.True(play.Feet.IsNear(Yard.Ports[1], 0.1f));
        Assert.False(play.Player.IsInWater || play.Player.Dead);
    }

    [Fact]
    public void ADeathBehindTheDeathScreenIsNotLost()
    {
        using var play = Yard.Open();
        play.Player.ChangeMoney(3000);
        play.Player.Die();
        play.Seconds(1f).Player.Die();

        // Leaves room for two death screens in a row. Both deaths are charged 500, which takes
        // 3000 down to 2000.
        play.Seconds(2f * DeathScreenSeconds);

        Assert.False(play.Player.Dead);
        Assert.Equal(2000, StatsProfile.Money);
        Assert.Equal("Hud", PlayerDieManager.Instance.Links.MenuManager.GetCurrentPanel()!.SceneObject.Name);
    }

    [Theory]
    [InlineData("ShootRope")]
    [InlineData("Fly")]
    [InlineData("Jump")]
    public void WhatHeWasDoingDoesNotFollowHimToTheHospital(string button)
    {
        using var play = Yard.Open(scene => scene.Block(60f, height: 40f));
        play.LookAt(new(0f, 30f, 60f)).Push(button).Seconds(0.2f).Player.Die();

        // Shorter than DeathScreenSeconds: he is already at the hospital by then, and a leftover
        // rope, flight or jump would have carried him off.
        play.Seconds(2f);

        Assert.True(play.Feet.IsNear(Yard.Hospital, 0.2f));
        Assert.Equal(AnimState.Move, play.Motor.CurAnimState);
        Assert.False(play.Player.RDCollInvul);
    }

    [Fact]
    public void DyingAtTheTopOfAWallDoesNotPullHimBackToItsRoof()
    {
        using var play = Yard.Open(scene => scene.Block(z: 1.5f, height: 10f));
        play.Push("Jump").Until(() => play.Motor.IsWallClimbing).Stick(0f, 1f).Until(() => play.Feet.Y > 8.5f);

        // The stick is released first, so a pull back to the roof could come from the climb alone
        // and not from input.
        play.Stick(0f, 0f).Player.Die();

        Assert.True(play.Seconds(2f).Feet.IsNear(Yard.Hospital, 0.2f));
    }
}
