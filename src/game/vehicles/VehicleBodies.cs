namespace TessarGame.Vehicle;

/// <summary>Speeds and attitudes of a vehicle's rigid body.</summary>
public static class VehicleBodies
{
    /// <summary>Kilometres per hour in one metre per second.</summary>
    public const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>The speed along the body's nose, in m/s; negative in reverse.</summary>
    public static float ForwardSpeed(this RigidBody body) => Vector3.Dot(body.Velocity, body.Transform.Forward);

    /// <summary>The speed along the body's nose, in km/h; negative in reverse.</summary>
    public static float ForwardKmh(this RigidBody body) => body.ForwardSpeed() * KmhPerMetrePerSecond;

    /// <summary>
    /// Moves the body's roll a fraction of the way to an angle in degrees, keeping its pitch and yaw.
    /// </summary>
    public static void RollTowards(this RigidBody body, float roll, float fraction)
    {
        var angles = body.Transform.EulerAngles;
        body.Transform.EulerAngles = angles.WithZ(Maths.LerpAngle(angles.Z, roll, fraction));
    }
}
