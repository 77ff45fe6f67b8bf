namespace TessarGame.Character.CameraEffects;

/// <summary>A vertical bounce, as from a heavy footfall.</summary>
public sealed class Stomp : Bounce
{
    protected override Vector3 Push(float displacement) => Vec.Up * displacement;
}
