namespace Tessar.Content.Kit;

/// <summary>A pitch, a cut-off or a level over a sound's time in seconds. A plain number stays the same.</summary>
public readonly struct Contour(Func<float, float> at)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a.At(time) * b.At(time));

    public float At(float time) => at(time);
}
