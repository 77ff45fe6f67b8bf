namespace TessarGame.Weapon;

/// <summary>An energy weapon with two beams.</summary>
public sealed class FireEyes : EnergyAmmoRangedWeapon
{
    public Transform SecondMuzzle = null!;
}
