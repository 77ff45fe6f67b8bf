/*
 * Finds the camera's distance by casting a ball backwards from one radius ahead of the orbit
 * point. IsBlocked first tests whether that ball would start in a blocking collider, in which case
 * Process casts a thin ray instead. Either way the hits land in the inherited list, which
 * StopAtFirstBlock turns into a distance.
 */
namespace TessarGame.Character;

/// <summary>Sweeps a ball back to the camera, which also keeps it clear of walls that it only grazes.</summary>
public sealed class SphericalCollision(CollisionConfig config) : ViewCollision(config)
{
    private readonly List<Collider> overlaps = [];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var radius = config.GetFloat("SphereCastRadius");
        var tolerance = config.GetFloat("SphereCastTolerance");
        var origin = cameraTarget + cameraDir * radius;
        if (IsBlocked(origin, radius))
        {
            Physics.RaycastAll(
                origin + cameraDir * radius,
                -cameraDir,
                hits,
                tolerance + distance - radius,
                hitTriggers: false
            );
        }
        else
        {
            Physics.SphereCastAll(origin, radius, -cameraDir, hits, radius + distance, hitTriggers: false);
        }
        return StopAtFirstBlock(distance, tolerance);
    }

    private bool IsBlocked(Vector3 centre, float radius)
    {
        Physics.OverlapSphere(centre, radius, overlaps, hitTriggers: false);
        foreach (var collider in overlaps)
        {
            // Ignored and see-through objects do not count, so an orbit point inside one still
            // gets the ball cast.
            if (GetCollisionClass(collider, config) == CollisionClass.Collision)
            {
                return true;
            }
        }
        return false;
    }
}
