/*
 * Records the cartridge in the player's store profile under the weapon's enum name, then lets the
 * base class retire the pickup.
 */
namespace TessarGame.PickUps;

/// <summary>One cartridge for one weapon.</summary>
public sealed class BulletsPickup : PickUp
{
    public WeaponNameList BulletType;

    public override void TakePickUp()
    {
        Player.Require<PlayerStoreProfile>().ChangeWeaponBullets(BulletType.ToString(), true);
        Announce(MessageType.Bullets, BulletType);
        base.TakePickUp();
    }
}
