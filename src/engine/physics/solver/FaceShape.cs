using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class FaceShape(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index),
        IColliderShape
{
    /// <summary>The share of its own size by which a triangle overlaps its neighbours for rays.</summary>
    private const float EdgeOverlap = 1e-5f;

    public Collider Collider { get; } = collider;

    /// <summary>Counts the edges in, so that no ray slips between two triangles.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly TriangleMesh.Triangle face = ref Mesh.Indices[Index];
        Vector3 corner = Mesh.Vertices[face.IndexA];
        Vector3 first = (Vector3)Mesh.Vertices[face.IndexB] - corner;
        Vector3 second = (Vector3)Mesh.Vertices[face.IndexC] - corner;
        Vector3 area = Vector3.Cross(first, second);
        Vector3 start = (Vector3)origin - corner;
        Vector3 sweep = Vector3.Cross(start, direction);
        float approach = -Vector3.Dot(direction, area);
        float u = Vector3.Dot(second, sweep) / approach;
        float v = -Vector3.Dot(first, sweep) / approach;

        normal = face.Normal;
        lambda = Vector3.Dot(start, area) / approach;
        return approach > 0f && lambda > 0f && u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1f + EdgeOverlap;
    }
}
