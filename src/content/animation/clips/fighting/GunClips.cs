/*
 * Lists which ranged weapons share a hold and the numbers that each GunHold needs to compute its
 * aiming, firing, reloading and carrying clips. A hold without Carried gets the one-handed carry,
 * and one without Kick the record's default recoil.
 */
using static Tessar.Content.Characters.Side;
using static TessarGame.Weapon.RangedWeaponType;

namespace Tessar.Content.Animations;

/// <summary>The ways of holding a gun.</summary>
public static class GunClips
{
    public static readonly GunHold[] Holds =
    [
        new("Pistol", [Pistol, Revolver], Turn: 10f, Aimed: new(0.08f, 0.51f, 0.63f), Grips.Pistol)
        {
            // At the peak of a shot the fist goes back 0.05 m and up 16 × 0.003 = 0.048 m while
            // the gun tips up 16°, far more than the default 3°.
            Kick = (0.05f, 16f),
            OffHandRoll = 15f,
        },
        new(
            "Rifle",
            [Shotgun, SemiRiffle, AssaultRifle, Launcher, Lasergun],
            Turn: 48f,
            Aimed: new(0.17f, 0.42f, 0.25f),
            Grips.LongGun
        )
        {
            OffHandRoll = 65f,
            Carried = (new(0.14f, 0.2f, 0.21f), new(20f, -52f, 0f)),
        },
        new("Rocket", [RocketLauncher], Turn: 42f, Aimed: new(0.2f, 0.46f, 0.2f), Grips.Launcher)
        {
            Kick = (0.08f, 7f),
            Carried = (new(0.16f, 0.14f, 0.22f), new(-32f, -62f, 0f)),
        },
        new("Minigun", [Minigun], Turn: 42f, Aimed: new(0.26f, 0.02f, 0.06f), Grips.Minigun)
        {
            OffHandRoll = -70f,
            Kick = (0.018f, 0.8f),
            Carried = (new(0.24f, 0.02f, 0.12f), new(10f, -42f, 0f)),
        },
    ];

    /// <summary>A shot that needs no gun: leaning into a stare with two fingers at the temple.</summary>
    public static readonly AnimationClip Stare = Stances
        .Braced.Torso(12f, -22f)
        .Reach(Right, new(0.15f, 1.62f, 0.2f), palm: 20f, curl: 0.3f, elbowOut: 0.8f)
        .Arm(Left, -15f, 25f, 55f)
        .Held("Stare", seconds: 1f);
}
