namespace TessarGame.Vehicle;

/// <summary>Names a vehicle's steered wheels; a two-wheeler's first entry is its front wheel.</summary>
public sealed class SteeringWheels : Component
{
    public RayWheel[] Wheels = [];

    /// <summary>Turns every steered wheel to an angle in degrees, right positive.</summary>
    public void Steer(float angle)
    {
        foreach (var wheel in Wheels)
        {
            wheel.SteerAngle = angle;
        }
    }
}
