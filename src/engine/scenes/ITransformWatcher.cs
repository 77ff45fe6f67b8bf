namespace Tessar.Engine.Scenes;

/// <summary>An engine component that hears when its object moves. It must not change the tree while it is told.</summary>
internal interface ITransformWatcher
{
    /// <summary>The world pose has gone stale. This is not repeated until somebody has read the pose again.</summary>
    void OnPoseChanged();

    /// <summary>The object or one above it has a new parent, or the object has a new layer.</summary>
    void OnHierarchyChanged();
}
