namespace TessarGame.GlobalComponent;

/// <summary>Keeps the volumes and mutes of the three channels, and tells listeners what each should now play at.</summary>
/// <remarks>Sound and GameSound share one stored volume. Mutes are never stored.</remarks>
public sealed class SoundManager
{
    private static SoundManager? current;

    private float soundValue = BaseProfile.SoundVolume;
    private float musicValue = BaseProfile.MusicVolume;

    /// <summary>Hears a channel's effective volume, which is 0 while it is muted.</summary>
    public delegate void ValueChanged(float value);

    public event ValueChanged? SoundChanged;
    public event ValueChanged? GameSoundChanged;
    public event ValueChanged? MusicChanged;

    public enum SoundType
    {
        /// <summary>The interface.</summary>
        Sound,
        Music,

        /// <summary>The world: engines, shots and ambience.</summary>
        GameSound,
    }

    public static SoundManager instance => current ??= new SoundManager();

    public bool SoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(musicValue);
        }
    }

    /// <summary>Plays a clip once at a channel's stored volume, muted or not.</summary>
    public static void PlaySoundAtPosition(AudioClip clip, Vector3 position, SoundType type) =>
        AudioSource.PlayAt(clip, position, instance.GetValueByType(type));

    public float GetSoundValue() => soundValue;

    public float GetMusicValue() => musicValue;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? musicValue : soundValue;

    public void SetSoundValue(float value)
    {
        SoundChanged?.Invoke(SoundMuted ? 0f : value);
        GameSoundChanged?.Invoke(GameSoundMuted ? 0f : value);
        BaseProfile.SoundVolume = soundValue = value;
    }

    public void SetMusicValue(float value)
    {
        MusicChanged?.Invoke(MusicMuted ? 0f : value);
        BaseProfile.MusicVolume = musicValue = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
        {
            SetMusicValue(value);
        }
        else
        {
            SetSoundValue(value);
        }
    }

    public void AddValueChangeByType(SoundType type, ValueChanged listener)
    {
        switch (type)
        {
            case SoundType.Sound:
                SoundChanged += listener;
                break;
            case SoundType.Music:
                MusicChanged += listener;
                break;
            default:
                GameSoundChanged += listener;
                break;
        }
    }

    /// <summary>Takes a listener off every channel; the manager outlives the scenes that listen to it.</summary>
    public void RemoveListener(ValueChanged listener)
    {
        SoundChanged -= listener;
        MusicChanged -= listener;
        GameSoundChanged -= listener;
    }
}
