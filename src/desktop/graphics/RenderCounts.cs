namespace Tessar.Desktop.Drawing;

/// <summary>How many mesh draws and triangles a frame took, shadows included.</summary>
public readonly record struct RenderCounts(int Draws, int Triangles);
