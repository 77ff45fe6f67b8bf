/*
 * Opens an SDL window, gives it an OpenGL context and builds the renderer on top. Open and
 * OpenHidden share the private constructor, whose steps depend on each other: hints, SDL itself,
 * context attributes, window, context, renderer. Present draws and swaps one frame, and Follow
 * passes cursor and screen saver requests on only when they change. Dispose goes backwards through
 * context and window and then shuts down the whole of SDL, sound included.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tessar.Desktop;

/// <summary>A window with an OpenGL 3.3 context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool capturesCursor;
    /// <summary>
    /// Null until the first Follow, so that the first request reaches SDL whichever way it goes.
    /// The cursor flag can start as false because a new window does not capture the cursor.
    /// </summary>
    private bool? keepsAwake;

    private GameWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        // Keeps SDL from turning interrupt and terminate signals into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Touch and mouse are kept apart in both directions; otherwise InputPump would feed one
        // action twice, as a finger and as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that gives the window focus also reaches the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        bool isSeen = !flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A visible window on the offscreen or dummy driver would show nothing, so that counts as
        // having no display. A hidden window may use either.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (isSeen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
        {
            throw new StartFailedException("There is no display to open a window on.");
        }

        // The attributes affect only what is created later, so they come before the window.
        AskForCoreContext();
        SDL_Rect usable = default;
        // A hidden window, or a display whose bounds are unknown or empty, keeps the size asked
        // for and SDL's own placement.
        bool fits =
            isSeen && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.w > 0 && usable.h > 0;
        if (fits)
        {
            (width, height) = Fitted(width, height, usable.w, usable.h);
        }

        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (fits && window is not null)
        {
            // Centres the window. The usable area's origin is added because it need not be zero,
            // for instance beside a task bar.
            SDL_SetWindowPosition(window, usable.x + (usable.w - width) / 2, usable.y + (usable.h - height) / 2);
        }

        // A failed window also yields a null context, so both failures end in the exception below.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new StartFailedException("The game needs OpenGL 3.3, which this graphics driver does not offer.");
        }
        // The function pointers are looked up through SDL, which needs the context that was just
        // made current.
        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public FrameRenderer Renderer { get; }

    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Minimized or hidden, so that nothing drawn would be seen.</summary>
    internal bool IsUnseen =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Pixels to one of the units that the system counts pointer positions in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Opens a window that nobody sees, for drawing off screen; on Linux it needs no display.</summary>
    public static GameWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
        {
            // SDL reads this hint when it starts its video part, so it is set before the
            // constructor runs.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }
        return new GameWindow("", 64, 64, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal static GameWindow Open(string title, int width, int height)
    {
        var opened = new GameWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        // The interval belongs to the current context, so it can only be set once the constructor
        // is done. With 1, a swap waits for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        // SDL sends text events only after this call, and InputPump relies on them.
        SDL_StartTextInput(opened.window);
        return opened;
    }

    /// <summary>Returns when an event comes, or after some seconds at most.</summary>
    internal static void WaitForEvent(double seconds) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(seconds * 1000));

    internal void Present()
    {
        Renderer.DrawToWindow();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Brings the cursor and the screen saver in line with what the game asks for.</summary>
    internal void Follow(bool captureCursor, bool keepAwake)
    {
        if (capturesCursor != captureCursor)
        {
            capturesCursor = captureCursor;
            SDL_SetWindowRelativeMouseMode(window, captureCursor);
        }
        if (keepsAwake != keepAwake)
        {
            keepsAwake = keepAwake;
            _ = keepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>The size asked for, or the largest of its shape that the display's usable area holds.</summary>
    private static (int Width, int Height) Fitted(int width, int height, int usableWidth, int usableHeight)
    {
        // The 1.0 prevents enlarging. For 1600 by 800 on a usable 800 by 600, the scale is
        // min(0.5, 0.75) = 0.5, which gives 800 by 400.
        double scale = Math.Min(1.0, Math.Min(usableWidth / (double)width, usableHeight / (double)height));
        // Rounding down could turn a very thin shape's short side into 0, so each side is at least
        // 1.
        return (Math.Max((int)(width * scale), 1), Math.Max((int)(height * scale), 1));
    }

    private static void AskForCoreContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }
}
