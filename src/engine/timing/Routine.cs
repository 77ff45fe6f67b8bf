/*
 * Steps an iterator forward until it runs out, throws or is stopped. Start runs the first stretch
 * at once and then queues the routine; ResumeAll advances queued routines that IsDue lets through,
 * and Advance records the wait that IsDue tests next.
 */
namespace Tessar.Engine.Timing;

/// <summary>A procedure spread over frames. It outlives its component's being disabled, but not its object's deactivation.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Waiting = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private Wait wait;
    private int waitFrame;
    private double due;
    private bool ended;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    /// <summary>
    /// The generation is copied at construction, so a change of the owner's number ends its earlier
    /// routines without a search of the list.
    /// </summary>
    public bool IsDone => ended || generation != owner.RoutineGeneration;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{owner} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        routine.Advance();
        Waiting.Add(routine);
        return routine;
    }

    /// <summary>Resumes the routines whose wait ends at this point of the frame.</summary>
    internal static void ResumeAll(WaitKind point)
    {
        // Routines started during this pass lie beyond the count and are first looked at in a
        // later one.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Routine routine = Waiting[i];
            if (!routine.IsDone && routine.IsDue(point))
            {
                routine.Advance();
            }
        }

        Waiting.RemoveAll(static routine => routine.IsDone);
    }

    internal void Stop() => ended = true;

    /// <summary>
    /// The order of the arms matters: a wait for another routine can end at any point, while those
    /// below the guard need the Frame point of a later frame, so even a wait of 0 seconds skips the
    /// current one.
    /// </summary>
    private bool IsDue(WaitKind point) =>
        wait.Kind switch
        {
            WaitKind.PhysicsStep or WaitKind.EndOfFrame => point == wait.Kind,
            WaitKind.Routine => wait.Other!.IsDone,
            _ when point != WaitKind.Frame || waitFrame == Clock.Frame => false,
            WaitKind.GameTime => Clock.ExactNow + Clock.Slack >= due,
            WaitKind.RealTime => Clock.ExactReal + Clock.Slack >= due,
            _ => true,
        };

    private void Advance()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, owner);
            Stop();
            return;
        }

        wait = steps.Current;
        waitFrame = Clock.Frame;
        // Counts from the moment of resuming: a 0.5 second wait begun at 1.1 ends at 1.6.
        due = (wait.Kind == WaitKind.RealTime ? Clock.ExactReal : Clock.ExactNow) + wait.Duration;
    }
}
