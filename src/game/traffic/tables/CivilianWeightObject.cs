namespace TessarGame.Traffic;

/// <summary>Marks who walks the sidewalks of the sectors around it.</summary>
public sealed class CivilianWeightObject : Component
{
    public bool IsDebug;
    public PrefabDistribution Distribution = new();
}
