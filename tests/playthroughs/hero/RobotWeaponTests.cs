using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Playthroughs;

/// <summary>The robot's guns while it changes form.</summary>
public sealed class RobotWeaponTests
{
    [Theory]
    [InlineData(WeaponNameList.TeslaGun)]
    [InlineData(WeaponNameList.Ak74)]
    [InlineData(WeaponNameList.RPG)]
    public void AGunFirstDrawnWhileTheRobotUnfoldsHoldsItsFireUntilTheRobotStands(WeaponNameList id)
    {
        using var play = Playthrough.InCity(
            Street.Middle,
            new PlayOptions { SetUp = () => TApplication.CurrentLevel = RobotHero.Level },
            Playthrough.EmptyStreets
        );
        var weapons = play.Seconds(1.1f).Player.WeaponController;
        var robot = play.Player.Transformer!;
        PlayerStoreProfile.Instance.ChangeWeaponStatus(id.ToString(), true);
        var gun = weapons.Weapons.Find(weapon => weapon.WeaponNameInList == id)!;

        play.Tap(Key.F).Until(() => Hub.inVehicle, seconds: 6f).Seconds(1f);
        play.Tap(Key.F).Until(() => robot.transformating).Scroll(1f).Seconds(0.3f);
        Assert.Same(gun, weapons.CurrentWeapon);
        int shots = 0;
        gun.PerformAttackEvent += _ => shots++;

        play.Hold(Key.MouseLeft).Seconds(1.5f);
        Assert.Equal((true, 0), (robot.transformating, shots));

        play.Until(() => !robot.transformating, seconds: 3f).Until(() => shots > 0, seconds: 3f);
    }
}
