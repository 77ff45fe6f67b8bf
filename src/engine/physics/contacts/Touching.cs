namespace Tessar.Engine.Simulation;

/// <summary>Two colliders that touch or overlap. Normals, velocity and impulse are as the second feels them.</summary>
internal sealed class Touching
{
    public Party First;
    public Party Second;
    public bool IsNew;
    public int LastSeenStep;
    public Vector3 ClosingVelocity;
    public Vector3 Impulse;

    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public bool IsPresent => First.IsPresent && Second.IsPresent;
}
