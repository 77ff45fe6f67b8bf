/*
 * Builds the sound of each instrument by chaining Synth operations: oscillators or noise first,
 * then filters and drive, with the note's envelope usually near the end. Pitched instruments take
 * hertz and then seconds, while drums take nothing and have fixed lengths. Bands passes these
 * methods by name to its parts, so their signatures must keep to those two shapes. The private
 * helpers hold what several instruments share, and the class keeps no state of its own.
 */
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>The band. Each instrument plays one note of a pitch in hertz for some seconds.</summary>
public static class Instruments
{
    /// <summary>
    /// The filter curve is multiplied by the pitch, so low and high notes are equally bright: at
    /// 220 Hz the cutoff goes from 330 to 1320 and then to 836 Hz.
    /// </summary>
    public static Wave Brass(float hertz, float seconds) =>
        Detuned(hertz, seconds + 0.06f, 0.004f)
            .LowPass(Through((0f, 1.5f), (0.05f, 6f), (0.35f, 3.8f)) * hertz)
            .Held(0.02f, 0.09f);

    public static Wave Pad(float hertz, float seconds) =>
        Detuned(hertz, seconds + 0.4f, 0.006f).LowPass(Wobble(0.3f, 0.25f) * (900f + hertz * 2f)).Held(0.35f, 0.55f);

    public static Wave Strings(float hertz, float seconds) =>
        Detuned(hertz, seconds + 0.06f, 0.005f).LowPass(Glide(3800f, 1700f, 0.12f)).HighPass(120f).Held(0.015f, 0.08f);

    public static Wave ElectricPiano(float hertz, float seconds) =>
        (Fm(seconds + 0.15f, hertz, 1f, Glide(1.9f, 0.5f, 0.25f)) + Sine(0.12f, hertz * 7f).Struck() * 0.1f)
            .Shaped(Glide(1f, 0.2f, 0.8f) * Wobble(4.5f, 0.12f))
            .Held(0.003f, 0.15f);

    /// <summary>
    /// Four harmonics, each weaker in proportion to its number: 220 Hz gives 220, 440, 660 and 880
    /// Hz at 0.7, 0.35, 0.23 and 0.175.
    /// </summary>
    public static Wave Organ(float hertz, float seconds) =>
        Sum(4, i => Sine(seconds + 0.03f, Wobble(6.4f, 0.002f) * (hertz * (i + 1))) * (0.7f / (i + 1)))
            .Held(0.005f, 0.04f);

    public static Wave Bell(float hertz, float seconds) =>
        Fm(seconds + 0.9f, hertz, 4f, Glide(1.3f, 0.05f, 0.1f)).Struck(0.002f);

    public static Wave SynthPluck(float hertz, float seconds) =>
        (Saw(seconds + 0.15f, hertz) + Square(seconds + 0.15f, hertz * 1.004f) * 0.5f)
            .LowPass(Glide(5200f, 700f, 0.06f), 1.8f)
            .Struck(0.002f);

    /// <summary>
    /// Both oscillators go through Sung, so they bend in step and stay 0.5% apart. Sung starts 2%
    /// flat and adds no vibrato before a sixth of a second, so short notes have only the scoop.
    /// </summary>
    public static Wave SynthLead(float hertz, float seconds) =>
        (Saw(seconds + 0.06f, Sung(hertz)) + Square(seconds + 0.06f, Sung(hertz * 1.005f)) * 0.6f)
            .LowPass(Glide(5000f, 2600f, 0.2f), 1.2f)
            .Held(0.01f, 0.08f);

    public static Wave Flute(float hertz, float seconds) =>
        (
            Triangle(seconds + 0.06f, Sung(hertz))
            + Sine(seconds + 0.06f, Sung(hertz * 2f)) * 0.15f
            + Noise(seconds).BandPass(hertz * 2f, 4f) * 0.3f
        ).Held(0.035f, 0.09f);

    public static Wave Guitar(float hertz, float seconds) => Pluck(seconds + 0.08f, hertz).Held(0.001f, 0.1f);

    /// <summary>Root, fifth and octave through a loud amplifier.</summary>
    public static Wave PowerChord(float hertz, float seconds) =>
        Amplified(
            Pluck(seconds, hertz) + Pluck(seconds, hertz * 1.498f) + Pluck(seconds, hertz * 2f) * 0.6f,
            seconds < 0.25f ? 2000f : 3400f
        );

    public static Wave LeadGuitar(float hertz, float seconds) =>
        Amplified(
            Pluck(seconds, hertz, 0.8f) * 0.4f + Saw(seconds, Sung(hertz)).Shaped(Glide(0.2f, 0.5f, 0.1f)),
            3800f
        );

    /// <summary>
    /// Saw and sine share a pitch, so the minus sign decides whether their fundamentals add or
    /// cancel. FingerBass opposes the same two waves.
    /// </summary>
    public static Wave SynthBass(float hertz, float seconds) =>
        (Saw(seconds, hertz).LowPass(Glide(1900f, 380f, 0.07f), 1.6f) + Sine(seconds, hertz) * -0.5f).Held(
            0.003f,
            0.05f
        );

    public static Wave FingerBass(float hertz, float seconds) =>
        (Sine(seconds, hertz) + Saw(seconds, hertz).LowPass(Glide(1500f, 330f, 0.08f)) * -0.8f)
            .Shaped(Glide(1f, 0.5f, 0.3f))
            .Driven(1.4f)
            .Held(0.004f, 0.05f);

    public static Wave Kick() =>
        (Sine(0.32f, Glide(165f, 50f, 0.028f)).Struck() + Burst(0.012f, 3000f) * 0.25f).Driven(1.8f);

    public static Wave Snare() => (Thump(0.12f, 185f) * 0.7f + Burst(0.24f, 3300f, 0.45f)).Driven(1.5f) * 0.75f;

    /// <summary>
    /// Bursts start at 0, 11 and 22 ms. The first two last 30 ms and overlap the next, and the
    /// third rings for 200 ms.
    /// </summary>
    public static Wave Clap() => Sum(3, i => Burst(i < 2 ? 0.03f : 0.2f, 1500f, 1.1f).After(i * 0.011f)) * 0.8f;

    public static Wave Rim() => (Ring(0.06f, 470f, 1650f) + Burst(0.02f, 2800f)) * 0.4f;

    public static Wave Tom() => (Thump(0.35f, 105f) + Burst(0.04f, 1200f) * 0.3f) * 0.7f;

    public static Wave ClosedHat() => Cymbal(0.06f) * 0.24f;

    public static Wave OpenHat() => Cymbal(0.3f) * 0.22f;

    public static Wave Crash() => (Cymbal(2f) + Burst(1.4f, 4800f, 0.6f)) * 0.22f;

    /// <summary>
    /// The squares lie at 540, 917, 1294, 1671 and 2048 Hz, all below the 7000 Hz high-pass, so
    /// mainly their overtones are left.
    /// </summary>
    private static Wave Cymbal(float seconds) =>
        (Noise(seconds) + Sum(5, i => Square(seconds, 540f + i * 377f)) * 0.25f)
            .HighPass(7000f)
            .LowPass(13_000f)
            .Struck();

    /// <summary>
    /// Three saws at 1 - spread, 1 and 1 + spread times the pitch: 440 Hz with 0.004 gives 438.24,
    /// 440 and 441.76 Hz. Here hertz comes before seconds, the reverse of Saw and Sine, and a swap
    /// would still compile.
    /// </summary>
    private static Wave Detuned(float hertz, float seconds, float spread) =>
        Sum(
            3,
            i => Saw(seconds, Wobble(4.3f + i, 0.001f, i * 0.3f) * (hertz * (1f + (i - 1) * spread))).After(i * 0.0013f)
        ) * 0.5f;

    /// <summary>Scoops up to a pitch, and grows a vibrato on it.</summary>
    private static Contour Sung(float hertz) =>
        new(t =>
            hertz * (1f - 0.02f * MathF.Exp(-t / 0.025f) + 0.007f * Maths.Clamp01(t * 3f - 0.5f) * MathF.Sin(t * 35f))
        );

    /// <summary>
    /// The strings are summed before the drive, so they distort together as one signal. Held
    /// follows the drive, which would otherwise flatten its fades. The second low-pass sits at 1.5
    /// times the first, for example 5100 Hz above 3400.
    /// </summary>
    private static Wave Amplified(Wave strings, float speaker) =>
        strings.Driven(14f).Held(0.003f, 0.03f).LowPass(speaker, 1.1f).LowPass(speaker * 1.5f).HighPass(110f);
}
