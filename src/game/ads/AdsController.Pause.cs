/*
 * Freezes game time and sound around an ad and restores both afterwards. PauseByAds saves the
 * state and stops everything, or starts a countdown; PauseProceedUpdate, run from OnUpdate, counts
 * it down in unscaled time and calls EndPause. Until then a time scale set elsewhere is saved and
 * zeroed again.
 */
namespace UITemplate;

public sealed partial class AdsController
{
    /// <summary>The unscaled seconds between the end of an ad and the resume.</summary>
    private const float UnPauseDelay = 1f;

    private bool gamePausedByAds;
    private float externalySetTimeScale;
    private float unPauseInTime;
    private bool musicWasMuted;
    private bool soundWasMuted;

    /// <summary>Stops time and sound at once, or has them come back a moment from now.</summary>
    public void PauseByAds(bool pause)
    {
        // A repeated pause matches neither branch; otherwise the ad's own mute and zero scale
        // would be saved as the state to restore.
        if (!pause && gamePausedByAds)
        {
            unPauseInTime = UnPauseDelay;
        }
        else if (pause && !gamePausedByAds)
        {
            gamePausedByAds = true;
            HoldTime();
            SoundManager sound = SoundManager.instance;
            (musicWasMuted, soundWasMuted) = (sound.MusicMuted, sound.GameSoundMuted);
            sound.MusicMuted = sound.GameSoundMuted = true;
        }
    }

    private void PauseProceedUpdate()
    {
        if (unPauseInTime > 0f && (unPauseInTime -= Clock.UnscaledDelta) <= 0f)
        {
            EndPause();
        }

        // If other code sets the scale to 0.5 during the pause, 0.5 becomes the value that
        // EndPause restores.
        if (gamePausedByAds && Clock.Scale > 0f)
        {
            Debug.Log("Game is Paused by Ads, but was externaly resumed. Pausing again.");
            HoldTime();
        }
    }

    private void HoldTime()
    {
        externalySetTimeScale = Clock.Scale;
        Clock.Scale = 0f;
    }

    private void EndPause()
    {
        unPauseInTime = 0f;
        gamePausedByAds = false;
        Clock.Scale = externalySetTimeScale;
        // Sound stays muted only if it was muted before the ad and still is, so an unmute made
        // during the pause survives.
        SoundManager.instance.MusicMuted &= musicWasMuted;
        SoundManager.instance.GameSoundMuted &= soundWasMuted;
    }
}
