namespace Tessar.Content.Kit;

/// <summary>What one player does in some sections of a song.</summary>
/// <param name="Sections">The letters of the sections that it plays in; see <see cref="Song.Form"/>.</param>
/// <param name="Instrument">Plays a pitch in hertz for some seconds.</param>
/// <param name="Pattern">
/// A bar in sixteenths, or several: x strikes the chord, o strikes it softly, a digit plays that step of the chord,
/// - holds and . rests. Without a pattern the part plays the tune.
/// </param>
/// <param name="Register">The lowest note of the octave that it plays in; for the tune, semitones above the key.</param>
public sealed record Part(
    string Sections,
    Func<float, float, Wave> Instrument,
    string? Pattern,
    int Register,
    float Level
)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How far its notes stand to either side of that.</summary>
    public float Spread { get; init; }

    /// <summary>How much goes to the reverb.</summary>
    public float Room { get; init; } = 0.25f;

    /// <summary>The level of the repeats, a dotted quaver apart and from side to side.</summary>
    public float Echo { get; init; }

    /// <summary>The steps of the chord that x and o strike.</summary>
    public string Voicing { get; init; } = "135";

    public static Part Drum(
        string sections,
        Func<Wave> drum,
        string pattern,
        float level,
        float pan = 0f,
        float room = 0.1f
    ) =>
        new(sections, (_, _) => drum(), pattern, Register: 0, level)
        {
            Voicing = "1",
            Pan = pan,
            Room = room,
        };
}
