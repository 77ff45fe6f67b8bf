/*
 * Builds the clips and blends for a figure off the ground from a few hand-set poses. Adrift and
 * Floating turn a pose into a loop, with Wavering moving its limbs; Leap and Banked set loops
 * along a blend axis, while the landings are keyed or bend the Run gait. The blends are driven by
 * the parameters JumpLeg, Jump, StrafeDir, Forward and Turn. Static fields are set in the order
 * they are written, so the poses have to stay above the clips that read them.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Jumping, falling, landing, gliding and flying. None of them moves the root, except the running landing.</summary>
public static class AirClips
{
    /// <summary>
    /// The right leg leads in this pose, in Tucked and in Dropping; Leap mirrors them for the left.
    /// </summary>
    private static readonly Pose Launching = Pose
        .Standing.Tilt(6f, -10f)
        .Torso(-10f, 22f)
        .Head(-14f)
        .Arm(Left, 158f, 8f, 22f)
        .Arm(Right, -38f, 22f, 45f)
        .Leg(Left, -12f, 2f, 14f, 55f)
        .Leg(Right, 78f, 5f, 112f, 40f);

    private static readonly Pose Tucked = Pose
        .Standing.At(0f, 1.08f, 0f)
        .Tilt(14f, -6f)
        .Torso(14f, 8f)
        .Head(8f)
        .Arm(Left, 35f, 58f, 62f)
        .Arm(Right, -15f, 58f, 55f)
        .Leg(Left, 45f, 8f, 115f, 45f)
        .Leg(Right, 98f, 8f, 125f, 30f);

    private static readonly Pose Dropping = Pose
        .Standing.Tilt(8f)
        .Torso(8f)
        .Head(22f)
        .Arm(Left, 0f, 84f, 48f, twist: -55f, curl: 0.4f)
        .Arm(Right, -14f, 66f, 55f, twist: -40f, curl: 0.4f)
        .Leg(Left, 8f, 9f, 34f, 40f)
        .Leg(Right, 58f, 13f, 88f, 30f);

    private static readonly Pose Hovering = Pose
        .Standing.At(0f, 1.1f, 0f)
        .Tilt(2f)
        .Torso(-7f)
        .Arms(-10f, 22f, 30f, twist: 20f)
        .Leg(Left, 0f, -1f, 8f, 58f)
        .Leg(Right, 38f, 3f, 82f, 52f);

    /// <summary>By vertical speed, with the knee of the leading leg up.</summary>
    public static readonly Motion Airborne = new Blend1D(
        "JumpLeg",
        (-0.2f, Leap("Left", mirrored: true)),
        (0f, Leap("Right", mirrored: false))
    );

    public static readonly AnimationClip Fall = Adrift("Fall", Dropping);

    /// <summary>
    /// The pitch grows from key to key, so the body turns one way only. The last key is Dropping's
    /// own tilt of 8 and head of 22 with a full turn of 360 added to each; a plain 8 would spin the
    /// figure back from 305.
    /// </summary>
    public static readonly AnimationClip Somersault = HumanClip
        .Keyed(
            "Somersault",
            (0f, Launching.Arms(120f, 25f, 40f)),
            (0.2f, Balled(85f)),
            (0.38f, Balled(200f)),
            (0.56f, Balled(305f)),
            (0.85f, Dropping.Tilt(368f).Head(382f))
        )
        .Build();

    public static readonly AnimationClip Land = HumanClip
        .Keyed(
            "Land",
            (0f, Stances.Heroic.Shifted(0f, -0.08f, 0f).Arms(10f, 55f, 35f)),
            (0.11f, Stances.Heroic.Shifted(0f, -0.38f, -0.1f).Tilt(28f).Torso(16f).Head(20f).Arms(35f, 32f, 50f)),
            (0.5f, Stances.Heroic)
        )
        .Build();

    public static readonly AnimationClip LandRunning = Gaits.Run.Clip(
        "LandRunning",
        (pose, phase) =>
        {
            // The dip is deepest at 14% of the cycle, about 0.09 s into Run's 0.66 s, and gone by
            // 55%.
            var dip = Spline.Through(phase, (0f, 0f), (0.14f, 1f), (0.55f, 0f));
            return pose.Shifted(0f, -0.17f * dip, 0f) with { TorsoAngles = pose.TorsoAngles + Vec.Right * 24f * dip };
        }
    );

    /// <summary>
    /// The hips come in 0.2 m high, sink 4 cm below the pose at 0.07 s and settle by 0.3 s, which
    /// gives the impact its weight.
    /// </summary>
    public static readonly AnimationClip HeroLanding = HumanClip
        .Keyed(
            "HeroLanding",
            (0f, Stances.ThreePoint.Shifted(0f, 0.2f, 0f)),
            (0.07f, Stances.ThreePoint.Shifted(0f, -0.04f, 0f)),
            (0.3f, Stances.ThreePoint),
            (0.5f, Stances.ThreePoint.Shifted(0f, 0.03f, 0f).Head(0f)),
            (0.72f, Stances.Crouched.Shifted(0f, 0.16f, 0.05f)),
            (1f, Stances.Heroic)
        )
        .Build();

    /// <summary>
    /// Sines of phase and of twice phase are back at their start when the cycle ends, so the loop
    /// has no seam. Side.Sign swings the knees against each other: one is at 39 degrees while the
    /// other is at 21.
    /// </summary>
    public static readonly Motion Gliding = Banked(
        "Glide",
        phase =>
            Pose.Standing.At(0f, 1.1f, -0.1f)
                .Tilt(62f)
                .Torso(-20f)
                .Head(12f)
                .Arms(
                    -22f + 3f * Spline.Sin(2f * phase),
                    76f + 3f * Spline.Sin(phase),
                    14f,
                    twist: 0f,
                    curl: 0.1f,
                    wrist: 70f
                )
                .Both((pose, side) => pose.Leg(side, -8f, 11f, 30f + 9f * side.Sign * Spline.Sin(phase), 50f))
    );

    /// <summary>
    /// The samples stand at the centre and at 0.8 along each axis, so a diagonal is a blend of its
    /// neighbours.
    /// </summary>
    public static readonly Motion Hover = new Blend2D(
        "StrafeDir",
        "Forward",
        (0f, 0f, Floating("Hover", Hovering)),
        (
            0f,
            GroundClips.FullStick,
            Floating(
                "HoverAhead",
                Hovering.Tilt(42f).Torso(-14f).Head(6f).Arms(-22f, 20f, 18f).Leg(Right, 14f, 3f, 62f, 55f)
            )
        ),
        (
            0f,
            -GroundClips.FullStick,
            Floating("HoverBack", Hovering.Tilt(-14f).Torso(12f).Arms(32f, 30f, 45f).Leg(Left, 22f, 2f, 25f, 45f))
        ),
        (
            GroundClips.FullStick,
            0f,
            Floating("HoverRight", Hovering.Tilt(4f, 0f, -22f).Torso(-5f, 0f, 8f).Arm(Left, -8f, 38f, 30f))
        ),
        (
            -GroundClips.FullStick,
            0f,
            Floating("HoverLeft", Hovering.Tilt(4f, 0f, 22f).Torso(-5f, 0f, -8f).Arm(Right, -8f, 38f, 30f))
        )
    );

    /// <summary>Stretched out one fist first, at the height of the flight capsule.</summary>
    public static readonly Motion FastFlight = Banked(
        "FastFlight",
        phase =>
            Pose.Standing.At(0f, 0.58f + 0.012f * Spline.Sin(phase), -0.15f)
                .Tilt(84f)
                .Torso(-12f, -8f)
                .Head(22f)
                .Arm(Right, 166f, -4f, 6f, twist: 0f, wrist: 75f)
                .Arm(Left, -12f, 14f, 22f)
                .Leg(Right, -3f, -1f, 6f + 3f * Spline.Sin(2f * phase), 62f)
                .Leg(Left, 10f, 2f, 44f + 5f * Spline.Sin(phase), 58f)
    );

    /// <summary>
    /// Places the hips so that a point 0.15 m above and 0.15 m ahead of them, in the body's own
    /// frame, stays at a height of 1.15 m: the ball turns about its middle, not its hips. At pitch
    /// 0 the hips are at 1 m, at 180 they are at 1.3 m. The head gets the pitch too, so it turns
    /// with the trunk.
    /// </summary>
    private static Pose Balled(float pitch) =>
        Pose
            .Standing.At(Vec.Up * 1.15f - Rot.Euler(pitch, 0f, 0f) * new Vector3(0f, 0.15f, 0.15f))
            .Tilt(pitch)
            .Torso(42f)
            .Head(pitch + 62f)
            .Arms(48f, 22f, 70f, twist: 35f)
            .Legs(112f, 9f, 138f, 45f);

    private static Blend1D Leap(string leg, bool mirrored)
    {
        return new Blend1D(
            "Jump",
            (-9f, Stage("Drop", Dropping)),
            (0f, Stage("Tuck", Tucked)),
            (8f, Stage("Launch", Launching))
        );

        AnimationClip Stage(string name, Pose pose) => Adrift(name + leg, mirrored ? pose.Mirrored() : pose);
    }

    // Loose limbs waver a little, so that a long flight never looks frozen.
    private static AnimationClip Adrift(string name, Pose pose) =>
        HumanClip.Cycle(name, 0.9f, phase => Wavering(pose, phase, 0.025f)).Build();

    private static AnimationClip Floating(string name, Pose pose) =>
        HumanClip
            .Cycle(name, 2.2f, phase => Wavering(pose.Shifted(0f, 0.04f * Spline.Sin(phase), 0f), phase, 0.015f))
            .Build();

    private static Pose Wavering(Pose pose, float phase, float metres) =>
        pose.Both(
            (figure, side) =>
            {
                var (arm, leg) = (figure.ArmOn(side), figure.LegOn(side));
                // The peak angle in degrees is metres times 200: 5 for Adrift's 0.025, 3 for
                // Floating's 0.015. The inverse below swings an arm against the leg of its own
                // side, and Side.Sign sets left against right.
                var turn = Rot.Euler(side.Sign * Spline.Sin(phase) * metres * 200f, 0f, 0f);
                return figure
                    .WithArm(side, arm with { End = turn.Inverse() * arm.End })
                    .WithLeg(side, leg with { End = turn * leg.End });
            }
        );

    // A figure lying along its path banks by rolling about its own spine.
    private static Blend1D Banked(string name, Func<float, Pose> poseAt)
    {
        return new Blend1D("Turn", (-0.6f, Clip("Left", 32f)), (0f, Clip("", 0f)), (0.6f, Clip("Right", -32f)));

        AnimationClip Clip(string way, float roll) =>
            HumanClip
                .Cycle(
                    name + way,
                    0.9f,
                    phase =>
                    {
                        var pose = poseAt(phase);
                        // Multiplying on the left rolls the posed hips about the root's z axis,
                        // the line of flight. On the right it would roll them about their own z
                        // axis, which the tilt has turned away from that line.
                        return pose with { HipsAngles = (Rot.Euler(0f, 0f, roll) * pose.HipsRotation).ToEuler() };
                    }
                )
                .Build();
    }
}
