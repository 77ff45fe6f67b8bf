/*
 * Builds the death camera's defaults, with its own distance, rotation, angle, offset and collision
 * rows between the shared field of view and projection.
 */
namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the death camera.</summary>
public sealed class DeadConfig : Config
{
    protected override ModeTable BuildDefaultTable() =>
        new()
        {
            Fov,
            { "Distance", 2f, 0f, 10f },
            { "RotationSpeed", 0.5f, -10f, 10f },
            { "Angle", 50f, 0f, 80f },
            { "TargetOffset", Vector3.Zero },
            { "Collision", true },
            Perspective,
        };
}
