namespace TessarGame.Vehicle;

/// <summary>The kinds of vehicle, which decide the controls, the camera and the way in and out.</summary>
public enum VehicleType
{
    None = -1,
    Car,
    Any,
    Motorbike,
    Bicycle,
    Tank,
    Copter,
    Boat,
    Plane,
    Mech,
}
