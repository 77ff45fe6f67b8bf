/*
 * Places the mesh by the collider's rotation and the centre of its bounds, and draws nothing for
 * other collider types or without a mesh.
 */
namespace TessarGame.Tools;

/// <summary>Draws a mesh in debug lines where a box or mesh collider is.</summary>
public sealed class ColliderValueGizmo : Component
{
    public Mesh? mesh;

    public Collider? collider;

    public Color Color = Color.White;

    protected override void OnDrawDebug()
    {
        if (mesh is null || collider is not (BoxCollider or MeshCollider))
        {
            return;
        }
        // Scale comes first so that it acts along the mesh's own axes before the turn; a mesh
        // collider has no size to apply and keeps a scale of one.
        Matrix4x4 pose =
            Matrix4x4.CreateScale((collider as BoxCollider)?.Size ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(collider.Transform.Rotation)
            * Matrix4x4.CreateTranslation(collider.Bounds.Center);
        DebugLines.Mesh(mesh, pose, Color);
    }
}
