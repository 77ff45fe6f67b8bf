/*
 * Keeps a single audio source alive across scenes and shares it between menu clips, the radio and
 * the timed quest's clip. OnPhysicsStep starts another menu clip whenever the source is silent and
 * playClips is set, while a scene load re-evaluates that flag and stops whatever was playing.
 * PlayTimeQuestClip and StopTimeQuestClip belong together, since the first blocks the radio and
 * only the second unblocks it here.
 */
namespace TessarGame.GlobalComponent;

/// <summary>The one music player, which outlives scenes. It plays in the menu, and lends its source to the radio and to timed quests.</summary>
public sealed class BackgroundMusic : Component
{
    private static BackgroundMusic? current;

    /// <summary>The menu's music.</summary>
    public AudioClip[] Clips = [];

    public AudioClip TimeQuestClip = null!;

    /// <summary>The source's volume when the music channel is at full.</summary>
    public float MusicVolumeFactor = 0.5f;

    /// <summary>
    /// Written by HasPlayClips, so calling that query also switches menu playback on or off.
    /// </summary>
    private bool playClips;

    public static BackgroundMusic? instance => current.OrNull();

    public AudioSource GetAudioSource() => Require<AudioSource>();

    /// <summary>Menu music plays in the menu, once the benchmark has run.</summary>
    public bool HasPlayClips() =>
        playClips = Scene.Name == nameof(Constants.Scenes.Menu) && PerformanceDetecting.HasRun;

    public void PlayTimeQuestClip()
    {
        if (RadioManager.Instance is { } radio)
        {
            // The radio must let go first: DisableRadio stops the shared source, and would silence
            // the quest's clip if it came later.
            radio.DisableRadio();
            radio.BlockRadio = true;
        }

        AudioSource source = GetAudioSource();
        source.Clip = TimeQuestClip;
        source.Loop = true;
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    public void StopTimeQuestClip()
    {
        StopSource();
        if (RadioManager.Instance is not { } radio)
        {
            return;
        }

        // EnableRadio returns at once while this is set, so it has to be cleared before the call
        // below.
        radio.BlockRadio = false;
        if (
            PlayerInteractionsManager.Instance is
            { inVehicle: true, LastDrivableVehicle.VehicleSpecificPrefab.HasRadio: true }
        )
        {
            radio.EnableRadio();
        }
    }

    protected override void OnCreate()
    {
        // A second player, as when its scene loads again, removes itself before it subscribes to
        // anything or replaces the first.
        if (current.Exists())
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        HasPlayClips();
        SceneObject.KeepAcrossScenes();
        SetChannelVolume(SoundManager.instance.GetMusicValue());
        SoundManager.instance.MusicChanged += SetChannelVolume;
        Scene.Loaded += OnSceneLoaded;
        current = this;
    }

    protected override void OnPhysicsStep()
    {
        AudioSource source = GetAudioSource();
        if (!playClips || source.IsPlaying || Clips.Length == 0)
        {
            return;
        }

        int index = Rng.Range(0, Clips.Length);
        // Avoids an immediate repeat: with three clips, drawing 2 when clip 2 played last gives (2
        // + 1) % 3 = 0. A lone clip wraps to itself and repeats.
        source.Clip = Clips[Clips[index] == source.Clip ? (index + 1) % Clips.Length : index];
        source.Play();
    }

    protected override void OnDestroy()
    {
        // SoundManager is static and would otherwise go on calling a destroyed player.
        SoundManager.instance.MusicChanged -= SetChannelVolume;
        Scene.Loaded -= OnSceneLoaded;
    }

    private void SetChannelVolume(float value) => GetAudioSource().Volume = MusicVolumeFactor * value;

    private void OnSceneLoaded(string name)
    {
        HasPlayClips();
        StopSource();
    }

    private void StopSource()
    {
        GetAudioSource().Stop();
        GetAudioSource().Loop = false;
    }
}
