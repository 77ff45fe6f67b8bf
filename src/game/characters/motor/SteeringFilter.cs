namespace TessarGame.Character.CharacterController;

/// <summary>Smooths a direction over the ground, so that a walker rounds the corners of its path.</summary>
public sealed class SteeringFilter
{
    private const int Samples = 10;

    private readonly InputFilter filter = new(Samples, 1f);

    public Vector3 Smooth(Vector3 direction)
    {
        filter.AddSample(direction.XZ());
        Vector2 mean = filter.GetValue();
        return new Vector3(mean.X, 0f, mean.Y).Normalized();
    }
}
