namespace Tessar.Content.Animations;

/// <summary>A blow, its clip, and whether it needs the legs even on the move.</summary>
public sealed record MeleeMove(MeleeAttackState State, AnimationClip Clip, bool UsesLegs = false);
