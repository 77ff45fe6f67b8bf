namespace Tessar.Content.Kit;

/// <summary>A piece of music: a verse and a chorus, the order of its sections, and the band that plays it.</summary>
/// <param name="Tempo">Beats a minute, four to the bar.</param>
/// <param name="Key">The note that the scale begins on; 60 is middle C.</param>
public sealed record Song(string Title, float Tempo, int Key, int[] Scale, Part[] Band, Strain Verse, Strain Chorus)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];

    /// <summary>The seconds that the last chord is left to ring.</summary>
    private const float Tail = 1.5f;

    /// <summary>
    /// I is the intro and B the break, of four bars each; V, W (a fuller verse) and C have eight; E is the closing bar.
    /// A song without an E is a loop.
    /// </summary>
    public string Form { get; init; } = "IVCBWCE";

    /// <summary>How late every second sixteenth comes, as a share of one.</summary>
    public float Swing { get; init; }

    internal float BarSeconds => 240f / Tempo;

    internal float Seconds => Form.Sum(BarsOf) * BarSeconds + (Form.EndsWith('E') ? Tail : 0f);

    public AudioClip ToClip() => new(Title, Seconds, () => new Recording(this).Make(), channels: 2);

    internal static int BarsOf(char section) =>
        section switch
        {
            'E' => 1,
            'I' or 'B' => 4,
            _ => 8,
        };

    /// <summary>The note some steps up the scale from the key.</summary>
    internal int NoteAt(int step) => Key + Scale[(step + 7) % 7] + 12 * ((step + 7) / 7 - 1);
}
