namespace Tessar.Engine.Mathematics;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane is parallel or lies behind the origin.</summary>
    public bool HitsPlane(Plane plane, out float distance)
    {
        float approach = Vector3.Dot(plane.Normal, Direction);
        distance = MathF.Abs(approach) < 1e-6f ? 0f : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0f;
    }
}
