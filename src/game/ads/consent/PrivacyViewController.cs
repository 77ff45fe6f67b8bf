/*
 * Asks the player once to accept the privacy policy. OnCreate hides the panel, and OnStart shows
 * it only if the benchmark has run and no consent is stored. Confirm stores the consent and hides
 * the panel at once, then a routine plays the accept sound, brings the music back and switches the
 * object off.
 */
namespace TessarGame.Ads;

/// <summary>The menu's privacy panel: it shows after the benchmark, with the music muted, until the player confirms.</summary>
public sealed class PrivacyViewController : Component
{
    public const string ConfirmedKey = "PPConfirmed";

    public string m_Link = "";

    public UiGroup m_CanvasGroup = null!;

    public AudioClip m_AcceptSound = null!;

    private static bool IsPerformanceDetected => PerformanceDetecting.HasRun;

    public void Confirm()
    {
        BaseProfile.StoreValue(true, ConfirmedKey);
        ShowPanel(false);
        StartRoutine(BehaviorOnAccept());
    }

    public void OpenLink() => Device.OpenLink(m_Link);

    protected override void OnCreate() => ShowPanel(false);

    protected override void OnStart()
    {
        if (!IsPerformanceDetected)
        {
            return;
        }
        if (BaseProfile.ResolveValue(ConfirmedKey, false))
        {
            SceneObject.SetActive(false);
            return;
        }
        MuteMusic();
        ShowPanel(true);
    }

    /// <summary>
    /// Covers a scene left before the routine has unmuted the music.
    /// </summary>
    protected override void OnDestroy()
    {
        if (SoundManager.instance.MusicMuted)
        {
            UnmuteMusic();
        }
    }

    private static void MuteMusic() => SoundManager.instance.MusicMuted = true;

    private static void UnmuteMusic() => SoundManager.instance.MusicMuted = false;

    /// <summary>
    /// Hides through the group and leaves this object active, so BehaviorOnAccept can still run
    /// after Confirm. Back buttons are off while the panel shows.
    /// </summary>
    private void ShowPanel(bool show)
    {
        m_CanvasGroup.Alpha = show ? 1f : 0f;
        m_CanvasGroup.Interactable = show;
        m_CanvasGroup.BlocksPointer = show;
        m_CanvasGroup.Get<UiModal>()?.Enabled = show;
        foreach (BackButton button in Scene.FindAll<BackButton>())
        {
            button.Enabled = !show;
        }
    }

    private IEnumerator<Wait> BehaviorOnAccept()
    {
        SoundManager.PlaySoundAtPosition(m_AcceptSound, Transform.Position, SoundManager.SoundType.Sound);
        // Waits in real time, so the music returns only after the sound's full length, whatever
        // the game's time scale.
        yield return Wait.RealSeconds(m_AcceptSound.Length);
        UnmuteMusic();
        SceneObject.SetActive(false);
    }
}
