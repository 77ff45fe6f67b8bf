namespace Tessar.Engine.Scenes;

/// <summary>The scene's templates: trees that never run themselves, and are there to be copied.</summary>
/// <remarks>They are built afresh for each scene, so a template may refer to that scene's objects.</remarks>
public static class Templates
{
    private static readonly Dictionary<string, SceneObject> ByName = [];

    /// <summary>Every template built since the scene began to load.</summary>
    public static IReadOnlyCollection<SceneObject> All => ByName.Values;

    /// <summary>The template of that name, built on the first request. Builders may ask for each other in a cycle.</summary>
    public static SceneObject Get(string name, Action<SceneObject> build)
    {
        if (!ByName.TryGetValue(name, out SceneObject? template))
        {
            ByName[name] = template = new SceneObject(name, dormant: true);
            build(template);
        }

        return template;
    }

    internal static void Forget() => ByName.Clear();
}
