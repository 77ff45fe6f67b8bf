/*
 * Synthesises wordless cries by passing a buzzing source through three moving resonances. A mood
 * property calls Cries, which makes one clip per word; Say then builds the wave, with FormantOf
 * steering each resonance through the word's letters. Pitch, size and metal belong to the throat,
 * whereas excitement belongs to the mood and raises pitch, brightness, tremor and distortion
 * together.
 */
using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>A voice that calls out in wordless syllables, with a set of cries for each mood.</summary>
/// <param name="pitch">The speaking pitch, in hertz.</param>
/// <param name="size">Scales the mouth's resonances: above 1 is a smaller head.</param>
/// <param name="metal">How much of a machine it is, from 0 to 1.</param>
public sealed class Throat(string name, float pitch, float size, float metal = 0f)
{
    /// <summary>
    /// Static fields are set in order, so these four exist before Formants is filled. That works
    /// because constructing a throat looks up no letters.
    /// </summary>
    public static readonly Throat Man = new("Man", 122f, 1f);
    public static readonly Throat GruffMan = new("GruffMan", 92f, 0.92f);
    public static readonly Throat Woman = new("Woman", 215f, 1.16f);
    public static readonly Throat Robot = new("Robot", 70f, 0.85f, metal: 1f);

    /// <summary>
    /// X, Y and Z are the resonances for bands 0, 1 and 2. A letter missing here throws when a word
    /// uses it; only a leading h is exempt.
    /// </summary>
    private static readonly Dictionary<char, Vector3> Formants = new()
    {
        ['a'] = new(760f, 1200f, 2500f),
        ['e'] = new(540f, 1820f, 2500f),
        ['i'] = new(320f, 2200f, 2950f),
        ['o'] = new(500f, 860f, 2420f),
        ['u'] = new(340f, 760f, 2300f),
        ['l'] = new(330f, 1250f, 2700f),
        ['r'] = new(420f, 1200f, 1600f),
    };

    /// <summary>
    /// Made on first read and kept for this throat, so later reads return the same array.
    /// </summary>
    public AudioClip[] Greeting => field ??= Cries(Loudness.Quiet, 1.1f, "hei", "helou", "hai");

    public AudioClip[] Alarm => field ??= Cries(Loudness.Normal, 1.6f, "uoa", "oi", "hei");

    public AudioClip[] Flight => field ??= Cries(Loudness.Normal, 2.2f, "aaaaaa", "uaaaa", "iiaaaa");

    public AudioClip[] Attack => field ??= Cries(Loudness.Normal, 1.35f, "ha", "raar", "hia");

    /// <summary>
    /// Excitement is part of the name because moods share words: "hei" gives "Man hei 1.1" and "Man
    /// hei 1.6".
    /// </summary>
    private AudioClip[] Cries(Loudness level, float excitement, params string[] words) =>
        [
            .. words.Select(word =>
                OneShot(SecondsOf(word) + 0.1f, level, () => Say(word, excitement), $"{name} {word} {excitement}")
            ),
        ];

    /// <summary>
    /// Counts every letter, h included: "hei" lasts 0.4 s.
    /// </summary>
    private static float SecondsOf(string word) => 0.1f + word.Length * 0.1f;

    /// <summary>Glides through a word's letters; a leading h is breath.</summary>
    private Wave Say(string word, float excitement)
    {
        float seconds = SecondsOf(word);
        string vowels = word.TrimStart('h');
        Contour melody = Through((0f, 0.88f), (seconds * 0.3f, 1.18f), (seconds * 0.7f, 1.05f), (seconds, 0.74f));
        // The first two tremors deepen with excitement; the fastest stays fixed.
        Contour tremor = Wobble(6.1f, 0.012f * excitement) * Wobble(37f, 0.008f * excitement) * Wobble(83f, 0.012f);
        Wave cords = Saw(seconds, melody * tremor * (pitch * excitement)).LowPass(1800f * excitement, 0.5f);
        Wave source = cords.Held(word[0] == 'h' ? 0.13f : 0.03f, 0.12f) + Noise(seconds).Struck(0.03f) * 0.3f;
        Wave mouth = Sum(
            3,
            band => source.BandPass(FormantOf(vowels, band, seconds), 5f + 3f * band) * (1f - 0.15f * band)
        );
        // At metal 0 the 58 Hz wobble has no depth, so only the robot buzzes.
        return (mouth + source.LowPass(pitch * 2.5f) * 0.15f).Shaped(Wobble(58f, metal)).Driven(excitement);
    }

    /// <summary>
    /// Puts each letter inside the word: for "hei", e falls at 0.11 s and i at 0.29 s of 0.4 s.
    /// </summary>
    private Contour FormantOf(string vowels, int band, float seconds) =>
        Through([
            .. vowels.Select(
                (vowel, i) => (seconds * (i + 0.6f) / (vowels.Length + 0.2f), Formants[vowel][band] * size)
            ),
        ]);
}
