/*
 * Holds the parent and child links of the tree and the lookups along them. SetParent checks a
 * request and hands it to the object's EnterScene, which has Relink change the links and then
 * settles root status and activity. Code that calls Relink directly must see to those two itself.
 * Watchers on a transform hear of changes to its parent, sibling place or layer, and of a move of
 * anything above it.
 */
using System.Collections;

namespace Tessar.Engine.Scenes;

public sealed partial class Transform : IEnumerable<Transform>
{
    private readonly List<Transform> children = [];
    private ITransformWatcher[] watchers = [];

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; a value beyond the last means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                // Clamped after the removal, so Count is the slot past the last: with three
                // siblings, 9 becomes 2 and this one goes last.
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
                NotifyHierarchyChanged();
            }
        }
    }

    public Transform Child(int index) => children[index];

    /// <summary>Moves this object under another, or to the top of the running scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // A destroyed parent counts as none, which sends the object to the top of the scene.
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsInside(this))
        {
            throw new InvalidOperationException($"{SceneObject} cannot be put inside itself.");
        }

        SceneObject.EnterScene(parent, keepWorldPose);
    }

    /// <summary>The descendant at a path of names such as "metarig/hips", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            // For "metarig/hips", a child named metarig is searched for hips; if it has none, the
            // loop tries the next child of that name.
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (Transform child in children)
        {
            // Depth first: a match far below the first child wins over the second child itself.
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsInside(Transform ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Builds a new array, so a notification loop already running finishes over the old one.
    /// </summary>
    internal void Watch(ITransformWatcher watcher) => watchers = [.. watchers, watcher];

    internal void Unwatch(ITransformWatcher watcher) => watchers = Array.FindAll(watchers, other => other != watcher);

    /// <summary>Changes the links and the local pose; activation is the object's business.</summary>
    internal void Relink(Transform? parent, bool keepWorldPose)
    {
        if (parent == Parent)
        {
            return;
        }

        (Vector3 oldPosition, Quaternion oldRotation, Vector3 oldScale) = (Position, Rotation, WorldScale);
        // The world pose had to be read before this, as it depends on the old parent. That read
        // also leaves the transform fresh, so MarkStale below does not stop early.
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            // The setters convert through Parent, so the new link must be in place by now.
            SetPose(oldPosition, oldRotation);
            LocalScale = parent is null ? oldScale : Divide(oldScale, parent.WorldScale);
        }

        // Comes last, so that watchers find the new links and the final pose.
        NotifyTreeMoved();
    }

    internal void NotifyHierarchyChanged()
    {
        foreach (ITransformWatcher watcher in watchers)
        {
            watcher.OnHierarchyChanged();
        }
    }

    private void NotifyTreeMoved()
    {
        NotifyHierarchyChanged();
        foreach (Transform child in children)
        {
            child.NotifyTreeMoved();
        }
    }
}
