namespace TessarGame.Character.CameraEffects;

/// <summary>A shake of the head.</summary>
public sealed class No : HeadGesture
{
    protected override Vector3 Axis => Vec.Up;
}
