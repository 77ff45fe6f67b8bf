/*
 * Sets out, for each style, the array of parts that a song in Music is built with. Each part joins
 * the letters of the sections it plays in, an instrument method passed by name from Instruments, a
 * step pattern or null, and settings such as pan and echo. Every style starts with the shared
 * Turnarounds. Nothing here makes sound: the arrays go to Song, whose ToClip does that.
 */
using static Tessar.Content.Kit.Part;
using static Tessar.Content.Sounds.Instruments;

namespace Tessar.Content.Sounds;

/// <summary>The arrangement of each style of music: who plays what, in which sections.</summary>
internal static class Bands
{
    /// <summary>
    /// Sixteen empty steps and a space that keeps joined bars apart. Three of these and one written
    /// bar make a pattern of four bars, or 64 steps.
    /// </summary>
    private const string Rest = "................ ";
    private const string WholeBar = "x---------------";

    /// <summary>
    /// Must stay above the styles: static fields initialise in textual order, and spreading this
    /// array while it was still null would throw. The crash falls on the first step of four bars
    /// and the tom on steps 11, 13, 15 and 16 of the fourth, so together they frame a four-bar
    /// phrase.
    /// </summary>
    private static readonly Part[] Turnarounds =
    [
        Drum("CWE", Crash, "x............... " + Rest + Rest + Rest, 0.22f, pan: 0.3f),
        Drum("IVWB", Tom, Rest + Rest + Rest + "..........o.x.xx", 0.55f, pan: -0.25f, room: 0.25f),
        Drum("E", Kick, "x...............", 0.7f),
    ];

    /// <summary>
    /// The bass is split by section, SynthBass in V, W and C and FingerBass in I, B and E, so a
    /// letter added to one must leave the other or both will play. In B the only drum is the tom of
    /// Turnarounds.
    /// </summary>
    public static readonly Part[] Heroic =
    [
        .. Turnarounds,
        Drum("VWC", Kick, "x.....x.x....... x.....x.x.....o.", 0.66f),
        Drum("WC", Snare, "....x.......x... ....x.......x.oo", 0.6f, room: 0.4f),
        Drum("VWC", ClosedHat, "x.o.x.oox.o.x.oo", 0.11f, pan: 0.3f),
        new("VWC", SynthBass, "1-.1-.1-1-.1-.8-", 33, 0.36f) { Room = 0f },
        new("IBE", FingerBass, "1---------------", 33, 0.25f) { Room = 0f },
        new("IVWC", Strings, "1.158.5.1.158.5.", 50, 0.3f) { Pan = -0.35f },
        new("IVWCBE", Pad, WholeBar, 55, 0.3f) { Room = 0.5f, Spread = 0.7f },
        new("VWC", Brass, null, 0, 0.58f) { Room = 0.4f },
        new("CB", Bell, null, 12, 0.25f) { Pan = 0.35f, Echo = 0.3f },
        new("E", Brass, WholeBar, 60, 0.5f) { Spread = 0.5f },
    ];

    public static readonly Part[] Mellow =
    [
        .. Turnarounds,
        Drum("VWC", Kick, "x......ox.x.....", 0.55f),
        Drum("VW", Rim, "....x.......x...", 0.25f, room: 0.3f),
        Drum("C", Clap, "....x.......x...", 0.32f, room: 0.4f),
        Drum("VWCB", ClosedHat, "x.oox.o.x.oox.o.", 0.08f, pan: 0.3f),
        new("VWCE", FingerBass, "1-----.51-1---5-", 33, 0.32f) { Room = 0f },
        new("IVWCBE", ElectricPiano, "x-----o---x-----", 55, 0.42f) { Voicing = "1357", Spread = 0.5f },
        new("IWC", Guitar, "1-5-8-5-3-5-8-5-", 52, 0.22f) { Pan = -0.5f, Echo = 0.25f },
        new("CBE", Pad, WholeBar, 60, 0.2f) { Room = 0.5f, Spread = 0.7f },
        new("VB", Bell, null, 0, 0.5f) { Echo = 0.3f },
        new("WC", Flute, null, 0, 0.5f) { Room = 0.4f, Echo = 0.15f },
    ];

    /// <summary>
    /// Three SynthBass parts cover separate sections: I, V and W, then C, then E, where one note is
    /// held for twelve steps. B has none.
    /// </summary>
    public static readonly Part[] Synthwave =
    [
        .. Turnarounds,
        Drum("VWC", Kick, "x...x...x...x...", 0.7f),
        Drum("VWC", Snare, "....x.......x...", 0.55f, room: 0.6f),
        Drum("CB", Clap, "....x.......x...", 0.3f, room: 0.5f),
        Drum("IVW", ClosedHat, "o.xoo.xoo.xoo.xo", 0.11f, pan: 0.3f),
        Drum("C", OpenHat, "..x...x...x...x.", 0.13f, pan: 0.3f),
        new("IVW", SynthBass, "1-1-1-1-1-1-1-8-", 33, 0.35f) { Room = 0f },
        new("C", SynthBass, "1.881.881.881.85", 33, 0.35f) { Room = 0f },
        new("E", SynthBass, "1-----------....", 33, 0.35f),
        new("IVWCBE", Pad, WholeBar, 55, 0.33f) { Room = 0.5f, Spread = 0.8f },
        new("IWCB", SynthPluck, "1358531358531358", 57, 0.2f) { Spread = 0.6f, Echo = 0.35f },
        new("VW", SynthPluck, null, 0, 0.55f) { Echo = 0.4f },
        new("WC", SynthLead, null, 0, 0.46f) { Echo = 0.3f, Room = 0.35f },
    ];

    public static readonly Part[] Rock =
    [
        .. Turnarounds,
        Drum("VWC", Kick, "x.....x.x....... x.x.....x.x...o.", 0.7f),
        Drum("B", Kick, "x...x...x...x...", 0.62f),
        Drum("VWC", Snare, "....x.......x... ....x..o....x...", 0.75f, room: 0.25f),
        Drum("IVW", ClosedHat, "x.o.x.o.x.o.x.o.", 0.14f, pan: 0.3f),
        Drum("C", OpenHat, "x.o.x.o.x.o.x.o.", 0.14f, pan: 0.3f),
        new("VWCB", FingerBass, "1-1-1-1-1-1-1-5-", 28, 0.28f) { Room = 0f },
        new("IVW", PowerChord, "1--.1.1.1--.1.1.", 40, 0.36f) { Pan = -0.75f, Room = 0.1f },
        new("VW", PowerChord, "1--.1.1.1--.1-1-", 40, 0.3f) { Pan = 0.75f, Room = 0.1f },
        new("C", PowerChord, "1-----1-----1-1-", 40, 0.36f) { Pan = -0.8f, Room = 0.15f },
        new("CE", PowerChord, "1---------------", 45, 0.36f) { Pan = 0.8f, Room = 0.15f },
        new("WCBE", Organ, WholeBar, 60, 0.17f) { Spread = 0.4f },
        new("VWC", LeadGuitar, null, 0, 0.47f) { Echo = 0.18f },
    ];

    /// <summary>
    /// Guitar, and Brass in W and B, leave 1 out of their voicings while FingerBass plays it below
    /// them. E has no FingerBass, and there the Brass voicing includes 1.
    /// </summary>
    public static readonly Part[] Funk =
    [
        .. Turnarounds,
        Drum("IVWCB", Kick, "x..o..x...x..o.. x..o..x...x.....", 0.66f),
        Drum("VWCB", Snare, "....x..o.o..x... ....x..o.o..x..o", 0.6f),
        Drum("IVWCB", ClosedHat, "xoxoxoxoxoxoxo..", 0.11f, pan: 0.3f),
        Drum("WC", OpenHat, "..............x.", 0.12f, pan: 0.3f),
        new("IVWCB", FingerBass, "1-.1..8.5-.7.8.5 1-.1..8...5-7-8.", 33, 0.42f) { Room = 0f },
        new("VWC", Guitar, ".ox..o.x.ox..x.o", 62, 0.24f)
        {
            Voicing = "357",
            Pan = 0.6f,
            Room = 0.1f,
        },
        new("IVWCE", ElectricPiano, "x--...x-..x-----", 55, 0.34f)
        {
            Voicing = "3579",
            Pan = -0.3f,
            Spread = 0.3f,
        },
        new("WB", Brass, Rest + "..........x..x-.", 64, 0.4f) { Voicing = "357", Spread = 0.4f },
        new("V", Flute, null, 0, 0.48f) { Echo = 0.15f },
        new("W", Organ, null, 0, 0.48f),
        new("C", Brass, null, 0, 0.5f),
        new("C", Brass, null, -12, 0.28f) { Pan = -0.3f },
        new("E", Brass, "x-.x-------.....", 60, 0.5f) { Voicing = "1357", Spread = 0.5f },
    ];

    /// <summary>
    /// Covers V, W and C, which is all that the form VCWC of Music.Tension asks for. In I, B or E
    /// only Turnarounds would be heard.
    /// </summary>
    public static readonly Part[] Chase =
    [
        .. Turnarounds,
        Drum("VWC", Kick, "x..x..x.x..x..o.", 0.66f),
        Drum("VWC", Rim, "x...o...x...o...", 0.22f, pan: -0.4f),
        Drum("WC", Snare, "....x.......x..o", 0.5f, room: 0.35f),
        Drum("VWC", ClosedHat, "xoooxoooxoooxooo", 0.11f, pan: 0.3f),
        new("VWC", SynthBass, "1.111.111.111.18", 33, 0.36f) { Room = 0f },
        new("VWC", Strings, "5.5.8.5.5.5.7.8.", 55, 0.28f) { Spread = 0.5f },
        new("WC", Pad, WholeBar, 52, 0.26f) { Room = 0.5f, Spread = 0.7f },
        new("W", Bell, null, 12, 0.3f) { Echo = 0.35f },
        new("C", Brass, null, 0, 0.5f) { Room = 0.4f },
    ];
}
