/*
 * Picks the shader program that suits a draw item and keeps each compiled variant for reuse.
 * ForShadow and ForPicture turn the item's state into a set of features. Find looks that set up
 * together with surface and quality, and calls Compile on a miss.
 */
using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>The variants of the mesh shader, each compiled when first needed.</summary>
internal sealed class MeshShaders(GL gl)
{
    /// <summary>
    /// All three numbers reach the shader's text as defines, so each combination needs its own
    /// program.
    /// </summary>
    private readonly Dictionary<(int Features, int Surface, int Quality), ShaderProgram> programs = [];

    /// <summary>
    /// With surface and quality fixed at 0, shadows need at most two programs, skinned and
    /// unskinned.
    /// </summary>
    public ShaderProgram ForShadow(in DrawItem item) => Find(MeshFeatures.ShadowCaster | SkinningOf(item), 0, 0);

    public ShaderProgram ForPicture(in DrawItem item)
    {
        Material material = item.Material;
        // A skinned, textured item with gloss and nothing else gives 1 + 2 + 64 = 67.
        MeshFeatures features =
            SkinningOf(item)
            | When(item.Texture is not null, MeshFeatures.Textured)
            | When(material.Blend == BlendMode.Cutout, MeshFeatures.Cutout)
            | When(material.Unlit, MeshFeatures.Unlit)
            | When(material.IsTransparent, MeshFeatures.Transparent)
            | When(material.DoubleSided, MeshFeatures.DoubleSided)
            | When(material.Gloss > 0f, MeshFeatures.Glossy);
        // Quality is read at each call, so a new level takes effect at the next lookup while older
        // variants stay cached.
        return Find(features, item.Surface, Graphics.QualityLevel);
    }

    /// <summary>
    /// Gpu.DrawMesh makes the same test to choose between setting bones and world, so the two must
    /// agree.
    /// </summary>
    private static MeshFeatures SkinningOf(in DrawItem item) => When(item.FirstBone >= 0, MeshFeatures.Skinned);

    private static MeshFeatures When(bool condition, MeshFeatures feature) => condition ? feature : MeshFeatures.None;

    private ShaderProgram Find(MeshFeatures features, int surface, int quality)
    {
        if (!programs.TryGetValue(((int)features, surface, quality), out ShaderProgram? program))
        {
            programs[((int)features, surface, quality)] = program = Compile(features, surface, quality);
        }
        return program;
    }

    private ShaderProgram Compile(MeshFeatures features, int surface, int quality)
    {
        // Each feature is defined as 0 or 1, so shader code has to test the value; testing whether
        // the name exists would succeed either way.
        return new ShaderProgram(
            gl,
            "mesh.vert.glsl",
            features.HasFlag(MeshFeatures.ShadowCaster) ? "depth.frag.glsl" : "mesh.frag.glsl",
            ("SURFACE", surface),
            ("QUALITY", quality),
            ("MAX_BONES", Mesh.MaxBones),
            ("SKINNED", Bit(MeshFeatures.Skinned)),
            ("TEXTURED", Bit(MeshFeatures.Textured)),
            ("CUTOUT", Bit(MeshFeatures.Cutout)),
            ("UNLIT", Bit(MeshFeatures.Unlit)),
            ("TRANSPARENT", Bit(MeshFeatures.Transparent)),
            ("DOUBLE_SIDED", Bit(MeshFeatures.DoubleSided)),
            ("GLOSSY", Bit(MeshFeatures.Glossy)),
            ("SHADOW_CASTER", Bit(MeshFeatures.ShadowCaster))
        );

        int Bit(MeshFeatures feature) => features.HasFlag(feature) ? 1 : 0;
    }
}
