namespace TessarGame.Traffic;

/// <summary>How fast computer drivers go, and how far they dare turn the wheel at that speed.</summary>
internal static class CruiseSpeeds
{
    /// <summary>The highest cruise speed, in km/h.</summary>
    public const float SpeedLimit = 100f;

    private const int SlowestPercent = 20;
    private const int FastestPercent = 69;

    /// <summary>The steering fades to nothing at this multiple of a vehicle's top speed.</summary>
    private const float NoSteeringSpeedFactor = 1.2f;

    /// <summary>Draws a cruise speed for a vehicle, in km/h.</summary>
    public static float Draw(DrivableVehicle vehicle) =>
        MathF.Min(vehicle.MaxSpeed * Rng.Range(SlowestPercent, FastestPercent + 1) * 0.01f, SpeedLimit);

    /// <summary>The share of full steering lock that is used at a speed in m/s.</summary>
    public static float SteeringShare(DrivableVehicle vehicle, float speed) =>
        1f - MathF.Abs(speed) * VehicleBodies.KmhPerMetrePerSecond / (NoSteeringSpeedFactor * vehicle.MaxSpeed);
}
