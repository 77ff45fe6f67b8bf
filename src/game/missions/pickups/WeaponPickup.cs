namespace TessarGame.PickUps;

/// <summary>Gives the player a weapon, with its first cartridge.</summary>
public sealed class WeaponPickup : PickUp
{
    /// <summary>The weapons that can lie around. Ownership is keyed by these names, never by the numbers.</summary>
    public enum WeaponNameList
    {
        Baton,
        Bat,
        SmallKnife,
        Crowbar,
        GolfClub,
        Knife,
        Axe,
        Guitar,
        Glock,
        Magnum,
        DesertEagle,
        Ak74,
        M4A1,
        PKM,
        Shotgun,
        ShortShotgun,
        SPAS,
        Uzi,
        Launcher,
        Blaster,
        Lasergun,
        Railgun,
        FLASH,
        RPG,
        Minigun,
        TeslaGun,
    }

    public AudioClip? WeaponPickupSound;
    public WeaponNameList WeaponName;

    public override void TakePickUp()
    {
        Player.Require<PlayerStoreProfile>().ChangeWeaponStatus(WeaponName.ToString(), true);
        Announce(MessageType.Gun, WeaponLabels.Of(WeaponName.ToString()));
        if (WeaponPickupSound is not null)
        {
            PointSoundManager.Instance?.PlayCustomClipAtPoint(Transform.Position, WeaponPickupSound, null);
        }

        base.TakePickUp();
    }
}
