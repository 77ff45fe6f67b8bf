namespace TessarGame.Weapon;

/// <summary>What a gun would do if its trigger were pulled now.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}
