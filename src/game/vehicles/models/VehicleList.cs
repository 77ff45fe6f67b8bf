/*
 * Identifies a vehicle model for VehicleSpecific.Name, which reads None until a model is set,
 * because None is the zero value.
 */
namespace TessarGame.Vehicle;

/// <summary>Every vehicle model of the game.</summary>
public enum VehicleList
{
    None,
    F80Guard,
    Pregunta,
    Alpine,
    SteelSnake,
    ZBird,
    Arancione,
    SkyRay,
    Cervo,
    Bike,
    MamasCar,
    Jeep,
    Van,
    Universal,
    Ambulance,
    Police,
    Helicopter,
    MotoCrosser,
    ShadowFighter,
    RateSpacer,
    Avalanche,
    Longcarr,
    Hammster,
    Taxi,
    Bigfoot,
    Spider,
}
