/*
 * Answers Value while pressed, and otherwise whatever the queued tap still plays, so a press that
 * ends before the next poll still reaches the axis.
 */
namespace Tessar.Engine.Inputs;

/// <summary>Holds a virtual axis at a value while its object is pressed.</summary>
public sealed class AxisRelay : AxisSource, IPointerDownHandler, IPointerUpHandler
{
    private readonly AxisPulses taps = new();

    public float Value = 1f;

    private bool isPressed;

    public void OnPointerDown(PointerEvent e)
    {
        isPressed = true;
        taps.Add(Value);
    }

    public void OnPointerUp(PointerEvent e) => isPressed = false;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        isPressed = false;
        taps.Clear();
    }

    private protected override float Read(float previous, bool keysReach)
    {
        // Advanced even while pressed, so the tap runs out during a long hold instead of
        // prolonging it after release.
        float tap = taps.Advance();
        return isPressed ? Value : tap;
    }
}
