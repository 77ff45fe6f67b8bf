namespace TessarGame.Character.Events;

/// <summary>What a <see cref="CameraEvent"/> does.</summary>
public enum EventType
{
    Effect,
    ConfigParam,
    ConfigMode,
    LookAt,
    CustomMessage,
}
