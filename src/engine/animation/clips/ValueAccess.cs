namespace Tessar.Engine.Animation;

/// <summary>Reads and writes a number that is not part of a transform, such as a panel's alpha.</summary>
public sealed record ValueAccess(Func<SceneObject, float> Read, Action<SceneObject, float> Write);
