namespace TessarGame.Character;

/// <summary>How hard a blast or a kick pushes each kind of target, as factors of its force.</summary>
public sealed class ForceMultipliers
{
    public float none = 1.5f;
    public float car = 2f;
    public float motorcycle = 1.5f;
    public float human = 5f;
    public float ragdoll = 5f;
    public float PDO = 1.5f;
    public float hevyVehicle = 0.3f;
}
