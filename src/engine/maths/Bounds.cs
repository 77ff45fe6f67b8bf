/*
 * Stores an axis-aligned box as its centre and full size and works out the corners on demand. To
 * grow around a point or another box, it goes to corners, takes the extremes on each axis and
 * rebuilds through Between.
 */
namespace Tessar.Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects min to be no greater than max on each axis; a swapped pair gives a negative size,
    /// and Contains is then false for every point.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Moves every face outwards.</summary>
    public Bounds Grown(float margin) => new(Center, Size + new Vector3(2f * margin));

    /// <summary>
    /// Points on a face count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z
        );
}
