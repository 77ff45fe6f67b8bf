namespace Tessar.Engine.Inputs;

/// <summary>Keeps the cursor captured while the controls it sits on are shown, unless the player or a panel frees it.</summary>
public sealed class CursorCapture : Component
{
    public Key ToggleKey = Key.Tab;

    private bool freedByPlayer;
    private bool freedByFocus;

    /// <summary>Takes the cursor back after the player or the loss of focus freed it.</summary>
    public void Recapture() => freedByPlayer = freedByFocus = false;

    protected internal override void OnEnable() => freedByFocus = false;

    protected internal override void OnDisable() => Devices.CursorCaptured = false;

    protected internal override void OnFocusChanged(bool focused) => freedByFocus |= !focused;

    protected internal override void OnLateUpdate()
    {
        if (Devices.WasPressed(ToggleKey) && !UiModal.AnyShown && !Devices.IsHeld(Key.LeftAlt))
        {
            (freedByPlayer, freedByFocus) = (Devices.CursorCaptured, false);
        }
        Devices.CursorCaptured = !freedByPlayer && !freedByFocus && !UiModal.AnyShown;
    }
}
