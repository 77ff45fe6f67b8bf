namespace Tessar.Engine.Audio;

/// <summary>One playing of a clip in the mix. The main thread sets its targets; the mixing thread glides towards them.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds)
{
    /// <summary>The share of the way to its target that a gain moves with each sample: about 5 ms, so nothing clicks.</summary>
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-4f;

    private double cursor = (double)startSeconds * clip.SampleRate;
    private Vector2? gain = startSeconds > 0f ? Vector2.Zero : null;

    public AudioClip Clip => clip;

    /// <summary>Left and right.</summary>
    public Vector2 TargetGain { get; set; }

    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>Makes the voice fade out and end.</summary>
    public bool IsReleased { get; set; }

    public bool IsFinished { get; private set; }

    public void AddTo(Span<float> stereo)
    {
        short[] samples = clip.Samples;
        int frames = samples.Length / clip.Channels;
        double step = (double)MathF.Max(Pitch, 0f) * clip.SampleRate / AudioMixer.SampleRate;
        Vector2 target = IsReleased ? Vector2.Zero : TargetGain;
        Vector2 level = gain ?? target;
        if (MathF.Max(level.Length(), target.Length()) < Inaudible)
        {
            cursor += step * stereo.Length / 2;
            gain = target;
            IsFinished = IsReleased || !WrapCursor(frames);
            return;
        }

        for (int i = 0; i < stereo.Length && WrapCursor(frames); i += 2)
        {
            int frame = (int)cursor;
            int next = frame + 1 < frames ? frame + 1 : (Loops ? 0 : frame);
            level += (target - level) * Glide;
            Vector2 sample = Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(cursor - frame)) * level;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            cursor += step;
        }

        gain = level;
        IsFinished = !WrapCursor(frames);
    }

    private bool WrapCursor(int frames)
    {
        if (cursor >= frames && Loops && frames > 0)
        {
            cursor %= frames;
        }

        return cursor < frames;
    }

    private Vector2 Read(short[] samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]) / short.MaxValue;
}
