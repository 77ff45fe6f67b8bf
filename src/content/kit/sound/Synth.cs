namespace Tessar.Content.Kit;

/// <summary>
/// The raw materials of sound, for <c>using static</c>. A kick drum is
/// <c>Sine(0.3f, Glide(150f, 45f, 0.03f)).Struck() + Noise(0.01f).Struck() * 0.2f</c>.
/// </summary>
public static class Synth
{
    [ThreadStatic]
    private static Random? dice;

    /// <summary>A random number that is the same each time a clip is made.</summary>
    public static float Any(float from, float to) => from + (to - from) * (dice ??= new Random(0)).NextSingle();

    /// <summary>Leaves one value quickly and settles on another; most of the way is gone after the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(t => to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>A smooth line through some points.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(new Curve(points).Evaluate);

    /// <summary>Swings about 1 by a depth, so that it can scale a pitch or a level.</summary>
    public static Contour Wobble(float hertz, float depth, float phase = 0f) =>
        new(t => 1f + depth * MathF.Sin(MathF.Tau * (hertz * t + phase)));

    /// <summary>The frequency of a note; 60 is middle C.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public static Wave Noise(float seconds) =>
        new([.. Enumerable.Range(0, Wave.CountOf(seconds)).Select(_ => Any(-1f, 1f))]);

    public static Wave Sine(float seconds, Contour hertz) => Tone(Waveform.Sine, seconds, hertz);

    public static Wave Triangle(float seconds, Contour hertz) => Tone(Waveform.Triangle, seconds, hertz);

    public static Wave Saw(float seconds, Contour hertz) => Tone(Waveform.Saw, seconds, hertz);

    public static Wave Square(float seconds, Contour hertz) => Tone(Waveform.Square, seconds, hertz);

    /// <summary>A tone retuned by a hair to a whole number of cycles, so that it loops without a click.</summary>
    public static Wave Endless(Waveform form, float seconds, Contour hertz)
    {
        double cycles = Enumerable
            .Range(0, Wave.CountOf(seconds))
            .Sum(i => (double)hertz.At((i - i % Wave.ControlPeriod) / (float)Wave.Rate) / Wave.Rate);
        return Tone(form, seconds, hertz * (float)(Math.Round(cycles) / cycles));
    }

    /// <summary>A sine whose phase is bent by another at a ratio of its pitch: bells, keys and ray guns.</summary>
    public static Wave Fm(float seconds, Contour hertz, float ratio, Contour depth)
    {
        float[] samples = new float[Wave.CountOf(seconds)];
        double phase = 0;
        (float step, float bend) = (0f, 0f);
        for (int i = 0; i < samples.Length; i++, phase += step)
        {
            if (i % Wave.ControlPeriod == 0)
            {
                (step, bend) = (MathF.Tau * hertz.At(i / (float)Wave.Rate) / Wave.Rate, depth.At(i / (float)Wave.Rate));
            }
            samples[i] = (float)Math.Sin(phase + bend * Math.Sin(phase * ratio));
        }
        return new Wave(samples);
    }

    /// <summary>A plucked string; brightness runs from 0 to 1.</summary>
    public static Wave Pluck(float seconds, float hertz, float brightness = 0.6f)
    {
        float period = Wave.Rate / hertz - 0.5f;
        int whole = (int)period;
        float[] samples = new float[Wave.CountOf(seconds)];
        float[] pick = Noise((whole + 2f) / Wave.Rate).LowPass(hertz * (2f + 18f * brightness)).Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            float echo = Maths.Lerp(
                At(i - whole) + At(i - whole - 1),
                At(i - whole - 1) + At(i - whole - 2),
                period - whole
            );
            samples[i] = (i < pick.Length ? pick[i] : 0f) + echo * 0.497f;
        }
        return new Wave(samples).HighPass(hertz / 2f).Driven(1f);

        float At(int index) => index >= 0 ? samples[index] : 0f;
    }

    /// <summary>A struck object that rings at some frequencies; the later ones are fainter and shorter.</summary>
    public static Wave Ring(float seconds, params float[] partials) =>
        Sum(partials.Length, i => Sine(seconds / (1f + 0.35f * i), partials[i]).Struck() * (1f / (1f + 0.6f * i)));

    /// <summary>Struck sheet metal or a pipe, with its partials out of tune.</summary>
    public static Wave Clang(float seconds, float hertz) =>
        Ring(seconds, [.. Enumerable.Range(0, 7).Select(i => hertz * (1f + i * Any(0.55f, 0.9f)))]) * 0.4f;

    /// <summary>The low body of a blow: a sine that drops onto its pitch.</summary>
    public static Wave Thump(float seconds, float hertz) =>
        Sine(seconds, Glide(hertz * 2.6f, hertz, seconds / 10f)).Struck();

    /// <summary>A puff of noise about a frequency.</summary>
    public static Wave Burst(float seconds, Contour hertz, float resonance = 1f) =>
        Noise(seconds).BandPass(hertz, resonance).Driven(1.2f).Struck();

    /// <summary>Air rushing past, rising to a frequency and falling again.</summary>
    public static Wave Whoosh(float seconds, float hertz) =>
        Noise(seconds)
            .BandPass(Through((0f, hertz * 0.35f), (seconds * 0.45f, hertz), (seconds, hertz * 0.3f)), 2f)
            .Driven(1f)
            .Swelled(0.45f);

    public static Wave Sum(int count, Func<int, Wave> part) =>
        Enumerable.Range(0, count).Select(part).Aggregate((a, b) => a + b);

    /// <summary>Grains at random times and strengths: gravel, glass, sparks, birds.</summary>
    public static Wave Scatter(float seconds, int count, Func<Wave> grain)
    {
        var bed = Wave.Silence(seconds);
        for (int i = 0; i < count; i++)
        {
            bed.Include(grain(), Any(0f, seconds), Any(0.3f, 1f));
        }
        return bed;
    }

    /// <summary>Evenly spaced beats that loop.</summary>
    public static Wave Pulses(float seconds, int count, Func<int, Wave> beat)
    {
        var bed = Wave.Silence(seconds);
        for (int i = 0; i < count; i++)
        {
            bed.Include(beat(i), seconds * i / count);
        }
        return bed;
    }

    internal static void Seed(string name) =>
        dice = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    private static Wave Tone(Waveform form, float seconds, Contour hertz)
    {
        float[] samples = new float[Wave.CountOf(seconds)];
        double phase = 0;
        float step = 0f;
        for (int i = 0; i < samples.Length; i++, phase = (phase + step) % 1.0)
        {
            step = i % Wave.ControlPeriod == 0 ? hertz.At(i / (float)Wave.Rate) / Wave.Rate : step;
            float at = (float)phase;
            samples[i] = form switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * at),
                Waveform.Triangle => 1f - 4f * MathF.Abs((at + 0.25f) % 1f - 0.5f),
                Waveform.Saw => SawAt(at, step),
                _ => SawAt(at, step) - SawAt((at + 0.5f) % 1f, step),
            };
        }
        return new Wave(samples);
    }

    // The jump is rounded off over two samples, or high notes would alias.
    private static float SawAt(float phase, float step)
    {
        float after = MathF.Max(1f - phase / step, 0f);
        float before = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + after * after - before * before;
    }
}
