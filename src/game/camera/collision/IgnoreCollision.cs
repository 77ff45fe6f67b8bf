namespace TessarGame.Character;

/// <summary>Marks an object that never blocks the camera.</summary>
public sealed class IgnoreCollision : Component;
