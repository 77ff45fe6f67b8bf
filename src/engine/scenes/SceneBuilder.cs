namespace Tessar.Engine.Scenes;

/// <summary>Assembles a scene. Nothing wakes until it is whole; then the roots wake in order, depth first.</summary>
public sealed class SceneBuilder
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Action> wirings = [];
    private readonly List<Component> earlyRisers = [];

    private SceneBuilder() { }

    /// <summary>The scene being built at this moment, for a template that needs one of its objects.</summary>
    public static SceneBuilder? Current { get; private set; }

    /// <summary>The objects placed so far that have no parent.</summary>
    public IEnumerable<SceneObject> Roots => roots.Where(root => root.Exists() && root.Transform.Parent is null);

    /// <summary>Builds a scene without waking it, so that it can be inspected as it was authored.</summary>
    public static SceneBuilder Build(Action<SceneBuilder> build)
    {
        var scene = new SceneBuilder();
        Current = scene;
        try
        {
            build(scene);
            for (int i = 0; i < scene.wirings.Count; i++)
            {
                scene.wirings[i]();
            }
        }
        finally
        {
            Current = null;
        }

        return scene;
    }

    public SceneObject Root(string name) => Keep(new SceneObject(name, dormant: true));

    /// <summary>Puts a copy of a template into the scene, under the template's own name.</summary>
    public SceneObject Place(SceneObject template)
    {
        SceneObject copy = TreeCopier.Copy(template);
        copy.Name = template.Name;
        return Keep(copy);
    }

    /// <summary>The first component of a type placed so far, on an active object or not.</summary>
    public T? Find<T>()
        where T : class =>
        Roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(match => match is not null);

    public T[] FindAll<T>()
        where T : class => [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The object at a path that starts with a root's name.</summary>
    public SceneObject Require(string path)
    {
        string[] parts = path.Split('/', 2);
        return Roots
                .Where(root => root.Name == parts[0])
                .Select(root => parts.Length == 1 ? root : root.Transform.Find(parts[1])?.SceneObject)
                .FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"The scene has no object at \"{path}\".");
    }

    /// <summary>Puts off wiring until everything has been placed.</summary>
    public void Later(Action wiring) => wirings.Add(wiring);

    /// <summary>Has these components created and enabled before all other scripts, in the order given.</summary>
    public void WakeFirst(params Component[] components) => earlyRisers.AddRange(components);

    internal static void BuildAndWake(Action<SceneBuilder> build) => Build(build).Wake();

    private SceneObject Keep(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    private void Wake()
    {
        List<Component> components = [];
        foreach (SceneObject root in Roots)
        {
            root.SetSceneRoot(true);
            root.SpreadActivity(components);
        }

        Component.SettleSome(components, engineParts: true);
        Component.SettleSome(earlyRisers, engineParts: false);
        Component.SettleSome(components, engineParts: false);
    }
}
