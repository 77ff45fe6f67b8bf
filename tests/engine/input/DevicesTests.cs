namespace Tessar.Tests.Engine;

public sealed class DevicesTests
{
    [Fact]
    public void TwoTapsWithinOneFrameAreBothSeen()
    {
        using var play = Playthrough.Of(_ => { });
        int presses = 0;
        play.FrameEnded += () => presses += Devices.WasPressed(Key.E) ? 1 : 0;

        play.Hold(Key.E).Release(Key.E).Hold(Key.E).Release(Key.E).Frames(5);

        Assert.Equal(2, presses);
        Assert.False(Devices.IsHeld(Key.E));
    }

    [Fact]
    public void LosingTheFocusLetsGoOfKeysAndTouches()
    {
        using var play = Playthrough.Of(_ => { });
        play.Hold(Key.W, Key.MouseLeft).Frames(2);
        Assert.Equal(Touch.MouseId, Assert.Single(Devices.Touches).Id);

        Application.SetFocus(false);
        play.Frames(3);

        Assert.False(Devices.IsHeld(Key.W));
        Assert.Empty(Devices.Touches);
    }
}
