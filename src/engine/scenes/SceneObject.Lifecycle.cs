namespace Tessar.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool isBeingDestroyed;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are active, in a scene that is awake.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal bool IsSceneRoot { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    /// <summary>Creation, enable and disable calls run before this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Keeps this object's whole tree when another scene is loaded.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesLoads = true;

    public override void DestroyNow()
    {
        if (isBeingDestroyed || IsDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        RefreshActivity();

        using var _ = Scratch.List(out List<Component> components);
        AppendTree(components, includeInactive: true);
        foreach (Component component in components)
        {
            component.NotifyDestroyed();
        }

        foreach (Component component in components)
        {
            component.IsDestroyed = component.SceneObject.IsDestroyed = true;
        }

        SetSceneRoot(false);
        Transform.Relink(null, keepWorldPose: true);
    }

    /// <summary>Puts a dormant tree under a parent, or into the running scene when there is none.</summary>
    internal void EnterScene(Transform? parent, bool keepWorldPose)
    {
        Transform.Relink(parent, keepWorldPose);
        SetSceneRoot(parent is null);
        RefreshActivity();
    }

    internal void SetSceneRoot(bool isRoot)
    {
        if (IsSceneRoot != isRoot)
        {
            IsSceneRoot = isRoot;
            Scene.SetRoot(this, isRoot);
        }
    }

    internal void RefreshActivity()
    {
        using var _ = Scratch.List(out List<Component> affected);
        SpreadActivity(affected);
        Component.SettleAll(affected, enginePartsFirst: ActiveInHierarchy);
    }

    /// <summary>Updates the flags of the whole tree before any callback runs, and lists whom that concerns.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        bool parentIsActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsSceneRoot;
        bool active = ActiveSelf && parentIsActive && !isBeingDestroyed;
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        foreach (Component component in ComponentList)
        {
            affected.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (Transform child in Transform)
        {
            child.SceneObject.SpreadActivity(affected);
        }
    }
}
