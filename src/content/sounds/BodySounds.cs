/*
 * Builds the clips for a body on foot, in water and in a fight by adding and filtering synthesised
 * waves. The static properties hand a length, a loudness and a recipe to OneShot or Takes, and the
 * private methods at the end supply the recipes that repeat. Random values are drawn inside the
 * recipes, so each run of one can differ. ImpactSounds and WeaponSounds borrow Blow, while this
 * class borrows Stomp, Rubble and Arc; those shared builders read no clip property, so the classes
 * can refer to each other in any initialisation order.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>What a person sounds like on foot, in the water and when hit, and the hero's powers.</summary>
public static class BodySounds
{
    public static AudioClip[] Footsteps { get; } = Takes(5, 0.2f, Loudness.Faint, Step);

    public static AudioClip[] RobotFootsteps { get; } =
        Takes(3, 0.5f, Loudness.Normal, () => VehicleSounds.Stomp(Any(58f, 70f)));

    public static AudioClip[] Splashes { get; } = Takes(3, 0.8f, Loudness.Quiet, () => Splash(0.7f));

    /// <summary>Panting, for when stamina runs out.</summary>
    public static AudioClip Breathless { get; } =
        OneShot(1.3f, Loudness.Quiet, () => Sum(4, i => Breath(i % 2 == 0 ? 1150f : 820f).After(i * 0.31f)));

    /// <summary>
    /// Step runs twice and draws its own random pitches each time, so the two feet differ; the
    /// second lands 35 ms after the first.
    /// </summary>
    public static AudioClip NormalLanding { get; } =
        OneShot(0.3f, Loudness.Quiet, () => Step() + Step().After(0.035f) + Thump(0.16f, 75f));

    /// <summary>
    /// Rubble is added after Driven, which keeps the debris out of the distortion that thickens the
    /// thump.
    /// </summary>
    public static AudioClip HardLanding { get; } =
        OneShot(
            1f,
            Loudness.Loud,
            () =>
                (Thump(0.5f, 48f) * 1.4f + Burst(0.3f, Glide(1200f, 200f, 0.06f))).Driven(2f)
                + ImpactSounds.Rubble(0.8f) * 0.35f
        );

    /// <summary>
    /// Blow puts its noise at nine times the given pitch, so 85 to 115 Hz moves the slap between
    /// 765 and 1035 Hz.
    /// </summary>
    public static AudioClip[] Punches { get; } = Takes(3, 0.3f, Loudness.Normal, () => Blow(Any(85f, 115f)));

    public static AudioClip KickOnPerson { get; } =
        OneShot(0.5f, Loudness.Loud, () => Blow(68f) + Burst(0.05f, 2600f, 2f).After(0.012f) * 0.6f);

    /// <summary>
    /// The filters and the 0.8 gain apply to the hissing rope alone; the launch burst and thump
    /// stay dry.
    /// </summary>
    public static AudioClip RopeShot { get; } =
        OneShot(
            0.6f,
            Loudness.Normal,
            () =>
                Burst(0.06f, 1900f)
                + Thump(0.08f, 170f)
                + Noise(0.5f)
                    .BandPass(Glide(5200f, 1500f, 0.25f), 6f)
                    .Shaped(Wobble(46f, 0.6f))
                    .Driven(1f)
                    .Struck(0.02f) * 0.8f
        );

    /// <summary>
    /// The two saws climb about a fifth apart (83/55 is roughly 1.5), and the low-pass opens with
    /// them.
    /// </summary>
    public static AudioClip PunchCharge { get; } =
        OneShot(
            0.9f,
            Loudness.Normal,
            () =>
                (
                    (Saw(0.85f, Glide(55f, 330f, 0.9f)) + Saw(0.85f, Glide(83f, 499f, 0.9f)))
                        .LowPass(Glide(200f, 5000f, 1.2f), 3f)
                        .Shaped(Wobble(17f, 0.35f)) + Whoosh(0.85f, 2400f)
                ).Held(0.6f, 0.08f)
        );

    public static AudioClip SuperPunch { get; } =
        OneShot(
            1.7f,
            Loudness.Huge,
            () =>
                (
                    Thump(0.9f, 40f) * 1.5f
                    + Burst(0.5f, Glide(3500f, 150f, 0.09f))
                    + Fm(0.6f, Glide(520f, 60f, 0.1f), 1.41f, 3f).Struck() * 0.4f
                )
                    .Driven(3f)
                    .InRoom(1.4f, 0.25f)
        );

    public static AudioClip ElectroShot { get; } =
        OneShot(
            1.3f,
            Loudness.Huge,
            () =>
                (
                    WeaponSounds.Arc(0.8f).Struck()
                    + Thump(0.4f, 60f) * 0.7f
                    + Saw(0.3f, Glide(4200f, 200f, 0.06f)).Struck() * 0.4f
                ).InRoom(0.9f, 0.25f)
        );

    /// <summary>A fist or a club landing on a body.</summary>
    internal static Wave Blow(float hertz) =>
        (Thump(0.22f, hertz) + Burst(0.07f, hertz * 9f) * 0.8f + Burst(0.02f, 3200f) * 0.4f).Driven(2.2f);

    /// <summary>
    /// The heel comes first and the scuff 30 to 50 ms later, ending by 0.14 s, inside the 0.2 s
    /// clip.
    /// </summary>
    private static Wave Step() =>
        Thump(0.06f, Any(95f, 125f)) * 0.6f
        + Burst(0.05f, Any(700f, 1000f))
        + Burst(0.09f, Any(2000f, 3000f), 0.7f).After(Any(0.03f, 0.05f)) * 0.35f;

    /// <summary>
    /// The droplet glide is a multiplier on a random base pitch: a 380 Hz drop rises towards 722
    /// Hz.
    /// </summary>
    private static Wave Splash(float seconds) =>
        Noise(seconds).BandPass(Glide(Any(700f, 1100f), 3200f, seconds / 3f), 0.8f).Struck(0.04f) * 2f
        + Scatter(seconds, 30, () => Sine(0.05f, Glide(1f, 1.9f, 0.04f) * Any(380f, 1500f)).Struck()).Struck(0.15f)
            * 0.8f;

    /// <summary>
    /// Lasts 0.27 s, shorter than the 0.31 s between breaths in Breathless, which leaves a small
    /// gap.
    /// </summary>
    private static Wave Breath(float hertz) =>
        (Noise(0.27f).BandPass(hertz, 3f) + Noise(0.27f).BandPass(hertz * 2.2f, 4f) * 0.5f).Swelled(0.35f);
}
