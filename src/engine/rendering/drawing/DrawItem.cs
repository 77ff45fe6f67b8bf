namespace Tessar.Engine.Rendering;

/// <summary>One draw call: a part of a mesh, or with no mesh a run of the list's effect vertices.</summary>
public struct DrawItem
{
    public Mesh? Mesh;
    public Material Material;
    public Texture? Texture;
    public Matrix4x4 World;
    public int Surface;
    public int Start;
    public int Count;
    public SoftFloor? Floor;

    /// <summary>Where a skinned mesh's matrices start among the list's bones, or -1.</summary>
    public int FirstBone;
}
