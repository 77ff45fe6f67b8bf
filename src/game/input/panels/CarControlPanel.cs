namespace TessarGame.GlobalComponent;

/// <summary>The car's controls: whichever move sticks and aim pads lie below it.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => SetWidgetsEnabled(true);

    public override void OnClose() => SetWidgetsEnabled(false);

    private void SetWidgetsEnabled(bool enabled)
    {
        foreach (Joystick stick in GetAllInChildren<Joystick>(includeInactive: true))
        {
            stick.Enabled = enabled;
        }
        foreach (JoyPad pad in GetAllInChildren<JoyPad>(includeInactive: true))
        {
            pad.Enabled = enabled;
        }
    }
}
