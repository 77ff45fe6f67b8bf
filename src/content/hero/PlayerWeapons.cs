/*
 * Builds each Armoury design onto the player's limbs and registers the weapons twice: the
 * WeaponController starts with the fists alone, while the PlayerStoreProfile links them all by
 * name. Powers and combos are added last, and the combos share those fists.
 */
namespace Tessar.Content.Hero;

/// <summary>The player's weapons: all of them hang in his hand from the start, and he draws those he owns.</summary>
public static class PlayerWeapons
{
    public static void Add(Player player, Figure figure)
    {
        var body = player.SceneObject;
        var limbs = new Limbs(figure.RightHand, figure.LeftHand)
        {
            Feet = (figure.Bone(HumanSkeleton.Foot, Side.Right), figure.Bone(HumanSkeleton.Foot, Side.Left)),
            ShowsIcons = true,
        };
        Weapon[] weapons = [.. Armoury.All.Select(design => design.AddTo(limbs))];
        ShareShells(body, weapons);

        // Relies on the fists being first in Armoury.All; a design put before them would become
        // the starting weapon and the one for combos.
        var fists = weapons[0];
        body.Add(
            new WeaponController
            {
                Weapons = [fists],
                AudioSource = body.AddChild("WeaponAudio")
                    .GameSound(new AudioSource { Spatial = 0.3f, MinDistance = 8f }),
            }
        );
        body.Add(
            new PlayerStoreProfile
            {
                WeaponsManager =
                [
                    .. weapons.Select(weapon => new WeaponProfile
                    {
                        WeaponName = weapon.WeaponNameInList,
                        PlayerWeaponLink = weapon,
                    }),
                ],
            }
        );
        HeroPowers.Add(player, figure);
        HeroCombos.Add(player, figure, fists);
    }

    /// <summary>
    /// Guns of the container's type are given the same container, so they draw on one stock of
    /// shells. Other weapons are left as they are.
    /// </summary>
    private static void ShareShells(SceneObject body, Weapon[] weapons)
    {
        var shells = body.AddChild("Shells")
            .Add(new JointAmmoContainer { AmmoName = "Shells", AmmoType = RangedWeaponType.Shotgun });
        foreach (var gun in weapons.OfType<RangedWeapon>().Where(gun => gun.RangedWeaponType == shells.AmmoType))
        {
            gun.AmmoContainer = shells;
        }
    }
}
