namespace TessarGame.GlobalComponent;

/// <summary>The settings that a progress reset keeps. The names are the stored keys.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
}
