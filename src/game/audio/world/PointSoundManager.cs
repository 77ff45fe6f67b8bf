namespace TessarGame.GlobalComponent;

/// <summary>Plays one-shot sounds at points of the world, on pooled sources that follow the world's channel.</summary>
public sealed class PointSoundManager : Component
{
    private static PointSoundManager? instance;

    /// <summary>The template of the pooled source that is used unless a sound names another.</summary>
    public SceneObject pointSound = null!;

    /// <summary>The template of the pooled source for fully spatial sounds.</summary>
    public SceneObject SamplePointSound3D = null!;

    /// <summary>The level of all these sounds, from 0 to 1.</summary>
    public float Volume;

    public List<AudioClipConfig> AudioClips = [];

    private float currentVolume;

    public static PointSoundManager? Instance
    {
        get
        {
            if (!instance.Exists())
            {
                Log.Error("PointSoundManager is no initialized");
            }

            return instance.OrNull();
        }
    }

    /// <summary>Plays one of the sounds of a kind, chosen at random.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        using var _ = Scratch.List(out List<AudioClipConfig> matches);
        foreach (AudioClipConfig config in AudioClips)
        {
            if (config.type == type)
            {
                matches.Add(config);
            }
        }

        if (matches.Count == 0)
        {
            Log.Error("Wrong type");
            return;
        }

        Play(Rng.Pick(matches), position);
    }

    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        if (AudioClips.FindLast(config => config.name == soundName) is not { clip: not null } named)
        {
            Log.Error("Wrong sound name");
            return;
        }

        Play(named, position);
    }

    public void PlaySoundAtPoint(Vector3 position, AudioClip? clip, float soundVolume) =>
        PlaySound(clip, position, currentVolume * soundVolume);

    public void PlayCustomClipAtPoint(Vector3 position, AudioClip? clip, SceneObject? specificPointSound = null) =>
        PlaySound(clip, position, currentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, AudioClip? clip) =>
        PlaySound(clip, position, currentVolume, SamplePointSound3D);

    public void PlaySound(AudioClip? clip, Vector3 position, float volume, SceneObject? specificPointSound = null)
    {
        if (
            clip is null
            || PoolManager.Instance.GetFromPool<AudioSource>(specificPointSound ?? pointSound) is not { } source
        )
        {
            return;
        }

        source.Transform.Position = position;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(source, clip.Length);
    }

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        SetChannelVolume(SoundManager.instance.GetSoundValue());
        SoundManager.instance.GameSoundChanged += SetChannelVolume;
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged -= SetChannelVolume;

    private void SetChannelVolume(float value) => currentVolume = value * Volume;

    private void Play(AudioClipConfig config, Vector3 position) =>
        PlaySound(config.clip, position, currentVolume * config.volume, config.specificPointSound);

    /// <summary>One sound, found by its name or among those of its kind.</summary>
    public sealed class AudioClipConfig
    {
        public string name = "";

        /// <summary>A source template in place of the default one.</summary>
        public SceneObject? specificPointSound;

        public AudioClip? clip;
        public float volume;
        public TypeOfSound type;
    }
}
