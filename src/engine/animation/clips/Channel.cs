namespace Tessar.Engine.Animation;

/// <summary>One animated property: a descendant's name or path ("" is the animator's own object) and what is set on it.</summary>
public readonly record struct Channel(string Target, ChannelKind Kind, ValueAccess? Value = null);
