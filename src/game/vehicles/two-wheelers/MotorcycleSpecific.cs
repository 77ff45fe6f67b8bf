namespace TessarGame.Vehicle;

/// <summary>A motorcycle's model data: the rider figure, the handlebar and the end of the fork.</summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    /// <summary>The figure shown on the seat in place of the player's own body.</summary>
    public SceneObject DriverModel = null!;

    /// <summary>The handlebar, which turns about its own z axis.</summary>
    public SceneObject Helm = null!;

    /// <summary>The handlebar's angle at full steering, in degrees.</summary>
    public float HelmAngle = 40f;

    /// <summary>The anchor that the front wheel's model follows.</summary>
    public SceneObject FrontWheelPoint = null!;
}
