namespace TessarGame.Character.Input;

/// <summary>A <see cref="PositionFilter"/> for the two axes of a stick or a pointer.</summary>
public sealed class InputFilter(int samplesNum, float coef)
{
    private readonly PositionFilter filter = new(samplesNum, coef);

    public void AddSample(Vector2 sample) => filter.AddSample(sample.ToVector3());

    public Vector2 GetValue() => filter.GetValue().XY();

    public void Reset(Vector2 resetVal) => filter.Reset(resetVal.ToVector3());
}
