namespace TessarGame.Character;

/// <summary>Casts one ray from the orbit point back to the camera.</summary>
public sealed class SimpleCollision(CollisionConfig config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance) =>
        FreeDistance(cameraTarget, cameraDir, distance, config.GetFloat("RaycastTolerance"));

    public float FreeDistance(Vector3 cameraTarget, Vector3 cameraDir, float distance, float tolerance)
    {
        Physics.RaycastAll(cameraTarget, -cameraDir, hits, distance + tolerance, hitTriggers: false);
        return StopAtFirstBlock(distance, tolerance);
    }
}
