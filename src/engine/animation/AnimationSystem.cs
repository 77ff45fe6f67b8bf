namespace Tessar.Engine.Animation;

/// <summary>The frame loop's two calls into animation.</summary>
internal static class AnimationSystem
{
    public static readonly List<Animator> Animators = [];
    public static readonly List<ClipPlayer> ClipPlayers = [];

    /// <summary>Runs after a physics step's scripts and before its solver.</summary>
    public static void Step() => ForEachRunning(Animators, AdvanceByStep);

    /// <summary>Runs after a frame's updates and before its late updates.</summary>
    public static void Update()
    {
        ForEachRunning(Animators, AdvanceByFrame);
        ForEachRunning(ClipPlayers, static player => player.Advance());
    }

    private static void AdvanceByStep(Animator animator)
    {
        if (animator.Timing == AnimatorTiming.PhysicsStep)
        {
            animator.Advance(Clock.Step);
        }
    }

    private static void AdvanceByFrame(Animator animator)
    {
        var isStepped = animator.Timing == AnimatorTiming.PhysicsStep;
        if (!isStepped)
        {
            animator.Advance(animator.Timing == AnimatorTiming.Unscaled ? Clock.UnscaledDelta : Clock.Delta);
        }

        if (animator.IsRunning)
        {
            animator.ShowPose(isStepped ? Clock.StepBlend : 1f);
        }
    }

    // Works on a copy, because events and behaviours enable and disable animators.
    private static void ForEachRunning<T>(List<T> components, Action<T> action)
        where T : Component
    {
        using var _ = Scratch.List(out List<T> snapshot);
        snapshot.AddRange(components);
        foreach (var component in snapshot)
        {
            try
            {
                if (component.IsRunning)
                {
                    action(component);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
