namespace Tessar.Engine.Inputs;

/// <summary>Feeds an axis with this frame's motion of the mouse, as a share of the window's larger side; right and up are positive.</summary>
public sealed class MouseAxisBinding : AxisSource
{
    public bool Vertical;
    public float Sensitivity = 1f;

    /// <summary>Whether the mouse counts only while the cursor is captured.</summary>
    public bool NeedsCapture = true;

    private protected override float Read(float previous, bool keysReach)
    {
        if (!keysReach || (NeedsCapture && !Devices.CursorCaptured))
        {
            return 0f;
        }
        float pixels = Vertical ? Devices.MouseDelta.Y : Devices.MouseDelta.X;
        return pixels * Sensitivity / Math.Max(Screen.Width, Screen.Height);
    }
}
