namespace TessarGame.GlobalComponent;

/// <summary>A control panel with a move stick, a look pad and an aim pad, for a character on foot.</summary>
public class CharacterControlPanel : ControlPanel
{
    public JoyPad AimJoystick = null!;
    public TouchPad RotatePad = null!;
    public Joystick MoveJoystick = null!;

    public override void OnOpen() => SetPadsEnabled(AimJoystick, RotatePad, MoveJoystick, true);

    public override void OnClose() => SetPadsEnabled(AimJoystick, RotatePad, MoveJoystick, false);
}
