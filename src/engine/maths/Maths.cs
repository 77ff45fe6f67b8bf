namespace Tessar.Engine.Mathematics;

/// <summary>Scalar helpers. Angles are in degrees, and nothing here throws.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>The lower bound wins when the bounds are crossed.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>-1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>One step of a critically damped spring that never overshoots; the step defaults to the clock's.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    )
    {
        var speed = new Vector3(velocity, 0f, 0f);
        Vector3 next = Vec.SmoothDamp(
            new Vector3(current, 0f, 0f),
            new Vector3(target, 0f, 0f),
            ref speed,
            smoothTime,
            maxSpeed,
            deltaTime
        );
        velocity = speed.X;
        return next.X;
    }

    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    ) => SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);

    /// <summary>Ties go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Smooth noise in 0..1 with features about one unit across; the same input gives the same value.</summary>
    public static float Noise(float x, float y)
    {
        int column = FloorToInt(x);
        int row = FloorToInt(y);
        float lower = SmoothStep(Hash(column, row), Hash(column + 1, row), x - column);
        float upper = SmoothStep(Hash(column, row + 1), Hash(column + 1, row + 1), x - column);
        return SmoothStep(lower, upper, y - row);
    }

    private static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ 0x27D4EB2Fu;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6Du;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39u;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }
}
