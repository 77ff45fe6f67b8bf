namespace TessarGame.Character.CharacterController;

/// <summary>The kinds of damage, each of which can have a defence of its own.</summary>
public enum DamageType
{
    Instant,
    MeleeHit,
    Bullet,
    Explosion,
    Water,
    Collision,
    Energy,
}
