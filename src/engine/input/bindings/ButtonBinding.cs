namespace Tessar.Engine.Inputs;

/// <summary>Holds virtual buttons while one of its keys is down.</summary>
public sealed class ButtonBinding : InputBinding
{
    public Key[] Keys = [];
    public string[] Buttons = [];

    /// <summary>Whether a key that was already down when the control appeared has to be pressed anew.</summary>
    public bool NeedsFreshPress;

    /// <summary>Whether the press has to start with the cursor captured, so that a click on the interface is no shot.</summary>
    public bool NeedsCapture;

    private bool isHeld;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hold(false);
    }

    private protected override void Poll(bool keysReach)
    {
        if (!keysReach || (NeedsCapture && !Devices.CursorCaptured))
        {
            Hold(false);
            return;
        }
        bool waitsForPress = !isHeld && (NeedsFreshPress || NeedsCapture);
        Hold(waitsForPress ? AnyPressed(Keys) : AnyDown(Keys));
        if (isHeld)
        {
            Get<UiControl>()?.Flash();
        }
    }

    private void Hold(bool held)
    {
        if (held == isHeld)
        {
            return;
        }
        isHeld = held;
        foreach (string button in Buttons)
        {
            VirtualInput.Hold(button, this, held);
        }
    }
}
