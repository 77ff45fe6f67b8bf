/*
 * Builds the short tonal clips of menus, rewards and pick-ups. Most are tunes given as note
 * numbers to Chimes or Fanfare, which turn them into pitches through Hertz and space them by a gap
 * in seconds; Coins, latches and clangs add the noise of objects. A clip's length must cover the
 * last note's start plus its duration, so adding notes or widening a gap may call for a longer
 * clip.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>Clicks, chimes and jingles of the menus, the HUD and the pick-ups.</summary>
public static class InterfaceSounds
{
    public static AudioClip Click { get; } =
        OneShot(
            0.09f,
            Loudness.Quiet,
            () => Sine(0.07f, Glide(1500f, 880f, 0.006f)).Struck() + Burst(0.012f, 4000f) * 0.3f
        );

    /// <summary>
    /// The second chime starts at 0.08 s and lasts 0.55 s, ending at 0.63 s within the 0.7 s clip.
    /// </summary>
    public static AudioClip Confirm { get; } = OneShot(0.7f, Loudness.Normal, () => Chimes(0.08f, 76, 83));

    /// <summary>
    /// The 165 and 174 Hz tones clash, beating nine times a second. Each buzz lasts 0.11 s and the
    /// next starts at 0.15 s, so a short silence parts them.
    /// </summary>
    public static AudioClip Denied { get; } =
        OneShot(
            0.32f,
            Loudness.Quiet,
            () =>
                Sum(
                    2,
                    i => (Square(0.11f, 165f) + Saw(0.11f, 174f)).LowPass(1100f).Held(0.005f, 0.03f).After(i * 0.15f)
                )
        );

    public static AudioClip Purchase { get; } =
        OneShot(
            0.9f,
            Loudness.Normal,
            () => Burst(0.05f, 1400f) + Coins(0.25f).After(0.05f) + Chimes(0.07f, 88, 95).After(0.09f)
        );

    public static AudioClip LevelUp { get; } =
        OneShot(
            2.2f,
            Loudness.Loud,
            () => Fanfare(0.09f, 60, 64, 67, 72, 76, 79) + Chimes(0.06f, 84, 88, 91, 96).After(0.5f) * 0.6f
        );

    public static AudioClip QuestComplete { get; } =
        OneShot(2.2f, Loudness.Loud, () => Fanfare(0.14f, 62, 69, 67, 74, 78, 81));

    /// <summary>
    /// The thump at 0.72 s falls on the fourth and last note, which starts at 3 × 0.24 s; change
    /// the two together.
    /// </summary>
    public static AudioClip QuestFailed { get; } =
        OneShot(2.2f, Loudness.Loud, () => Fanfare(0.24f, 62, 58, 55, 50) + Thump(1f, 55f).After(0.72f) * 0.6f);

    public static AudioClip MoneyPickup { get; } =
        OneShot(0.6f, Loudness.Normal, () => Chimes(0.06f, 86, 93) + Coins(0.2f));

    public static AudioClip BulletsPickup { get; } =
        OneShot(
            0.35f,
            Loudness.Normal,
            () => Sum(4, i => Clang(0.09f, Any(1300f, 2100f)).After(i * 0.045f)) + Thump(0.1f, 150f) * 0.5f
        );

    /// <summary>
    /// The odd-step term evens out the 3.5 spacing: i = 0, 1, 2 gives notes 72, 76 and 79.
    /// </summary>
    public static AudioClip HealthPickup { get; } =
        OneShot(
            1f,
            Loudness.Normal,
            () =>
                Sum(
                        3,
                        i =>
                            Triangle(0.45f, Wobble(6f, 0.004f) * Hertz(72 + i * 3.5f + i % 2 * 0.5f))
                                .Struck(0.02f)
                                .After(i * 0.09f)
                    )
                    .InRoom(0.8f, 0.3f)
        );

    public static AudioClip QuestItemPickup { get; } =
        OneShot(1.1f, Loudness.Normal, () => Chimes(0.07f, 74, 79, 81, 86, 91));

    public static AudioClip WeaponPickup { get; } =
        OneShot(0.5f, Loudness.Normal, () => WeaponSounds.Latch(900f) + WeaponSounds.Latch(1400f).After(0.16f));

    /// <summary>The two-note call of a station.</summary>
    public static AudioClip MetroChime { get; } =
        OneShot(1.8f, Loudness.Normal, () => Chimes(0.35f, 76, 72).InRoom(1.4f, 0.4f));

    private static Wave Chimes(float gap, params int[] notes) =>
        Sum(notes.Length, i => Fm(0.55f, Hertz(notes[i]), 2f, Glide(1.4f, 0.1f, 0.08f)).Struck(0.002f).After(i * gap))
            .InRoom(0.6f, 0.15f);

    /// <summary>
    /// Starts are random within seconds, so a coin can ring up to 0.12 s past that length.
    /// </summary>
    private static Wave Coins(float seconds) =>
        Sum(6, _ => Clang(0.12f, Any(3200f, 4800f)).After(Any(0f, seconds))) * 0.4f;

    /// <summary>A brass run whose last three notes are held as a chord.</summary>
    private static Wave Fanfare(float gap, params int[] notes) =>
        Sum(
                notes.Length,
                i =>
                {
                    // Held notes all end together: with six notes and a 0.09 gap, the last three
                    // start at 0.27, 0.36 and 0.45 s and last 1.08, 0.99 and 0.9 s, ending at 1.35
                    // s. With three notes or fewer, all are held.
                    float seconds = i < notes.Length - 3 ? gap * 1.3f : 0.9f + (notes.Length - 1 - i) * gap;
                    return Instruments.Brass(Hertz(notes[i]), seconds).After(i * gap);
                }
            )
            .InRoom(1.2f, 0.25f);
}
