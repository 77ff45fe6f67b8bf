namespace Tessar.Engine.Navigation;

/// <summary>A polygon of a plan, seen from above: a surface, or without one, something cut out with a margin.</summary>
internal sealed record NavOutline(Vector2[] Corners, int Level, float Margin, NavSurface? Surface);
