/*
 * Hands its mesh to the draw list with the object's current matrix, and keeps the world bounds
 * between reads, since they depend only on mesh and pose.
 */
namespace Tessar.Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    private (Mesh? Mesh, int MeshVersion, int PoseVersion) measured;
    private Bounds bounds;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }
            // Another mesh, or a new version number of the mesh or transform, breaks the match, so
            // the box is recomputed at the next read.
            if (measured != (Mesh, Mesh.Version, Transform.Version))
            {
                bounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
                measured = (Mesh, Mesh.Version, Transform.Version);
            }
            return bounds;
        }
    }

    internal override bool IsIn(DrawPass pass) => IsSolidIn(pass);

    internal override void Describe(DrawList list)
    {
        if (Mesh is not null)
        {
            list.AddMesh(Mesh, this, Transform.LocalToWorld);
        }
    }
}
