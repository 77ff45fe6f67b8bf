namespace TessarGame.Character.Extras;

/// <summary>Shows a pooled effect for a while.</summary>
public static class PooledEffects
{
    /// <summary>The copy shown; none without a template, or when its pool is exhausted.</summary>
    public static SceneObject? Show(SceneObject? template, Vector3 position, Quaternion rotation, float seconds)
    {
        if (template is null || PoolManager.Instance.GetFromPool(template, position, rotation) is not { } copy)
        {
            return null;
        }

        PoolManager.Instance.ReturnToPoolWithDelay(copy, seconds);
        return copy;
    }
}
