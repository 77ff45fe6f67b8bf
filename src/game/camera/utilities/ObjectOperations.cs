/*
 * Switches objects and their components on or off, and turns a missing object into no action or a
 * false answer. Activation sets the flag of the object itself, while visibility and collision
 * share one generic helper that sets Enabled on the matching components throughout the object's
 * tree.
 */
namespace TessarGame.Character.Utils;

/// <summary>Operations that do nothing for a missing object, offered by <see cref="Debug"/> and <see cref="Compatibility"/>.</summary>
public abstract class ObjectOperations
{
    private protected ObjectOperations() { }

    public static void SetActive(SceneObject? obj, bool status) => obj.OrNull()?.SetActive(status);

    public static bool IsActive(SceneObject? obj) => obj.Exists() && obj.ActiveSelf;

    /// <summary>Sets the flag of every object in the tree, children first.</summary>
    public static void SetActiveRecursively(SceneObject? obj, bool status)
    {
        if (!obj.Exists())
        {
            return;
        }

        // Walks every child whatever its own flag, so branches that are already inactive are set
        // as well.
        for (int i = 0; i < obj.Transform.ChildCount; i++)
        {
            SetActiveRecursively(obj.Transform.Child(i).SceneObject, status);
        }

        obj.SetActive(status);
    }

    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive)
    {
        SetEnabled<MeshRenderer>(obj, status, includeInactive);
        SetEnabled<SkinnedMeshRenderer>(obj, status, includeInactive);
    }

    /// <summary>
    /// Passes false for includeInactive, so colliders on inactive objects keep the state they had.
    /// </summary>
    public static void EnableCollider(SceneObject? obj, bool status) => SetEnabled<Collider>(obj, status, false);

    public static void Destroy(SceneItem? obj) => obj.OrNull()?.Destroy();

    private static void SetEnabled<T>(SceneObject? obj, bool status, bool includeInactive)
        where T : Component
    {
        using var _ = Scratch.List(out List<T> components);
        // A missing object adds nothing to the list, which leaves the loop without work.
        obj.OrNull()?.GetAllInChildren(components, includeInactive);
        foreach (T component in components)
        {
            component.Enabled = status;
        }
    }
}
