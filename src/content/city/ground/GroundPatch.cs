namespace Tessar.Content.City;

/// <summary>A rectangle of level ground with a surface of its own.</summary>
public readonly record struct GroundPatch(Rect Area, Color Color, Surface Surface);
