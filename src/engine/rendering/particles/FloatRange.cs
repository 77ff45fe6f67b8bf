namespace Tessar.Engine.Rendering;

/// <summary>Two bounds to draw a random value between; written as <c>(1, 2)</c> or as one number.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
