namespace Tessar.Engine.Rendering;

/// <summary>One corner of the unlit shapes that are made afresh each frame: particles, lines, sprites and text.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Color);
