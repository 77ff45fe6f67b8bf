namespace Tessar.Engine.Scenes;

/// <summary>What scene objects and components share: a place in the tree, lookups, and an end.</summary>
public abstract class SceneItem
{
    private protected SceneItem() { }

    /// <summary>The object that a component sits on; for an object, itself.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>Prefer <see cref="SceneItems.Exists"/>, which also covers null.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this item at the end of the frame, or after a delay in game seconds.</summary>
    public void Destroy(float delay = 0f)
    {
        if (delay > 0f)
        {
            DelayedCalls.Add(this, DestroyAtEndOfFrame, delay);
        }
        else
        {
            DestroyAtEndOfFrame();
        }
    }

    public abstract void DestroyNow();

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in SceneObject.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{SceneObject} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public T[] GetAll<T>()
        where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>Replaces the list's contents with the object's components of a type.</summary>
    public void GetAll<T>(List<T> into)
        where T : class
    {
        into.Clear();
        AppendOwn(into);
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (Transform? step = Transform; step is not null; step = step.Parent)
        {
            if ((includeInactive || step == Transform || step.SceneObject.ActiveSelf) && step.Get<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or below it, in hierarchy order.</summary>
    /// <remarks>The object that is asked always counts as active, so lookups work in templates and pools.</remarks>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (Transform child in Transform)
        {
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } match
            )
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        using var _ = Scratch.List(out List<T> found);
        AppendTree(found, includeInactive);
        return [.. found];
    }

    /// <summary>Replaces the list's contents with every match on this object or below it.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        into.Clear();
        AppendTree(into, includeInactive);
    }

    internal void AppendTree<T>(List<T> into, bool includeInactive)
        where T : class
    {
        AppendOwn(into);
        foreach (Transform child in Transform)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.AppendTree(into, includeInactive);
            }
        }
    }

    private void AppendOwn<T>(List<T> into)
        where T : class
    {
        foreach (Component component in SceneObject.ComponentList)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }
    }

    private void DestroyAtEndOfFrame() => Scene.DestroyAtEndOfFrame(this);
}
