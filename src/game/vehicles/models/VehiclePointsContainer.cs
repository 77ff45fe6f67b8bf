namespace TessarGame.Vehicle;

/// <summary>The anchor points inside a vehicle's hierarchy.</summary>
public sealed class VehiclePointsContainer
{
    /// <summary>Marks the centre of mass; a direct child of the vehicle's root.</summary>
    public Transform? CenterOfMass;

    public Transform? DriverPosition;

    /// <summary>Where a traffic driver's stop box and sensors begin.</summary>
    public Transform? TrafficDriverPosition;

    /// <summary>0 the door, 1 a motorcycle's other side, 2 a pulled-out driver, 3 the hijacker, 4 a corpse.</summary>
    public Transform[] EnterFromPositions = [];

    /// <summary>Where the player starts a jump out of the moving vehicle.</summary>
    public Transform? JumpOutPosition;
}
