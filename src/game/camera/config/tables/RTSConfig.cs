/*
 * Builds the strategy camera's defaults: the shared overhead runs, plus rows for moving by drag,
 * screen border and keys and for the size of the map.
 */
namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the strategy camera.</summary>
public sealed class RTSConfig : Config
{
    /// <summary>
    /// Dragging, border and key movement each have a switch of their own, and all three start on.
    /// The two Disable switches work the other way round and start off, so neither axis is disabled
    /// by default.
    /// </summary>
    protected override ModeTable BuildDefaultTable() =>
        new()
        {
            OverheadZoom,
            { "EnableRotation", true },
            { "DefaultAngleX", 45f, -180f, 180f },
            { "RotationSpeed", 8f, 0f, 10f },
            { "GroundOffset", 0f, -100f, 100f },
            OverheadPitch,
            { "FollowTargetY", true },
            { "DraggingMove", true },
            { "ScreenBorderMove", true },
            { "ScreenBorderOffset", 10f, 1f, 500f },
            { "ScreenBorderSpeed", 1f, 0f, 10f },
            { "KeyMove", true },
            { "MoveSpeed", 1f, 0f, 10f },
            { "MapCenter", Vector2.Zero },
            { "MapSize", new Vector2(100f, 100f) },
            { "SoftBorder", 5f, 0f, 20f },
            { "DisableHorizontal", false },
            { "DisableVertical", false },
            { "DragMomentum", 1f, 0f, 3f },
            OverheadProjection,
        };
}
