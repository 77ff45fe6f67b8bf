namespace Tessar.Engine.Timing;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled and real time do not.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>The most game time that one frame may cover, however long it really took.</summary>
    public const float LongestFrame = 0.2f;

    /// <summary>Lets a sum of rounded frame times reach the moment that it was meant to.</summary>
    internal const double Slack = 1e-6;

    private static double game;
    private static double stepped;
    private static double unscaled;
    private static double real;
    private static double sceneLoadedAt;
    private static float frameDelta;

    /// <summary>Game seconds to a real second, from the next frame on; 0 pauses.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>Game time; inside a physics step, that step's time.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>The game time that this frame covers; inside a physics step, the step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    /// <summary>The game time of the latest physics step.</summary>
    public static float StepNow => (float)stepped;

    public static float SinceSceneLoad => (float)Math.Max(ExactNow - sceneLoadedAt, 0.0);

    /// <summary>The sum of all <see cref="UnscaledDelta"/>.</summary>
    public static float UnscaledNow => (float)unscaled;

    /// <summary>This frame's length whatever the scale, at most <see cref="LongestFrame"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since the start, long frames and suspensions included.</summary>
    public static float RealNow => (float)real;

    /// <summary>How far this frame lies past the latest physics step, as a fraction of a step.</summary>
    public static float StepBlend => Maths.Clamp01((float)((game - stepped) / Step));

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    internal static double ExactNow => InPhysicsStep ? stepped : game;

    internal static double ExactReal => real;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        PassRealTime(realSeconds);
        UnscaledDelta = Maths.Clamp(realSeconds, 0f, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaled += UnscaledDelta;
        game += frameDelta;
    }

    internal static void PassRealTime(float seconds) => real += seconds;

    /// <summary>Enters the next physics step if one is due; otherwise returns to frame time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = Scale > 0f && stepped + Step <= game + Slack;
        if (InPhysicsStep)
        {
            stepped += Step;
        }

        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = game;
}
