/*
 * Builds the clips for firing, swinging, hitting and reloading. Plain guns go through Gunshot,
 * which derives the clip length and wraps Report; guns with extra parts call OneShot themselves
 * and add latches, rockets or tones to a Report. Melee hits start from BodySounds.Blow and add the
 * weapon's material, and reloads are timed sequences of Latch. Latch and Arc also serve the
 * vehicle, interface and body sounds, so changing them is heard well beyond the weapons.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>Shots, swings, blows and reloads.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Crack sets the brightness, body the pitch of the thump, and seconds the length of the blast,
    /// from which the clip and echo lengths follow. Here the clip lasts 0.25 + 3 × 0.13 = 0.64 s.
    /// </summary>
    public static AudioClip Glock { get; } = Gunshot(crack: 2600f, body: 150f, seconds: 0.13f);

    public static AudioClip Magnum { get; } = Gunshot(crack: 1700f, body: 88f, seconds: 0.3f, Loudness.Huge);

    public static AudioClip DesertEagle { get; } = Gunshot(crack: 2100f, body: 104f, seconds: 0.23f, Loudness.Huge);

    /// <summary>
    /// The short blast gives a 0.49 s clip, and the level is a step below Gunshot's default of
    /// Loud.
    /// </summary>
    public static AudioClip Uzi { get; } = Gunshot(crack: 3300f, body: 190f, seconds: 0.08f, Loudness.Normal);

    public static AudioClip Ak74 { get; } = Gunshot(crack: 1900f, body: 118f, seconds: 0.15f);

    public static AudioClip M4A1 { get; } = Gunshot(crack: 3000f, body: 138f, seconds: 0.12f);

    public static AudioClip Pkm { get; } = Gunshot(crack: 1500f, body: 92f, seconds: 0.18f);

    public static AudioClip Minigun { get; } = Gunshot(crack: 2300f, body: 110f, seconds: 0.06f, Loudness.Normal);

    /// <summary>
    /// Skips Gunshot because the pump action follows the shot: two latches, at 0.45 and 0.59 s,
    /// mixed in at a quarter of their strength.
    /// </summary>
    public static AudioClip Shotgun { get; } =
        OneShot(
            1.2f,
            Loudness.Huge,
            () => Report(1200f, 70f, 0.36f) + (Latch(700f) + Latch(1000f).After(0.14f)).After(0.45f) * 0.25f
        );

    public static AudioClip ShortShotgun { get; } = Gunshot(crack: 900f, body: 60f, seconds: 0.42f, Loudness.Huge);

    public static AudioClip Spas { get; } = Gunshot(crack: 1450f, body: 78f, seconds: 0.28f, Loudness.Huge);

    public static AudioClip Launcher { get; } =
        OneShot(
            0.8f,
            Loudness.Loud,
            () =>
                (Thump(0.3f, 85f) + Burst(0.25f, Glide(620f, 260f, 0.05f), 7f) + Burst(0.03f, 2000f) * 0.5f)
                    .Driven(2f)
                    .InRoom(0.6f, 0.15f)
        );

    /// <summary>
    /// The blast and the rocket motor start together; the motor's 1.4 s is what needs the longer
    /// clip.
    /// </summary>
    public static AudioClip Rpg { get; } =
        OneShot(1.6f, Loudness.Huge, () => Report(1000f, 62f, 0.25f) + Rocket(1.4f, 2600f));

    public static AudioClip Flash { get; } =
        OneShot(1.3f, Loudness.Loud, () => Thump(0.25f, 75f) + Rocket(1.1f, 4200f) * 1.4f);

    /// <summary>
    /// The pitch drops from 1900 towards 170 Hz within a few hundredths of a second, which makes
    /// the zap; the thump gives it weight.
    /// </summary>
    public static AudioClip Blaster { get; } =
        OneShot(
            0.5f,
            Loudness.Loud,
            () =>
                (Fm(0.26f, Glide(1900f, 170f, 0.045f), 0.5f, 2.5f).Struck() + Thump(0.12f, 110f) * 0.6f).InRoom(
                    0.4f,
                    0.2f
                )
        );

    /// <summary>
    /// The two saws settle near 620 and 628 Hz, so they drift against each other instead of merging
    /// into one tone.
    /// </summary>
    public static AudioClip Lasergun { get; } =
        OneShot(
            0.35f,
            Loudness.Normal,
            () =>
                (Saw(0.2f, Glide(3400f, 620f, 0.04f)) + Saw(0.2f, Glide(3000f, 628f, 0.05f)))
                    .LowPass(5000f, 2f)
                    .Struck()
                    .InRoom(0.3f, 0.15f)
        );

    /// <summary>
    /// A modulator ratio of 1.414 is not a whole number, so the overtones clash like struck metal;
    /// their depth shrinks from 4 to 0.5 as the tone decays.
    /// </summary>
    public static AudioClip Railgun { get; } =
        OneShot(
            1.4f,
            Loudness.Huge,
            () =>
                Report(4200f, 58f, 0.2f)
                + Fm(1.1f, Glide(5200f, 240f, 0.16f), 1.414f, Glide(4f, 0.5f, 0.3f)).Struck() * 0.55f
        );

    public static AudioClip TeslaGun { get; } = OneShot(0.6f, Loudness.Loud, () => Arc(0.55f).Held(0.005f, 0.2f));

    /// <summary>
    /// Layers a shot over a small explosion, then drops a faint clang at 0.7 s, after the 0.6 s
    /// blast of the shot.
    /// </summary>
    public static AudioClip Cannon { get; } =
        OneShot(
            2.4f,
            Loudness.Huge,
            () => Report(800f, 45f, 0.6f) + ImpactSounds.Blast(1.5f, 38f) * 0.6f + Clang(0.4f, 240f).After(0.7f) * 0.12f
        );

    /// <summary>A fist or a knife through the air.</summary>
    public static AudioClip LightSwing { get; } = OneShot(0.2f, Loudness.Quiet, () => Whoosh(0.18f, 1500f));

    /// <summary>
    /// Lower and nearly twice as long as LightSwing, which is what makes the weapon seem heavier.
    /// </summary>
    public static AudioClip HeavySwing { get; } = OneShot(0.36f, Loudness.Quiet, () => Whoosh(0.33f, 720f));

    /// <summary>
    /// The ring enters at 0.06 s with a gain of only 0.06 and ends at 0.28 s, just within the clip.
    /// </summary>
    public static AudioClip BladeSwing { get; } =
        OneShot(0.3f, Loudness.Quiet, () => Whoosh(0.2f, 3200f) + Ring(0.22f, 4100f, 6300f).After(0.06f) * 0.06f);

    public static AudioClip FistHit { get; } = OneShot(0.3f, Loudness.Loud, () => BodySounds.Blow(100f));

    public static AudioClip WoodHit { get; } =
        OneShot(0.3f, Loudness.Loud, () => BodySounds.Blow(90f) + Ring(0.13f, 430f, 980f, 1720f) * 0.7f);

    public static AudioClip MetalHit { get; } =
        OneShot(0.5f, Loudness.Loud, () => BodySounds.Blow(95f) + Clang(0.45f, 880f));

    /// <summary>
    /// Blow is halved so that the bright noise, falling from 6000 towards 1800 Hz, leads over the
    /// body thud.
    /// </summary>
    public static AudioClip BladeHit { get; } =
        OneShot(
            0.3f,
            Loudness.Normal,
            () => BodySounds.Blow(130f) * 0.5f + Burst(0.17f, Glide(6000f, 1800f, 0.06f), 2f)
        );

    /// <summary>
    /// Six strings sit five notes apart, from 40 to 65, each up to 0.4 of a note out of tune. They
    /// start 6 ms apart as in a strum, and are summed before Driven so that they distort as one
    /// chord.
    /// </summary>
    public static AudioClip GuitarHit { get; } =
        OneShot(
            1.3f,
            Loudness.Loud,
            () =>
                BodySounds.Blow(90f)
                + Sum(6, i => Pluck(1.2f, Hertz(40 + i * 5 + Any(-0.4f, 0.4f))).After(i * 0.006f)).Driven(3f).Struck()
                    * 0.8f
        );

    public static AudioClip PistolReload { get; } = OneShot(0.9f, Loudness.Quiet, () => Reload(1500f));

    public static AudioClip RifleReload { get; } = OneShot(0.9f, Loudness.Quiet, () => Reload(950f));

    /// <summary>
    /// Three light clicks load shells at 0, 0.18 and 0.36 s; two lower latches then close the
    /// weapon at 0.62 and 0.78 s.
    /// </summary>
    public static AudioClip ShellReload { get; } =
        OneShot(
            1f,
            Loudness.Quiet,
            () =>
                Sum(3, i => Latch(1700f).After(i * 0.18f)) * 0.6f + Latch(650f).After(0.62f) + Latch(950f).After(0.78f)
        );

    /// <summary>
    /// The added thump at 0.45 s lands with the second latch of Reload, whose snap comes 22 ms
    /// after its start at 0.42 s.
    /// </summary>
    public static AudioClip HeavyReload { get; } =
        OneShot(1f, Loudness.Quiet, () => Reload(480f) + Thump(0.15f, 90f).After(0.45f));

    /// <summary>
    /// The rising charge runs from 0.1 to 0.85 s, so the closing latch at 0.82 s cuts in just as it
    /// ends.
    /// </summary>
    public static AudioClip EnergyReload { get; } =
        OneShot(
            1f,
            Loudness.Quiet,
            () =>
                Latch(1200f)
                + Fm(0.75f, Glide(200f, 2400f, 0.7f), 2f, 1f).Held(0.5f, 0.05f).After(0.1f) * 0.25f
                + Latch(1900f).After(0.82f)
        );

    /// <summary>A metal part snapping home.</summary>
    internal static Wave Latch(float hertz) =>
        Burst(0.025f, hertz * 2f) * 0.6f
        + (Clang(0.08f, hertz) + Burst(0.02f, hertz * 3f) + Thump(0.04f, hertz / 5f) * 0.5f).After(0.022f);

    /// <summary>The buzz and spit of an electric arc.</summary>
    internal static Wave Arc(float seconds) =>
        (
            Saw(seconds, Wobble(23f, 0.2f) * Wobble(7.3f, 0.15f) * 115f).HighPass(300f)
            + Scatter(seconds, (int)(seconds * 170f), () => Burst(0.008f, Any(2000f, 8000f))) * 1.5f
        )
            .Driven(4f)
            .LowPass(8000f);

    /// <summary>
    /// The compiler fills name with the property being initialised, such as "Glock". It is passed
    /// on explicitly because every gun shares this one OneShot call.
    /// </summary>
    private static AudioClip Gunshot(
        float crack,
        float body,
        float seconds,
        Loudness level = Loudness.Loud,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) => OneShot(0.25f + seconds * 3f, level, () => Report(crack, body, seconds), name);

    /// <summary>
    /// Three layers: a 12 ms click at twice the crack, noise that falls to a quarter of it, and a
    /// thump for the body. For the Glock the noise drops from 2600 towards 650 Hz in about 33 ms.
    /// The room grows with the blast, so bigger guns echo longer.
    /// </summary>
    private static Wave Report(float crack, float body, float seconds) =>
        (
            Burst(0.012f, crack * 2f, 0.5f)
            + Burst(seconds, Glide(crack, crack / 4f, seconds / 4f), 0.6f) * 1.2f
            + Thump(seconds, body) * 0.8f
        )
            .Driven(4f)
            .InRoom(0.3f + seconds * 3.5f, 0.22f);

    /// <summary>
    /// The band falls to a fifth of its starting pitch over half the length: 2600 towards 520 Hz in
    /// 0.7 s for the Rpg.
    /// </summary>
    private static Wave Rocket(float seconds, float hertz) =>
        Noise(seconds)
            .BandPass(Glide(hertz, hertz / 5f, seconds / 2f), 0.8f)
            .Shaped(Wobble(31f, 0.25f))
            .Driven(2f)
            .Struck(0.06f);

    /// <summary>
    /// All parts are tuned from one pitch, so a lower value gives a bigger weapon with the same
    /// timing. The last latch starts at 0.74 s and ends near 0.84 s, so clips need at least that
    /// length.
    /// </summary>
    private static Wave Reload(float hertz) =>
        Latch(hertz * 1.2f) * 0.6f
        + Whoosh(0.16f, hertz * 2.5f).After(0.08f) * 0.2f
        + Latch(hertz * 0.7f).After(0.42f)
        + Latch(hertz * 1.4f).After(0.64f) * 0.6f
        + Latch(hertz).After(0.74f);
}
