namespace TessarGame.Weapon;

/// <summary>Draws each shot of the gun on its own object.</summary>
public abstract class ShotTracer : Component
{
    protected RangedWeapon? currentRangedWeapon;

    public abstract void AttackEvent(Weapon weapon);

    public abstract void ShootLaser();

    protected override void OnCreate()
    {
        currentRangedWeapon = Get<RangedWeapon>();
        currentRangedWeapon?.AfterAttackEvent += AttackEvent;
    }
}
