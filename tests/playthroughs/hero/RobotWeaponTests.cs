using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Playthroughs;

/// <summary>The robot's guns and rope while it changes form.</summary>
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

    /// <summary>
    /// The room that the folding robot clears for its car is part of him: a rope thrown into it while he folds must
    /// not yank him off his feet, which would leave him half folded and unable to move for good.
    /// </summary>
    [Fact]
    public void ARopeThrownIntoTheFoldingRobotLeavesHimToBecomeTheCar()
    {
        using var play = Playthrough.InCity(
            Street.Middle,
            new PlayOptions { SetUp = () => TApplication.CurrentLevel = RobotHero.Level },
            Playthrough.EmptyStreets
        );
        var robot = play.Seconds(1.1f).Player.Transformer!;
        var room = robot.transformationCollider;
        play.Tap(Key.F).Until(() => robot.transformating).Seconds(2.5f);
        // The rope is thrown along the view, which looks down on the room from behind, as from a ledge above.
        var view = CameraManager.Instance.RenderCamera.Transform;
        void LookDownOnTheRoom()
        {
            var middle = room.Transform.PointToWorld(room.Center);
            var eye = middle - play.Player.Transform.Forward * 6f + Vec.Up * 4f;
            view.SetPose(eye, Rot.Look(middle - eye));
        }
        play.FrameEnded += LookDownOnTheRoom;
        LookDownOnTheRoom();

        play.Tap(Key.Q);
        bool knockedDown = false;
        for (float end = Clock.Now + 4f; Clock.Now < end && !Hub.inVehicle; play.Frames())
        {
            knockedDown |= play.Player.GetRagdollHips().Exists();
        }
        play.FrameEnded -= LookDownOnTheRoom;

        Assert.Equal((false, true, false), (knockedDown, Hub.inVehicle, robot.transformating));
        play.Tap(Key.F).Until(() => !Hub.inVehicle && !robot.transformating, seconds: 6f);
    }
}
