namespace TessarGame.Vehicle;

/// <summary>Takes the parts that vehicles share (controllers, guns, drivers, smoke) from their pools.</summary>
public static class PooledParts
{
    /// <summary>Takes a part whose pool cannot run dry, because only a handful are ever in use.</summary>
    public static T Take<T>(T template)
        where T : Component => Take(template.SceneObject).Require<T>();

    /// <inheritdoc cref="Take{T}"/>
    public static SceneObject Take(SceneObject template) =>
        PoolManager.Instance.GetFromPool(template)
        ?? throw new InvalidOperationException($"The pool of '{template.Name}' is exhausted");

    /// <summary>Takes a part and fixes it at the origin of its mount.</summary>
    public static T Mount<T>(T template, Transform mount)
        where T : Component => Mount(template.SceneObject, mount).Require<T>();

    /// <inheritdoc cref="Mount{T}"/>
    public static SceneObject Mount(SceneObject template, Transform mount)
    {
        var part = Take(template);
        part.Transform.SetParent(mount, keepWorldPose: false);
        return part.At(Vector3.Zero).Turned(Quaternion.Identity);
    }

    /// <summary>Gives a part back, if there is one, and forgets it.</summary>
    public static void Return<T>(ref T? part)
        where T : SceneItem
    {
        var held = part;
        part = null;
        Return(held);
    }

    /// <summary>Gives a part back, if there is one.</summary>
    public static void Return(SceneItem? part)
    {
        if (part.Exists())
        {
            PoolManager.Instance.ReturnToPool(part.SceneObject);
        }
    }

    /// <summary>Runs a callback once, just before the part next goes back to its pool.</summary>
    public static void BeforeReturn(SceneItem part, PoolEvent callback) =>
        PoolManager.Instance.AddBeforeReturnEvent(part.SceneObject, callback);
}
