namespace Tessar.Engine.Rendering;

/// <summary>Draws a mesh that bends with a skeleton, wherever the bones are.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>How far the skin may lie outside its bones, as a share of the mesh's longest side.</summary>
    private const float Padding = 0.2f;

    public Mesh? Mesh;

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones = [];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }
            Vector3 min = Bones[0].Position;
            Vector3 max = min;
            foreach (Transform bone in Bones)
            {
                Vector3 position = bone.Position;
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            }
            Vector3 size = Mesh.Bounds.Size * Vector3.Abs(Transform.WorldScale);
            float padding = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * Padding;
            return Bounds.Between(min, max).Grown(padding);
        }
    }

    internal override bool IsIn(DrawPass pass) => IsSolidIn(pass);

    internal override void Describe(DrawList list)
    {
        if (Mesh is null)
        {
            return;
        }
        Span<Matrix4x4> matrices = list.AddBones(Mesh.BindPoses.Length, out int first);
        for (int i = 0; i < matrices.Length; i++)
        {
            matrices[i] = Mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }
        list.AddMesh(Mesh, this, Matrix4x4.Identity, first);
    }
}
