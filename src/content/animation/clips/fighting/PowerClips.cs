/*
 * Builds the clips of the rope, the super kick, the ground punch and the electric shot from pairs
 * of a time in seconds and a pose. RopeShoot, RopeDrag and RopeFail share one throw, WoundUp at 0
 * s and Casting at 0.12 s, and then part ways. GroundPunch and Smash take their keys from
 * PunchingTheGround, and differ in that Smash also raises an event. Static fields are set from top
 * to bottom, so the shared poses must stay above the clips that read them, while the helpers at
 * the end are methods and can stand anywhere.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>The rope and the super moves. A super move lands 0.5 s in, when its effect is set off.</summary>
public static class PowerClips
{
    private static readonly Pose Casting = Stances
        .Braced.Tilt(4f, 0f)
        .Torso(0f, -32f)
        .Head(-6f)
        .Arm(Right, 100f, 30f, 4f, curl: 0.35f, wrist: 80f)
        .Arm(Left, -25f, 25f, 75f);
    private static readonly Pose WoundUp = Stances
        .Braced.Torso(0f, 18f)
        .Arm(Right, 40f, 45f, 125f)
        .Arm(Left, 45f, 20f, 50f);
    /// <summary>
    /// Sets both legs itself, so RopeShoot can end on it without going through Aloft, and
    /// RopeFlight can hold it as it is.
    /// </summary>
    private static readonly Pose Hauled = Pose
        .Standing.At(0f, 0.9f, -0.2f)
        .Tilt(58f)
        .Torso(-8f, -18f)
        .Head(5f)
        .Arm(Right, 140f, 12f, 5f, wrist: 70f)
        .Arm(Left, -20f, 32f, 40f)
        .Leg(Left, 42f, 5f, 95f, 50f)
        .Leg(Right, -6f, 2f, 16f, 58f);

    /// <summary>
    /// Aloft replaces the legs of the braced poses, because this throw is made off the ground. The
    /// last key gives Tilt 30 where Hauled has 58, so the clip stops partway into the lean that
    /// RopeFlight holds.
    /// </summary>
    public static readonly AnimationClip RopeShoot = HumanClip
        .Keyed(
            "RopeShoot",
            (0f, Aloft(WoundUp)),
            (0.12f, Aloft(Casting)),
            (0.3f, Aloft(Casting.Torso(-6f, -36f))),
            (0.45f, Hauled.Tilt(30f))
        )
        .Build();

    public static readonly AnimationClip RopeFlight = Hauled.Held("RopeFlight", seconds: 0.5f, depth: 1.5f);

    /// <summary>
    /// The same throw as RopeShoot but without Aloft, so the legs keep their braced stance. The
    /// pull is the short step from 0.42 s to 0.58 s, in which the right arm's first angle goes from
    /// 108 to -40 and the torso's second from -36 to 28.
    /// </summary>
    public static readonly AnimationClip RopeDrag = HumanClip
        .Keyed(
            "RopeDrag",
            (0f, WoundUp),
            (0.12f, Casting),
            (0.42f, Casting.Shifted(0f, -0.04f, 0.1f).Torso(14f, -36f).Arm(Right, 108f, 32f, 6f)),
            (
                0.58f,
                Stances
                    .Braced.Shifted(0.04f, -0.08f, -0.16f)
                    .Tilt(-8f, 48f)
                    .Torso(-8f, 28f)
                    .Arm(Right, -40f, 35f, 100f)
                    .Arm(Left, 60f, 45f, 35f)
            ),
            (0.9f, Stances.Guard)
        )
        .Build();

    /// <summary>
    /// The clip is named "Fail", unlike its field, so anything that finds it by name needs that
    /// string. Casting stands at both 0.12 s and 0.36 s to hold the throw before the arm comes
    /// back.
    /// </summary>
    public static readonly AnimationClip RopeFail = HumanClip
        .Keyed(
            "Fail",
            (0f, WoundUp),
            (0.12f, Casting),
            (0.36f, Casting),
            (0.52f, Stances.Braced.Head(16f, 14f).Arm(Right, 30f, 15f, 105f)),
            (0.75f, Stances.Heroic)
        )
        .Build();

    /// <summary>
    /// The right leg's third angle is 135 at 0.38 s, 2 at 0.5 s and 8 at 0.64 s: folded, kicked
    /// out, then kept nearly straight for a moment. The 0.5 s key has to stay in step with the
    /// effect, so stretch the wind-up or the recovery rather than moving it.
    /// </summary>
    public static readonly AnimationClip SuperKick = HumanClip
        .Keyed(
            "SuperKick",
            (0f, Stances.Guard),
            (0.16f, Stances.Guard.Shifted(0f, -0.14f, -0.06f).Tilt(16f, 42f).Torso(14f, 14f)),
            (
                0.38f,
                Stances.Guard.At(-0.1f, 0.96f, 0.14f).Tilt(-8f, -10f).Torso(24f, 14f).Leg(Right, 112f, 8f, 135f, -15f)
            ),
            (
                0.5f,
                Stances
                    .Guard.At(-0.08f, 0.95f, 0.36f)
                    .Tilt(-34f, -24f)
                    .Torso(16f, 30f)
                    .Head(6f)
                    .Leg(Right, 66f, 22f, 2f, -22f)
                    .Arm(Right, -40f, 30f, 30f)
                    .Arm(Left, 40f, 45f, 85f)
            ),
            (
                0.64f,
                Stances
                    .Guard.At(-0.08f, 0.95f, 0.34f)
                    .Tilt(-30f, -22f)
                    .Torso(16f, 28f)
                    .Head(6f)
                    .Leg(Right, 68f, 20f, 8f, -18f)
                    .Arm(Right, -35f, 30f, 35f)
                    .Arm(Left, 40f, 45f, 85f)
            ),
            (0.8f, Stances.Guard.At(-0.06f, 0.95f, 0.12f).Tilt(0f, 8f).Leg(Right, 55f, 8f, 105f)),
            (1.05f, Stances.Guard)
        )
        .Build();

    public static readonly AnimationClip GroundPunch = HumanClip.Keyed("GroundPunch", PunchingTheGround()).Build();

    /// <summary>
    /// The event stands at the key where the body lands, 0.5 s into the clip; if that key moves in
    /// PunchingTheGround, this time must follow. NpcGraphs.AddSmash plays the clip at 0.8 speed, so
    /// there the landing comes after 0.5 / 0.8 = 0.625 s.
    /// </summary>
    public static readonly AnimationClip Smash = HumanClip
        .Keyed("Smash", PunchingTheGround())
        .Event(0.5f, "Smash")
        .Build();

    /// <summary>
    /// The hands draw apart while charging and are thrust forward at 0.5 s. The smaller lunge at
    /// 0.75 s lets the body sink back from the thrust before it returns to guard.
    /// </summary>
    public static readonly AnimationClip ElectroShot = HumanClip
        .Keyed(
            "ElectroShot",
            (0f, Stances.Guard),
            (0.22f, Charging(0.1f)),
            (0.4f, Charging(0.15f).Shifted(0f, -0.04f, -0.03f)),
            (0.5f, Discharging(0.14f)),
            (0.75f, Discharging(0.06f)),
            (1.05f, Stances.Guard)
        )
        .Build();

    /// <summary>
    /// Crouches, leaps to a height of 1.35 at 0.33 s and lands on three points at 0.5 s. A change
    /// here alters GroundPunch and Smash alike.
    /// </summary>
    internal static PoseKeys PunchingTheGround() =>
        new(
            (0f, Stances.Guard),
            (0.12f, Stances.Guard.Shifted(0f, -0.2f, 0f).Tilt(20f, 20f)),
            (
                0.33f,
                Pose.Standing.At(0f, 1.35f, 0f)
                    .Tilt(-4f, 18f)
                    .Torso(-14f, 30f)
                    .Head(20f)
                    .Arm(Right, 60f, 95f, 105f, twist: -20f)
                    .Arm(Left, 65f, 25f, 25f)
                    .Leg(Left, 80f, 10f, 105f)
                    .Leg(Right, -5f, 6f, 85f)
            ),
            (0.5f, Stances.ThreePoint.Shifted(0f, -0.04f, 0f)),
            (0.78f, Stances.ThreePoint.Head(8f)),
            (0.98f, Stances.Crouched.Shifted(0f, 0.16f, 0.05f)),
            (1.2f, Stances.Heroic)
        );

    private static Pose Aloft(Pose pose) => pose.Leg(Left, 55f, 8f, 90f).Leg(Right, 0f, 6f, 35f, 45f);

    /// <summary>
    /// The left hand rises by the whole gap and the right one sinks by half of it, so their heights
    /// differ by 1.5 times the gap: 0.15 for a gap of 0.1, and 0.225 for 0.15.
    /// </summary>
    private static Pose Charging(float gap) =>
        Stances
            .Braced.Shifted(0.03f, -0.1f, -0.1f)
            .Tilt(10f, 48f)
            .Torso(10f, 26f)
            .Reach(Left, new(0.36f, 1.02f + gap, -0.05f), palm: 90f, curl: 0.35f)
            .Reach(Right, new(0.38f, 1.02f - gap / 2f, -0.14f), palm: -40f, curl: 0.35f);

    /// <summary>
    /// The lunge moves both the body and the point that the hands press on, so the arms keep their
    /// reach: 0.14 puts the hands at 0.8 forward, and 0.06 at 0.72.
    /// </summary>
    private static Pose Discharging(float lunge) =>
        Stances
            .Braced.Shifted(0f, -0.08f, lunge)
            .Tilt(12f, 6f)
            .Torso(2f, -6f)
            .Both(
                (pose, side) =>
                    pose.Press(
                        side,
                        side.Of(0.09f, 1.36f, 0.66f + lunge),
                        Vec.Back,
                        side.Of(0.5f, 1f, 0.3f),
                        curl: 0.15f,
                        elbowOut: 0.3f
                    )
            );
}
