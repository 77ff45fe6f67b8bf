namespace Tessar.Engine.Animation;

/// <summary>The property of an object that a track drives.</summary>
public enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Value,
}
