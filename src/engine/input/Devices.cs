using System.Text;

namespace Tessar.Engine.Inputs;

/// <summary>The keyboard, mouse and touch screen as they stand in this frame. The host feeds them between frames.</summary>
/// <remarks>
/// A key or finger changes state once a frame at most, so a tap within a frame is seen as one frame down and the next
/// up. What waits is only the last state of that key, finger or cursor: further taps of it in the same frame merge, and
/// nothing waits behind it, so no input is ever more than two frames old.
/// </remarks>
public static class Devices
{
    private static readonly List<DeviceEvent> Queue = [];

    /// <summary>What this frame could not apply, one event for each key, finger or the cursor; the next frame starts with it.</summary>
    private static readonly List<DeviceEvent> Waiting = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Changed = [];
    private static readonly List<Touch> TouchList = [];

    /// <summary>The last touch of each id to have ended, which a quick touch close by continues as a tap.</summary>
    private static readonly List<Touch> Lifted = [];
    private static StringBuilder? fedText;
    private static Vector2 fedMotion;
    private static float fedWheel;

    /// <summary>Pixels, from the lower left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>This frame's motion in pixels, up positive; it goes on while the cursor is captured.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>This frame's wheel notches, away from the user positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Asks the host to hide the cursor and hold it in the window.</summary>
    public static bool CursorCaptured { get; set; }

    public static IReadOnlyList<Touch> Touches => TouchList;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Changed.Contains(key) && IsHeld(key);

    public static bool WasReleased(Key key) => Changed.Contains(key) && !IsHeld(key);

    public static bool TryGetTouch(int id, out Touch touch)
    {
        int index = IndexOfTouch(id);
        touch = index >= 0 ? TouchList[index] : default;
        return index >= 0;
    }

    public static void FeedKey(Key key, bool down) => Queue.Add(new DeviceEvent(EventKind.Key, (int)key, down));

    public static void FeedMousePosition(Vector2 position) =>
        Queue.Add(new DeviceEvent(EventKind.Cursor, Touch.MouseId, Position: position));

    public static void FeedMouseMotion(Vector2 pixels) => fedMotion += pixels;

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedText(string text) => (fedText ??= new StringBuilder()).Append(text);

    /// <summary>A finger that is down at a position, new or moved, or that lifts there.</summary>
    public static void FeedTouch(int id, Vector2 position, bool down) =>
        Queue.Add(new DeviceEvent(EventKind.Touch, id, down, position));

    internal static void ReleaseAll()
    {
        Queue.RemoveAll(static queued => queued.Down);
        foreach (Key key in Held)
        {
            FeedKey(key, down: false);
        }

        foreach (Touch touch in TouchList)
        {
            FeedTouch(touch.Id, touch.Position, down: false);
        }
    }

    internal static void BeginFrame()
    {
        (MouseDelta, fedMotion) = (fedMotion, Vector2.Zero);
        (Wheel, fedWheel) = (fedWheel, 0f);
        TypedText = fedText is { Length: > 0 } ? fedText.ToString() : "";
        fedText?.Clear();
        Changed.Clear();
        AgeTouches();

        Waiting.Clear();
        foreach (DeviceEvent queued in Queue)
        {
            int waiting = IndexOfWaiting(queued);
            if (waiting >= 0)
            {
                Waiting[waiting] = queued;
            }
            else if (!TryApply(queued))
            {
                Waiting.Add(queued);
            }
        }

        // A key whose last state is the one it has now has nothing left to do.
        Waiting.RemoveAll(static waiting => waiting.Kind == EventKind.Key && IsHeld((Key)waiting.Code) == waiting.Down);
        Queue.Clear();
        Queue.AddRange(Waiting);
    }

    /// <summary>Where an event for the same key, finger or cursor already waits for the next frame, or -1.</summary>
    private static int IndexOfWaiting(DeviceEvent queued)
    {
        int index = Waiting.Count - 1;
        while (index >= 0 && (Waiting[index].Kind != queued.Kind || Waiting[index].Code != queued.Code))
        {
            index--;
        }

        return index;
    }

    private static void AgeTouches()
    {
        TouchList.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < TouchList.Count; i++)
        {
            TouchList[i] = TouchList[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }
    }

    private static bool TryApply(DeviceEvent queued) =>
        queued.Kind switch
        {
            EventKind.Key => TrySetKey((Key)queued.Code, queued.Down),
            EventKind.Cursor => TryMoveCursor(queued.Position),
            _ => TrySetTouch(queued.Code, queued.Position, queued.Down),
        };

    private static bool TrySetKey(Key key, bool down)
    {
        if (IsHeld(key) == down)
        {
            return true;
        }

        if (!Changed.Add(key))
        {
            return false;
        }

        _ = down ? Held.Add(key) : Held.Remove(key);
        if (key == Key.MouseLeft && !(down && CursorCaptured))
        {
            TrySetTouch(Touch.MouseId, MousePosition, down);
        }

        return true;
    }

    // A click must be seen where it happened, so motion after a free click waits for the next frame.
    private static bool TryMoveCursor(Vector2 position)
    {
        if (Changed.Contains(Key.MouseLeft) && !CursorCaptured)
        {
            return false;
        }

        MousePosition = position;
        return IndexOfTouch(Touch.MouseId) < 0 || TrySetTouch(Touch.MouseId, position, IsHeld(Key.MouseLeft));
    }

    private static bool TrySetTouch(int id, Vector2 position, bool down)
    {
        int index = IndexOfTouch(id);
        double now = Clock.ExactReal;
        if (index < 0)
        {
            if (down)
            {
                TouchList.Add(
                    new Touch(id, position, Vector2.Zero, TouchPhase.Began, TapCount: TapsOn(id, position, now))
                    {
                        BeganAt = now,
                        ChangedAt = now,
                    }
                );
            }

            return true;
        }

        Touch touch = TouchList[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            return false;
        }

        // A second change in the same frame adds to the first.
        float deltaTime = touch.Phase == TouchPhase.Moved ? touch.DeltaTime : (float)(now - touch.ChangedAt);
        Vector2 delta = touch.Delta + position - touch.Position;
        TouchList[index] = touch with
        {
            Position = position,
            Delta = delta,
            Phase = down ? TouchPhase.Moved : TouchPhase.Ended,
            DeltaTime = deltaTime,
            ChangedAt = now,
        };
        if (!down)
        {
            int lifted = IndexOfLifted(id);
            if (lifted < 0)
            {
                Lifted.Add(TouchList[index]);
            }
            else
            {
                Lifted[lifted] = TouchList[index];
            }
        }

        return true;
    }

    private static int TapsOn(int id, Vector2 position, double now)
    {
        int index = IndexOfLifted(id);
        return
            index >= 0
            && Lifted[index].ChangedAt - Lifted[index].BeganAt <= Touch.MultiTapSeconds
            && now - Lifted[index].ChangedAt <= Touch.MultiTapSeconds
            && Vector2.Distance(position, Lifted[index].Position) <= Touch.MultiTapPixels
            ? Lifted[index].TapCount + 1
            : 1;
    }

    private static int IndexOfLifted(int id)
    {
        int index = Lifted.Count - 1;
        while (index >= 0 && Lifted[index].Id != id)
        {
            index--;
        }

        return index;
    }

    private static int IndexOfTouch(int id)
    {
        int index = TouchList.Count - 1;
        while (index >= 0 && TouchList[index].Id != id)
        {
            index--;
        }

        return index;
    }

    private enum EventKind
    {
        Key,
        Cursor,
        Touch,
    }

    private readonly record struct DeviceEvent(EventKind Kind, int Code, bool Down = false, Vector2 Position = default);
}
