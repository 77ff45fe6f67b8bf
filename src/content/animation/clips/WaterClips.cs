/*
 * Blends treading water into two speeds of front crawl by the "Forward" parameter. Each clip is
 * computed from a phase that runs once per cycle, and the waves use whole multiples of it, so the
 * loops close without a jump.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>Swimming, for a root that hangs 1.6 m under the surface.</summary>
public static class WaterClips
{
    private const float Surface = 1.6f;

    public static readonly Motion Swimming = new Blend1D(
        "Forward",
        (0f, HumanClip.Cycle("Tread", 1.5f, Treading).Build()),
        (GroundClips.FullStick, Crawl("Swim", speed: 2.5f, seconds: 1.25f)),
        (1f, Crawl("SwimFast", speed: 3.6f, seconds: 0.9f))
    );

    /// <summary>
    /// The hips bob 2 cm either way around 1.6 - 0.43 = 1.17 m. Arms sweep twice per cycle while
    /// the legs pedal once, in opposition through the side's sign.
    /// </summary>
    private static Pose Treading(float phase) =>
        Pose
            .Standing.At(0f, Surface - 0.43f + 0.02f * Spline.Sin(2f * phase), -0.1f)
            .Tilt(14f)
            .Head(-4f)
            .Arms(
                38f + 16f * Spline.Sin(2f * phase),
                48f - 12f * Spline.Cos(2f * phase),
                42f,
                twist: 30f,
                curl: 0.1f,
                wrist: 40f
            )
            .Both(
                (pose, side) =>
                    pose.Leg(
                        side,
                        40f + 20f * side.Sign * Spline.Sin(phase),
                        14f,
                        65f + 25f * side.Sign * Spline.Cos(phase)
                    )
            );

    private static AnimationClip Crawl(string name, float speed, float seconds) =>
        HumanClip.Cycle(name, seconds, Crawling).Travel(Vec.Forward * speed).Build();

    /// <summary>
    /// The left arm runs half a cycle behind the right, and the legs kick three times per stroke.
    /// </summary>
    private static Pose Crawling(float phase) =>
        Pose
            .Standing.At(0f, Surface - 0.07f, -0.3f)
            .Tilt(83f)
            .Torso(-6f, -34f * Spline.Sin(phase + 0.05f))
            .Head(42f, -14f * Spline.Sin(phase))
            .Both((pose, side) => Stroke(pose, side, side == Right ? phase : phase + 0.5f))
            .Both(
                (pose, side) =>
                    pose.Leg(
                        side,
                        13f * side.Sign * Spline.Sin(3f * phase),
                        3f,
                        22f + 16f * side.Sign * Spline.Cos(3f * phase),
                        60f
                    )
            );

    // The hand pulls under the chest from front to hip, and comes forward again over the water.
    private static Pose Stroke(Pose pose, Side side, float phase)
    {
        // Positive depth is the pull and negative the recovery. At phase 0.25 the hand is 0.42 m
        // below the shoulder's level; at 0.75 it is 0.16 m above and swung out to 0.36 m. Both
        // branches give 0.06 and 0 at depth 0, so the path has no break.
        var depth = Spline.Sin(phase);
        var reach = new Vector3(
            depth > 0f ? 0.06f - 0.1f * depth : 0.06f - 0.3f * depth,
            depth > 0f ? -0.42f * depth : -0.16f * depth,
            0.6f * Spline.Cos(phase)
        );
        return pose.Reach(side, pose.ShoulderAtRest(side) + side.Of(reach), palm: 85f, curl: 0.1f, elbowOut: 0.75f);
    }
}
