namespace Tessar.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it, in real time whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How far a sound at the listener's side leaves the other ear.</summary>
    private const float PanDepth = 0.75f;

    /// <summary>The outer share of <see cref="MaxDistance"/> over which a sound fades to nothing.</summary>
    private const float FadeShare = 0.3f;

    public float Volume = 1f;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch = 1f;

    /// <summary>From 0, heard alike everywhere, to 1, heard from where it is.</summary>
    public float Spatial;

    /// <summary>Within this many metres a spatial sound is at full volume; beyond, it falls with the distance.</summary>
    public float MinDistance = 5f;

    /// <summary>Beyond this many metres a spatial sound is silent.</summary>
    public float MaxDistance = 150f;

    public bool Loop;
    public bool PlayOnEnable;
    public MixerGroup? Group;

    // Room for a few at once from the start: a voice's first phrase or a fighter's first blow comes mid-play.
    private readonly List<OneShot> oneShots = new(4);
    private Voice? voice;
    private bool isClipPlaying;
    private float position;
    private float delay;
    private bool isTracked;

    /// <summary>Assigning another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StopClip();
            }
        }
    }

    /// <summary>True while the clip plays or waits for its start, or a one-shot sounds.</summary>
    public bool IsPlaying => isClipPlaying || oneShots.Count > 0;

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next play begins.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Maths.Clamp(value, 0f, Clip?.Length ?? 0f);
            ReleaseVoice();
        }
    }

    /// <summary>Plays a clip once at a world point, on an object that then removes itself.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var source = new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Spatial = 1f,
            PlayOnEnable = true,
        };
        new SceneObject(clip.Name).At(position).With(source);
        source.StartRoutine(source.RemoveWhenDone());
    }

    /// <summary>Starts the clip; one that is already playing starts again. A disabled source stays silent.</summary>
    public void Play() => PlayDelayed(0f);

    public void PlayDelayed(float realSeconds)
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        if (isClipPlaying)
        {
            StopClip();
        }

        isClipPlaying = true;
        delay = realSeconds;
        Track();
    }

    /// <summary>Plays a clip over whatever else the source is playing; an animation's event can call this.</summary>
    public void PlayOnce(AudioClip? clip) => PlayOnce(clip, 1f);

    public void PlayOnce(AudioClip? clip, float volume)
    {
        if (clip is not null && IsRunning)
        {
            oneShots.Add(new OneShot(clip, volume, clip.Length));
            Track();
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (OneShot shot in oneShots)
        {
            shot.Voice?.IsReleased = true;
        }

        oneShots.Clear();
    }

    /// <summary>Moves the source's time on and hands its levels to the mix; false once it has nothing left to play.</summary>
    internal bool Advance(float realSeconds)
    {
        Vector2 gain = AudioMixer.IsHeard ? GainAtEars() : Vector2.Zero;
        AdvanceClip(realSeconds, gain);
        AdvanceOneShots(realSeconds, gain);
        return isTracked = IsPlaying;
    }

    protected internal override void OnEnable()
    {
        if (AudioMixer.IsHeard)
        {
            Clip?.Prepare();
        }

        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Track()
    {
        if (!isTracked)
        {
            isTracked = true;
            AudioMixer.Track(this);
        }
    }

    private void StopClip()
    {
        isClipPlaying = false;
        Position = 0f;
    }

    private void ReleaseVoice()
    {
        voice?.IsReleased = true;
        voice = null;
    }

    private void AdvanceClip(float seconds, Vector2 gain)
    {
        delay -= seconds;
        if (!isClipPlaying || Clip is null || delay >= 0f)
        {
            return;
        }

        voice = Steer(voice, Clip, position, gain, Loop);
        position += MathF.Min(seconds, -delay) * MathF.Max(Pitch, 0f);
        if (position < Clip.Length)
        {
            return;
        }

        if (Loop && Clip.Length > 0f)
        {
            position %= Clip.Length;
            return;
        }

        // The mix runs a little behind the clock, so the voice is left to play out.
        voice = null;
        StopClip();
    }

    private void AdvanceOneShots(float seconds, Vector2 gain)
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            OneShot shot = oneShots[i];
            shot.Voice = Steer(shot.Voice, shot.Clip, 0f, gain * shot.Volume, loops: false);
            shot.SecondsLeft -= seconds * MathF.Max(Pitch, 0f);
            oneShots[i] = shot;
            if (shot.SecondsLeft <= 0f)
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>Gives a voice this frame's levels, starting it if need be. Without a sound device there are no voices.</summary>
    private Voice? Steer(Voice? current, AudioClip clip, float start, Vector2 gain, bool loops)
    {
        if (!AudioMixer.IsHeard)
        {
            return null;
        }

        Voice steered = current ?? new Voice(clip, start);
        (steered.TargetGain, steered.Pitch, steered.Loops) = (gain, Pitch, loops);
        if (current is null)
        {
            AudioMixer.Add(steered);
        }

        return steered;
    }

    private Vector2 GainAtEars()
    {
        float level = Maths.Clamp01(Volume) * (Group?.Volume ?? 1f);
        if (Spatial <= 0f || AudioListener.Ears is not { } ears)
        {
            return new Vector2(level);
        }

        Vector3 offset = Transform.Position - ears.Position;
        float distance = offset.Length();
        float falloff = distance > MinDistance ? MinDistance / distance : 1f;
        falloff *= Maths.InverseLerp(MaxDistance, MaxDistance * (1f - FadeShare), distance);
        float pan = Vector3.Dot(offset.Normalized(), ears.Right) * PanDepth;
        var placed = new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f)) * falloff;
        return Vec.Lerp(Vector2.One, placed, Spatial) * level;
    }

    private IEnumerator<Wait> RemoveWhenDone()
    {
        while (IsPlaying)
        {
            yield return Wait.Frame;
        }

        SceneObject.Destroy();
    }

    private record struct OneShot(AudioClip Clip, float Volume, float SecondsLeft, Voice? Voice = null);
}
