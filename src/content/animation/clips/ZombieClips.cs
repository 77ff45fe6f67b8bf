/*
 * Blends idle, walk and run for a healthy and an injured zombie. Moving builds both sets from the
 * same gaits and passes each pose through a manner, Groping or Dragging, which restyles the upper
 * body.
 */
using static Tessar.Content.Characters.Side;

namespace Tessar.Content.Animations;

/// <summary>A zombie's shamble, keyed to its script's "Speed": 0.5 is 1 m/s and 1 is 4 m/s.</summary>
public static class ZombieClips
{
    public static readonly Motion Whole = Moving("Zombie", Groping);

    public static readonly Motion Injured = Moving("InjuredZombie", Dragging);

    private static Blend1D Moving(string name, Func<Pose, float, Pose> manner) =>
        new(
            "Speed",
            (
                0f,
                HumanClip
                    .Cycle(name + "Idle", 2.6f, phase => manner(Stances.Relaxed.Torso(18f).Breathing(phase, 3f), phase))
                    .Build()
            ),
            (0.5f, Gaits.Shamble.Clip(name + "Walk", manner)),
            (1f, Gaits.Lope.Clip(name + "Run", manner))
        );

    private static Pose Groping(Pose pose, float phase) =>
        pose.Head(8f, 0f, 18f + 6f * Spline.Sin(phase))
            .Both(
                (figure, side) =>
                    figure.Arm(side, 88f + 9f * side.Sign * Spline.Cos(phase), 4f, 18f, curl: 0.4f, wrist: 75f)
            );

    /// <summary>
    /// Adds to the torso's angles so that the gait's own lean survives: the idle's 18° becomes 26°
    /// before breathing. The left arm has to come after Groping, which would otherwise raise it
    /// again.
    /// </summary>
    private static Pose Dragging(Pose pose, float phase) =>
        Groping(pose with { TorsoAngles = pose.TorsoAngles + new Vector3(8f, -12f, 16f) }, phase)
            .Arm(Left, 18f + 8f * Spline.Sin(phase), 16f, 6f, curl: 0.2f);
}
