namespace Tessar.Engine.Animation;

/// <summary>One state machine of a graph; it starts in the first state declared.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];

    internal AnimatorLayer(AnimatorGraph graph, string name, IReadOnlySet<string>? mask)
    {
        Graph = graph;
        Name = name;
        Mask = mask;
    }

    public AnimatorGraph Graph { get; }

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => states;

    internal IReadOnlySet<string>? Mask { get; }

    internal (string Bone, string Parent)? Steadied { get; private set; }

    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state. One without a motion lets the layers below show through.</summary>
    public AnimatorState State(string name, Motion? motion = null)
    {
        foreach (var parameter in motion?.Parameters ?? [])
        {
            Graph.RequireIndexOf(parameter);
        }

        var state = new AnimatorState(this, states.Count, name, motion);
        states.Add(state);
        return state;
    }

    /// <summary>Adds a state named after its motion.</summary>
    public AnimatorState State(Motion motion) => State(motion.Name, motion);

    /// <summary>A transition from every other state, tried before their own.</summary>
    public Transition AnyTo(AnimatorState target, float seconds = Transition.DefaultSeconds)
    {
        var transition = new Transition(target, seconds);
        AnyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>One transition shared by several states.</summary>
    public Transition Link(
        IEnumerable<AnimatorState> sources,
        AnimatorState target,
        float seconds = Transition.DefaultSeconds
    )
    {
        var transition = new Transition(target, seconds);
        foreach (var source in sources)
        {
            source.Transitions.Add(transition);
        }

        return transition;
    }

    /// <summary>Keeps a bone facing as this layer's clips have it, however the layers below swing its masked-out parent.</summary>
    public AnimatorLayer Steadying(string bone, string parent)
    {
        Steadied = (bone, parent);
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
