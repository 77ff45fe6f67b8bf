/*
 * Keeps one shared list of timed actions. Add appends an entry with an absolute due time, and
 * RunDue sweeps the list and runs what has come due. Cancel only marks entries as ended; they stay
 * in place until a sweep finishes, so indexes hold while an action adds or cancels calls.
 */
using System.Runtime.InteropServices;

namespace Tessar.Engine.Timing;

/// <summary>Calls that wait for a moment of game time. They outlive disabling and deactivation, but not their owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(SceneItem owner, Action action, float delay, float period = 0f) =>
        Calls.Add(new Call(owner, action, Clock.ExactNow + delay, period));

    /// <summary>Cancels an owner's calls of one action, or all its calls when the action is null.</summary>
    public static void Cancel(SceneItem owner, Action? action)
    {
        foreach (ref Call call in CollectionsMarshal.AsSpan(Calls))
        {
            call.Ended |= call.Matches(owner, action);
        }
    }

    public static bool IsPending(SceneItem owner, Action? action)
    {
        foreach (ref Call call in CollectionsMarshal.AsSpan(Calls))
        {
            if (call.IsPending && call.Matches(owner, action))
            {
                return true;
            }
        }

        return false;
    }

    public static void RunDue()
    {
        // The count is taken once, so a call that an action adds waits for a later sweep, even
        // with a delay of 0.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Call call = Calls[i];
            if (!call.IsPending || call.Due > Clock.ExactNow + Clock.Slack)
            {
                continue;
            }

            // Stored before the action runs, so a cancel made inside it is not overwritten. A
            // repeat counts from the old due time: due at 1.0 with period 0.5 and run at 1.1, it
            // is next due at 1.5.
            Calls[i] = call with { Due = call.Due + call.Period, Ended = call.Period <= 0f };
            try
            {
                call.Action();
            }
            catch (Exception error)
            {
                Log.Exception(error, call.Owner);
            }
        }

        Calls.RemoveAll(static call => !call.IsPending);
    }

    private record struct Call(SceneItem Owner, Action Action, double Due, float Period, bool Ended = false)
    {
        public readonly bool IsPending => !Ended && !Owner.IsDestroyed;

        public readonly bool Matches(SceneItem owner, Action? action) =>
            Owner == owner && (action is null || action.Equals(Action));
    }
}
