/*
 * Makes the wall-climbing blend and two vault clips. Climb builds a loop for each of eight
 * headings: Scrambling poses the body, Purchase gives a limb's offset along the wall, and Grab and
 * Brace set the hand or foot there. A loop travels at the speed at which a held limb slides back,
 * so the holds stay put on the wall. The vaults are keyed poses with two events, which Vault
 * places by the time of the last key.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Scaling walls and vaulting obstacles.</summary>
public static class ClimbClips
{
    /// <summary>Metres per second, in any direction along the wall.</summary>
    private const float Speed = 2.5f;

    private const float Cycle = 0.56f;

    /// <summary>The share of the cycle that a hand or foot keeps its hold.</summary>
    private const float HoldShare = 0.42f;

    /// <summary>How far ahead of the root the wall is: the radius of the capsule.</summary>
    private const float Wall = 0.35f;

    public static readonly Motion Climbing = new Blend2D(
        "StrafeDir",
        "Forward",
        [(0f, 0f, Cling().Held("Cling")), .. Enumerable.Range(0, 8).Select(eighth => Climb(eighth * 45f))]
    );

    // The motor glides the root onto the obstacle between the two events, so hands are placed for that rise.
    public static readonly AnimationClip VaultLow = Vault(
        "ClimbLow",
        (0f, Stances.Heroic),
        (0.1f, Stances.Heroic.Shifted(0f, -0.2f, 0f).Tilt(24f).Torso(12f).Arms(-30f, 20f, 30f)),
        (
            0.26f,
            Pose.Standing.At(0.05f, 0.8f, -0.1f)
                .Tilt(22f, -15f, 28f)
                .Torso(22f, 0f, 10f)
                .Head(15f)
                .Arm(Left, 40f, 30f, 8f, curl: 0.1f)
                .Arm(Right, 30f, 85f, 40f)
                .Leg(Left, 95f, -5f, 120f)
                .Leg(Right, 85f, 22f, 70f)
        ),
        (0.44f, Stances.Crouched.Shifted(0f, 0.08f, 0.06f)),
        (0.62f, Stances.Heroic)
    );

    public static readonly AnimationClip VaultMedium = Vault(
        "ClimbMedium",
        (0f, Stances.Heroic),
        (0.13f, Stances.Heroic.Shifted(0f, -0.24f, 0f).Tilt(20f).Torso(8f).Head(-8f).Arms(85f, 14f, 35f, curl: 0.2f)),
        (
            0.32f,
            Pose.Standing.At(0f, 0.72f, -0.15f)
                .Tilt(42f)
                .Torso(22f)
                .Head(18f)
                .Arms(62f, 16f, 12f, curl: 0.1f, wrist: 70f)
                .Leg(Left, 45f, 6f, 50f)
                .Leg(Right, 115f, 16f, 128f)
        ),
        (0.56f, Stances.Crouched.Shifted(0f, -0.02f, 0.04f).Arms(50f, 22f, 20f, curl: 0.3f)),
        (0.84f, Stances.Heroic)
    );

    /// <summary>
    /// The last key is taken as the clip's end, so the keys have to come in time order and there
    /// must be at least one. VaultLow ends at 0.62 s, which puts its events at 0.093 s and 0.527 s.
    /// </summary>
    private static AnimationClip Vault(string name, params (float Time, Pose Pose)[] keys) =>
        HumanClip
            .Keyed(name, keys)
            .Event(keys[^1].Time * 0.15f, "ClimbStart")
            .Event(keys[^1].Time * 0.85f, "ClimbEnd")
            .Build();

    /// <summary>
    /// The right hand and left foot sit high, the left hand and right foot low.
    /// </summary>
    private static Pose Cling() =>
        Pose
            .Standing.At(0f, 0.92f, -0.06f)
            .Tilt(10f)
            .Torso(-2f)
            .Head(-18f)
            .Both((pose, side) => Grab(pose, side, new Vector3(0f, side.Sign * 0.14f, 0f)))
            .Both((pose, side) => Brace(pose, side, new Vector3(0f, side.Sign * -0.12f, 0f)));

    private static (float X, float Y, Motion Motion) Climb(float heading)
    {
        // The heading runs clockwise from straight up: 0 gives (0, 1) and 90 gives (1, 0). Scaled
        // by 0.8, the sample for 45 lies at about (0.57, 0.57).
        var way = Rot.Euler(0f, 0f, -heading).Up();
        var clip = HumanClip
            .Cycle($"Climb{heading}", Cycle, phase => Scrambling(way, phase))
            .Travel(way * Speed)
            .Build();
        return (way.X * GroundClips.FullStick, way.Y * GroundClips.FullStick, clip);
    }

    // Each hand moves with the opposite foot.
    private static Pose Scrambling(Vector3 way, float phase)
    {
        var sway = Spline.Cos(phase + 0.04f);
        // Sideways, the feet stand wider and lower; straight up or down this comes to about zero.
        var straddle = new Vector3(0.13f, -0.08f, 0f) * MathF.Abs(way.X);
        // The head's limit of -0.1 keeps a sideways climb, where rounding may leave Y a hair below
        // zero, from taking the downward look of 30 degrees.
        return Pose
            .Standing.At(0.035f * sway, 0.95f, -0.04f)
            .Tilt(10f, 0f, -7f * sway - way.X * 8f)
            .Torso(-2f, 0f, 15f * sway * MathF.Abs(way.Y))
            .Head(way.Y > -0.1f ? -32f * way.Y : 30f, 50f * way.X)
            .Both((pose, side) => Grab(pose, side, Purchase(way, side == Right ? phase : phase + 0.5f)))
            .Both(
                (pose, side) =>
                    Brace(pose, side, side.Of(straddle) + Purchase(way, side == Left ? phase : phase + 0.5f))
            );
    }

    /// <summary>A limb's offset from its middle place: it slides back at the climbing speed, then lifts off and reaches on.</summary>
    private static Vector3 Purchase(Vector3 way, float phase)
    {
        // The way the root covers while a limb holds: 2.5 * 0.56 * 0.42 = 0.588 m.
        const float travel = Speed * Cycle * HoldShare;
        phase = Maths.Repeat(phase, 1f);
        if (phase < HoldShare)
        {
            // From 0.294 m ahead to 0.294 m behind, at exactly the root's speed.
            return way * travel * (0.5f - phase / HoldShare);
        }

        // Runs from 0 to 1 over the free 58% of the cycle. The limb goes from half a travel behind
        // to half ahead, so it meets the next hold without a jump, and is 9 cm off the wall
        // midway.
        var swing = (phase - HoldShare) / (1f - HoldShare);
        return way * travel * (Spline.Ramp(swing, 0f, 1f) - 0.5f) + Vec.Back * 0.09f * Spline.Sin(swing / 2f);
    }

    private static Pose Grab(Pose pose, Side side, Vector3 offset) =>
        pose.Press(side, side.Of(0.34f, 1.66f, Wall - 0.01f) + offset, Vec.Back, Vec.Up, curl: 0.2f, elbowOut: 0.65f);

    private static Pose Brace(Pose pose, Side side, Vector3 offset) =>
        pose.Step(
            side,
            side.Of(0.25f, 0.43f, Wall - 0.18f) + offset,
            new Vector3(12f, side.Sign * 28f, 0f),
            side.Of(1f, 0.3f, 0.75f),
            toes: 40f
        );
}
