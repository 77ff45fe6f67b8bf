/*
 * Lists the default distances, speeds, tags and cast sizes of the camera collision in a single
 * table, with none of the shared runs.
 */
namespace TessarGame.Character.Config;

/// <summary>The built-in tuning of the camera collision.</summary>
public sealed class CollisionConfig : Config
{
    /// <summary>
    /// Rows with three numbers give the default, then the lowest and highest slider values. The
    /// selection sets no index, so it stays at 0 and "Simple" is the default algorithm.
    /// ConeSegments starts at its lower limit, 3.
    /// </summary>
    protected override ModeTable BuildDefaultTable() =>
        new()
        {
            { "MinDistance", 0.5f, 0f, 10f },
            { "ReturnSpeed", 0.4f, 0f, 1f },
            { "ClipSpeed", 0.05f, 0f, 1f },
            { "IgnoreCollisionTag", "Player" },
            { "TransparentCollisionTag", "CameraTransparent" },
            { "TargetSphereRadius", 0.5f, 0f, 1f },
            { "RaycastTolerance", 0.5f, 0f, 1f },
            { "TargetClipSpeed", 0.1f, 0f, 1f },
            { "ReturnTargetSpeed", 0.1f, 0f, 1f },
            { "SphereCastRadius", 0.1f, 0f, 1f },
            { "SphereCastTolerance", 0.5f, 0f, 1f },
            {
                "CollisionAlgorithm",
                new SelectionParam { value = ["Simple", "Spherical", "Volumetric"] }
            },
            { "ConeRadius", new Vector2(0.5f, 1f) },
            { "ConeSegments", 3f, 3f, 10f },
            { "HeadOffset", 1.6f, 0f, 10f },
            { "NearClipPlane", 0.01f, 0f, 1f },
        };
}
