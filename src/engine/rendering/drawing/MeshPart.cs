namespace Tessar.Engine.Rendering;

/// <summary>Neighbouring triangles of one material and one surface kind: the unit that is culled, sorted and drawn.</summary>
public readonly record struct MeshPart(int Range, int Surface, int Start, int Count, Bounds Bounds);
