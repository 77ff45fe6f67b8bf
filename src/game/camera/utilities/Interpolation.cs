namespace TessarGame.Character.Utils;

/// <summary>The easing formulas of the cameras and their effects. None of them clamps its progress.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => b * t + a * (1f - t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => b * t + a * (1f - t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => b * t + a * (1f - t);

    /// <summary>Eases in and out.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, EaseBothEnds(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Lerp(a, b, EaseBothEnds(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Lerp(a, b, EaseBothEnds(t));

    /// <summary>Eases out.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, EaseOut(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Lerp(a, b, EaseOut(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Lerp(a, b, EaseOut(t));

    /// <summary>Runs backwards: <paramref name="b"/> at 0, easing out to <paramref name="a"/> at 1.</summary>
    public static float LerpS3(float a, float b, float t) => Lerp(a, b, 1f - EaseOut(t));

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => Lerp(a, b, 1f - EaseOut(t));

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => Lerp(a, b, 1f - EaseOut(t));

    public static float LerpExpN(float a, float b, float t, float n) => Lerp(a, b, Math.ExpN(t, n));

    /// <summary>At time <paramref name="t"/> of <paramref name="d"/>, from <paramref name="b"/> by <paramref name="c"/>.</summary>
    public static float EaseInOutCubic(float t, float b, float c, float d)
    {
        float x = t / (d / 2f);
        return x < 1f ? c / 2f * Cube(x) + b : c / 2f * (Cube(x - 2f) + 2f) + b;
    }

    public static Vector3 Cubic(Vector3 y0, Vector3 y1, Vector3 y2, Vector3 y3, float t)
    {
        Vector3 a0 = y3 - y2 - y0 + y1;
        return a0 * Cube(t) + (y0 - y1 - a0) * (t * t) + (y2 - y0) * t + y1;
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        (float t2, float t3) = (t * t, Cube(t));
        return p0 * (-0.5f * t3 + t2 - 0.5f * t)
            + p1 * (1.5f * t3 - 2.5f * t2 + 1f)
            + p2 * (-1.5f * t3 + 2f * t2 + 0.5f * t)
            + p3 * (0.5f * t3 - 0.5f * t2);
    }

    /// <summary>The change towards the next value that the speed allows; not the new value.</summary>
    public static float InterpolateTowards(float pPrev, float pNext, float pSpeed, float pDt) =>
        pNext < 0f ? MathF.Max(pNext - pPrev, -pSpeed * pDt) : MathF.Min(pNext - pPrev, pSpeed * pDt);

    private static float Cube(float x) => x * x * x;

    private static float EaseBothEnds(float t) => 3f * t * t - 2f * Cube(t);

    private static float EaseOut(float t) => t + t * t - Cube(t);
}
