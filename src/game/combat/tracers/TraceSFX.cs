namespace TessarGame.Weapon;

/// <summary>The streak of a bullet.</summary>
public sealed class TraceSFX : EmitterGroup;
