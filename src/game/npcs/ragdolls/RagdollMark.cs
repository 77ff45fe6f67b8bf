namespace TessarGame.Enemy;

/// <summary>Tells explosions that this body belongs to a corpse.</summary>
public sealed class RagdollMark : Component;
