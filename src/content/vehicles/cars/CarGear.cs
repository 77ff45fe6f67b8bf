namespace Tessar.Content.Vehicles;

/// <summary>The extras that can be bolted to a car's body.</summary>
[Flags]
public enum CarGear
{
    None = 0,
    Wing = 1,
    Ducktail = 2,
    Scoop = 4,
    RoofRack = 8,
    TaxiSign = 16,
    LightBar = 32,
    BullBar = 64,
    SpareWheel = 128,
    RollBar = 256,
    ArchFlares = 512,
    SideIntakes = 1024,
    RallyLamps = 2048,
    CargoBox = 4096,
}
