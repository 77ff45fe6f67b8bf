namespace Tessar.Engine.Simulation;

/// <summary>What has changed about a collider since the solver last heard of it.</summary>
[Flags]
internal enum Staleness
{
    None = 0,
    Pose = 1,
    Size = 2,
    Membership = 4,
}
