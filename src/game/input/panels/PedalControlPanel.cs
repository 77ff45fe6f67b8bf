namespace TessarGame.GlobalComponent;

/// <summary>Controls with sticks and pedal buttons, whose get-out button waits until the driver is in.</summary>
public abstract class PedalControlPanel : ControlPanel
{
    public Joystick[] Joysticks = [];
    public ControlButtonManager ButtonManager = null!;
    public SceneObject GetOutButton = null!;

    /// <summary>How long after opening the get-out button appears, in seconds.</summary>
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        SetWidgetsEnabled(true);
        CallAfter(GetInAnimationLength, ShowGetOutButton);
    }

    public override void OnClose()
    {
        SetWidgetsEnabled(false);
        GetOutButton.SetActive(false);
    }

    private void SetWidgetsEnabled(bool enabled)
    {
        foreach (Joystick stick in Joysticks)
        {
            stick.Enabled = enabled;
        }
        ButtonManager.Enabled = enabled;
    }

    private void ShowGetOutButton() => GetOutButton.SetActive(true);
}
