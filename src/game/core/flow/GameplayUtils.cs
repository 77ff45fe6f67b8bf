using System.Globalization;

namespace TessarGame.GlobalComponent;

/// <summary>Pauses and resumes the game for every screen that stops play, and takes screenshots.</summary>
public static class GameplayUtils
{
    private static float currentTimeScale = 1f;

    public static bool OnPause => Clock.Scale == 0f;

    /// <summary>Stops time and the world's sound. The music plays on.</summary>
    public static void PauseGame()
    {
        if (Clock.Scale > 0f)
        {
            currentTimeScale = Clock.Scale;
        }

        Clock.Scale = 0f;
        SoundManager.instance.GameSoundMuted = true;
    }

    /// <summary>Goes on at the speed of the last pause, so that slow motion resumes slow.</summary>
    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Clock.Scale = currentTimeScale;
    }

    /// <summary>Saves the screen to the data folder, at a multiple of its size.</summary>
    public static void PerformScreenshot(int superSize = 1)
    {
        int factor = Math.Max(superSize, 1);
        string time = Device.LocalTime.ToString("yyMMdd-hhmmss", CultureInfo.InvariantCulture);
        string path = $"{DataFiles.Folder}/screen-{Screen.Width * factor}x{Screen.Height * factor}-{time}.png";
        Device.SaveScreenshot(path, factor);
        Log.Info("Screenshot saved to location: " + path);
    }

    /// <summary>Makes the next resume run at full speed, whatever an earlier game was paused at.</summary>
    internal static void ForgetSavedTimeScale() => currentTimeScale = 1f;
}
