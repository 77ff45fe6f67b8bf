namespace Tessar.Content.Animations;

/// <summary>A clip for the left side of a vehicle, and its mirror image for the right.</summary>
public sealed record SidedClip(AnimationClip FromLeft, AnimationClip FromRight);
