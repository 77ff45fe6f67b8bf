namespace TessarGame.Vehicle;

/// <summary>The effect that a vehicle shows in one smoke state.</summary>
public sealed class Smoke
{
    public SmokeState SmokeState;
    public SceneObject SmokeParticle = null!;
}
