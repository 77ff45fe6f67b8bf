namespace TessarGame.Weapon;

/// <summary>The attack a character has asked for, kept until its animation reaches the firing point.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.None;
    public HitEntity? Victim;
    public Vector3 Direction;
}
