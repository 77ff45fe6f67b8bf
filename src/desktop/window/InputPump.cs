/*
 * Drains SDL's event queue and passes input, focus and quit requests to the engine. Pump polls
 * until nothing is left, and Dispatch chooses by event type and ignores types it does not list.
 * The Feed methods convert units and flip the vertical axis, since SDL counts downwards from the
 * top. The finger list outlives each call, because a touch must keep its number until it ends.
 */
using SDL;
using static SDL.SDL3;

namespace Tessar.Desktop;

/// <summary>Hands the window's events to the engine, with positions in pixels from the lower left.</summary>
internal sealed unsafe class InputPump(GameWindow window)
{
    /// <summary>
    /// The index is the number the game sees, and null marks a free one. The list never shrinks.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Dispatch(next);
        }
    }

    private static void FeedKey(Key key, bool down)
    {
        if (key != Key.None)
        {
            Devices.FeedKey(key, down);
        }
    }

    private void Dispatch(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A held key sends repeated presses; these are dropped, so the game gets one press and
            // one release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                FeedKey(KeyMap.Of(e.key.scancode), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Devices.FeedText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Motion only has its vertical sign flipped; unlike the position, it is not scaled
                // by the pixel density.
                Devices.FeedMouseMotion(new Vector2(e.motion.xrel, -e.motion.yrel));
                FeedCursor(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the button change is met with the cursor
                // already where it happened.
                FeedCursor(e.button.x, e.button.y);
                FeedKey(KeyMap.Of(e.button.Button), e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Devices.FeedWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                FeedFinger(e.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                FeedFinger(e.tfinger, down: false);
                break;
        }
    }

    /// <summary>
    /// At density 2 on a screen 1200 pixels high, a y of 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private void FeedCursor(float x, float y) =>
        Devices.FeedMousePosition(new Vector2(x * window.PixelDensity, Screen.Height - y * window.PixelDensity));

    /// <summary>The system's finger ids are arbitrary; the game gets the lowest number that is free.</summary>
    private void FeedFinger(SDL_TouchFingerEvent finger, bool down)
    {
        int id = fingers.IndexOf(finger.fingerID);
        // With fingers 0 and 1 down, lifting 0 frees its slot; the next touch becomes 0 while the
        // other stays 1.
        id = id >= 0 ? id : fingers.IndexOf(null);
        if (id < 0)
        {
            id = fingers.Count;
            fingers.Add(null);
        }
        // Lifting frees the slot, yet the number is still reported below with down as false.
        fingers[id] = down ? finger.fingerID : null;
        // SDL gives finger positions as fractions of the window, so they are flipped within 1 and
        // then scaled to pixels.
        Devices.FeedTouch(id, new Vector2(finger.x, 1f - finger.y) * Screen.Size, down);
    }
}
