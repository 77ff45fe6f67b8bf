/*
 * Lends the weapons found under it to one controller at a time. Init hangs the two placeholders on
 * the NPC's hands and adds the weapons to the controller's list; DeInit empties that list and
 * takes the placeholders back under the kit.
 */
namespace TessarGame.Enemy;

using TessarGame.Weapon;

/// <summary>A pooled kit of weapons, fitted to the hands of an NPC while its smart brain is in charge.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    public SceneObject RightHandWeaponPlaceholder = null!;
    public SceneObject LeftHandWeaponPlaceholder = null!;

    private Weapon[]? weaponsInCase;
    private int[] weaponsStartAmmo = [];
    private SmartHumanoidWeaponController? currentWeaponController;

    public void Init(BaseNPC npc, SmartHumanoidWeaponController controller)
    {
        // Stock is taken once, before the placeholders move to the hands, since the search covers
        // only what is under the kit. Later calls reuse it and restore each ranged weapon's
        // recorded ammo.
        weaponsInCase ??= TakeStock();
        for (int i = 0; i < weaponsInCase.Length; i++)
        {
            (weaponsInCase[i] as RangedWeapon)?.AmmoOutOfCartridgeCount = weaponsStartAmmo[i];
        }

        RightHandWeaponPlaceholder.Transform.SetParent(npc.SpecificNpcLinks.RightHand.Transform, keepWorldPose: false);
        LeftHandWeaponPlaceholder.Transform.SetParent(npc.SpecificNpcLinks.LeftHand.Transform, keepWorldPose: false);
        currentWeaponController = controller;
        controller.Weapons.AddRange(weaponsInCase);
    }

    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        RightHandWeaponPlaceholder.Transform.SetParent(Transform, keepWorldPose: false);
        LeftHandWeaponPlaceholder.Transform.SetParent(Transform, keepWorldPose: false);
    }

    private Weapon[] TakeStock()
    {
        var weapons = GetAllInChildren<Weapon>(includeInactive: true);
        // Entry i belongs to weapon i; a weapon that is not ranged gets 0 to keep the arrays in
        // step.
        weaponsStartAmmo = Array.ConvertAll(weapons, weapon => (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount ?? 0);
        Array.ForEach(weapons, weapon => weapon.SceneObject.SetActive(false));
        return weapons;
    }
}
