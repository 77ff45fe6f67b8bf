/*
 * Supplies the parameter runs from which the camera configs put their default tables together.
 * Runs can contain other runs: Following takes in Fov and Look, and Look takes in RotationSpeeds.
 * Each property builds a new table whenever it is read, which matters because EmptyConfig returns
 * Perspective itself as its default table; a stored instance would be shared with whoever else
 * read it.
 */
namespace TessarGame.Character.Config;

/// <summary>The runs of built-in parameters that several cameras have in common.</summary>
internal static class SharedParams
{
    public static ModeTable Fov => new() { { "FOV", 60f, 20f, 100f } };

    public static ModeTable Perspective => new() { { "Orthographic", false } };

    public static ModeTable RotationSpeeds =>
        new() { { "RotationSpeedX", 8f, 0f, 10f }, { "RotationSpeedY", 5f, 0f, 10f } };

    /// <summary>
    /// Pitch may go 80 degrees either way, and the sliders can only narrow that.
    /// </summary>
    public static ModeTable Look =>
        new()
        {
            RotationSpeeds,
            { "RotationYMax", 80f, 0f, 80f },
            { "RotationYMin", -80f, -80f, 0f },
            { "TargetOffset", Vector3.Zero },
        };

    /// <summary>
    /// Already holds the field of view, rotation and target offset, so the tables that add it do
    /// not list those again.
    /// </summary>
    public static ModeTable Following =>
        new() { Fov, { "Distance", 2f, 0f, 10f }, Look, { "FollowCoef", 1f, 0f, 10f }, { "Spring", 0f, 0f, 1f } };

    public static ModeTable DefaultPitch => new() { { "DefaultYRotation", 0f, -80f, 80f } };

    public static ModeTable Easing => new() { { "AutoYRotation", 0f, 0f, 1f }, { "DeadZone", Vector2.Zero } };

    /// <summary>
    /// The lower limits of SpeedRollback and the three AutoTurn rows keep their sliders above zero.
    /// </summary>
    public static ModeTable Chasing =>
        new()
        {
            { "WhenRotateSpeed", 20f, 0f, 300f },
            { "SpeedRollback", 0.03f, 0.001f, 1f },
            { "AutoResetTimeout", 1f, 0f, 360f },
            { "AutoTurnMinSpeed", 5f, 0.1f, 720f },
            { "AutoTurnMaxSpeed", 180f, 1f, 720f },
            { "AutoTurnAcceleration", 1.1f, 1f, 10f },
            { "AutoReset", true },
        };

    /// <summary>
    /// The default distance of 10 lies between the default limits, 2 and 50.
    /// </summary>
    public static ModeTable OverheadZoom =>
        new()
        {
            Fov,
            { "Distance", 10f, 0f, 100f },
            { "DistanceMin", 2f, 0f, 100f },
            { "DistanceMax", 50f, 0f, 100f },
            { "ZoomSpeed", 0.5f, 0f, 10f },
            { "EnableZoom", true },
        };

    public static ModeTable OverheadPitch => new() { { "AngleY", 50f, 0f, 85f }, { "AngleZoomMin", 50f, 0f, 85f } };

    public static ModeTable OverheadProjection =>
        new() { Perspective, { "OrthoMin", 1f, 0f, 100f }, { "OrthoMax", 50f, 0f, 100f } };
}
