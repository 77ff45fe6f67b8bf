/*
 * Nods by having the base class swing the view about the rightward axis.
 */
namespace TessarGame.Character.CameraEffects;

/// <summary>A nod.</summary>
public sealed class Yes : HeadGesture
{
    protected override Vector3 Axis => Vec.Right;
}
