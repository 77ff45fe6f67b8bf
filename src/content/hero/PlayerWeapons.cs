namespace Tessar.Content.Hero;

/// <summary>What the player fights with.</summary>
public static class PlayerWeapons
{
    public static void Add(Player player, Figure figure)
    {
        var body = player.SceneObject;
        var fists = body.AddChild("Fists").Add(new MeleeWeapon { WeaponType = WeaponType.Melee, Unique = true });
        body.Add(new WeaponController { Weapons = [fists] });
        body.Add<PlayerStoreProfile>();
    }
}
