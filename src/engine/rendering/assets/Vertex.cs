namespace Tessar.Engine.Rendering;

/// <summary>One corner of a mesh.</summary>
/// <param name="Uv">Texture coordinates, or metres along the face for a procedural surface.</param>
/// <param name="Color">Multiplies the material's tint. A procedural surface may read the alpha as a parameter.</param>
/// <param name="Surface">The procedural detail that the shader paints, 0 for none. A triangle takes its first corner's.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, int Surface = 0);
