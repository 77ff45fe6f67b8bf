namespace Tessar.Content.Weapons;

/// <summary>One kind of weapon: what it looks like, how hard it hits and how often, in seconds.</summary>
public abstract record WeaponDesign(WeaponNameList Id, WeaponShape? Shape, float Damage, float Delay)
{
    /// <summary>The share of a weapon's damage that it does in an NPC's hands.</summary>
    internal const float NpcDamageShare = 0.3f;
    private const float NpcMinDelay = 0.22f;

    public Sprite Icon => Shape?.Icon ?? WeaponIcons.Fist;

    /// <summary>
    /// The weapon as an NPC handles it: weaker and slower, since they come in numbers and never miss by much.
    /// </summary>
    public virtual WeaponDesign ForNpc() =>
        this with
        {
            Damage = Damage * NpcDamageShare,
            Delay = MathF.Max(Delay * 1.9f, NpcMinDelay),
        };

    /// <summary>Adds the weapon, put away, to a character's hands.</summary>
    public Weapon AddTo(Limbs limbs)
    {
        var weapon = Build(limbs.RightHand.AddChild(Id.ToString()).Inactive(), limbs);
        weapon.WeaponNameInList = Id;
        weapon.Name = Id.ToString();
        weapon.Damage = Damage;
        weapon.AttackDelay = Delay;
        weapon.image = limbs.ShowsIcons ? Icon : null;
        return weapon;
    }

    protected abstract Weapon Build(SceneObject root, Limbs limbs);
}
