namespace TessarGame;

/// <summary>One set of the character's controls: on foot or in flight.</summary>
public sealed class SubCharacterPanel : SubPanel
{
    public JoyPad AimJoystick = null!;
    public TouchPad RotatePad = null!;
    public Joystick MoveJoystick = null!;

    public override void OnOpen() => SetPadsEnabled(AimJoystick, RotatePad, MoveJoystick, true);

    public override void OnClose() => SetPadsEnabled(AimJoystick, RotatePad, MoveJoystick, false);
}
