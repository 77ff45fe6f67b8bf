namespace Tessar.Content.Characters;

/// <summary>A skinned mesh and the bones it names: the skeleton's, then any that its costume adds.</summary>
public sealed record FigureSkin(Mesh Mesh, Bone[] Bones);
