using Silk.NET.OpenGL;
using Texture = Tessar.Engine.Rendering.Texture;

namespace Tessar.Desktop.Drawing;

/// <summary>What all passes share: the context, and the card's copies of meshes and textures.</summary>
internal sealed class Gpu(GL gl)
{
    /// <summary>A software rasteriser starts on pixels only when flushed; flushing often lets it overlap the vertex work.</summary>
    private const int DrawsPerFlush = 24;

    private int drawsSinceFlush;

    public GL Gl { get; } = gl;

    public MeshShaders MeshShaders { get; } = new(gl);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(() => new GpuMesh(gl));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(() => new GpuTexture(gl));

    public bool IsSoftware { get; } = IsSoftwareDriver(gl.GetStringS(StringName.Renderer));

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    public void Bind(Texture? texture)
    {
        if (texture is not null)
        {
            Textures[texture].Bind(texture);
        }
    }

    /// <summary>Poses and draws one part of a mesh with the program in use.</summary>
    public void DrawMesh(ShaderProgram program, DrawList list, in DrawItem item)
    {
        Mesh mesh = item.Mesh!;
        if (item.FirstBone >= 0)
        {
            program.Set("bones", list.Bones.Slice(item.FirstBone, mesh.BindPoses.Length));
        }
        else
        {
            program.Set("world", item.World);
        }
        Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        Gl.FrontFace(item.World.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Meshes[mesh].Draw(mesh, item.Start, item.Count);

        if (IsSoftware && list.Pass == DrawPass.Picture && ++drawsSinceFlush == DrawsPerFlush)
        {
            drawsSinceFlush = 0;
            Gl.Flush();
        }
    }

    private static bool IsSoftwareDriver(string name) =>
        name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render");
}
