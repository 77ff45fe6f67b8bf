namespace TessarGame.Weapon;

/// <summary>A reserve of rounds that several weapons of one character draw on.</summary>
public class JointAmmoContainer : Component
{
    /// <summary>The stem of the key the rounds are stored under.</summary>
    public string AmmoName = "";
    public RangedWeaponType AmmoType;

    [Copied]
    private int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;
}
