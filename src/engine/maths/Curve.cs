namespace Tessar.Engine.Mathematics;

/// <summary>A value over time: straight lines between keys in time order, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new((startTime, startValue), (endTime, endValue));

    public static Curve Constant(float value) => new((0f, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        (float from, float to, float t) = Around(keys, time);
        return Maths.Lerp(from, to, t);
    }

    /// <summary>The keys on both sides of a time, and how far it lies between them.</summary>
    internal static (T From, T To, float Blend) Around<T>((float Time, T Value)[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        (float Time, T Value) from = keys[Math.Max(next - 1, 0)];
        (float Time, T Value) to = keys[next];
        return (from.Value, to.Value, from.Time == to.Time ? 1f : Maths.InverseLerp(from.Time, to.Time, time));
    }
}
