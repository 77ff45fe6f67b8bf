using System.Runtime.CompilerServices;

namespace Tessar.Content.Kit;

/// <summary>Turns recipes into clips that are level-matched, never clip, and start, end or loop without a click.</summary>
public static class Mastering
{
    private const float Ceiling = 0.9f;

    /// <summary>Peaks may be pressed down from this many times the ceiling to make a clip loud enough.</summary>
    private const float Squeeze = 2f;

    private const float WindowSeconds = 0.1f;

    /// <summary>A clip that plays once, named after the member that holds it.</summary>
    public static AudioClip OneShot(
        float seconds,
        Loudness level,
        Func<Wave> recipe,
        [CallerMemberName] string name = ""
    ) =>
        Clip(
            name,
            seconds,
            level,
            () =>
            {
                float[] samples = recipe().HighPass(25f).Samples;
                Array.Resize(ref samples, Wave.CountOf(seconds));
                return new Wave(samples).Held(0.0005f, seconds * 0.15f);
            }
        );

    /// <summary>Several takes of one recipe, which differ by its random numbers.</summary>
    public static AudioClip[] Takes(
        int count,
        float seconds,
        Loudness level,
        Func<Wave> recipe,
        [CallerMemberName] string name = ""
    ) => [.. Enumerable.Range(1, count).Select(take => OneShot(seconds, level, recipe, $"{name} {take}"))];

    /// <summary>A clip that loops. Its recipe's layers last exactly as long, and their tails carry over the seam.</summary>
    public static AudioClip Loop(
        float seconds,
        Loudness level,
        Func<Wave> recipe,
        [CallerMemberName] string name = ""
    ) => Clip(name, seconds, level, () => (recipe() + Wave.Silence(seconds + 0.2f)).HighPass(25f).Looped(seconds));

    /// <summary>Scales samples in place, rounding off whatever would pass the ceiling.</summary>
    public static float[] Limit(float[] samples, float gain)
    {
        const float Knee = 0.5f;
        for (int i = 0; i < samples.Length; i++)
        {
            float size = MathF.Abs(samples[i] * gain);
            size = size <= Knee ? size : Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
            samples[i] = MathF.CopySign(size, samples[i]);
        }
        return samples;
    }

    public static float GainOf(float decibels) => MathF.Pow(10f, decibels / 20f);

    private static AudioClip Clip(string name, float seconds, Loudness level, Func<Wave> make) =>
        new(
            name,
            seconds,
            () =>
            {
                Synth.Seed(name);
                Wave wave = make();
                float gain = MathF.Min(
                    GainOf((int)level) / LoudestWindow(wave),
                    Squeeze * Ceiling / wave.Samples.Max(MathF.Abs)
                );
                return Limit(wave.Samples, gain);
            }
        );

    /// <summary>The level of a wave's loudest moment, leaving out the deep bass that the ear hardly hears.</summary>
    public static float LoudestWindow(Wave wave)
    {
        float[] heard = wave.HighPass(90f, 0.5f).Samples;
        int window = Wave.CountOf(WindowSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0f);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
