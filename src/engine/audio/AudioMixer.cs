namespace Tessar.Engine.Audio;

/// <summary>Sums the playing voices into stereo for the host. Sources keep their own time, with or without it.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter keeps every sample below this.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The share of its reduction that the limiter gives back with each sample: about 0.1 s.</summary>
    private const float LimiterRelease = 0.0002f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly List<AudioSource> Sources = [];
    private static float limiterGain = 1f;

    /// <summary>While set, the mix is silent and no voice advances.</summary>
    internal static bool IsSuspended { get; set; }

    internal static bool IsHeard => Application.Options.HasSoundDevice;

    /// <summary>Fills a buffer with the next samples, left and right interleaved. Any thread may call this.</summary>
    /// <param name="waitForClips">For recording: waits for a clip's synthesis instead of starting the clip late.</param>
    public static void Mix(Span<float> stereo, bool waitForClips = false)
    {
        stereo.Clear();
        if (IsSuspended)
        {
            return;
        }

        lock (Gate)
        {
            foreach (Voice voice in Voices)
            {
                if (waitForClips || voice.Clip.IsReady)
                {
                    voice.AddTo(stereo);
                }
            }

            Voices.RemoveAll(static voice => voice.IsFinished);
        }

        Limit(stereo);
    }

    internal static void Add(Voice voice)
    {
        voice.Clip.Prepare();
        lock (Gate)
        {
            Voices.Add(voice);
        }
    }

    internal static void Track(AudioSource source) => Sources.Add(source);

    internal static void Advance(float realSeconds)
    {
        int kept = 0;
        for (int i = 0; i < Sources.Count; i++)
        {
            if (Sources[i].Advance(realSeconds))
            {
                Sources[kept++] = Sources[i];
            }
        }

        Sources.RemoveRange(kept, Sources.Count - kept);
    }

    private static void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain = MathF.Min(limiterGain + (1f - limiterGain) * LimiterRelease, Ceiling / peak);
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
