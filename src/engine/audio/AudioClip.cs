namespace Tessar.Engine.Audio;

/// <summary>A named sound. Its length is known at once; its samples are made on another thread when first wanted.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<Task<short[]>> samples;

    /// <param name="synthesise">Makes samples in -1..1, left and right interleaved for two channels.</param>
    public AudioClip(string name, float seconds, Func<float[]> synthesise, int sampleRate = 44100, int channels = 1)
    {
        Name = name;
        Length = seconds;
        SampleRate = sampleRate;
        Channels = channels;
        samples = new Lazy<Task<short[]>>(() => Task.Run(() => Synthesise(synthesise)));
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The 16-bit samples. This waits for the synthesis, so it is for tools and tests.</summary>
    public short[] Samples => samples.Value.Result;

    internal bool IsReady => samples.Value.IsCompleted;

    /// <summary>Begins the synthesis, so that the first play is not late.</summary>
    public void Prepare() => _ = samples.Value;

    private short[] Synthesise(Func<float[]> synthesise)
    {
        try
        {
            return Array.ConvertAll(synthesise(), sample => (short)(Maths.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
        catch (Exception error)
        {
            Log.Error($"The sound \"{Name}\" could not be made: {error}");
            return [];
        }
    }
}
