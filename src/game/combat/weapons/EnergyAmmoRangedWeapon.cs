/*
 * Counts a player's shots from the stamina left, and falls back on the base cartridge count for
 * other owners. ChangeAmmo is where a shot is paid for, and it tells listeners of the change.
 */
namespace TessarGame.Weapon;

/// <summary>A gun that never reloads: the player's stamina is its cartridge.</summary>
public class EnergyAmmoRangedWeapon : RangedWeapon
{
    /// <summary>Stamina per shot.</summary>
    public float EnergyPerShot = 1f;

    public override int AmmoInCartridgeCount
    {
        // The cast drops any part of a shot: 10 stamina at 4 per shot gives 2.
        get =>
            WeaponOwner is Player player
                ? (int)(player.stats.stamina.Current / EnergyPerShot)
                : base.AmmoInCartridgeCount;
        set => base.AmmoInCartridgeCount = value;
    }

    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => AmmoInCartridgeCount.ToString();

    public override void DeInit() { }

    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Now;
        // The friend check comes first, so a friend in the line of fire holds back even a gun that
        // is ready.
        return IsFriend(EntityInLineOfFire() as Human)
            ? RangedAttackState.ShootInFriendly
            : ReadyState() ?? RangedAttackState.Idle;
    }

    public override void ChangeAmmo(int amount)
    {
        // A player's loss costs one shot's stamina whatever the amount; for other owners a loss
        // leaves the count alone.
        if (amount >= 0 || WeaponOwner is null)
        {
            base.AmmoInCartridgeCount += amount;
        }
        else if (WeaponOwner is Player player)
        {
            player.stats.stamina.Change(-EnergyPerShot);
        }

        AmmoChangedEvent?.Invoke(this);
    }
}
