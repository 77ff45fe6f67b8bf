namespace Tessar.Engine.Navigation;

/// <summary>Whether a path reaches its goal, only comes as close as it can, or could not be planned.</summary>
public enum PathStatus
{
    Complete,
    Partial,
    Invalid,
}
