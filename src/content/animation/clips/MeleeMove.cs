namespace Tessar.Content.Animations;

/// <summary>A blow: its number in the animator's "Melee" parameter, its clip, and whether it needs the legs even on the move.</summary>
public sealed record MeleeMove(int Number, AnimationClip Clip, bool UsesLegs = false);
