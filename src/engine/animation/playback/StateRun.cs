namespace Tessar.Engine.Animation;

/// <summary>One playing of a state, from its entry until it has faded out.</summary>
internal sealed class StateRun
{
    /// <summary>The length, in seconds, that a state without a motion counts its time by.</summary>
    private const float EmptyLength = 1f;

    private readonly List<WeightedClip> clips = new(8);
    private AnimationClip? leadingClip;
    private float passesPerSecond;
    private float fadeSeconds;
    private float age;
    private bool hasMoved;

    public AnimatorState State { get; private set; } = null!;

    public float Time { get; private set; }

    /// <summary>Passes played in either direction, which is what exit times wait for.</summary>
    public float Played { get; private set; }

    /// <summary>The root's travel in the last advance.</summary>
    public RootStep Step { get; private set; }

    /// <summary>How far this run has replaced those that started before it, from 0 to 1.</summary>
    public float Fade => age >= fadeSeconds ? 1f : Maths.SmoothStep(0f, 1f, age / fadeSeconds);

    public StateInfo Info => new(State.Name, 1f / MathF.Abs(passesPerSecond), Time, leadingClip?.Length ?? 0f);

    public void Start(AnimatorState state, float? time, float fade, ParameterSet parameters)
    {
        State = state;
        fadeSeconds = fade;
        age = 0f;
        hasMoved = false;
        Step = default;
        Weigh(parameters);
        var beginning = passesPerSecond < 0f ? 1f : 0f;
        Time = time ?? (state.StartsAnywhere ? Rng.Value : beginning);
        Played = time ?? 0f;
    }

    public void Advance(float seconds, ParameterSet parameters, List<ClipEvent> passed)
    {
        Weigh(parameters);
        var from = Time;
        var passes = seconds * passesPerSecond;
        Time += passes;
        Played += MathF.Abs(passes);
        age += MathF.Abs(seconds);
        Step = default;
        if (passes == 0f)
        {
            return;
        }

        foreach (var (clip, weight) in clips)
        {
            if (clip.RootPath is { } path)
            {
                Step = Step.Plus(path.Between(from, Time, clip.Loops), weight);
            }
        }

        CollectEvents(from, passed);
        hasMoved = true;
    }

    public void AddTo(PoseMixer mixer, float share)
    {
        foreach (var (clip, weight) in clips)
        {
            mixer.Add(clip, Time, weight * share);
        }
    }

    // Blended clips keep in step by sharing one normalised time, which runs at the mean of their rates.
    private void Weigh(ParameterSet parameters)
    {
        clips.Clear();
        State.Motion?.Weigh(parameters, 1f, clips);
        leadingClip = null;
        var rate = clips.Count == 0 ? 1f / EmptyLength : 0f;
        var heaviest = 0f;
        foreach (var (clip, weight) in clips)
        {
            rate += weight / clip.Length;
            if (weight > heaviest)
            {
                (leadingClip, heaviest) = (clip, weight);
            }
        }

        passesPerSecond = rate * State.Speed * (State.SpeedParameter < 0 ? 1f : parameters[State.SpeedParameter]);
    }

    // Only the leading clip speaks, so that a blend of two gaits does not raise each footfall twice.
    private void CollectEvents(float from, List<ClipEvent> passed)
    {
        if (leadingClip is null)
        {
            return;
        }

        foreach (var clipEvent in leadingClip.Events)
        {
            var firstLap = leadingClip.Loops ? (int)MathF.Floor(MathF.Min(from, Time)) - 1 : 0;
            var lastLap = leadingClip.Loops ? (int)MathF.Floor(MathF.Max(from, Time)) : 0;
            for (var lap = firstLap; lap <= lastLap; lap++)
            {
                var at = lap + clipEvent.Phase;
                var isCrossed = from < Time ? from < at && at <= Time : Time <= at && at < from;
                if (isCrossed || (at == from && !hasMoved && lap == 0))
                {
                    passed.Add(clipEvent);
                }
            }
        }
    }
}
