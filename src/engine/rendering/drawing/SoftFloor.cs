namespace Tessar.Engine.Rendering;

/// <summary>Ground that an effect fades into, so that it is not cut off along a hard line.</summary>
/// <param name="Height">The ground's height, in metres.</param>
/// <param name="Depth">How far above it the effect is fully shown, in metres.</param>
public readonly record struct SoftFloor(float Height, float Depth);
