/*
 * Builds the zombie's animator graph from poses computed in code. Three clips (a sway on the spot,
 * a shamble and a charge) sit on one blend driven by Speed, and the same blend is made again with
 * a limp for the injured state. Each clip passes its pose through a manner, a function of pose and
 * phase that lays arms, head and torso over the base movement. Graph starts all this on first read
 * and keeps the result.
 */
namespace Tessar.Content.Demos;

/// <summary>The zombie's clips and its animator graph.</summary>
public static class ZombieMoves
{
    private static readonly Gait Shamble = new()
    {
        Speed = 1f,
        Cycle = 1.25f,
        Lean = 12f,
        Sway = 0.04f,
        FootLift = 0.025f,
        Stance = 0.62f,
    };

    private static readonly Gait Charge = new()
    {
        Speed = 4f,
        Cycle = 0.68f,
        Stance = 0.33f,
        Lead = 0.33f,
        Lean = 24f,
        HipsHeight = 0.92f,
        Bob = -0.03f,
        FootLift = 0.2f,
    };

    public static AnimatorGraph Graph => field ??= BuildGraph();

    private static AnimatorGraph BuildGraph()
    {
        AnimatorGraph graph = new AnimatorGraph("Zombie").Floats("Speed").Bools("Injured", "Die");
        // Both blends read Speed, so switching from Move to Limp changes the manner but not the
        // place on the blend.
        AnimatorState sound = graph.Base.State("Move", Moves("", Groping));
        AnimatorState lame = graph.Base.State(
            "Limp",
            Moves("Injured", (pose, phase) => Lame(Groping(pose, phase), phase))
        );
        sound.To(lame).When("Injured");
        graph.Base.AnyTo(graph.Base.State(Collapse())).When("Die");
        return graph;
    }

    /// <summary>
    /// The thresholds are values of the Speed parameter, not the gaits' own speeds: Charge has a
    /// Speed of 4 but sits at 1. The prefix keeps clip names apart, as in Shamble and
    /// InjuredShamble.
    /// </summary>
    private static Blend1D Moves(string prefix, Func<Pose, float, Pose> manner) =>
        new(
            "Speed",
            (0f, HumanClip.Cycle($"{prefix}Sway", 2.6f, phase => manner(Swaying(phase), phase)).Build()),
            (0.5f, Shamble.Clip($"{prefix}Shamble", manner)),
            (1f, Charge.Clip($"{prefix}Charge", manner))
        );

    private static Pose Swaying(float phase) => Pose.Standing.Shifted(0.04f * Spline.Sin(phase), -0.03f, 0f).Torso(14f);

    private static Pose Groping(Pose pose, float phase) =>
        pose.Head(12f, 8f * Spline.Sin(phase), 18f)
            .Both(
                (figure, side) => figure.Arm(side, 88f + 10f * side.Sign * Spline.Sin(phase), 6f, 18f, 60f, curl: 0.4f)
            );

    /// <summary>
    /// Runs on a pose that Groping has already shaped, so its left arm comes last. The sine swings
    /// that arm's first angle between 4 and 24.
    /// </summary>
    private static Pose Lame(Pose pose, float phase) =>
        pose.Torso(16f, 12f, 14f + 7f * Spline.Cos(phase))
            .Arm(Side.Left, 14f + 10f * Spline.Sin(phase), 18f, 6f, curl: 0.2f);

    /// <summary>
    /// The falling pose builds on struck, but lying starts afresh from Standing, so nothing of the
    /// earlier poses carries into it. It is keyed at both 0.8 and 1, which holds the body still at
    /// the end.
    /// </summary>
    private static AnimationClip Collapse()
    {
        Pose struck = Pose.Standing.Shifted(0f, -0.12f, -0.15f).Torso(-18f).Head(-30f).Arms(60f, 40f, 30f);
        Pose falling = struck.At(0f, 0.45f, -0.5f).Tilt(-50f).Head(-50f).Legs(35f, 8f, 45f);
        Pose lying = Pose
            .Standing.At(0f, 0.12f, -0.75f)
            .Tilt(-90f)
            .Head(-90f, 0f, 20f)
            .Arms(0f, 55f, 25f)
            .Legs(2f, 12f, 6f);
        return HumanClip
            .Keyed(
                "Collapse",
                (0f, Groping(Pose.Standing, 0f)),
                (0.2f, struck),
                (0.55f, falling),
                (0.8f, lying),
                (1f, lying)
            )
            .Build();
    }
}
