/*
 * Builds the clips for climbing into a helicopter, stepping out of it and jumping from it, with
 * each pose placed relative to the root. Getting in and jumping keep the root at the entry point,
 * whereas getting out has it ExitDistance away, so only those keys carry that offset. InCabin and
 * IntoCabin must stay above the clips, since static fields are set in order.
 */
using static Tessar.Content.Animations.Boarding;
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Boarding and leaving helicopters.</summary>
public static class CopterClips
{
    /// <summary>Metres that the root is put out from the door when getting out; a helicopter's exit distance has to match.</summary>
    public const float ExitDistance = 2f;

    /// <summary>The hips of the seated rider, from the entry point.</summary>
    private static readonly Vector3 CabinSeat = new(1.1f, 1f, 0.25f);

    private static readonly Pose InCabin = Riders.Seated(Riders.Helicopter).Placed(CabinSeat);

    /// <summary>
    /// Takes the poses shared with cars and raises them for the higher cabin: the hand goes to 1.3
    /// instead of 0.95 and the right foot to 0.5 instead of 0.28.
    /// </summary>
    private static readonly PoseKeys IntoCabin = new(
        (0f, Stances.Heroic),
        (0.3f, AtHandle.Reach(Left, new(0.48f, 1.3f, 0.08f)).Head(0f, 65f)),
        (0.6f, DoorOpened),
        (
            0.95f,
            Ducking.At(0.25f, 0.98f, 0.1f).Foot(Right, 0.58f, 0.35f, y: 0.5f).Reach(Right, new(0.7f, 1.25f, 0.72f))
        ),
        (1.35f, InCabin.Shifted(-0.3f, 0.1f, 0f).Torso(32f).Leg(Left, 35f, 20f, 60f)),
        (1.8f, InCabin),
        (GetInLength, InCabin)
    );

    public static readonly SidedClip GetInCopter = GetIn("GetInCopter", IntoCabin);

    /// <summary>
    /// The root already stands outside, so the body starts far from it and closes in. With a
    /// distance of 2, the hips begin at x = 1.1 + 2 = 3.1, the crouch is at 2.55, the leap at 1.2,
    /// and the last two keys are at 0. The height falls likewise, from 0.55 to 0.4 to the ground.
    /// </summary>
    public static readonly SidedClip GetOutOfCopter = BothSides(
        "GetOutOfCopter",
        new PoseKeys(
            (0f, InCabin.Placed(Vec.Right * ExitDistance)),
            (0.4f, Stances.Crouched.Placed(new(ExitDistance + 0.55f, 0.55f, 0.2f), -80f)),
            (
                0.72f,
                Pose.Standing.Tilt(14f)
                    .Arms(20f, 55f, 45f)
                    .Legs(55f, 8f, 85f)
                    .Placed(new(ExitDistance * 0.6f, 0.4f, 0.1f), -70f)
            ),
            (1f, Stances.Crouched.Shifted(0f, 0.1f, 0f).Placed(default, -35f)),
            (GetOutLength, Stances.Heroic)
        )
    );

    /// <summary>Ends facing backwards, which is how the player is turned at that moment.</summary>
    public static readonly AnimationClip JumpOutOfCopter = HumanClip
        .Keyed(
            "JumpOutOfCopter",
            (0f, InCabin),
            (0.6f, InCabin.Torso(8f, -20f, 14f).Head(10f, -65f).Reach(Left, new(0.4f, 1.3f, 0.5f))),
            (1.3f, Stances.Crouched.Placed(new(0.62f, 0.55f, 0.2f), -90f).Head(35f, -90f).Arms(20f, 62f, 50f)),
            (
                1.95f,
                Stances.Crouched.Shifted(0f, -0.08f, 0f).Placed(new(0.58f, 0.55f, 0.2f), -100f).Arms(-35f, 25f, 25f)
            ),
            (
                2.35f,
                Pose.Standing.Tilt(25f)
                    .Arms(130f, 35f, 20f)
                    .Legs(0f, 4f, 20f, 55f)
                    .Placed(new(0.1f, 0.55f, 0.05f), -140f)
            ),
            (2.7f, Pose.Standing.Tilt(12f).Arms(10f, 70f, 50f).Legs(55f, 8f, 95f).Placed(default, -180f))
        )
        .Build();
}
