/*
 * Builds the list of radio stations and draws their logos in code. Each logo is painted on first
 * use and then kept, starting from the common Badge. Stations makes new station objects on every
 * call but fills them with the same logos and the same clips from Music, so the first call may
 * also have to wait for Music to record its songs.
 */
namespace Tessar.Content.Sounds;

/// <summary>The stations that vehicles can receive.</summary>
public static class Radio
{
    private static Sprite Sunset =>
        field ??= Badge(Palette.Navy)
            .Fill(
                Shape.Circle(50, 50, 32)
                    - Shape.Box(0, 40, 100, 3)
                    - Shape.Box(0, 31, 100, 4)
                    - Shape.Box(0, 22, 100, 5),
                Brush.Linear(new(50, 18), Palette.Magenta, new(50, 80), Palette.Yellow)
            )
            .ToSprite(nameof(Sunset));

    /// <summary>
    /// The numbers are x and y pairs, six corners in all, so add or remove them two at a time.
    /// </summary>
    private static Sprite Bolt =>
        field ??= Badge(Palette.Crimson)
            .Fill(Shape.Polygon(60, 86, 28, 45, 47, 45, 40, 14, 72, 57, 53, 57), Palette.Yellow)
            .ToSprite(nameof(Bolt));

    /// <summary>
    /// Later fills cover earlier ones: the dark disc must come first, and the hole of radius 3 in
    /// the label lets it show through.
    /// </summary>
    private static Sprite Vinyl =>
        field ??= Badge(Palette.Teal)
            .Fill(Shape.Circle(50, 50, 35), Palette.Ink)
            .Fill(Shape.Arc(50, 50, 25, 20, 80, 3) + Shape.Arc(50, 50, 25, 200, 260, 3), Palette.Silver)
            .Fill(Shape.Circle(50, 50, 14) - Shape.Circle(50, 50, 3), Palette.Orange)
            .ToSprite(nameof(Vinyl));

    /// <summary>New records each time, as a station remembers where it was left.</summary>
    public static RadioManager.RadioStation[] Stations() =>
        [
            new()
            {
                Name = "Afterglow FM",
                LogoSprite = Sunset,
                AudioClips = Music.Synthwave,
            },
            new()
            {
                Name = "Voltage 101",
                LogoSprite = Bolt,
                AudioClips = Music.Rock,
            },
            new()
            {
                Name = "Quayside Groove",
                LogoSprite = Vinyl,
                AudioClips = Music.Funk,
            },
        ];

    /// <summary>
    /// Shapes are placed on a grid of 100 units whatever the 128 given to Icon. The disc spans 2 to
    /// 98, so a logo must keep within 48 of the centre.
    /// </summary>
    private static Painter Badge(Color ground) =>
        Painter.Icon(128).Fill(Shape.Circle(50, 50, 48), ground, Palette.White, 3);
}
