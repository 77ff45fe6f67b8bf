/*
 * Builds collision and explosion clips from four recipes: Blast, Rubble, Dent and Glass. The clip
 * properties layer these, often with a second, quieter dent delayed so that a crash has more than
 * one contact. Hits on people and kicks start from BodySounds.Blow, and WeaponSounds reuses Blast
 * for its cannon.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>Blasts and crashes.</summary>
public static class ImpactSounds
{
    public static AudioClip[] Explosions { get; } = Takes(3, 2.8f, Loudness.Huge, () => Blast(2f, Any(36f, 46f)));

    public static AudioClip[] CarBumps { get; } = Takes(3, 0.6f, Loudness.Normal, () => Dent(0.35f, Any(150f, 220f)));

    public static AudioClip[] CarOnCar { get; } =
        Takes(
            2,
            1f,
            Loudness.Loud,
            () => Dent(0.5f, Any(130f, 170f)) + Dent(0.4f, 260f).After(0.06f) * 0.6f + Glass(0.7f) * 0.25f
        );

    /// <summary>
    /// The second dent, 0.11 s late, reads as a separate contact; the glass outlasts both, so it
    /// sets the clip's length.
    /// </summary>
    public static AudioClip[] CarCrashes { get; } =
        Takes(
            2,
            1.6f,
            Loudness.Huge,
            () =>
                Dent(0.9f, Any(95f, 120f))
                + Dent(0.5f, 210f).After(0.11f) * 0.6f
                + Glass(1.3f) * 0.5f
                + Rubble(1.1f) * 0.3f
        );

    public static AudioClip[] CarOnPerson { get; } =
        Takes(2, 0.5f, Loudness.Loud, () => BodySounds.Blow(Any(65f, 80f)) + Dent(0.25f, 190f) * 0.45f);

    public static AudioClip KickOnCar { get; } =
        OneShot(0.9f, Loudness.Loud, () => BodySounds.Blow(60f) * 0.7f + Dent(0.7f, 120f));

    public static AudioClip KickOnObject { get; } =
        OneShot(
            0.6f,
            Loudness.Loud,
            () => BodySounds.Blow(90f) + Ring(0.2f, 210f, 470f, 830f) * 0.6f + Rubble(0.45f) * 0.3f
        );

    /// <summary>A bullet or a blow on bodywork.</summary>
    public static AudioClip MetalHit { get; } =
        OneShot(0.4f, Loudness.Normal, () => Burst(0.03f, 3000f) + Clang(0.3f, 640f) + Thump(0.08f, 160f) * 0.5f);

    /// <summary>
    /// Everything scales with seconds: at 2, the thump lasts 1.2 s and the noise darkens over 0.22
    /// s. Rubble joins after the distortion.
    /// </summary>
    internal static Wave Blast(float seconds, float hertz) =>
        (
            (
                Thump(seconds * 0.6f, hertz) * 0.5f
                + Noise(seconds).LowPass(Glide(6000f, 220f, seconds / 9f)).Struck() * 1.6f
            ).Driven(4f)
            + Rubble(seconds * 0.8f).After(0.15f) * 0.16f
        ).InRoom(seconds, 0.25f);

    /// <summary>
    /// The grain count follows the length, 48 for 0.8 s, so density stays at about 60 a second;
    /// under 1/60 s the cast leaves none.
    /// </summary>
    internal static Wave Rubble(float seconds) =>
        Scatter(seconds, (int)(seconds * 60f), () => Burst(Any(0.01f, 0.05f), Any(500f, 3500f), 2f)).Struck(0.03f) * 2f;

    /// <summary>
    /// The 40 fragments are fixed, so a short dent is denser: 160 a second at 0.25 s, 80 at 0.5 s.
    /// </summary>
    private static Wave Dent(float seconds, float hertz) =>
        (
            Thump(seconds * 0.6f, hertz * 0.4f)
            + Clang(seconds, hertz) * 0.8f
            + Scatter(seconds, 40, () => Burst(0.04f, hertz * Any(3f, 14f), 5f)).Struck() * 0.9f
            + Burst(0.05f, 1800f, 0.5f)
        ).Driven(2.5f);

    private static Wave Glass(float seconds) =>
        Scatter(seconds, 50, () => Ring(0.09f, Any(3000f, 6000f), Any(6000f, 9500f))).Struck(0.04f)
        + Burst(0.25f, 6000f);
}
