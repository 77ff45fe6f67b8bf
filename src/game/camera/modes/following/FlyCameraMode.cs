namespace TessarGame.GlobalComponent;

using Type = Character.Modes.Type;

/// <summary>The chase camera of a glide or a rope flight, whose pitch follows the dive.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    public override Type Type => Type.Fly;

    protected override float RestingElevation =>
        WithinPitchLimits(MathF.Atan2(FilteredVelocity.Y, FilteredVelocity.Flat().Length()));
}
