namespace TessarGame.Weapon;

/// <summary>How a recorded attack is aimed.</summary>
public enum AttackMethod
{
    None = -1,
    Attack = 0,
    AttackByDirection = 1,
    AttackEntity = 2,
}
