namespace TessarGame.Vehicle;

/// <summary>The engine sounds of one vehicle.</summary>
public sealed class VehicleSound : Component
{
    public AudioClip? GearShiftSound;

    /// <summary>One loop per gear; the last one serves all higher gears.</summary>
    public AudioClip[] EngineSounds = [];
}
