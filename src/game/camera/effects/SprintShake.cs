namespace TessarGame.Character.CameraEffects;

/// <summary>The jolting of a sprint.</summary>
public sealed class SprintShake : Shake;
