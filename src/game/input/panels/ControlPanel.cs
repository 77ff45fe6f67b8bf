namespace TessarGame.GlobalComponent;

/// <summary>The on-screen controls for one way of getting about.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    private Animator? panelAnimator;

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public ControlsType GetPanelType() => ControlsType;

    public Animator GetPanelAnimator() => panelAnimator ??= Require<Animator>();

    /// <summary>Switches the look pad and the move stick. The aim pad only ever comes on under a finger.</summary>
    protected static void SetPadsEnabled(JoyPad aimPad, TouchPad lookPad, Joystick moveStick, bool enabled)
    {
        aimPad.Enabled = false;
        lookPad.Enabled = enabled;
        moveStick.Enabled = enabled;
    }
}
