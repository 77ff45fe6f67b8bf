namespace TessarGame.Character;

/// <summary>Keeps the orbit point, which lies beside the character, from ending up behind a wall.</summary>
public sealed class TargetCollision(CollisionConfig config)
{
    private readonly List<CastHit> hits = [];

    /// <summary>The share of the way from the head to the orbit point that is free.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget) =>
        CalculateTarget(targetHead, cameraTarget, config.GetFloat("TargetSphereRadius"));

    /// <summary>The same, for a clearance of the caller's choice, in metres.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget, float radius)
    {
        var offset = cameraTarget - targetHead;
        if (offset == Vector3.Zero)
        {
            return 1f;
        }
        Physics.RaycastAll(targetHead, offset.Normalized(), hits, radius + 1f, hitTriggers: false);
        foreach (var hit in hits)
        {
            if (ViewCollision.GetCollisionClass(hit.Collider, config) == ViewCollision.CollisionClass.Collision)
            {
                return Maths.Clamp01((hit.Distance - radius) / offset.Length());
            }
        }
        return 1f;
    }
}
