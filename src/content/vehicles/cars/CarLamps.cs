namespace Tessar.Content.Vehicles;

/// <summary>The shape of a car's lamps, which also sets the age of its grille and bumpers.</summary>
public enum CarLamps
{
    Square,
    Round,
    Slit,
}
