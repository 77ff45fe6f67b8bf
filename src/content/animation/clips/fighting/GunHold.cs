using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>How a kind of gun is aimed, carried, fired and reloaded. Only the upper body of its clips is used.</summary>
/// <param name="Name">Starts the names of its clips.</param>
/// <param name="Kinds">The guns that are held this way.</param>
/// <param name="Turn">Degrees that the chest is turned to the right while aiming.</param>
/// <param name="Aimed">The right fist while aiming, from the hips.</param>
/// <param name="OffHand">The left fist, in the gun's space.</param>
public sealed record GunHold(string Name, RangedWeaponType[] Kinds, float Turn, Vector3 Aimed, Vector3 OffHand)
{
    /// <summary>How far the left palm is turned up under the gun, in degrees; negative turns it down onto a handle.</summary>
    public float OffHandRoll { get; init; }

    /// <summary>A shot throws the gun back by this many metres and up by this many degrees.</summary>
    public (float Back, float Up) Kick { get; init; } = (0.045f, 3f);

    /// <summary>The right fist, from the hips, and the gun's angles while it is carried in both hands; null leaves the arms free.</summary>
    public (Vector3 Grip, Vector3 Angles)? Carried { get; init; }

    public AnimationClip Aim =>
        field ??= HumanClip.Cycle(Name + "Aim", 2f, phase => Aiming(0f).Breathing(phase, 0.6f)).Build();

    /// <summary>One second long, so that "ShootSpeed" fits it to the weapon's delay.</summary>
    public AnimationClip Shoot =>
        field ??= new ClipBuilder(Name + "Shoot", 1f)
            .Posing(time => Aiming(Spline.Through(time, (0f, 0f), (0.12f, 1f), (0.8f, 0f))))
            .Build();

    public AnimationClip Reload => field ??= new ClipBuilder(Name + "Reload", 1f).Posing(Reloading).Build();

    /// <summary>Drives the arms alone, which then ride on whatever the trunk does.</summary>
    public AnimationClip Carry => field ??= Carried is var (grip, angles) ? InBothHands(grip, angles) : InOneHand();

    private Pose Trunk => Pose.Standing.Tilt(3f, Turn / 2f).Torso(4f, Turn / 2f).Head(6f, 0f, -Turn * 0.2f);

    private Pose Aiming(float recoil) =>
        Holding(
            Trunk.Torso(4f - recoil * Kick.Back * 70f, Turn / 2f),
            Aimed + new Vector3(0f, Kick.Up * 0.003f, -Kick.Back) * recoil,
            Rot.Euler(-Kick.Up * recoil, 0f, 0f)
        );

    private Pose Holding(Pose trunk, Vector3 fromHips, Quaternion gun)
    {
        var grip = trunk.Hips + fromHips;
        return trunk
            .Hold(Right, grip, gun, elbowOut: 0.5f)
            .Hold(Left, grip + gun * OffHand, gun * Rot.Euler(0f, 25f, OffHandRoll), 0.8f, 0.25f);
    }

    private Pose Reloading(float time)
    {
        var lowered = Spline.Through(time, (0f, 0f), (0.18f, 1f), (0.8f, 1f), (1f, 0f));
        var grip = Vec.Lerp(Aimed, new Vector3(0.16f, 0.24f, 0.26f), lowered);
        var gun = Rot.Euler(new Vector3(-22f, -28f, -25f) * lowered);
        var pose = Holding(Trunk.Head(6f + 20f * lowered), grip, gun);
        var (held, magazine, pouch) = (
            grip + gun * OffHand,
            grip + gun * new Vector3(0f, -0.1f, OffHand.Z / 2f),
            new Vector3(-0.16f, 0.04f, 0.16f)
        );
        var hand = Spline.Through(
            time,
            (0f, held),
            (0.18f, magazine),
            (0.42f, pouch),
            (0.66f, magazine + Vec.Down * 0.06f),
            (0.76f, magazine),
            (1f, held)
        );
        return pose.Hold(
            Left,
            pose.Hips + hand,
            gun * Rot.Euler(25f * lowered, 25f, OffHandRoll * (1f - lowered)),
            0.8f,
            0.25f
        );
    }

    private AnimationClip InBothHands(Vector3 grip, Vector3 angles) =>
        HumanClip
            .Cycle(
                Name + "Carry",
                2.4f,
                phase => Holding(Pose.Standing, grip + Vec.Up * 0.005f * Spline.Sin(phase), Rot.Euler(angles)),
                Sides.Both.SelectMany(side => HumanSkeleton.Branch(side.Bone(HumanSkeleton.Collar)))
            )
            .Build();

    private AnimationClip InOneHand() =>
        HumanClip
            .Cycle(Name + "Carry", 1f, _ => Stances.Guard, HumanSkeleton.Branch(Right.Bone(HumanSkeleton.Fingers)))
            .Build();
}
