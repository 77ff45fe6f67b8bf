/*
 * Builds the clips for mounting, hijacking and leaving a motorbike, and for a rider being knocked
 * off. OntoSaddle is the source for most of it: GetOnMotorbike plays it as it is, GetOffMotorbike
 * backwards and faster, and Unsaddling takes single poses from it. InSaddle and OntoSaddle must
 * stay above those clips, as static fields are set in order.
 */
using static Tessar.Content.Animations.Boarding;
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Mounting and leaving motorbikes.</summary>
public static class MotorbikeClips
{
    /// <summary>The hips of the seated rider, from the entry point.</summary>
    private static readonly Vector3 SaddleSeat = new(0.7f, 0.95f, 0f);

    private static readonly Pose InSaddle = Riders.Seated(Riders.Motorbike).Placed(SaddleSeat);

    /// <summary>
    /// The left foot has the same spot at 0.45 s and 0.95 s, so it stays planted while the right
    /// leg swings over. The left arm takes its seated pose from the start.
    /// </summary>
    private static readonly PoseKeys OntoSaddle = new(
        (0f, Stances.Heroic),
        (
            0.45f,
            Stances
                .Heroic.Shifted(0.14f, -0.03f, 0f)
                .Tilt(20f, 22f)
                .Torso(12f)
                .Head(18f, 25f)
                .Foot(Left, 0.16f, 0.1f, 15f)
                .WithArm(Left, InSaddle.LeftArm)
        ),
        (
            0.95f,
            InSaddle
                .At(0.34f, 0.98f, -0.02f)
                .Tilt(48f, 12f, 18f)
                .Foot(Left, 0.16f, 0.1f, 15f, 20f)
                .Leg(Right, -15f, 55f, 60f)
        ),
        (1.4f, InSaddle.Shifted(-0.1f, 0.02f, 0f).Foot(Left, 0.24f, 0.1f, 0f, 35f)),
        (1.8f, InSaddle),
        (GetInLength, InSaddle)
    );

    public static readonly SidedClip GetOnMotorbike = GetIn("GetOnMotorbike", OntoSaddle);

    public static readonly SidedClip JackMotorbike = GetIn("JackMotorbike", Unsaddling());

    /// <summary>
    /// Reversing and shortening scales 2 s to 1.4 s, so the swing of the leg, at 0.95 s when
    /// mounting, comes at (2 - 0.95) × 0.7 = 0.735 s.
    /// </summary>
    public static readonly SidedClip GetOffMotorbike = BothSides(
        "GetOffMotorbike",
        OntoSaddle.Reversed().Lasting(GetOutLength)
    );

    /// <summary>
    /// Uses only the height of the seat, so the root lies right below the saddle rather than at the
    /// entry point beside it.
    /// </summary>
    public static readonly AnimationClip JumpOffMotorbike = HumanClip
        .Keyed(
            "JumpOffMotorbike",
            (0f, Riders.Seated(Riders.Motorbike).Placed(Vec.Up * SaddleSeat.Y)),
            (0.2f, Pose.Standing.At(0f, 1.15f, 0f).Tilt(15f).Arms(40f, 65f, 40f).Legs(65f, 24f, 95f))
        )
        .Build();

    public static readonly AnimationClip RiderKnockedOff = HumanClip
        .Keyed(
            "RiderKnockedOff",
            (0f, InSaddle),
            (0.3f, InSaddle.Head(0f, -50f)),
            (
                0.55f,
                InSaddle
                    .Shifted(0f, 0.05f, -0.3f)
                    .Tilt(-30f)
                    .Torso(-12f)
                    .Head(-35f)
                    .Arms(85f, 35f, 30f, curl: 0.2f)
                    .Legs(65f, 25f, 60f)
            ),
            (0.95f, Stances.OnBack.Placed(new(0.7f, 0f, -1.3f)))
        )
        .Build();

    private static PoseKeys Unsaddling()
    {
        var guard = Stances.Guard.Placed(default, 40f);
        // At reads the pose of OntoSaddle at a time, and 0.45, 0.95 and 1.4 are the times of its
        // keys. If those keys move, these reads must move too, or they will catch poses in
        // between.
        return new(
            (0f, Stances.Heroic),
            (0.22f, guard.Torso(0f, -30f)),
            (
                0.4f,
                guard.Shifted(0.1f, 0f, 0.05f).Torso(12f, 30f).Reach(Left, new(0.75f, 1.4f, 0.15f), 90f, elbowOut: 1f)
            ),
            (0.8f, OntoSaddle.At(0.45f)),
            (1.15f, OntoSaddle.At(0.95f)),
            (1.5f, OntoSaddle.At(1.4f)),
            (1.8f, InSaddle),
            (GetInLength, InSaddle)
        );
    }
}
