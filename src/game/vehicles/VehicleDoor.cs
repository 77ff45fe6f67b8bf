namespace TessarGame.Vehicle;

/// <summary>One of a car's two front doors.</summary>
public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}
