namespace Tessar.Engine.Inputs;

/// <summary>Feeds an axis from keys: -1 for one set, 1 for the other, and exactly 0 at rest.</summary>
public sealed class AxisBinding : AxisSource
{
    public Key[] Negative = [];
    public Key[] Positive = [];

    /// <summary>How long the value takes from rest to full, in seconds. It returns twice as fast.</summary>
    public float RampTime;

    private protected override float Read(float previous, bool keysReach)
    {
        float wanted = keysReach ? (AnyDown(Positive) ? 1f : 0f) - (AnyDown(Negative) ? 1f : 0f) : 0f;
        if (wanted != 0f)
        {
            Get<UiControl>()?.Flash();
        }
        if (RampTime <= 0f)
        {
            return wanted;
        }
        float step = Clock.UnscaledDelta / RampTime * (wanted == 0f ? 2f : 1f);
        return Maths.MoveTowards(previous * wanted < 0f ? 0f : previous, wanted, step);
    }
}
