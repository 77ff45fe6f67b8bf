namespace TessarGame.Character.Input;

/// <summary>Swaps the look pad for the aim pad, and holds the aim and fire buttons, for as long as it is pressed.</summary>
public sealed class LookControlsSwitcher : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The look pad; left out, the first under this object's parent.</summary>
    public TouchPad? TouchPad;

    /// <summary>The aim pad; left out, the one on this object.</summary>
    public JoyPad? JoyPad;

    /// <summary>The relay that holds the buttons; left out, the one on this object.</summary>
    public ButtonRelay? ButtonHandler;

    public string[] InputButtons = ["Aim", "Fire"];

    private bool isAiming;

    public void OnPointerDown(PointerEvent e)
    {
        SetAiming(true);
        JoyPad?.OnPointerDown(e);
    }

    public void OnPointerUp(PointerEvent e) => SetAiming(false);

    protected override void OnCreate()
    {
        TouchPad ??= Transform.Parent?.GetInChildren<TouchPad>();
        JoyPad ??= Get<JoyPad>();
        ButtonHandler ??= Get<ButtonRelay>();
        string? missing =
            TouchPad is null ? "Can't find TouchPad"
            : JoyPad is null ? "Can't find JoyPad"
            : ButtonHandler is null ? "Can't find ButtonHandler"
            : null;
        if (missing is not null)
        {
            Log.Error(missing);
            Enabled = false;
        }
    }

    protected override void OnStart() => JoyPad?.StartFromThumb();

    protected override void OnEnable() => JoyPad?.ResetJoypadPosition();

    // A panel that closes under the finger never delivers the release.
    protected override void OnDisable() => SetAiming(false);

    private void SetAiming(bool aiming)
    {
        if (aiming == isAiming)
        {
            return;
        }
        isAiming = aiming;
        TouchPad?.Enabled = !aiming;
        JoyPad?.Enabled = aiming;
        foreach (string button in InputButtons)
        {
            if (aiming)
            {
                ButtonHandler?.Press(button);
            }
            else
            {
                ButtonHandler?.Release(button);
            }
        }
    }
}
