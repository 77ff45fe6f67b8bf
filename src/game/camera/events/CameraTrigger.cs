namespace TessarGame.Character.Events;

/// <summary>Marks the collider that sets off camera events.</summary>
public sealed class CameraTrigger : Component;
