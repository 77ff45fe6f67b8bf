namespace TessarGame.Shop;

/// <summary>One weapon on a shop stand.</summary>
public sealed class WeaponInSale
{
    public WeaponNameList WeaponName;
    public Kind WeaponType;
    public SceneObject WeaponObject = null!;

    /// <summary>What is shown for its ammunition; only a ranged weapon needs one.</summary>
    public SceneObject? BulletsObject;

    /// <summary>The damage that the shop states. It has no effect on the weapon.</summary>
    public float Damage;

    /// <summary>The attack speed that the shop states. It has no effect on the weapon.</summary>
    public float AttackSpeed;

    public int Price;

    /// <summary>The price of one cartridge.</summary>
    public int BulletPrice;

    /// <summary>How a weapon is sold: only a ranged one goes on to sell ammunition.</summary>
    public enum Kind
    {
        Ranged,
        Grenade,
        Melee,
    }
}
