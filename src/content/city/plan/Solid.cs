namespace Tessar.Content.City;

/// <summary>A static collider: a turned box, or the convex hull of a small mesh in the same pose.</summary>
public sealed record Solid(SolidKind Kind, Vector3 Centre, Quaternion Rotation, Vector3 Size, Mesh? Hull = null)
{
    public float Bottom => Centre.Y - Size.Y / 2;

    public float Top => Centre.Y + Size.Y / 2;

    /// <summary>The outline seen from above.</summary>
    public Vector2[] Footprint { get; init; } = [];
}
