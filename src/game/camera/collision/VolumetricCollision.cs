namespace TessarGame.Character;

/// <summary>Casts a fan of four rays from the orbit point to the compass points around the camera.</summary>
public sealed class VolumetricCollision(CollisionConfig config) : ViewCollision(config)
{
    /// <summary>Added to every hit's distance, in metres.</summary>
    private const float offset = -0.5f;

    private readonly List<CastHit> rayHits = [];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var tolerance = config.GetFloat("RaycastTolerance");
        hits.Clear();
        foreach (var nudge in (ReadOnlySpan<Vector3>)[Vec.Left, Vec.Forward, Vec.Right, Vec.Back])
        {
            var direction = (nudge - cameraDir * distance).Normalized();
            Physics.RaycastAll(cameraTarget, direction, rayHits, distance + tolerance, hitTriggers: false);
            hits.AddRange(rayHits);
        }
        return StopAtFirstBlock(distance, tolerance - offset);
    }
}
