namespace TessarGame.Character.CharacterController;

/// <summary>Measures what stands in front of a character, to tell whether it can be vaulted.</summary>
public static class ObstacleHelper
{
    /// <summary>Upper bounds of the height classes, in metres.</summary>
    public const float HeightObstacleLow = 1f,
        HeightObstacleMid = 1.5f,
        HeightObstacleHigh = 3f;

    /// <summary>Headroom needed on top, in metres.</summary>
    public const float HeightCharacter = 2f;

    private const float ProbeHeight = 0.5f;

    /// <summary>How far behind the face the top is looked for, in metres.</summary>
    private const float ProbeDepth = 0.25f;

    /// <summary>A face whose normal points up more than this is a slope.</summary>
    private const float MaxFaceLean = 0.2f;

    public static Obstacle FindObstacle(
        Vector3 pos,
        Vector3 dir,
        float maxDistance,
        float maxHeight,
        LayerMask layerMask
    )
    {
        if (FindFace(pos + Vec.Up * ProbeHeight, dir, maxDistance, layerMask) is not { } face)
        {
            return default;
        }
        var above = face.Point + dir * ProbeDepth + Vec.Up * maxHeight;
        return Physics.Raycast(above, Vec.Down, out var top, maxHeight, LayerMask.All, hitTriggers: false)
            ? new Obstacle(GetType(pos, top.Point), top.Point, face.Normal, top.Distance, face.Distance)
            : default;
    }

    private static CastHit? FindFace(Vector3 origin, Vector3 direction, float distance, LayerMask mask)
    {
        using var _ = Scratch.List(out List<CastHit> hits);
        Physics.RaycastAll(origin, direction, hits, distance, mask, hitTriggers: false);
        foreach (var hit in hits)
        {
            if (hit.Normal.Y < MaxFaceLean)
            {
                return hit;
            }
        }
        return null;
    }

    private static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        // Starts just clear of the top, and ignores triggers: the character's own sensors reach over the obstacle.
        if (Physics.Raycast(wall + Vec.Up * 0.01f, Vec.Up, out _, HeightCharacter, LayerMask.All, hitTriggers: false))
        {
            return ObstacleType.None;
        }
        return (wall.Y - ground.Y) switch
        {
            < HeightObstacleLow => ObstacleType.ObstacleLow,
            < HeightObstacleMid => ObstacleType.ObstacleMedium,
            < HeightObstacleHigh => ObstacleType.ObstacleHigh,
            _ => ObstacleType.None,
        };
    }
}
