namespace Tessar.Content.Kit;

/// <summary>A stretch of mono sound being made. Sum with +, scale with *; every operation gives a new wave.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>Contours are read once in this many samples.</summary>
    internal const int ControlPeriod = 16;

    /// <summary>The samples that a filter is given to ring out.</summary>
    private const int FilterTail = 1024;

    public float[] Samples { get; } = samples;

    public float Seconds => Samples.Length / (float)Rate;

    public static Wave operator +(Wave a, Wave b) =>
        new Wave(new float[Math.Max(a.Samples.Length, b.Samples.Length)]).Include(a, 0f).Include(b, 0f);

    public static Wave operator *(Wave wave, float gain) => new(Array.ConvertAll(wave.Samples, s => s * gain));

    public static Wave Silence(float seconds) => new(new float[CountOf(seconds)]);

    public static int CountOf(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Adds another wave into this very one. What runs past the end comes round to the start.</summary>
    public Wave Include(Wave other, float start, float gain = 1f)
    {
        int index = CountOf(start) % Samples.Length;
        foreach (float sample in other.Samples)
        {
            Samples[index] += sample * gain;
            index = index + 1 < Samples.Length ? index + 1 : 0;
        }
        return this;
    }

    /// <summary>Folds everything past a length back onto the start, so that tails carry over a loop's seam.</summary>
    public Wave Looped(float seconds) => Silence(seconds).Include(this, 0f);

    public Wave After(float seconds) => new([.. new float[CountOf(seconds)], .. Samples]);

    public Wave Shaped(Contour level)
    {
        float[] result = new float[Samples.Length];
        float gain = level.At(0f);
        float slope = 0f;
        for (int i = 0; i < result.Length; i++, gain += slope)
        {
            if (i % ControlPeriod == 0)
            {
                slope = (level.At((i + ControlPeriod) / (float)Rate) - gain) / ControlPeriod;
            }
            result[i] = Samples[i] * gain;
        }
        return new Wave(result);
    }

    /// <summary>A quick rise, then a fall that dies away by the end.</summary>
    public Wave Struck(float attack = 0.001f)
    {
        float length = Seconds;
        return Shaped(
            new(t => MathF.Min(t / attack, 1f) * MathF.Exp(-5f * t / length) * Maths.Clamp01(5f - 5f * t / length))
        );
    }

    /// <summary>Rises, holds and falls.</summary>
    public Wave Held(float attack, float release)
    {
        float length = Seconds;
        return Shaped(
            new(t => Maths.SmoothStep(0f, 1f, t / attack) * Maths.SmoothStep(0f, 1f, (length - t) / release))
        );
    }

    /// <summary>Swells to a peak at a share of its length, and ebbs.</summary>
    public Wave Swelled(float peakAt = 0.5f) => Held(Seconds * peakAt, Seconds * (1f - peakAt));

    /// <summary>Soft clipping: 1 warms, 10 snarls.</summary>
    public Wave Driven(float amount)
    {
        float gain = amount / MathF.Max(Samples.Max(MathF.Abs), 1e-6f);
        return new Wave(Array.ConvertAll(Samples, sample => MathF.Tanh(sample * gain)));
    }

    public Wave LowPass(Contour hertz, float resonance = 0.7f) => Filtered(hertz, resonance, Vector3.UnitX);

    public Wave BandPass(Contour hertz, float resonance = 1f) => Filtered(hertz, resonance, Vector3.UnitY);

    public Wave HighPass(Contour hertz, float resonance = 0.7f) => Filtered(hertz, resonance, Vector3.UnitZ);

    /// <summary>Adds the wash of a room or a street, which lasts some seconds.</summary>
    public Wave InRoom(float seconds, float wet)
    {
        var room = new Reverb(seconds);
        float[] result = [.. Samples, .. new float[CountOf(seconds)]];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] += room.Next(result[i]).X * wet;
        }
        return new Wave(result);
    }

    // A state-variable filter, which stays stable while its cut-off sweeps.
    private Wave Filtered(Contour hertz, float resonance, Vector3 lowBandHigh)
    {
        float[] result = [.. Samples, .. new float[FilterTail]];
        float damping = 1f / resonance;
        float tuning = 0f;
        float scale = 0f;
        float bandState = 0f;
        float lowState = 0f;
        for (int i = 0; i < result.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                tuning = MathF.Tan(MathF.PI * Maths.Clamp(hertz.At(i / (float)Rate), 10f, 18_000f) / Rate);
                scale = 1f / (1f + tuning * (tuning + damping));
            }

            float input = result[i] + Reverb.AntiDenormal;
            float band = scale * (bandState + tuning * (input - lowState));
            float low = lowState + tuning * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            result[i] = Vector3.Dot(lowBandHigh, new Vector3(low, band * damping, input - band * damping - low));
        }
        return new Wave(result);
    }
}
