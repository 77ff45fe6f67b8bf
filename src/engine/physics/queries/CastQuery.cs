namespace Tessar.Engine.Simulation;

/// <summary>A ray, or a shape swept along one, and what it may hit.</summary>
internal readonly record struct CastQuery(
    Vector3 Origin,
    Vector3 Direction,
    float Distance,
    LayerMask? Mask,
    bool HitTriggers
)
{
    public Convex? Solid { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Lists the colliders that the shape starts in, with a zero point, where others skip them.</summary>
    public bool ReportsStart { get; init; }

    /// <summary>For a wheel's ray: the wheel, which chooses what it can roll on.</summary>
    public RayWheel? Wheel { get; init; }
}
