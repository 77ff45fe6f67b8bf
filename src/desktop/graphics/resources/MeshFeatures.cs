namespace Tessar.Desktop.Drawing;

/// <summary>The switches of the mesh shader. Each set in use is compiled by itself, so a pixel pays only for what it shows.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Cutout = 4,
    Unlit = 8,
    Transparent = 16,
    DoubleSided = 32,
    Glossy = 64,
    ShadowCaster = 128,
}
