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

    /// <summary>Each side's velocity and spin as the step began, before the solve.</summary>
    public (Vector3 Velocity, Vector3 Spin) FirstMotion;

    public (Vector3 Velocity, Vector3 Spin) SecondMotion;

    /// <summary>Room for the points of a few manifolds, as a body of several shapes can touch with each.</summary>
    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = new(MostPoints);

    /// <summary>Twice what the solver keeps for a pair of shapes.</summary>
    public const int MostPoints = 8;

    public bool IsPresent => First.IsPresent && Second.IsPresent;
}
