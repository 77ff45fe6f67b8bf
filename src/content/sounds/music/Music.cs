/*
 * Holds the finished clips of all the songs. Each Song joins a band from Bands with a scale,
 * numbers and two tunes, and ToClip turns it into audio. The clips are made in static
 * initialisers, so the first use of any property here records every song, and later uses return
 * the same clips. Radio hands three of the arrays to its stations.
 */
using static Tessar.Content.Kit.Song;

namespace Tessar.Content.Sounds;

/// <summary>The songs of the menu, of timed quests and of the three radio stations.</summary>
public static class Music
{
    /// <summary>
    /// Leaves out W, so a part of a band that names only W is not heard in a song with this form.
    /// </summary>
    private const string ShortForm = "IVCBCE";

    /// <summary>
    /// In every song here a tune is eight groups of eight characters, and the digits before it
    /// number four or eight, so they divide the groups evenly. Keep both counts when editing.
    /// "Harbour Lights" sets its own Form and Swing, while "Above the Rooftops" keeps those that
    /// Song starts with.
    /// </summary>
    public static AudioClip[] Menu { get; } =
        Record(
            new Song(
                "Above the Rooftops",
                108f,
                62,
                Minor,
                Bands.Heroic,
                new("1637", "1--35--. 6-5-3--. 3--57-5- 4---2--. 1--35--8 8-6-8-a- 9-7-5-7- 7-----.."),
                new("67116735", "8--8-9a- 9--7--4- 5--8---- --..5-7- 8--8-9a- b--a9-7- a--9-7-- 9-----..")
            ),
            new Song(
                "Harbour Lights",
                92f,
                65,
                Major,
                Bands.Mellow,
                new("1642", "3-5-7--5 6---3--. 4-6-8-6- 4---2--. 3-5-7--9 a---8--. 6-8-6-4- 6---2--."),
                new("42364211", "6-8-a--8 9--6-4-. 7-5-7-9- 8---6--. 6-8-a--8 9--a9-6- 5------- ....3-5-")
            )
            {
                Form = ShortForm,
                Swing = 0.14f,
            }
        );

    /// <summary>Loops.</summary>
    public static AudioClip Tension { get; } =
        new Song(
            "Against the Clock",
            126f,
            64,
            Minor,
            Bands.Chase,
            new("11141144", "1---.... 1-2-3--- 5---3--- 4------. 1---.... 1-2-3--- 6---5--- 4------."),
            new("11441141", "5--5--6- 5---3--- 4--4--6- 8------. 8--8--9- a---8--- 6--8--6- 5------.")
        )
        {
            Form = "VCWC",
        }.ToClip();

    /// <summary>
    /// Neither song sets Form or Swing, so both follow the values that Song starts with and would
    /// change along with them.
    /// </summary>
    public static AudioClip[] Synthwave { get; } =
        Record(
            new Song(
                "Night Shift",
                114f,
                69,
                Minor,
                Bands.Synthwave,
                new("1167", "1.13.35. 5.4.3.1. 1.13.36. 4.2.z... 1.13.35. 8.7.5.3. 6.5.3.1. 2---...."),
                new("6347", "8--6--3- 5-----35 6--4--1- 2---4-7- 8--6--8- a--9--7- 8--6--4- 7-----..")
            ),
            new Song(
                "Glass Towers",
                122f,
                66,
                Major,
                Bands.Synthwave,
                new("6415", "3.3.6.3. 4.3.1... 3.3.5.3. 2.z.2... 3.3.6.8. 8.6.4... 5.3.1.3. 2---...."),
                new("45634511", "6-6-8--6 5---2-5- 6-6-8--9 7---5--- 6-6-8--a 9---7-5- 8------- 5-3-5-..")
            )
        );

    /// <summary>
    /// Both songs play through Bands.Rock, so an edit to that arrangement alters the two together.
    /// Only the figures, scale and tunes given here set them apart.
    /// </summary>
    public static AudioClip[] Rock { get; } =
        Record(
            new Song(
                "Red Light Runner",
                148f,
                64,
                Minor,
                Bands.Rock,
                new("1134", "1-.13-1- z-1---.. 3-.35-3- 4-3-4--. 1-.13-1- 5-4-3-1- 3-5-7-5- 4-----.."),
                new("6737", "8---8-6- 7---4--- 5-7-a--9 9---7--. 8---8-a- 9---7-9- a--9-7-5 7-----..")
            ),
            new Song(
                "Five Stars",
                136f,
                62,
                Major,
                Bands.Rock,
                new("1541", "5-5-5-3- 2---..23 4-4-6-4- 3---1--. 5-5-5-8- 7---5-.5 6-5-4-2- 1-----.."),
                new("41564155", "8--8--6- 5---3-5- 9--9--7- 8---6--. 8--8--9- a---8-5- 9---a-9- 7---5--.")
            )
        );

    /// <summary>
    /// "Sunday Ferry" uses the short form, so the Organ of Bands.Funk, which plays only in W, is
    /// silent in it, and the Brass marked WB is heard only in B. Each song sets its own Swing, as
    /// the band holds none.
    /// </summary>
    public static AudioClip[] Funk { get; } =
        Record(
            new Song(
                "Boardwalk Strut",
                102f,
                62,
                Dorian,
                Bands.Funk,
                new("1144", "5.78.75. ..3-1... 4.68.64. ..3-4-.. 5.78.a8. ..7-5... 6.8.6.4. 3-1-...."),
                new("34153411", "a-.a-.7. 8-.6-... 8.8.7.5. 7--5--.. a-.a-.b. a-8-6-.. 5.7.8--- ....57.8")
            )
            {
                Swing = 0.2f,
            },
            new Song(
                "Sunday Ferry",
                94f,
                65,
                Major,
                Bands.Funk,
                new("2516", "6-.4.2.. 2.45-... 7-.5.3.. 3.56-... 6-.8.9.. 9.75-.4. 3-5-7-5. 6---...."),
                new("4326", "a-8.6-8. 9--7--.. 8-6.4-6. 5--3--.. a-8.6-8. 9--a9-7. 8-6.8-9. 8---....")
            )
            {
                Form = ShortForm,
                Swing = 0.28f,
            }
        );

    /// <summary>
    /// Runs ToClip on each song in the order given, so the clips keep the order of the arguments.
    /// It is called during static initialisation, where an exception from one song would make the
    /// whole class unusable.
    /// </summary>
    private static AudioClip[] Record(params Song[] songs) => [.. songs.Select(song => song.ToClip())];
}
