namespace Tessar.Content.Kit;

/// <summary>Smooth interpolation through keys that never overshoots them, and eases in and out at the ends.</summary>
public static class Spline
{
    public static float Through(float time, params (float Time, float Value)[] keys) =>
        Through(keys, time, value => new Vector4(value)).X;

    public static Vector3 Through(float time, params (float Time, Vector3 Value)[] keys) =>
        Through(keys, time, value => value.AsVector4()).AsVector3();

    /// <summary>Interpolates the numbers that <paramref name="read"/> takes from each key.</summary>
    public static Vector4 Through<T>(IReadOnlyList<(float Time, T Value)> keys, float time, Func<T, Vector4> read)
    {
        if (time <= keys[0].Time || time >= keys[^1].Time)
        {
            return read(time <= keys[0].Time ? keys[0].Value : keys[^1].Value);
        }

        var next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }

        var span = keys[next].Time - keys[next - 1].Time;
        var (from, to) = (read(keys[next - 1].Value), read(keys[next].Value));
        var slope = (to - from) / span;
        var leaving = next < 2 ? Vector4.Zero : Tangent(Slope(next - 2), slope);
        var arriving = next == keys.Count - 1 ? Vector4.Zero : Tangent(slope, Slope(next));
        var t = (time - keys[next - 1].Time) / span;
        return Vector4.Lerp(from, to, t * t * (3f - 2f * t))
            + span * t * (1f - t) * (leaving * (1f - t) - arriving * t);

        Vector4 Slope(int index) =>
            (read(keys[index + 1].Value) - read(keys[index].Value)) / (keys[index + 1].Time - keys[index].Time);
    }

    /// <summary>A smooth rise from 0 to 1 between two times.</summary>
    public static float Ramp(float time, float start, float end) =>
        Maths.SmoothStep(0f, 1f, Maths.InverseLerp(start, end, time));

    /// <summary>A sine that takes its angle in whole turns.</summary>
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A cosine that takes its angle in whole turns.</summary>
    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    // The harmonic mean of the two slopes, and flat at a turning point.
    private static Vector4 Tangent(Vector4 before, Vector4 after) =>
        (before * Vector4.Abs(after) + after * Vector4.Abs(before))
        / (Vector4.Abs(before) + Vector4.Abs(after) + new Vector4(1e-9f));
}
