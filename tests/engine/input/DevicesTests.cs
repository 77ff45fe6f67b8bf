/*
 * Checks how device events that arrive between frames are shared out among frames. The tests feed
 * events, note the keys' State at the end of each frame and compare the notes, one string a frame.
 */
namespace Tessar.Tests.Engine;

public sealed class DevicesTests
{
    [Fact]
    public void TapsWithinOneFrameAreOneFrameDownAndTheNextUpAndHoldUpNoOtherKey()
    {
        using var play = Playthrough.Of(_ => { });
        List<string> seen = [];
        play.FrameEnded += () => seen.Add(State(Key.E) + State(Key.Escape));

        // Three taps of one key in one frame, with another key's tap behind them, then more taps and a hold.
        play.Hold(Key.E).Release(Key.E).Hold(Key.E).Release(Key.E).Hold(Key.E).Release(Key.E);
        play.Hold(Key.Escape).Release(Key.Escape).Frames();
        play.Hold(Key.E).Release(Key.E).Hold(Key.E).Frames(3).Release(Key.E).Frames(2);

        // The three taps merge into one press and one release, and Escape is not held up. The
        // second burst shares the release frame with the first, and its final hold shows as a new
        // press a frame later.
        Assert.Equal(["PP", "RR", "P-", "H-", "R-", "--"], seen);
    }

    [Fact]
    public void AFreeClickIsSeenWhereItHappenedAndMotionAfterItWaitsOnlyAFrame()
    {
        using var play = Playthrough.Of(_ => { });
        List<string> seen = [];
        play.FrameEnded += () => seen.Add($"{State(Key.MouseLeft)}{State(Key.W)} {Devices.MousePosition.X}");

        play.PointAt(new Vector2(10f, 10f));
        Devices.FeedMousePosition(new Vector2(20f, 10f));
        play.Hold(Key.MouseLeft);
        Devices.FeedMousePosition(new Vector2(30f, 10f));
        Devices.FeedMousePosition(new Vector2(40f, 10f));
        // The click is seen at x = 20, where the button went down. The later moves wait for the
        // next frame, which jumps straight to 40, while W is not held back.
        play.Release(Key.MouseLeft).Hold(Key.W).Frames(3);

        Assert.Equal(["-- 10", "PP 20", "RH 40", "-H 40"], seen);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfKeysAndTouches()
    {
        using var play = Playthrough.Of(_ => { });
        play.Hold(Key.W, Key.MouseLeft).Frames(2);
        // A held mouse button also shows as a touch.
        Assert.Equal(Touch.MouseId, Assert.Single(Devices.Touches).Id);

        // No key is released by the test, so the focus loss alone must clear them.
        Application.SetFocus(false);
        play.Frames(3);

        Assert.False(Devices.IsHeld(Key.W));
        Assert.Empty(Devices.Touches);
    }

    /// <summary>P pressed, R released, H held, - up, as the frame sees the key.</summary>
    private static string State(Key key) =>
        Devices.WasPressed(key) ? "P"
        : Devices.WasReleased(key) ? "R"
        : Devices.IsHeld(key) ? "H"
        : "-";
}
