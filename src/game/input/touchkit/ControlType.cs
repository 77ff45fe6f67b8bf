namespace TessarGame.Character.Input.Mobile;

/// <summary>The kinds of touch control. Layouts store their numbers.</summary>
public enum ControlType
{
    None,
    Stick,
    CameraPanel,
    Button,
    Zoom,
    Rotate,
    Pan,
}
