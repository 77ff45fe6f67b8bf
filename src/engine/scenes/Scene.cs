namespace Tessar.Engine.Scenes;

/// <summary>The running scene: searches among its active objects, and the loading of the next one.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<SceneItem> Doomed = [];
    private static SceneLoad? requested;

    /// <summary>Raised with the scene's name once its components are created and enabled, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>The objects without a parent, active or not.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The first component of a type on an active object, whether or not it has been created yet.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class
    {
        using var _ = Scratch.List(out List<T> found);
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>The first active object with that name, or whose path ends in those names.</summary>
    public static SceneObject? FindByName(string nameOrPath)
    {
        string[] parts = nameOrPath.TrimStart('/').Split('/', 2);
        return FindAll<Transform>()
            .Where(transform => transform.Name == parts[0])
            .Select(transform => (parts.Length == 1 ? transform : transform.Find(parts[1]))?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>Replaces this scene at the start of the next frame.</summary>
    public static void Load(string name) => Request(new SceneLoad(name, frames: 1));

    /// <summary>Replaces this scene a few frames from now, which lets a loading screen show its progress.</summary>
    public static SceneLoad LoadAsync(string name) => Request(new SceneLoad(name, SceneLoad.GradualFrames));

    internal static void SetRoot(SceneObject root, bool isRoot)
    {
        if (isRoot)
        {
            RootList.Add(root);
        }
        else
        {
            RootList.Remove(root);
        }
    }

    internal static void DestroyAtEndOfFrame(SceneItem item) => Doomed.Add(item);

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    internal static void AdvanceLoading()
    {
        if (requested is { } load && load.Advance())
        {
            requested = null;
            Replace(load.SceneName);
        }
    }

    /// <summary>Calls every running component.</summary>
    internal static void Broadcast(Action<Component> call)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.IsRunning)
            {
                component.Guarded(call);
            }
        }
    }

    /// <summary>Destroys the scene's objects. All are switched off first, so that none meets a dead manager on its way out.</summary>
    internal static void Unload(bool survivorsToo)
    {
        while (RootList.FindAll(root => survivorsToo || !root.SurvivesLoads) is { Count: > 0 } leaving)
        {
            leaving.Reverse();
            leaving.ForEach(root => root.SetActive(false));
            leaving.ForEach(root => root.DestroyNow());
        }

        DestroyDoomed();
        Passes.ForgetDestroyed();
        Templates.Forget();
        StaticState.ForgetDestroyed();
    }

    private static SceneLoad Request(SceneLoad load)
    {
        if (Application.Definition.Scenes.ContainsKey(load.SceneName))
        {
            requested = load;
        }
        else
        {
            Log.Error($"There is no scene named \"{load.SceneName}\".");
        }

        return load;
    }

    private static void Replace(string name)
    {
        Unload(survivorsToo: false);
        Name = name;
        Clock.MarkSceneLoad();
        FrameLoop.ResetForNewScene();
        SceneBuilder.BuildAndWake(Application.Definition.Scenes[name]);
        Log.Info($"Loaded the scene {name}.");
        try
        {
            Loaded?.Invoke(name);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static void Collect<T>(List<T> into, bool includeInactive)
        where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
            {
                root.AppendTree(into, includeInactive);
            }
        }
    }
}
