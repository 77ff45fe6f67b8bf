namespace Tessar.Engine.Ui;

/// <summary>
/// The immediate-mode interface, for use inside <c>OnGui</c>: each call draws a control and answers the mouse at once.
/// Rectangles are in pixels from the top left of the screen, or of the window or scroll view they lie in.
/// </summary>
public static partial class Gui
{
    private const int NoControl = 0;

    private static readonly GuiSkin plainSkin = new();
    private static int controlCount;
    private static int heldControl;
    private static bool pressTaken;
    private static bool coversMouse;

    /// <summary>The skin in force. Each component's pass starts with the plain one.</summary>
    [AllowNull]
    public static GuiSkin Skin
    {
        get => field ?? plainSkin;
        set;
    }

    /// <summary>The mouse, in the coordinates that controls are placed in.</summary>
    public static Vector2 Mouse => ScreenMouse - area.Origin;

    /// <summary>Whether the mouse was on a control or a window in the last pass.</summary>
    public static bool IsUnderMouse { get; private set; }

    private static Vector2 ScreenMouse => new(Devices.MousePosition.X, Screen.Height - Devices.MousePosition.Y);

    internal static void RunPass()
    {
        BeginPass();
        Passes.Run(Pass.Gui);
        EndPass();
    }

    internal static bool RunPass(IInterruption interruption)
    {
        BeginPass();
        StartAfresh();
        bool stays = interruption.Draw();
        EndPass();
        return stays;
    }

    internal static void Draw(Component component)
    {
        StartAfresh();
        component.OnGui();
    }

    /// <summary>Undoes whatever the last one to draw left set or open.</summary>
    private static void StartAfresh()
    {
        Skin = null;
        outerAreas.Clear();
        area = new Area(Vector2.Zero, Screen.Size, Clip: null, Window: null);
        Overlay.Clip = null;
    }

    private static void BeginPass()
    {
        controlCount = 0;
        pressTaken = coversMouse = false;
        BeginWindows();
        if (Devices.WasPressed(Key.MouseLeft))
        {
            focusedControl = NoControl;
        }
        focusWasDrawn = false;
    }

    private static void EndPass()
    {
        Overlay.Clip = null;
        IsUnderMouse = coversMouse;
        if (!Devices.IsHeld(Key.MouseLeft))
        {
            heldControl = NoControl;
        }
        if (!focusWasDrawn)
        {
            focusedControl = NoControl;
        }
    }

    /// <summary>Gives the next control its turn with the mouse. Controls are told apart by the order of their calls.</summary>
    private static Touched Touch(Rect rect)
    {
        int id = ++controlCount;
        bool isOver = IsMouseOver(rect);
        coversMouse |= isOver;
        if (isOver && !pressTaken && Devices.WasPressed(Key.MouseLeft))
        {
            (heldControl, pressTaken) = (id, true);
        }
        bool isHeld = heldControl == id;
        return new Touched(id, isOver, isHeld, isHeld && isOver && Devices.WasReleased(Key.MouseLeft));
    }

    private static bool IsMouseOver(Rect rect) =>
        !Devices.CursorCaptured
        && area.Window == windowUnderMouse
        && rect.Contains(Mouse)
        && (area.Clip?.Contains(Devices.MousePosition) ?? true);

    private readonly record struct Touched(int Id, bool IsOver, bool IsHeld, bool WasClicked);
}
