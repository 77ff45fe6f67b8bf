namespace Tessar.Engine.Animation;

/// <summary>A cross-fade into a state, taken as soon as all its conditions hold.</summary>
public sealed class Transition
{
    /// <summary>Length of a cross-fade that names none, in seconds.</summary>
    public const float DefaultSeconds = 0.15f;

    private readonly List<Condition> conditions = [];
    private float exitTime;
    private bool restarts;

    internal Transition(AnimatorState target, float seconds)
    {
        Target = target;
        Seconds = seconds;
    }

    internal AnimatorState Target { get; }

    internal float Seconds { get; }

    internal float? StartTime { get; private set; }

    /// <summary>Needs a bool to be true, or a trigger to be set.</summary>
    public Transition When(string flag) => Needing(flag, Comparison.NotEqual, 0f);

    public Transition Unless(string flag) => Needing(flag, Comparison.Equal, 0f);

    public Transition Is(string parameter, int value) => Needing(parameter, Comparison.Equal, value);

    public Transition Above(string parameter, float value) => Needing(parameter, Comparison.Above, value);

    public Transition Below(string parameter, float value) => Needing(parameter, Comparison.Below, value);

    /// <summary>Waits until the source state has played this many times its length.</summary>
    public Transition After(float normalizedTime = 1f)
    {
        exitTime = normalizedTime;
        return this;
    }

    public Transition StartingAt(float normalizedTime)
    {
        StartTime = normalizedTime;
        return this;
    }

    /// <summary>Lets the transition start its target again while that is already playing.</summary>
    public Transition Restarting()
    {
        restarts = true;
        return this;
    }

    /// <summary>Answers whether the transition is due, and if so consumes its triggers.</summary>
    internal bool TryFire(StateRun source, ParameterSet parameters)
    {
        if (source.Played < exitTime || (source.State == Target && !restarts))
        {
            return false;
        }

        foreach (var condition in conditions)
        {
            if (!condition.Holds(parameters[condition.Parameter]))
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            parameters.ConsumeIfTrigger(condition.Parameter);
        }

        return true;
    }

    private Transition Needing(string parameter, Comparison comparison, float value)
    {
        conditions.Add(Target.ConditionOn(parameter, comparison, value));
        return this;
    }
}
