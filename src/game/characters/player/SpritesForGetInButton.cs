/*
 * Pairs kinds of vehicle with pictures set from outside, and looks one up by kind; a kind without
 * an arm here, or one whose picture was left unset, gives null, so callers need a fallback.
 */
namespace TessarGame.Character;

/// <summary>The picture on the get-in button for each kind of vehicle.</summary>
public sealed class SpritesForGetInButton
{
    public Sprite? Car;
    public Sprite? Motorbike;
    public Sprite? Bicycle;
    public Sprite? Tank;
    public Sprite? Copter;
    public Sprite? Mech;
    public Sprite? Boat;

    public Sprite? For(VehicleType kind) =>
        kind switch
        {
            VehicleType.Car => Car,
            VehicleType.Motorbike => Motorbike,
            VehicleType.Bicycle => Bicycle,
            VehicleType.Tank => Tank,
            VehicleType.Copter => Copter,
            VehicleType.Mech => Mech,
            VehicleType.Boat => Boat,
            _ => null,
        };
}
