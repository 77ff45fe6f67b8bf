namespace TessarGame.Character;

/// <summary>Casts one ray from the orbit point back to the camera.</summary>
public sealed class SimpleCollision(CollisionConfig config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance) =>
        FreeDistance(cameraTarget, cameraDir, distance, config.GetFloat("RaycastTolerance"));

    private readonly List<Collider> overlaps = [];

    public float FreeDistance(Vector3 cameraTarget, Vector3 cameraDir, float distance, float tolerance)
    {
        Physics.RaycastAll(cameraTarget, -cameraDir, hits, distance + tolerance, hitTriggers: false);
        return StopAtFirstBlock(distance, tolerance);
    }

    /// <summary>
    /// How far back the camera can stand without its near plane in a solid, at most the distance. Unlike the eased
    /// distance, this also keeps it out of the posts and small fixtures that it otherwise looks past, and it may come
    /// nearer than the least distance.
    /// </summary>
    public float ClearDistance(Vector3 cameraTarget, Vector3 cameraDir, float distance, float margin)
    {
        Physics.RaycastAll(cameraTarget, -cameraDir, hits, distance + margin, hitTriggers: false);
        var free = distance;
        foreach (var hit in hits)
        {
            if (GetCollisionClass(hit.Collider, config) == CollisionClass.Collision)
            {
                free = MathF.Min(free, hit.Distance - margin);
            }
        }

        // A post that the view looks past must still not hold the camera: it then stands in front of it.
        Physics.OverlapSphere(cameraTarget - cameraDir * free, margin, overlaps, hitTriggers: false);
        foreach (var post in overlaps)
        {
            if (post.Body is null && GetCollisionClass(post, config) == CollisionClass.Ignore)
            {
                foreach (var hit in hits)
                {
                    free = hit.Collider == post ? MathF.Min(free, hit.Distance - margin) : free;
                }
            }
        }
        return Maths.Clamp(free, 0f, distance);
    }
}
