namespace Tessar.Engine.Scenes;

/// <summary>Operations on objects and components that keep the caller's type, or accept null.</summary>
public static class SceneItems
{
    /// <summary>The one test for "missing": false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>Turns a destroyed item into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item)
        where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Copies the item's whole object tree into the scene, and answers the item's counterpart.</summary>
    public static T Copy<T>(this T item)
        where T : SceneItem => item.Copy(item.Transform.Position, item.Transform.Rotation);

    public static T Copy<T>(this T item, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneItem
    {
        T copy = TreeCopier.Copy(item);
        copy.Transform.SetPose(position, rotation);
        copy.SceneObject.EnterScene(parent, keepWorldPose: true);
        return copy;
    }

    /// <summary>Copies the item's tree under a parent, keeping its local pose.</summary>
    public static T Copy<T>(this T item, Transform parent)
        where T : SceneItem
    {
        T copy = TreeCopier.Copy(item);
        copy.SceneObject.EnterScene(parent, keepWorldPose: false);
        return copy;
    }
}
