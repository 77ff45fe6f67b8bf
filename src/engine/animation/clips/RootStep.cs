namespace Tessar.Engine.Animation;

/// <summary>A move of the root in its own frame: an offset in metres, then a turn to the right in degrees.</summary>
public readonly record struct RootStep(Vector3 Offset, float Yaw)
{
    public RootStep Then(RootStep next) => new(Offset + Turned(next.Offset, Yaw), Yaw + next.Yaw);

    /// <summary>The step that leads from the end of this one to the end of <paramref name="other"/>.</summary>
    public RootStep Until(RootStep other) => new(Turned(other.Offset - Offset, -Yaw), other.Yaw - Yaw);

    internal RootStep Plus(RootStep other, float weight) =>
        new(Offset + other.Offset * weight, Yaw + other.Yaw * weight);

    private static Vector3 Turned(Vector3 offset, float yaw) => yaw == 0f ? offset : Rot.Euler(0f, yaw, 0f) * offset;
}
