namespace TessarGame.Character.CameraEffects;

/// <summary>The trembling of the ground.</summary>
public sealed class Earthquake : Shake;
