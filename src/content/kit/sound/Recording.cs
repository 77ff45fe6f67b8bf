/*
 * Renders a song into interleaved stereo samples. Make seeds the random numbers, then walks the
 * form section by section and has each part that plays there turn its tune or pattern into notes.
 * Play fetches or synthesises a note's samples, and Lay adds them to the shared tape, which wraps
 * round at its end. MixDown must come last, since the reverb and the level depend on the whole
 * tape. An instance serves one Make, because the tape is added to and never cleared.
 */
using System.Runtime.InteropServices;

namespace Tessar.Content.Kit;

/// <summary>Plays a song into a stereo mix. Each distinct note is synthesised once and then reused.</summary>
internal sealed class Recording(Song song)
{
    /// <summary>
    /// A sign's index less 3 is its scale step: 1 gives 0, the key itself, and z gives -1.
    /// </summary>
    private const string TuneSteps = "xyz123456789abcd";
    private const int StepsPerBar = 16;
    private const float MixDecibels = -17f;
    private const float RoomSeconds = 1.9f;
    private const float SoftStroke = 0.45f;

    // X and Y are the left and right channels, Z is what goes to the reverb.
    private readonly Vector3[] tape = new Vector3[Wave.CountOf(song.Seconds)];
    private readonly Dictionary<(Part, int Note, int Steps), float[]> notes = [];

    private float StepSeconds => song.BarSeconds / StepsPerBar;

    public float[] Make()
    {
        // Must precede the first note, as Play draws its random levels from this seed.
        Synth.Seed(song.Title);
        int bar = 0;
        foreach (char section in song.Form)
        {
            foreach (Part part in song.Band.Where(part => part.Sections.Contains(section)))
            {
                PlaySection(part, section, bar * StepsPerBar);
            }
            bar += Song.BarsOf(section);
        }
        return MixDown();
    }

    /// <summary>The notes of a line, with where each begins and how long it is held.</summary>
    private static IEnumerable<(char Sign, int Start, int Length)> Read(string line, int signs)
    {
        string bare = line.Replace(" ", "");
        for (int i = 0; i < signs; i++)
        {
            int length = 1;
            // The line repeats until the section is full, so a hold at its start can lengthen the
            // note at its end, but not past the section.
            while (i + length < signs && bare[(i + length) % bare.Length] == '-')
            {
                length++;
            }
            if (bare[i % bare.Length] is not ('.' or '-') and char sign)
            {
                yield return (sign, i, length);
            }
        }
    }

    private void PlaySection(Part part, char section, int firstStep)
    {
        Strain strain = section is 'C' or 'B' ? song.Chorus : song.Verse;
        int steps = Song.BarsOf(section) * StepsPerBar;
        if (part.Pattern is null)
        {
            // Tunes count in quavers, so positions and lengths are halved here and doubled for
            // Play.
            foreach ((char sign, int start, int length) in Read(strain.Tune, steps / 2))
            {
                Play(
                    part,
                    song.NoteAt(TuneSteps.IndexOf(sign) - 3) + part.Register,
                    firstStep + start * 2,
                    length * 2,
                    1f
                );
            }
            return;
        }

        foreach ((char sign, int start, int length) in Read(part.Pattern, steps))
        {
            int root = section == 'E' ? 0 : strain.Chords[start / StepsPerBar % strain.Chords.Length] - '1';
            if (char.IsDigit(sign))
            {
                // Measured up from the root, not folded into the octave: in a major key, digit 3
                // on chord 5 is 11 - 7 = 4 semitones.
                int interval = song.NoteAt(root + sign - '1') - song.NoteAt(root);
                Play(part, InRegister(part, root) + interval, firstStep + start, length, 1f);
                continue;
            }
            foreach (char step in part.Voicing)
            {
                // Dividing by the root of the voice count keeps a chord's power near that of one
                // note.
                float strength = (sign == 'o' ? SoftStroke : 1f) / MathF.Sqrt(part.Voicing.Length);
                Play(part, InRegister(part, root + step - '1'), firstStep + start, length, strength);
            }
        }
    }

    // Keeping every chord within one octave makes its voices move by small steps.
    private int InRegister(Part part, int step) =>
        part.Register == 0 ? 0 : part.Register + (song.NoteAt(step) - part.Register + 120) % 12;

    private void Play(Part part, int note, int step, int steps, float strength)
    {
        if (!notes.TryGetValue((part, note, steps), out float[]? samples))
        {
            // Levelled to a loudest window of 1, so that part.Level means the same for every
            // instrument.
            Wave wave = part.Instrument(Synth.Hertz(note), steps * StepSeconds * 0.94f);
            notes[(part, note, steps)] = samples = (wave * (1f / Mastering.LoudestWindow(wave))).Samples;
        }

        // Only odd steps are delayed: with a swing of 0.2, step 5 falls at 5.2.
        float time = (step + step % 2 * song.Swing) * StepSeconds;
        float level = part.Level * strength * Synth.Any(0.88f, 1f);
        Lay(samples, time, level, part.Pan + part.Spread * (note % 3 - 1), part.Room);
        if (part.Echo > 0f)
        {
            Lay(samples, time + 3f * StepSeconds, level * part.Echo, -0.8f, part.Room);
            Lay(samples, time + 6f * StepSeconds, level * part.Echo * 0.55f, 0.8f, part.Room);
        }
    }

    private void Lay(float[] samples, float time, float level, float pan, float room)
    {
        // Left and right squared sum to the same power at any pan; pan must stay within -1 to 1,
        // or a root is NaN.
        Vector3 gains = new Vector3(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan), room) * level;
        int index = Wave.CountOf(time) % tape.Length;
        foreach (float sample in samples)
        {
            tape[index] += gains * sample;
            index = index + 1 < tape.Length ? index + 1 : 0;
        }
    }

    private float[] MixDown()
    {
        var room = new Reverb(RoomSeconds);
        bool loops = !song.Form.EndsWith('E');
        // A loop first feeds its ending to the reverb, so the wash already sounds at the start;
        // the tape must be at least that long.
        foreach (Vector3 frame in tape.AsSpan(tape.Length - (loops ? Wave.CountOf(RoomSeconds) : 0)))
        {
            room.Next(frame.Z);
        }

        float[] mix = new float[tape.Length * 2];
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(mix.AsSpan());
        double energy = 0;
        for (int i = 0; i < tape.Length; i++)
        {
            // Falls evenly over the last second: half a second before the end it is 0.5.
            float fade = loops ? 1f : Maths.Clamp01((tape.Length - i) / (float)Wave.Rate);
            frames[i] = (tape[i].XY() + room.Next(tape[i].Z)) * fade;
            energy += frames[i].LengthSquared();
        }
        // The energy covers both channels, hence the division by mix.Length rather than by frames.
        return Mastering.Limit(mix, Mastering.GainOf(MixDecibels) / (float)Math.Sqrt(energy / mix.Length));
    }
}
