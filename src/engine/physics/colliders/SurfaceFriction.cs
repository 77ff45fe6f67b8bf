namespace Tessar.Engine.Simulation;

/// <summary>How strongly a collider resists sliding. Two surfaces average theirs, but zero always wins.</summary>
public sealed class SurfaceFriction(float coefficient) : Asset
{
    private const float DefaultCoefficient = 0.6f;

    public static SurfaceFriction Zero { get; } = new(0f);

    public static SurfaceFriction High { get; } = new(2f);

    public float Coefficient { get; } = coefficient;

    internal static float Combine(SurfaceFriction? a, SurfaceFriction? b)
    {
        float first = a?.Coefficient ?? DefaultCoefficient;
        float second = b?.Coefficient ?? DefaultCoefficient;
        return first == 0f || second == 0f ? 0f : (first + second) / 2f;
    }
}
