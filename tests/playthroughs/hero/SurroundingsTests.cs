/*
 * Independent tests place the hero at a landmark with emptied streets and check how the rope, the
 * interaction buttons and the camera respond to what is near him. Several claims are that
 * something does not happen, written as a false result from Reaches over a stretch of time, so a
 * button that flickers off for a moment fails too.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>What the hero and his camera make of the people and places around them.</summary>
public sealed class SurroundingsTests
{
    private static Transform View => CameraManager.Instance.Transform;

    [Fact]
    public void TheRopeYanksAPersonOffTheirFeet()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, arrange: Playthrough.EmptyStreets).Seconds(1.1f);
        var victim = play.Spawn(Npcs.Civilians[0], play.Ahead(12f));

        play.AimAt(victim.Transform.Position + Vec.Up).Tap(Key.Q).Seconds(2.2f);

        // The victim starts 12 m away, so being within 6 m means that the rope dragged them at
        // least about half the way.
        Assert.InRange(Vector3.Distance(victim.GetRagdollHips()!.Position, play.Player.Transform.Position), 0f, 6f);
    }

    [Fact]
    public void APasserByDoesNotHideTheShopButton()
    {
        using var play = Playthrough.InCity(Landmarks.WeaponShops[0], arrange: Playthrough.EmptyStreets).Seconds(0.5f);
        play.Spawn(Npcs.Civilians[0], play.Ahead(1.5f));
        var button = PlayerInteractionsManager.Instance.GetInShopButton!;

        // The button must stay on for the whole second while the passer-by stands between the hero
        // and the shop.
        Assert.False(play.Reaches(() => !button.IsRunning, seconds: 1f));
        play.Teleport(Landmarks.Plaza);
        // No frames are played after the teleport, so the button has to be gone at once.
        Assert.False(button.IsRunning);
    }

    [Fact]
    public void AFlyerIsWarnedOfTheHeightAndIsNotOfferedTheMetro()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, arrange: Playthrough.EmptyStreets).Seconds(0.5f);
        var button = PlayerInteractionsManager.Instance.GetInMetroButton!;
        play.Tap(Key.G).Teleport(Landmarks.MainStreet.Moved(0f, 101f, 0f));
        Assert.Contains(play.Texts(), text => text.StartsWith("You are too hight."));

        // Puts him at the bottom of the stairs, 1.5 m short of the far end, still flying. The
        // second G ends the flight on the same spot, which shows that flying alone withheld the
        // button.
        play.Teleport(Landmarks.MetroStations[0].Moved(0f, -MetroEntrance.Depth, MetroEntrance.Length - 1.5f))
            .Seconds(1f);
        Assert.False(button.IsRunning);
        play.Tap(Key.G).Until(() => button.IsRunning, seconds: 1f);
        Assert.False(play.Reaches(() => !button.IsRunning, seconds: 2f));
    }

    [Fact]
    public void TheCameraStaysOutOfTheWallsOfTheMetroStairs()
    {
        using var play = Playthrough
            .InCity(Landmarks.MetroStations[0], arrange: Playthrough.EmptyStreets)
            .Seconds(1.1f);
        // Checks at each frame's end, during the walk as well as the turning, that nothing solid
        // lies between a point 1.9 m above his feet and the camera.
        play.FrameEnded += () =>
            Assert.False(
                Physics.Linecast(play.Player.Transform.Position + Vec.Up * 1.9f, View.Position, out _, Layer.Solid)
            );

        play.Hold(Key.W).Seconds(1.7f).Release(Key.W);
        for (var frame = 0; frame < 90; frame++)
        {
            // Sweeps the view round and through both vertical directions: 45 moves of 4, then 45
            // of -8, end 180 units on the other side of the start.
            play.MoveMouse(25f, frame < 45 ? 4f : -8f);
        }

        // Confirms that he really reached the bottom, or the camera would not have been tried
        // there.
        Assert.Equal(-MetroEntrance.Depth, play.Player.Transform.Position.Y, 0.1f);
    }
}
