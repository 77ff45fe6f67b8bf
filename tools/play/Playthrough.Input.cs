namespace Tessar.Tools;

public sealed partial class Playthrough
{
    /// <summary>Puts keys down; they are seen from the next frame on.</summary>
    public Playthrough Hold(params ReadOnlySpan<Key> keys) => Feed(keys, down: true);

    public Playthrough Release(params ReadOnlySpan<Key> keys) => Feed(keys, down: false);

    /// <summary>Presses a key for about as long as a finger would.</summary>
    public Playthrough Tap(Key key) => Hold(key).Frames(3).Release(key).Frames();

    /// <summary>Moves the captured mouse by some pixels in one frame, up positive.</summary>
    public Playthrough MoveMouse(float x, float y)
    {
        Devices.FeedMouseMotion(new Vector2(x, y));
        return Frames();
    }

    /// <summary>Puts the free cursor on a pixel, counted from the lower left.</summary>
    public Playthrough PointAt(Vector2 pixel)
    {
        Devices.FeedMouseMotion(pixel - Devices.MousePosition);
        Devices.FeedMousePosition(pixel);
        return Frames();
    }

    public Playthrough Click(Vector2 pixel) => PointAt(pixel).Tap(Key.MouseLeft);

    /// <summary>Drags the free cursor in a straight line and lets go.</summary>
    public Playthrough Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointAt(from).Hold(Key.MouseLeft).Frames();
        for (int i = 1; i <= frames; i++)
        {
            PointAt(Vec.Lerp(from, to, (float)i / frames));
        }

        return Release(Key.MouseLeft).Frames();
    }

    public Playthrough Scroll(float notches)
    {
        Devices.FeedWheel(notches);
        return Frames(3);
    }

    private Playthrough Feed(ReadOnlySpan<Key> keys, bool down)
    {
        foreach (Key key in keys)
        {
            Devices.FeedKey(key, down);
        }

        return this;
    }
}
