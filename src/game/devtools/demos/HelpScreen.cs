/*
 * Draws two toggles and a help box in immediate mode, so the texts and flags are worked out again
 * on each GUI pass. The H key and the "Help" toggle both write the same flag, while the second
 * toggle's flag is copied to the active camera mode. The text is chosen from that mode's type, and
 * a dead player adds a second box over the first.
 */
namespace TessarGame.Character.Demo;

using TessarGame.Character.Modes;
using Type = Modes.Type;

/// <summary>Lists the controls of the active camera mode, and switches that mode's live configuration window.</summary>
public sealed class HelpScreen : Component
{
    private const string Common =
        "Press Tab to lock mouse cursor\nPress Escape to unlock it\nPress 'H' to show/hide this window\n\n";

    private const string Clicks =
        "Use Right mouse button to set waypoint position.\nUse Right mouse button to attack enemies.\n";

    private const string ZoomAndTurn =
        "Use Mouse scrollwheel to zoom the camera.\nUse '[' and ']' to rotate the camera.";

    /// <summary>In pixels from the top left.</summary>
    public Vector2 guiPos;

    /// <summary>In pixels from the top left.</summary>
    public Vector2 showLiveGUIPos;

    public GuiSkin? skin;

    public bool show = true;

    public bool showLiveGUI;

    /// <summary>
    /// Built on the first GUI pass from the skin set just before it, then kept, so a skin assigned
    /// later does not change the boxes.
    /// </summary>
    private GuiStyle? boxStyle;

    /// <summary>
    /// The exclusive-or flips the flag only in a frame where H was pressed: true with a press gives
    /// false, and without a press it stays as it was.
    /// </summary>
    protected override void OnUpdate() => show ^= Devices.WasPressed(Key.H);

    protected override void OnGui()
    {
        Gui.Skin = skin;
        boxStyle ??= Gui.Skin.Box with { FontSize = 12f, Align = Align.Left };
        CameraManager cameras = CameraManager.Instance;
        CameraMode? mode = cameras.GetCameraMode();

        show = Gui.Toggle(new Rect(guiPos.X, guiPos.Y, 100f, 30f), show, "Help");
        showLiveGUI = Gui.Toggle(
            new Rect(showLiveGUIPos.X, showLiveGUIPos.Y, 150f, 30f),
            showLiveGUI,
            "Live configuration"
        );
        // Written on each pass, so a mode that has just become active takes over the toggle's
        // state without being told of the switch.
        mode?.EnableLiveGUI = showLiveGUI;

        if (show)
        {
            Gui.Box(new Rect(guiPos.X, guiPos.Y + 30f, 300f, 200f), HelpFor(mode?.Type), boxStyle);
        }
        if (cameras.CameraTarget.OrNull()?.Get<Player>() is { IsDead: true })
        {
            // It has the same corner as the help box and is drawn after it, so with both showing
            // it covers the top 50 of that box's 200 pixels.
            Gui.Box(new Rect(guiPos.X, guiPos.Y + 30f, 300f, 50f), "Press 'R' to resurect player.", boxStyle);
        }
    }

    /// <summary>
    /// A null mode, or a type without its own arm such as FPS, gets the common keys alone.
    /// </summary>
    private static string HelpFor(Type? mode) =>
        mode switch
        {
            Type.ThirdPerson => Common
                + "WASD - move around the scene\nRight mouse button - Aim\nLeft mouse button - Shoot\nSpace - jump\n"
                + "C - crouch\nLShift - Sprint\nCapsLock - Walk\n----------------------------\nYou can use gamepad as well!",
            Type.RTS => Common
                + Clicks
                + "To move the camera move your mouse to screen.\nborder, use WSAD or drag the scene.\n"
                + ZoomAndTurn,
            Type.RPG => Common + Clicks + ZoomAndTurn,
            Type.LookAt => Common
                + "Randomly choose camera position and target.\nYou can click on LookAt button again to repeat\nthe process.",
            Type.Orbit => Common
                + "Use Right mouse button to rotate the camera.\nUse Left right mouse button to pan the camera.\n"
                + "Use Mouse scrollwheel to zoom the camera.\nUse Middle mouse double-click button to reset camera target",
            Type.Dead => Common + "Camera without controls, just rotating around\ncharacter.",
            _ => Common,
        };
}
