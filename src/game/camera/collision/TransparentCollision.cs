namespace TessarGame.Character;

/// <summary>Marks an object that fades when it is in the camera's way, in place of blocking it.</summary>
public sealed class TransparentCollision : Component;
