namespace Tessar.Engine.Animation;

/// <summary>Parameters and layers of states, declared once and shared by every animator that plays them.</summary>
/// <example><code>
/// var graph = new AnimatorGraph("Gate").Bools("Open");
/// var shut = graph.Base.State("Shut", shutClip);
/// var open = graph.Base.State("Open", openClip);
/// shut.To(open).When("Open");
/// open.To(shut, seconds: 0.3f).Unless("Open").After(1f);
/// </code></example>
public sealed class AnimatorGraph : Asset
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<string, int> parameterIndices = [];
    private readonly List<AnimatorLayer> layers = [];
    private ChannelLayout? layout;

    public AnimatorGraph(string name)
    {
        Name = name;
        AddLayer("Base");
    }

    public AnimatorLayer Base => layers[0];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    internal ChannelLayout Layout => layout ??= new ChannelLayout(this);

    /// <summary>A graph that plays one motion and nothing else.</summary>
    public static AnimatorGraph Playing(Motion motion)
    {
        var graph = new AnimatorGraph(motion.Name);
        graph.Base.State(motion.Name, motion);
        return graph;
    }

    public AnimatorGraph Float(string name, float initial) => Declare(ParameterKind.Float, initial, [name]);

    /// <summary>A float that blends follow with a lag of about this many seconds, for inputs that jump.</summary>
    public AnimatorGraph EasedFloat(string name, float seconds)
    {
        Floats(name);
        parameters[^1] = parameters[^1] with { EaseTime = seconds };
        return this;
    }

    public AnimatorGraph Int(string name, int initial) => Declare(ParameterKind.Int, initial, [name]);

    public AnimatorGraph Bool(string name, bool initial) => Declare(ParameterKind.Bool, initial ? 1f : 0f, [name]);

    public AnimatorGraph Floats(params string[] names) => Declare(ParameterKind.Float, 0f, names);

    public AnimatorGraph Ints(params string[] names) => Declare(ParameterKind.Int, 0f, names);

    public AnimatorGraph Bools(params string[] names) => Declare(ParameterKind.Bool, 0f, names);

    public AnimatorGraph Triggers(params string[] names) => Declare(ParameterKind.Trigger, 0f, names);

    /// <summary>Adds a layer that overrides those below it, on the masked targets only when a mask is given.</summary>
    public AnimatorLayer AddLayer(string name, IEnumerable<string>? mask = null)
    {
        var layer = new AnimatorLayer(this, name, mask?.ToHashSet());
        layers.Add(layer);
        return layer;
    }

    public bool HasParameter(string name) => parameterIndices.ContainsKey(name);

    internal int IndexOf(string parameter) => parameterIndices.GetValueOrDefault(parameter, -1);

    internal int RequireIndexOf(string parameter) =>
        parameterIndices.TryGetValue(parameter, out var index)
            ? index
            : throw new ArgumentException($"The graph \"{Name}\" declares no parameter \"{parameter}\".");

    private AnimatorGraph Declare(ParameterKind kind, float initial, string[] names)
    {
        foreach (var name in names)
        {
            parameterIndices.Add(name, parameters.Count);
            parameters.Add(new AnimatorParameter(name, kind, initial));
        }

        return this;
    }
}
