/*
 * Builds the orbit camera's defaults from its own zoom, pan and drag rows and a few shared runs.
 */
namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the orbit camera.</summary>
public sealed class OrbitConfig : Config
{
    /// <summary>
    /// RotationSpeeds is taken without the rest of Look, because the pitch limits here reach 90
    /// degrees instead of 80. Their sliders meet at 0, so the minimum cannot pass the maximum.
    /// </summary>
    protected override ModeTable BuildDefaultTable() =>
        new()
        {
            Fov,
            { "ZoomSpeed", 2f, 0f, 10f },
            RotationSpeeds,
            { "PanSpeed", 1f, 0f, 10f },
            { "RotationYMax", 90f, 0f, 90f },
            { "RotationYMin", -90f, -90f, 0f },
            { "DragLimits", false },
            { "DragLimitX", new Vector2(-10f, 10f) },
            { "DragLimitY", new Vector2(-10f, 10f) },
            { "DragLimitZ", new Vector2(-10f, 10f) },
            { "DisablePan", false },
            { "DisableZoom", false },
            { "DisableRotation", false },
            { "TargetInterpolation", 0.5f, 0f, 1f },
            Perspective,
        };
}
