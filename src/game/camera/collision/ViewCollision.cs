namespace TessarGame.Character;

/// <summary>One way of finding how far behind its orbit point the camera can stand.</summary>
public abstract class ViewCollision(CollisionConfig config)
{
    protected readonly CollisionConfig config = config;

    /// <summary>The hits of the last cast, nearest first.</summary>
    protected readonly List<CastHit> hits = [];

    /// <summary>What a collider is to the camera. Only the first blocks it.</summary>
    public enum CollisionClass
    {
        Collision,
        Trigger,
        Ignore,
        IgnoreTransparent,
    }

    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag)
    {
        var tag = collider.SceneObject.Tag;
        return collider.IsTrigger ? CollisionClass.Trigger
            : tag == ignoreTag || collider.Get<IgnoreCollision>().Exists() ? CollisionClass.Ignore
            : tag == transparentTag || collider.Get<TransparentCollision>().Exists() ? CollisionClass.IgnoreTransparent
            : CollisionClass.Collision;
    }

    public static CollisionClass GetCollisionClass(Collider collider, CollisionConfig config) =>
        GetCollisionClass(
            collider,
            config.GetString("IgnoreCollisionTag"),
            config.GetString("TransparentCollisionTag")
        );

    /// <summary>The distance that the camera can have, at most the one that it would like.</summary>
    public abstract float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance);

    protected static void UpdateTransparency(Collider collider) =>
        TransparencyManager.Instance.UpdateObject(collider.SceneObject);

    /// <summary>Stops short of the first blocking hit, and fades every see-through one.</summary>
    protected float StopAtFirstBlock(float distance, float pullBack)
    {
        var free = distance;
        foreach (var hit in hits)
        {
            switch (GetCollisionClass(hit.Collider, config))
            {
                case CollisionClass.Collision:
                    free = MathF.Min(free, hit.Distance - pullBack);
                    break;
                case CollisionClass.IgnoreTransparent:
                    UpdateTransparency(hit.Collider);
                    break;
            }
        }
        return Maths.Clamp(free, config.GetFloat("MinDistance"), distance);
    }
}
