namespace Tessar.Content.Animations;

/// <summary>A way of walking or running. A planted foot moves back exactly as fast as the root moves on, so it never slides.</summary>
/// <remarks>The left foot lands at phase 0 and the right at 0.5 in every gait, so any two blend. Lengths are metres, angles degrees.</remarks>
public sealed record Gait
{
    /// <summary>Metres per second.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public required float Cycle { get; init; }

    /// <summary>The share of the cycle that each foot spends on the ground.</summary>
    public float Stance { get; init; } = 0.57f;

    /// <summary>The share of a foot's ground travel that lies ahead of the hips.</summary>
    public float Lead { get; init; } = 0.42f;

    /// <summary>Direction of travel, to the right of straight ahead.</summary>
    public float Heading { get; init; }

    /// <summary>Where the hips and feet point; the chest turns back to the front.</summary>
    public float Facing { get; init; }

    public float HipsHeight { get; init; } = 0.968f;

    /// <summary>How far the hips rise over a planted foot; negative in a run, where they sink.</summary>
    public float Bob { get; init; } = 0.02f;

    public float Sway { get; init; } = 0.016f;

    /// <summary>Half the distance between the feet.</summary>
    public float Width { get; init; } = 0.085f;

    public float FootLift { get; init; } = 0.045f;

    /// <summary>The foot's pitch as it lands, as it leaves the ground, and early in its swing.</summary>
    public (float Landing, float Leaving, float Trailing) FootPitch { get; init; } = (-20f, 48f, 45f);

    public float Lean { get; init; } = 3f;

    /// <summary>Lean into a turn, to the right.</summary>
    public float Bank { get; init; }

    /// <summary>How far the hips, and the shoulders against them, turn with each step.</summary>
    public (float Hips, float Shoulders) Twist { get; init; } = (7f, 6f);

    /// <summary>The upper arms' mean angle forward, and their swing about it.</summary>
    public (float Mean, float Swing) Arms { get; init; } = (-3f, 20f);

    /// <summary>The elbows' mean bend, and how much more they bend on the forward swing.</summary>
    public (float Mean, float Swing) Elbows { get; init; } = (24f, 12f);

    public float ArmSpread { get; init; } = 9f;

    public float Curl { get; init; } = 0.45f;

    public Vector3 Velocity => Direction * Speed;

    private Vector3 Direction => Rot.Euler(0f, Heading, 0f).Forward();

    private float GroundTravel => Speed * Cycle * Stance;

    /// <summary>The looping clip with its root motion; <paramref name="touchUp"/> may rework the pose of each phase.</summary>
    public AnimationClip Clip(string name, Func<Pose, float, Pose>? touchUp = null) =>
        HumanClip.Cycle(name, Cycle, phase => touchUp?.Invoke(At(phase), phase) ?? At(phase)).Travel(Velocity).Build();

    public Pose At(float phase)
    {
        var stride = Spline.Cos(phase + (0.5f - MathF.Min(Stance, 0.5f)) / 3f);
        var onLeft = Spline.Cos(phase - Stance / 2f);
        var bounce = Spline.Cos(2f * phase - Stance);
        var facing = Rot.Euler(0f, Facing, 0f);
        var hips = facing * new Vector3(Bank * 0.011f - Sway * onLeft, HipsHeight + Bob * bounce, Lean * 0.002f);
        var pose = default(Pose)
            .At(hips)
            .Tilt(Lean * 0.7f, Facing + Twist.Hips * stride, -Bank - 3f * onLeft)
            .Torso(Lean * 0.4f - Bob * bounce * 50f, -Facing - (Twist.Hips + Twist.Shoulders) * stride, 4f * onLeft)
            .Head(Lean * 0.25f, Bank, -Bank * 0.4f)
            .Both((figure, side) => SwingArm(figure, side, side.Sign * stride))
            .Both((figure, side) => PlaceFoot(figure, side, PhaseOf(side, phase)));
        return pose.Both(
            (figure, side) =>
                figure.At(Vec.Lerp(figure.Hips, figure.Reaching(side).Hips, Bearing(PhaseOf(side, phase))))
        );
    }

    private static float PhaseOf(Side side, float phase) => Maths.Repeat(side == Side.Left ? phase : phase + 0.5f, 1f);

    /// <summary>1 while a foot is down, fading to 0 just before and after, so that the hips never jerk to reach it.</summary>
    private float Bearing(float phase) =>
        1f - Spline.Ramp(phase, Stance, Stance + 0.08f) + Spline.Ramp(phase, 0.88f, 1f);

    private Pose SwingArm(Pose pose, Side side, float forward) =>
        pose.Arm(
            side,
            Arms.Mean + Arms.Swing * forward,
            ArmSpread - 3f * forward,
            Elbows.Mean + Elbows.Swing * forward,
            16f + 8f * forward,
            Curl
        );

    private Pose PlaceFoot(Pose pose, Side side, float phase)
    {
        if (phase <= Stance)
        {
            return Planted(pose, side, phase / Stance);
        }

        var swing = (phase - Stance) / (1f - Stance);
        var (from, to) = (Planted(pose, side, 1f).LegOn(side), Planted(pose, side, 0f).LegOn(side));

        // The foot leaves and meets the ground moving backwards, which softens both moments.
        var carry = MathF.Min(Speed * Cycle * (1f - Stance) * 0.6f, 1.1f) * swing * (1f - swing) * (2f * swing - 1f);
        var lift = FootLift * MathF.Pow(MathF.Max(Spline.Sin(MathF.Pow(swing, 0.8f) / 2f), 0f), 1.3f);
        var ankle = Vec.Lerp(from.End, to.End, Spline.Ramp(swing, 0f, 1f)) + Direction * carry + Vec.Up * lift;
        var pitch = Spline.Through(
            swing,
            (0f, FootPitch.Leaving),
            (0.25f, FootPitch.Trailing),
            (0.9f, FootPitch.Landing)
        );
        var toes = Maths.Lerp(from.Curl, to.Curl, swing * 4f);
        return pose.Step(side, ankle, new Vector3(pitch, FootYaw(side), 0f), to.Jointward, toes);
    }

    private Pose Planted(Pose pose, Side side, float progress)
    {
        var ground = Rot.Euler(0f, Facing, 0f) * side.Of(Width, 0f, 0f) + Direction * GroundTravel * (Lead - progress);
        var rollOff = MathF.Pow(Maths.InverseLerp(0.45f, 1f, progress), 2f);
        var pitch = FootPitch.Landing * (1f - Spline.Ramp(progress, 0f, 0.22f)) + FootPitch.Leaving * rollOff;
        return pose.Foot(side, ground.X, ground.Z, FootYaw(side), pitch);
    }

    private float FootYaw(Side side) => Facing + side.Sign * 5f;
}
