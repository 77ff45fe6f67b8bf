namespace TessarGame.GlobalComponent;

using Type = Character.Modes.Type;

/// <summary>The chase camera behind a driven vehicle.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    public override Type Type => Type.ThirdPersonVehicle;

    protected override float RestingElevation => Elevation(config.GetFloat("DefaultYRotation"));
}
