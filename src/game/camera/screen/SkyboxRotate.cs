namespace TessarGame.Character;

/// <summary>Lets the clouds drift round the sky.</summary>
public sealed class SkyboxRotate : Component
{
    private const float DegreesPerSecond = 0.35f;

    protected override void OnPhysicsStep() => Atmosphere.SkyRotation = Clock.Now * DegreesPerSecond;
}
