namespace Tessar.Engine.Rendering;

/// <summary>The space that a view and projection take in, for culling.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;
    private readonly Vector4 near;
    private readonly Vector4 far;

    /// <param name="viewProjection">Maps the space onto -1..1 along all three axes.</param>
    public Frustum(Matrix4x4 viewProjection)
    {
        Matrix4x4 m = Matrix4x4.Transpose(viewProjection);
        (left, right) = (m.W + m.X, m.W - m.X);
        (bottom, top) = (m.W + m.Y, m.W - m.Y);
        (near, far) = (m.W + m.Z, m.W - m.Z);
    }

    public bool Meets(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        return Reaches(left) && Reaches(right) && Reaches(far) && Reaches(near) && Reaches(bottom) && Reaches(top);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }
}
