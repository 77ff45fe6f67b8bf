/*
 * Synthesises the city's background loops from noise and simple waveforms, without recordings.
 * Each clip is a recipe given to Loop: a steady bed, mostly Wind, plus small sounds strewn over it
 * by Scatter or Pulses, each weighted by its factor. The private methods make those sounds, and
 * draw their pitch and length from Any, so that repeats of one sound differ. The clips are static
 * initialisers, so the first use of the class runs all the Loop calls.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>The loops that give each part of the city its air.</summary>
public static class AmbientSounds
{
    /// <summary>
    /// Wind and Leaves are always this long, so a clip that uses them must loop at this length.
    /// Fountain, at 6 s, uses neither.
    /// </summary>
    private const float Seconds = 24f;

    public static AudioClip Streets { get; } =
        Loop(
            Seconds,
            Loudness.Quiet,
            () =>
                Wind(170f) * 1.3f
                + Wind(1100f) * 0.2f
                + Scatter(Seconds, 12, PassingCar) * 0.16f
                + Distant(Scatter(Seconds, 3, FarHorn)) * 0.03f
        );

    public static AudioClip Park { get; } =
        Loop(
            Seconds,
            Loudness.Quiet,
            () => Wind(320f) * 0.5f + Leaves() * 0.05f + Distant(Scatter(Seconds, 22, Birdsong)) * 0.09f
        );

    /// <summary>
    /// The gulls, the clangs and the horn are summed first, so that they go through Distant
    /// together. The horn sounds once a loop, from 9 s to 11.4 s.
    /// </summary>
    public static AudioClip Harbour { get; } =
        Loop(
            Seconds,
            Loudness.Quiet,
            () =>
                Wind(220f) * 0.7f
                + Scatter(Seconds, 36, () => Whoosh(Any(0.6f, 1.3f), Any(450f, 900f))) * 0.13f
                + Distant(
                    Scatter(Seconds, 5, Gull) * 0.07f
                        + Scatter(Seconds, 4, () => Clang(1.4f, Any(210f, 420f))) * 0.08f
                        + ShipHorn().After(9f) * 0.07f
                )
        );

    /// <summary>
    /// Four breakers of at least 7 s make 28 s of surf in a loop of 24 s, so they run into one
    /// another.
    /// </summary>
    public static AudioClip Beach { get; } =
        Loop(
            Seconds,
            Loudness.Quiet,
            () =>
                Wind(260f) * 0.5f
                + Pulses(Seconds, 4, _ => Breaker(Any(7f, 9f)).After(Any(0f, 1.2f))) * 0.5f
                + Distant(Scatter(Seconds, 4, Gull)) * 0.05f
        );

    public static AudioClip Fountain { get; } =
        Loop(
            6f,
            Loudness.Quiet,
            () =>
                Noise(6f).BandPass(2200f, 0.5f).LowPass(6000f)
                + Scatter(6f, 700, () => Sine(0.03f, Glide(1f, 1.7f, 0.03f) * Any(600f, 2600f)).Struck()) * 0.3f
        );

    public static AudioClip Metro { get; } =
        Loop(
            Seconds,
            Loudness.Quiet,
            () => Wind(130f) + Endless(Waveform.Saw, Seconds, 100f).LowPass(350f) * 0.02f + Distant(Train(11f)) * 0.3f
        );

    /// <summary>
    /// The wobbles make 2 and 5 whole turns in a loop, so they end where they began and the seam
    /// does not jump. Keep any new rate a whole number over Seconds.
    /// </summary>
    private static Wave Wind(float hertz) =>
        Noise(Seconds)
            .LowPass(Wobble(2f / Seconds, 0.25f, Any(0f, 1f)) * Wobble(5f / Seconds, 0.15f) * hertz)
            .HighPass(80f);

    private static Wave Leaves() =>
        Noise(Seconds).BandPass(3800f, 0.7f).Shaped(Wobble(3f / Seconds, 0.5f) * Wobble(7f / Seconds, 0.3f));

    private static Wave Distant(Wave wave) => wave.LowPass(5500f).InRoom(1.8f, 0.45f);

    /// <summary>
    /// The engine drops in pitch as the car goes by: at 100 Hz and 4 s, from 106 Hz at 1.4 s to 92
    /// Hz at 2.4 s.
    /// </summary>
    private static Wave PassingCar()
    {
        float seconds = Any(3f, 5f);
        Contour pitch = Through((seconds * 0.35f, 1.06f), (seconds * 0.6f, 0.92f)) * Any(65f, 110f);
        return Whoosh(seconds, Any(600f, 1000f)) + Saw(seconds, pitch).LowPass(300f).Swelled() * 0.35f;
    }

    private static Wave FarHorn() => (Saw(0.35f, Any(380f, 420f)) + Saw(0.35f, 500f)).LowPass(1400f).Held(0.02f, 0.06f);

    /// <summary>
    /// The notes are just off a pure fifth: 3 * 98 = 294 and 2 * 147.5 = 295, so their overtones
    /// beat once a second.
    /// </summary>
    private static Wave ShipHorn() => (Saw(2.4f, 98f) + Saw(2.4f, 147.5f)).LowPass(520f).Held(0.25f, 0.6f);

    private static Wave Birdsong()
    {
        (float hertz, float bend, float gap) = (Any(2400f, 4300f), Any(0.7f, 1.4f), Any(0.08f, 0.2f));
        // The cast drops the fraction, so 7.9 gives 7 notes. Each fills 0.7 of its gap, which
        // leaves a rest before the next.
        return Sum(
            (int)Any(2f, 8f),
            i =>
                Sine(gap * 0.7f, Glide(bend, 1f, gap / 4f) * Wobble(55f, 0.03f) * (hertz * Any(0.93f, 1.07f)))
                    .Swelled(0.3f)
                    .After(i * gap)
        );
    }

    private static Wave Gull()
    {
        float hertz = Any(1050f, 1350f);
        // Each cry starts 40 Hz lower than the last, and its 0.3 s end before the next begins at
        // 0.36 s.
        return Sum(
            (int)Any(2f, 5f),
            i =>
                Saw(0.3f, Through((0f, 0.7f), (0.06f, 1.1f), (0.3f, 0.72f)) * (hertz - i * 40f))
                    .BandPass(2200f, 1.5f)
                    .Swelled(0.2f)
                    .After(i * 0.36f)
        );
    }

    private static Wave Breaker(float seconds) =>
        Noise(seconds)
            .LowPass(Through((0f, 250f), (seconds * 0.25f, 1500f), (seconds * 0.5f, 2600f), (seconds, 900f)), 0.5f)
            .Swelled(0.28f);

    /// <summary>
    /// Fourteen pairs of knocks in 11 s come about 0.79 s apart, the second knock 0.14 s after the
    /// first.
    /// </summary>
    private static Wave Train(float seconds) =>
        (
            Noise(seconds).LowPass(420f) * 2f
            + Pulses(seconds, 14, _ => Sum(2, i => (Thump(0.12f, 80f) + Burst(0.08f, 600f, 2f)).After(i * 0.14f)))
                * 0.5f
        ).Swelled();
}
