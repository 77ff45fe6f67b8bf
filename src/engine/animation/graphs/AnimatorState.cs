namespace Tessar.Engine.Animation;

/// <summary>A named motion with its speed, its behaviours and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorLayer layer;

    internal AnimatorState(AnimatorLayer layer, int index, string name, Motion? motion)
    {
        this.layer = layer;
        Index = index;
        Name = name;
        Motion = motion;
    }

    public string Name { get; }

    public Motion? Motion { get; }

    internal int Index { get; }

    internal float Speed { get; private set; } = 1f;

    internal int SpeedParameter { get; private set; } = -1;

    internal bool IgnoresAnyState { get; private set; }

    internal bool StartsAnywhere { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Sets the playback speed. A state entered at a negative speed starts at its end.</summary>
    public AnimatorState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies the playback speed by a float parameter.</summary>
    public AnimatorState AtSpeed(string parameter)
    {
        SpeedParameter = layer.Graph.RequireIndexOf(parameter);
        return this;
    }

    /// <summary>Only this state's own transitions can end it.</summary>
    public AnimatorState Uninterruptible()
    {
        IgnoresAnyState = true;
        return this;
    }

    /// <summary>Starts a loop at a random point, so that a crowd does not move in step.</summary>
    public AnimatorState StartingAnywhere()
    {
        StartsAnywhere = true;
        return this;
    }

    /// <summary>Attaches a behaviour; each animator makes its own.</summary>
    public AnimatorState With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Adds a transition. Transitions are tried in the order they were added.</summary>
    public Transition To(AnimatorState target, float seconds = Transition.DefaultSeconds) =>
        layer.Link([this], target, seconds);

    internal Condition ConditionOn(string parameter, Comparison comparison, float value) =>
        new(layer.Graph.RequireIndexOf(parameter), comparison, value);
}
