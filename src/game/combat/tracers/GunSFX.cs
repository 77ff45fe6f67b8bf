namespace TessarGame.Character.CharacterController;

/// <summary>The particles of a muzzle flash.</summary>
public sealed class GunSFX : EmitterGroup;
