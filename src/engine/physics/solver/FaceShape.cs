using Jitter2.Collision.Shapes;

namespace Tessar.Engine.Simulation;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class FaceShape(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index),
        IColliderShape
{
    public Collider Collider { get; } = collider;
}
