namespace Tessar.Engine.Animation;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayback
{
    /// <summary>How many states can be fading at once; a further transition drops the oldest.</summary>
    private const int MaxRuns = 4;

    private readonly AnimatorLayer layer;
    private readonly ParameterSet parameters;
    private readonly PoseMixer mixer;
    private readonly StateBehaviour[][] behaviours;

    // Oldest first; the last one in use is the state that the machine is in.
    private readonly StateRun[] runs = [.. Enumerable.Range(0, MaxRuns).Select(_ => new StateRun())];
    private int runCount;
    private AnimatorState? announced;
    private StateInfo announcedInfo;
    private bool hasNewEntry;

    public LayerPlayback(AnimatorLayer layer, ParameterSet parameters)
    {
        this.layer = layer;
        this.parameters = parameters;
        mixer = new PoseMixer(layer);
        // Made with the playback rather than on a state's first entry, which may come in the middle of a fight.
        behaviours = [.. layer.States.Select(state => state.Behaviours.Select(create => create()).ToArray())];
    }

    public bool IsInTransition => runCount > 1;

    /// <summary>The state being played, or during a transition the one being left.</summary>
    public StateInfo Current => runCount == 0 ? StateInfo.None : runs[Math.Max(runCount - 2, 0)].Info;

    /// <summary>The state being played, or during a transition the one being entered.</summary>
    public StateInfo Newest => runCount == 0 ? StateInfo.None : runs[runCount - 1].Info;

    public RootStep Step
    {
        get
        {
            var step = default(RootStep);
            for (var i = 0; i < runCount; i++)
            {
                step = step.Plus(runs[i].Step, ShareOf(i));
            }

            return step;
        }
    }

    public void Reset()
    {
        runCount = 0;
        announced = null;
        if (layer.States.Count > 0)
        {
            Enter(layer.States[0], null, 0f);
        }
    }

    public void Enter(AnimatorState state, float? time, float fadeSeconds)
    {
        if (runCount == MaxRuns)
        {
            DropOldest();
        }

        runs[runCount++].Start(state, time, fadeSeconds, parameters);
        hasNewEntry = true;
        DropHiddenRuns();
    }

    public void Advance(float seconds, List<ClipEvent> passed)
    {
        if (runCount == 0)
        {
            return;
        }

        for (var i = 0; i < runCount; i++)
        {
            runs[i].Advance(seconds, parameters, passed);
        }

        DropHiddenRuns();
        var newest = runs[runCount - 1];
        if (newest.State.IgnoresAnyState || !TryTake(layer.AnyStateTransitions, newest))
        {
            TryTake(newest.State.Transitions, newest);
        }
    }

    public void LayOver(Vector4[] pose)
    {
        if (runCount == 1 && runs[0].State.Motion is null)
        {
            return;
        }

        mixer.Clear();
        for (var i = 0; i < runCount; i++)
        {
            runs[i].AddTo(mixer, ShareOf(i));
        }

        mixer.LayOver(pose);
    }

    /// <summary>Tells the behaviours of the states left, entered and played since the last call.</summary>
    public void Announce(Animator animator, int index)
    {
        if (runCount == 0)
        {
            return;
        }

        var (state, info) = (runs[runCount - 1].State, Newest);
        if (hasNewEntry)
        {
            hasNewEntry = false;
            foreach (var behaviour in BehavioursOf(announced))
            {
                behaviour.OnExit(animator, announcedInfo, index);
            }

            announced = state;
            foreach (var behaviour in BehavioursOf(state))
            {
                behaviour.OnEnter(animator, info, index);
            }
        }

        announcedInfo = info;
        foreach (var behaviour in BehavioursOf(state))
        {
            behaviour.OnUpdate(animator, info, index);
        }
    }

    private StateBehaviour[] BehavioursOf(AnimatorState? state) => state is null ? [] : behaviours[state.Index];

    private bool TryTake(List<Transition> transitions, StateRun source)
    {
        foreach (var transition in transitions)
        {
            if (transition.TryFire(source, parameters))
            {
                Enter(transition.Target, transition.StartTime, transition.Seconds);
                return true;
            }
        }

        return false;
    }

    private float ShareOf(int index)
    {
        var share = index == 0 ? 1f : runs[index].Fade;
        for (var newer = index + 1; newer < runCount; newer++)
        {
            share *= 1f - runs[newer].Fade;
        }

        return share;
    }

    private void DropHiddenRuns()
    {
        while (runCount > 1 && ShareOf(0) <= 0f)
        {
            DropOldest();
        }
    }

    private void DropOldest()
    {
        var spare = runs[0];
        Array.Copy(runs, 1, runs, 0, MaxRuns - 1);
        runs[^1] = spare;
        runCount--;
    }
}
