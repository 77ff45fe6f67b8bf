/*
 * Builds the sounds of vehicles and walking machines: doors, horns, brakes, sirens, rotors, tracks
 * and mech movements. One-shot clips place their parts in time with After, and mechs share Stomp
 * for feet, Servo for motors and Hiss for released pressure. Looped clips need their wobbles and
 * steady tones to complete whole cycles within the loop, or the seam would click: in the 2 s
 * brakes, 6.5 Hz makes 13 cycles. Their pulses are likewise given as a count for the whole loop,
 * so changing a loop's length also changes its tempo.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>Everything that vehicles sound of, apart from the engines of <see cref="EngineVoice"/>.</summary>
public static class VehicleSounds
{
    /// <summary>The length of <see cref="MechWalk"/>, which holds two steps, at pitch 1.</summary>
    public const float MechStrideSeconds = 1.2f;

    /// <summary>
    /// The air release starts 40 ms after the clunk and is kept at 0.15 so that the mechanical
    /// knock leads.
    /// </summary>
    public static AudioClip GearShift { get; } =
        OneShot(
            0.25f,
            Loudness.Faint,
            () => Thump(0.1f, 95f) + Burst(0.04f, 900f, 3f) * 0.6f + Whoosh(0.16f, 3500f).After(0.04f) * 0.15f
        );

    /// <summary>Loops.</summary>
    public static AudioClip Brakes { get; } =
        Loop(
            2f,
            Loudness.Quiet,
            () =>
                Sum(
                        3,
                        i =>
                            Endless(
                                Waveform.Triangle,
                                2f,
                                Wobble(6.5f + i * 4f, 0.018f) * Wobble(1f, 0.02f, i * 0.3f) * (880f + i * 470f)
                            ) * (1f / (1 + i))
                    )
                    .Shaped(Wobble(13f, 0.25f))
                + Noise(2f).BandPass(1300f, 3f) * 2.5f
        );

    /// <summary>
    /// The latch gives way first and the air follows 60 ms later; in DoorClose the thump and the
    /// latch start together.
    /// </summary>
    public static AudioClip DoorOpen { get; } =
        OneShot(0.35f, Loudness.Quiet, () => WeaponSounds.Latch(620f) + Whoosh(0.25f, 500f).After(0.06f) * 0.2f);

    public static AudioClip DoorClose { get; } =
        OneShot(
            0.35f,
            Loudness.Normal,
            () => Thump(0.18f, 72f) + Burst(0.1f, 380f) * 0.8f + WeaponSounds.Latch(760f) * 0.35f
        );

    /// <summary>
    /// Both pitch and length vary between takes. The longest horn, 0.6 s, still fits the 0.7 s
    /// clip.
    /// </summary>
    public static AudioClip[] Horns { get; } =
        Takes(3, 0.7f, Loudness.Normal, () => Horn(Any(330f, 440f), Any(0.35f, 0.6f)));

    /// <summary>Loops.</summary>
    public static AudioClip Siren { get; } =
        Loop(
            4f,
            Loudness.Normal,
            () => Endless(Waveform.Square, 4f, new Contour(SirenPitch)).BandPass(1250f, 0.9f).LowPass(3800f)
        );

    /// <summary>Loops; right at pitch 1, the rotor's full speed.</summary>
    public static AudioClip Rotor { get; } =
        Loop(
            2f,
            Loudness.Loud,
            () =>
                Pulses(2f, 32, i => (Thump(0.06f, 62f) + Burst(0.05f, 420f, 0.7f) * 0.9f) * (i % 4 == 0 ? 1f : 0.8f))
                + Noise(2f).LowPass(900f).Shaped(Wobble(16f, 0.5f)) * 0.7f
                + Endless(Waveform.Sine, 2f, 3100f) * 0.012f
                + Endless(Waveform.Saw, 2f, 88f).LowPass(700f) * 0.12f
        );

    /// <summary>Loops: a heavy diesel and the clatter of tracks.</summary>
    public static AudioClip Tank { get; } =
        Loop(
            2f,
            Loudness.Loud,
            () =>
                (EngineVoice.Truck with { Firings = 74f }).Running(2f, 1f)
                + Pulses(2f, 26, _ => Clang(0.07f, Any(520f, 760f))) * 0.3f
        );

    /// <summary>Loops: a chain running over its sprockets.</summary>
    public static AudioClip Bicycle { get; } =
        Loop(
            1f,
            Loudness.Faint,
            () => Pulses(1f, 18, _ => Burst(0.012f, Any(3600f, 4200f), 6f)) + Noise(1f).LowPass(500f) * 0.15f
        );

    /// <summary>Loops.</summary>
    public static AudioClip MechIdle { get; } =
        Loop(
            2f,
            Loudness.Quiet,
            () =>
                (Endless(Waveform.Saw, 2f, 62f) + Endless(Waveform.Saw, 2f, 93.5f) * 0.6f).LowPass(
                    Wobble(1f, 0.25f) * 420f,
                    2f
                )
                + Endless(Waveform.Sine, 2f, Wobble(3f, 0.004f) * 1240f) * 0.03f
                + Noise(2f).BandPass(2400f) * 0.06f
        );

    /// <summary>Loops.</summary>
    public static AudioClip MechWalk { get; } =
        Loop(
            MechStrideSeconds,
            Loudness.Loud,
            () => Pulses(MechStrideSeconds, 2, i => Stomp(56f + i * 6f) + Servo(0.36f, 260f, 430f).After(0.2f) * 0.2f)
        );

    /// <summary>Loops.</summary>
    public static AudioClip SpiderWalk { get; } =
        Loop(
            MechStrideSeconds,
            Loudness.Normal,
            () =>
                Pulses(
                    MechStrideSeconds,
                    6,
                    i => Stomp(92f + i % 3 * 13f) + Servo(0.15f, 520f, 800f).After(0.05f) * 0.2f
                )
        );

    public static AudioClip MechStep { get; } = OneShot(0.6f, Loudness.Loud, () => Stomp(54f));

    /// <summary>
    /// The foot lands at 1.15 s, just before the rising motor stops at 1.2 s, so the movement seems
    /// to end in the step.
    /// </summary>
    public static AudioClip MechStandUp { get; } =
        OneShot(1.8f, Loudness.Loud, () => Hiss(0.5f) + Servo(1.2f, 110f, 420f) * 0.5f + Stomp(60f).After(1.15f));

    /// <summary>
    /// Mirrors standing up: the motor falls in pitch, the foot lands at 1 s, and the hiss comes
    /// last, from 1.1 to 1.8 s.
    /// </summary>
    public static AudioClip MechSitDown { get; } =
        OneShot(
            1.9f,
            Loudness.Loud,
            () => Servo(1.1f, 400f, 90f) * 0.5f + Stomp(50f).After(1f) + Hiss(0.7f).After(1.1f)
        );

    /// <summary>
    /// One step of Turn ends at 0.85 s: the foot lands at 0.45 s and rings for 0.4 s.
    /// </summary>
    public static AudioClip MechQuarterTurn { get; } = OneShot(1f, Loudness.Loud, () => Turn(1));

    /// <summary>
    /// The second step starts 0.6 s after the first and ends at 1.45 s, hence the longer clip.
    /// </summary>
    public static AudioClip MechAboutTurn { get; } = OneShot(1.6f, Loudness.Loud, () => Turn(2));

    /// <summary>
    /// Nine parts lock in at 0.125 s intervals, their motors climbing from 200 to 680 Hz at the
    /// start of each move. The last is done by 1.15 s, which leaves the final stomp and hiss at 1.2
    /// s to stand clear.
    /// </summary>
    public static AudioClip Transformation { get; } =
        OneShot(
            1.9f,
            Loudness.Loud,
            () =>
                (
                    Sum(
                        9,
                        i =>
                            (
                                WeaponSounds.Latch(Any(350f, 1100f))
                                + Servo(0.15f, 200f + i * 60f, 330f + i * 90f) * 0.4f
                            ).After(i * 0.125f)
                    )
                    + Hiss(0.5f).After(1.2f)
                    + Stomp(52f).After(1.2f)
                ).InRoom(0.5f, 0.15f)
        );

    /// <summary>A metal foot coming down.</summary>
    internal static Wave Stomp(float hertz) =>
        (Thump(0.4f, hertz) + Clang(0.35f, hertz * 3.4f) * 0.7f + Burst(0.07f, hertz * 18f) * 0.6f).Driven(2f);

    /// <summary>
    /// A motor whine that slides from one pitch to the other over its whole length; passing a
    /// higher first pitch makes it wind down.
    /// </summary>
    private static Wave Servo(float seconds, float from, float to)
    {
        // The band-pass below follows this same contour at three times the pitch, so the tone
        // keeps its colour as it slides: from 110 to 420 Hz, the filter moves from 330 to 1260 Hz.
        Contour pitch = Through((0f, from), (seconds, to));
        return (Saw(seconds, pitch) + Square(seconds, pitch * 2.02f) * 0.4f)
            .BandPass(pitch * 3f, 1.5f)
            .Shaped(Wobble(38f, 0.3f))
            .Held(seconds / 5f, seconds / 5f);
    }

    /// <summary>
    /// Noise alone, so it has length but no pitch to choose.
    /// </summary>
    private static Wave Hiss(float seconds) => Noise(seconds).BandPass(4500f).Struck(0.02f) * 0.6f;

    /// <summary>
    /// Steps are 0.6 s apart while each lasts 0.85 s, so the next motor starts under the ring of
    /// the previous foot.
    /// </summary>
    private static Wave Turn(int steps) =>
        Sum(steps, i => (Servo(0.5f, 220f, 380f) * 0.35f + Stomp(58f).After(0.45f)).After(i * 0.6f));

    /// <summary>
    /// Two saws in a 5:4 ratio form a major third, 400 with 500 Hz for example. Only the lower one
    /// slides up from 93% of its pitch as the horn starts.
    /// </summary>
    private static Wave Horn(float hertz, float seconds) =>
        (Saw(seconds, Glide(0.93f, 1f, 0.015f) * hertz) + Saw(seconds, hertz * 1.25f))
            .Driven(3f)
            .BandPass(1300f, 0.8f)
            .LowPass(3500f)
            .Held(0.012f, 0.05f);

    /// <summary>One long wail, then a run of yelps.</summary>
    private static float SirenPitch(float time)
    {
        // Counts sweeps, one per whole number. The wail takes 2.8 s and the remaining 1.2 s of the
        // loop holds exactly four yelps of 0.3 s; other figures would break the seam.
        float sweeps = time < 2.8f ? time / 2.8f : (time - 2.8f) / 0.3f;
        // The absolute sine returns to zero at every whole sweep, so the pitch runs from 640 to
        // 1360 Hz and back, and is 640 at the change of pattern and at both ends of the loop. At
        // 1.4 s the wail is at its peak.
        return 640f + 720f * MathF.Abs(MathF.Sin(MathF.PI * sweeps));
    }
}
