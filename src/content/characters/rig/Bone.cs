namespace Tessar.Content.Characters;

/// <summary>A joint of the skeleton: its parent (null for the hips) and its offset from that, in metres.</summary>
public sealed record Bone(string Name, string? Parent, Vector3 Offset);
