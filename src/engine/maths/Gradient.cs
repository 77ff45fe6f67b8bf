namespace Tessar.Engine.Mathematics;

/// <summary>A colour over time, blended between keys in time order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys) : Asset
{
    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        (Color from, Color to, float t) = Curve.Around(keys, time);
        return Color.Lerp(from, to, t);
    }
}
