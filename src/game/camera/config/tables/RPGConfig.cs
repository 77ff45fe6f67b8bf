/*
 * Builds the defaults of the overhead follow camera around three shared overhead runs, and adds
 * one mode without overrides.
 */
namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the camera that follows from above.</summary>
public sealed class RPGConfig : Config
{
    /// <summary>
    /// Field of view and distance come in with OverheadZoom, and the orthographic switch with
    /// OverheadProjection, so they have no rows here.
    /// </summary>
    protected override ModeTable BuildDefaultTable() =>
        new()
        {
            OverheadZoom,
            { "DefaultAngleX", 45f, -180f, 180f },
            { "EnableRotation", true },
            { "RotationSpeed", 8f, 0f, 10f },
            OverheadPitch,
            { "TargetOffset", Vector3.Zero },
            { "Spring", 0f, 0f, 1f },
            { "DeadZone", Vector2.Zero },
            OverheadProjection,
        };

    protected override void AddBuiltInModes()
    {
        AddMode("Interior");
    }
}
