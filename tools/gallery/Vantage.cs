namespace Tessar.Tools;

/// <summary>A tool's own point of view in a running scene.</summary>
public static class Vantage
{
    /// <summary>How far each preset sees, in metres.</summary>
    private static readonly int[] ViewLengths =
    [
        QualityManager.LowQualityClipPlane,
        QualityManager.MidQualityClipPlane,
        QualityManager.HighQualityClipPlane,
        QualityManager.UltraQualityClipPlane,
    ];

    /// <summary>Makes a main camera that takes over from the scene's, and sees the same layers.</summary>
    public static Camera Create()
    {
        LayerMask mask = Camera.Main?.Mask ?? LayerMask.All;
        if (Camera.Main is { } main)
        {
            main.Enabled = false;
        }
        return new SceneObject("Vantage").Tagged(Camera.MainTag).Add(new Camera { Mask = mask, Depth = -100f });
    }

    /// <summary>Sets a preset with its view and fog, without touching the profile.</summary>
    public static void ApplyPreset(int level)
    {
        int far = ViewLengths[level - Graphics.Low];
        Graphics.QualityLevel = level;
        Atmosphere.FogUpTo(far);
        Atmosphere.FogEnabled = level > Graphics.Low;
        Camera.Main?.Far = far;
    }
}
