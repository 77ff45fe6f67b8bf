namespace Tessar.Engine.Simulation;

/// <summary>The local axis that a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
