namespace TessarGame.Character;

/// <summary>Tells the camera modes how far they can stand back without something coming in between.</summary>
public sealed class CameraCollision : Component
{
    /// <summary>How near to a wall the camera and its orbit point may ever come, in metres.</summary>
    private const float WallMargin = 0.2f;

    /// <summary>How near to the leaves of a crown the camera may come, in metres.</summary>
    private const float CrownMargin = 0.35f;

    private CollisionConfig config = null!;
    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;

    public static CameraCollision? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void Enable(bool status) => Enabled = status;

    /// <summary>Checks a camera's ideal place against the scene.</summary>
    /// <param name="cameraTarget">The point that the camera would orbit.</param>
    /// <param name="targetHead">The head of the character that it follows.</param>
    /// <param name="dir">The camera's forward direction.</param>
    /// <param name="distance">The distance that it would like.</param>
    /// <param name="collisionTarget">How far from the head towards the orbit point is free, from 0 to 1.</param>
    /// <param name="collisionDistance">The distance that it can have.</param>
    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        if (!Enabled)
        {
            (collisionTarget, collisionDistance) = (1f, distance);
            return;
        }
        collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
        var strategy = GetCollisionAlgorithm(config.GetSelection("CollisionAlgorithm"));
        var orbitPoint = Vec.Lerp(targetHead, cameraTarget, collisionTarget);
        collisionDistance = strategy?.Process(orbitPoint, dir, distance) ?? distance;
        collisionDistance = MathF.Min(collisionDistance, ClearOfLeaves(orbitPoint, dir, distance));
    }

    /// <summary>
    /// The distance, cut short only as far as is needed to keep the camera out of walls, posts and leaves right now.
    /// </summary>
    public float ClearDistance(Vector3 cameraTarget, Vector3 dir, float distance) =>
        Enabled
            ? MathF.Min(
                simpleCollision.ClearDistance(cameraTarget, dir, distance, WallMargin),
                ClearOfLeaves(cameraTarget, dir, distance)
            )
            : distance;

    /// <summary>The orbit point, moved towards the head only as far as is needed to keep it out of a wall right now.</summary>
    public Vector3 ClearOrbitPoint(Vector3 targetHead, Vector3 cameraTarget) =>
        Enabled
            ? Vec.Lerp(targetHead, cameraTarget, targetCollision.CalculateTarget(targetHead, cameraTarget, WallMargin))
            : cameraTarget;

    private static float ClearOfLeaves(Vector3 cameraTarget, Vector3 dir, float distance) =>
        Foliage.Instance?.FreeDistance(cameraTarget, -dir, distance, CrownMargin) ?? distance;

    public ViewCollision? GetCollisionAlgorithm(string? algorithm) =>
        algorithm switch
        {
            "Simple" => simpleCollision,
            "Spherical" => sphericalCollision,
            "Volumetric" => volumetricCollision,
            _ => null,
        };

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) =>
        ViewCollision.GetCollisionClass(collider, config);

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    /// <summary>Share of the way in that the camera covers each step.</summary>
    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    /// <summary>Share of the way back out that the camera covers each step.</summary>
    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    /// <summary>Smoothing time of the orbit point towards the head, in seconds.</summary>
    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    /// <summary>Smoothing time of the orbit point back to its offset, in seconds.</summary>
    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    protected override void OnCreate()
    {
        Instance = this;
        config = Require<CollisionConfig>();
        config.EnsureLoaded();
        targetCollision = new TargetCollision(config);
        simpleCollision = new SimpleCollision(config);
        sphericalCollision = new SphericalCollision(config);
        volumetricCollision = new VolumetricCollision(config);
    }

    protected override void OnStart() => CameraManager.Instance.RenderCamera.Near = config.GetFloat("NearClipPlane");
}
