/*
 * Builds two keyed clips that bring a fallen figure to its feet, one from Stances.OnBack and one
 * from Stances.OnChest. Both pass through Rising and end in Pose.Standing at Length, so the same
 * standing motion can follow either. Their other keys are fixed times up to 1.6 s, so Length has
 * to stay above that.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Rising after a fall. Both end standing on the root, facing +z.</summary>
public static class GetUpClips
{
    /// <summary>Seconds that either clip takes.</summary>
    public const float Length = 2f;

    public static readonly Pose OnAllFours = Stances
        .OnChest.At(0f, 0.5f, -0.2f)
        .Tilt(72f)
        .Torso(8f)
        .Head(50f)
        .Both((pose, side) => pose.Foot(side, side.Sign * 0.13f, -0.68f, 0f, 70f));

    private static readonly Pose Rising = Pose
        .Standing.At(0f, 0.8f, -0.14f)
        .Tilt(32f)
        .Torso(18f)
        .Head(22f)
        .Arms(35f, 18f, 35f, curl: 0.6f);

    /// <summary>
    /// At 0.45 s both hands prop the body. At 0.85 s the left arm comes free, because Arm after
    /// Propped replaces what Propped set for that side.
    /// </summary>
    public static readonly AnimationClip FromBack = HumanClip
        .Keyed(
            "GetUpFromBack",
            (0f, Stances.OnBack),
            (
                0.45f,
                Propped(Stances.OnBack.Tilt(-48f).Torso(30f).Head(10f))
                    .Foot(Left, -0.11f, 0.22f, -7f)
                    .Leg(Right, 50f, 10f, 30f)
            ),
            (
                0.85f,
                Propped(Pose.Standing.At(0.03f, 0.2f, -0.3f).Tilt(-18f, 15f).Torso(32f).Head(15f))
                    .Arm(Left, 70f, 12f, 35f, curl: 0.5f)
            ),
            (
                1.2f,
                Pose.Standing.At(0.02f, 0.45f, -0.22f)
                    .Tilt(32f, 8f)
                    .Torso(28f)
                    .Head(28f)
                    .Arms(75f, 15f, 30f, curl: 0.5f)
            ),
            (1.55f, Rising),
            (Length, Pose.Standing)
        )
        .Build();

    /// <summary>
    /// From all fours the left foot comes forward and the left hand goes to a height of 0.56 m; at
    /// 1.6 s the right foot still trails.
    /// </summary>
    public static readonly AnimationClip FromChest = HumanClip
        .Keyed(
            "GetUpFromChest",
            (0f, Stances.OnChest),
            (0.4f, Stances.OnChest.Shifted(0f, 0.2f, -0.1f).Tilt(76f).Torso(-16f).Head(35f)),
            (0.8f, OnAllFours),
            (
                1.2f,
                OnAllFours
                    .At(0f, 0.54f, -0.26f)
                    .Tilt(42f)
                    .Torso(20f)
                    .Head(30f)
                    .Foot(Left, -0.11f, 0f, -7f)
                    .Reach(Left, new(-0.16f, 0.56f, 0.22f), 90f, 0.4f)
                    .Arm(Right, 45f, 15f, 15f, curl: 0.3f)
            ),
            (1.6f, Rising.Foot(Right, 0.11f, -0.16f, 7f, 30f, y: 0.03f)),
            (Length, Pose.Standing)
        )
        .Build();

    /// <summary>
    /// Presses both hands down 3 cm above the ground, 0.34 m out and 0.5 m behind the root. It
    /// overwrites both arms, so changes to an arm have to come after it.
    /// </summary>
    private static Pose Propped(Pose pose) =>
        pose.Both(
            (figure, side) =>
                figure.Press(side, side.Of(0.34f, 0.03f, -0.5f), Vec.Up, side.Of(0.7f, 0f, 0.5f), elbowOut: 0.7f)
        );
}
