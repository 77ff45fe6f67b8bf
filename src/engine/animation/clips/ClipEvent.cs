namespace Tessar.Engine.Animation;

/// <summary>A message sent to the animator's object when a clip passes <paramref name="Phase"/> (0 to 1).</summary>
public readonly record struct ClipEvent(float Phase, string Method, object? Argument = null);
