/*
 * Takes the focus away and resizes the window during play on the main street. The constructor
 * field opens a fresh playthrough for each test, and Dispose closes it.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>What the window may do to a game in progress.</summary>
public sealed class WindowMishapTests : IDisposable
{
    private readonly Playthrough play = Playthrough.InCity(Landmarks.MainStreet).Seconds(0.5f);

    public void Dispose() => play.Dispose();

    [Fact]
    public void KeysHeldWhenTheFocusGoesAreLetGo()
    {
        var gun = (TessarGame.Weapon.RangedWeapon)play.Arm(WeaponNameList.Uzi, cartridges: 9);
        play.Hold(Key.W, Key.LeftShift, Key.MouseLeft).Seconds(1f);

        // The keys are deliberately not released, so the hero's place and the rounds left show
        // whether the game let go of them.
        Application.SetFocus(false);
        (Vector3 place, int rounds) = (play.Seconds(1f).Player.Transform.Position, gun.AmmoCount);
        Application.SetFocus(true);

        Assert.True(play.Seconds(1f).Player.Transform.Position.IsNear(place, 0.1f));
        Assert.Equal(rounds, gun.AmmoCount);
        // A new press must still work, so the game may not simply have gone deaf.
        play.Hold(Key.W).Until(() => !play.Player.Transform.Position.IsNear(place, 2f), seconds: 2f);
    }

    [Fact]
    public void AnySizeIsSurvivedOnEveryPanel()
    {
        (int Width, int Height)[] sizes = [(0, 0), (1, 1), (2000, 2), (2, 2000), (3840, 2160), (1280, 720)];
        // The first four keys open panels and W opens none, so the sizes also meet the game in
        // motion.
        foreach (Key panel in (Key[])[Key.M, Key.U, Key.J, Key.Escape, Key.W])
        {
            play.Hold(panel);
            foreach ((int width, int height) in sizes)
            {
                Screen.Resize(width, height);
                play.MoveMouse(3f, 1f).Frames(2);
            }

            // Escape closes a panel but opens the pause after W, which is why "Resume" can be
            // clicked at the end.
            play.Release(panel).Tap(Key.Escape);
        }

        Assert.True(CameraManager.Instance.Transform.Position.IsFinite());
        Assert.True(play.Seconds(0.5f).Click("Resume").Shows("Hud"));
    }
}
