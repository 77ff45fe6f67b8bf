namespace Tessar.Engine.Inputs;

/// <summary>Feeds an axis from the mouse wheel; away from the player is positive.</summary>
public sealed class WheelBinding : AxisSource
{
    private readonly AxisPulses taps = new();

    /// <summary>The axis value for one notch.</summary>
    public float Scale = 1f;

    /// <summary>Whether each notch is a tap of its own, for stepping through a list, rather than this frame's turn.</summary>
    public bool Stepped = true;

    private float turned;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        taps.Clear();
    }

    private protected override float Read(float previous, bool keysReach)
    {
        float notches = keysReach ? Devices.Wheel : 0f;
        if (!Stepped)
        {
            return notches * Scale;
        }
        // Touch pads turn the wheel by fractions of a notch.
        for (turned += notches; MathF.Abs(turned) >= 1f; turned -= Maths.Sign(turned))
        {
            taps.Add(Maths.Sign(turned) * Scale);
        }
        return taps.Advance();
    }
}
