namespace TessarGame.Vehicle;

/// <summary>Operations on all of a vehicle's wheels at once.</summary>
public static class WheelSets
{
    public static void SetBrakeTorque(this RayWheel[] wheels, float torque)
    {
        foreach (var wheel in wheels)
        {
            wheel.BrakeTorque = torque;
        }
    }

    public static void SetMotorTorque(this RayWheel[] wheels, float torque)
    {
        foreach (var wheel in wheels)
        {
            wheel.MotorTorque = torque;
        }
    }

    /// <summary>Divides a total motor torque evenly between the wheels.</summary>
    public static void ShareMotorTorque(this RayWheel[] wheels, float total) =>
        wheels.SetMotorTorque(total / Math.Max(1, wheels.Length));

    public static bool AnyGrounded(this RayWheel[] wheels) => Array.Exists(wheels, static wheel => wheel.IsGrounded);

    public static bool AllGrounded(this RayWheel[] wheels) =>
        Array.TrueForAll(wheels, static wheel => wheel.IsGrounded);
}
