namespace TessarGame.Character.CharacterController;

/// <summary>What a firearm does in one step.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle,
    Shoot,
    Recharge,
    ShootInFriendly,
}
