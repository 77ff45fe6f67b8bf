namespace Tessar.Content.Kit;

/// <summary>Puts meshes on scene objects.</summary>
public static class Models
{
    /// <summary>
    /// Gives the object a renderer, with one material for each slot of the mesh or else the matte one.
    /// </summary>
    public static SceneObject Showing(this SceneObject target, Mesh mesh, params Material[] materials)
    {
        target.Add(new MeshRenderer { Mesh = mesh, Materials = materials.Length > 0 ? materials : [Materials.Matte] });
        return target;
    }

    /// <summary>The mesh that some drawing steps make.</summary>
    public static Mesh Draw(Action<MeshBuilder> draw) => MeshBuilder.Of(draw).Build();
}
