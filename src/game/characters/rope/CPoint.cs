namespace RopeNamespace;

/// <summary>A point in cylinder coordinates around the rope's axis.</summary>
public struct CPoint(float r, float phi, float z)
{
    /// <summary>Distance from the axis, in metres.</summary>
    public float r = r;

    /// <summary>Angle around the axis, in radians.</summary>
    public float phi = phi;

    /// <summary>Distance along the rope, in metres.</summary>
    public float z { get; } = z;

    public readonly Vector3 ToVector3() => new(r * MathF.Cos(phi), r * MathF.Sin(phi), z);

    /// <summary>This point, moved towards the axis by a share of its radius.</summary>
    public readonly CPoint decreaseR(float progress) => new(r * (1f - progress), phi, z);

    public void SetR(float r) => this.r = MathF.Max(r, 0f);
}
