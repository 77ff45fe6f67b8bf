namespace Tessar.Engine.Simulation;

/// <summary>Where a wheel stands.</summary>
/// <param name="Load">The weight on the wheel, in newtons.</param>
/// <param name="ForwardSlip">How much faster the tread runs than the ground, as a share of the speed.</param>
/// <param name="SideSlip">The sideways speed, as a share of the forward speed.</param>
public readonly record struct WheelGround(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Load,
    float ForwardSlip,
    float SideSlip
);
