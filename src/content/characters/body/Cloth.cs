namespace Tessar.Content.Characters;

/// <summary>What covers a part of the body: its colour, how many metres it stands off the skin, and its finish.</summary>
public readonly record struct Cloth(Color Color, float Bulk = 0f, Surface Finish = Surface.Plain);
