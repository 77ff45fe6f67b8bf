namespace Tessar.Engine.Rendering;

/// <summary>The run of a mesh's indices that one material draws.</summary>
public readonly record struct MeshRange(int Start, int Count);
