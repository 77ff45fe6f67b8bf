namespace Tessar.Engine.Rendering;

/// <summary>A run of the overlay's vertices, three to a triangle, that share a texture and a clip rectangle.</summary>
public readonly record struct OverlayBatch(Texture? Texture, Rect? Clip, int Start, int Count);
