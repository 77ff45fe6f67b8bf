namespace TessarGame.Character.CharacterController;

/// <summary>The particles shown where an entity is hit.</summary>
public enum HitEffectType
{
    Blood,
    Sparks,
}
