/*
 * Holds the hand weapons as shared WeaponShape values, drawn with a Gunsmith like the guns but
 * without its Grip, since there is no trigger. The handle runs through the fist along a height of
 * about 0, with the pommel at negative z and the striking end at positive z. The first number
 * after the name lies at or near that striking end. A paint lasts until the next one, so parts are
 * grouped by colour.
 */
namespace Tessar.Content.Weapons;

/// <summary>The models of the hand weapons.</summary>
public static class MeleeShapes
{
    /// <summary>
    /// The ball at 49 has the tube's own radius of 1.7 and so rounds off its end. The chrome
    /// collar, wider than both tubes, covers the seam at 8 where handle and shaft meet.
    /// </summary>
    public static readonly WeaponShape Baton = new(
        "Baton",
        50,
        0,
        g =>
            g.Matte(Palette.Rubber)
                .Tube(-9, 8, 0, 1.8f)
                .Rings(5, -7, 5, 0, 2.05f)
                .Ball(-9, 0, 2.3f)
                .Metal(Palette.Ink)
                .Tube(8, 49, 0, 1.7f)
                .Ball(49, 0, 1.7f)
                .Rod(1.5f, 10, 0, 10, 11)
                .Ball(10, 11.5f, 2.1f)
                .Polished(Palette.Chrome)
                .Tube(6.5f, 8, 0, 2.2f)
                .Tube(43, 44.5f, 0, 1.9f)
    );

    /// <summary>
    /// The tube from 8 to 42 widens from 1.6 to 3.5, the radius that the barrel and the ball at its
    /// end keep, so the three must change together. The red bands stand out by 0.1.
    /// </summary>
    public static readonly WeaponShape Bat = new(
        "Bat",
        70,
        0,
        g =>
            g.Matte(Palette.Ink)
                .Tube(-15, 8, 0, 1.7f)
                .Metal(Palette.Tan)
                .Tube(-17, -15, 0, 2.6f)
                .Tube(8, 42, 0, 1.6f, 3.5f)
                .Tube(42, 67, 0, 3.5f)
                .Ball(67, 0, 3.5f)
                .Metal(Palette.Red)
                .Rings(2, 44, 49, 0, 3.6f, 2.2f)
    );

    /// <summary>
    /// The blade is 0.4 thick, so Slab cuts its bevel to a third of that, about 0.13, instead of
    /// the usual 0.35. The brass pin is 2.2 wide in a handle of 1.9 and shows on both sides.
    /// </summary>
    public static readonly WeaponShape SmallKnife = new(
        "SmallKnife",
        18,
        0,
        g =>
            g.Metal(Palette.Red)
                .Slab(1.9f, -6, -1, -5, -1.5f, 5, -1.3f, 5, 1.3f, -5, 1.5f, -6, 1)
                .Polished(Palette.Brass)
                .Bar(4.5f, 6, -1.5f, 1.5f, 2.1f)
                .Drum(-3.5f, 0, 0.5f, 2.2f)
                .Polished(Palette.Chrome)
                .Slab(0.4f, 6, -1.2f, 14, -1.2f, 18, 0.9f, 6, 1.2f)
    );

    /// <summary>
    /// The rod bends down from 50 on and ends at a height of -10, inside the steel plate that forms
    /// the claw. The second plate flattens the rear end into a wedge.
    /// </summary>
    public static readonly WeaponShape Crowbar = new(
        "Crowbar",
        58,
        0,
        g =>
            g.Metal(Palette.Blue)
                .Rod(1.3f, -14, 0, 50, 0, 56, -1.5f, 59, -5.5f, 58, -10)
                .Polished(Palette.Steel)
                .Slab(2.8f, 56.6f, -9.2f, 59.4f, -10.4f, 52.5f, -16)
                .Slab(2.6f, -14, -1.3f, -14, 1.3f, -22, 3)
    );

    /// <summary>
    /// The shaft ends at 80, inside the head's outline, which begins at 78 near its top, so the two
    /// join without a gap. The head hangs below the shaft, down to -11.
    /// </summary>
    public static readonly WeaponShape GolfClub = new(
        "GolfClub",
        84,
        0,
        g =>
            g.Matte(Palette.White)
                .Tube(-16, 10, 0, 1.6f, 1.2f)
                .Matte(Palette.Teal)
                .Rings(2, -16, 9, 0, 1.7f)
                .Polished(Palette.Chrome)
                .Tube(10, 80, 0, 0.8f, 0.6f)
                .Slab(2.2f, 78, 1, 83, 1, 88, -8, 86, -11, 80.5f, -10, 79.5f, -2)
    );

    /// <summary>
    /// The blade starts at 7, inside the guard that ends at 7.2, and runs to its point at 32, the
    /// number given after the name. The ink rings stand out 0.15 from the leather.
    /// </summary>
    public static readonly WeaponShape Knife = new(
        "Knife",
        32,
        0,
        g =>
            g.Matte(Palette.Leather)
                .Tube(-6, 6, 0, 1.7f)
                .Matte(Palette.Ink)
                .Rings(4, -4.5f, 3.5f, 0, 1.85f, 0.6f)
                .Polished(Palette.Brass)
                .Bar(6, 7.2f, -3.6f, 3.2f, 2.2f)
                .Ball(-6.5f, 0, 1.9f)
                .Polished(Palette.Chrome)
                .Slab(0.6f, 7, -2.2f, 24, -2.4f, 29, -0.8f, 32, 1.8f, 26, 1.1f, 22, 2.1f, 7, 2.1f)
    );

    /// <summary>
    /// The red head and the chrome edge share the line at a height of -11 from 52 to 66. The edge
    /// is thinner, 1.2 against 3, and curves out to -16. The second number is -6 because the head
    /// hangs to that side of the handle.
    /// </summary>
    public static readonly WeaponShape Axe = new(
        "Axe",
        62,
        -6,
        g =>
            g.Matte(Palette.Timber)
                .Rod(1.8f, -19, -1.5f, -12, 0, 20, 0.6f, 66, 0)
                .Matte(Palette.Rubber)
                .Tube(-12, 7, 0.2f, 2.05f)
                .Metal(Palette.Red)
                .Slab(3, 55, 2.5f, 60, 12, 63, 2.5f, 63.5f, -4, 66, -11, 52, -11, 55, -4)
                .Polished(Palette.Chrome)
                .Slab(1.2f, 52, -11, 66, -11, 67.5f, -14.5f, 59, -16, 50.5f, -14.5f)
    );

    // csharpier-ignore
    public static readonly WeaponShape Guitar = new(
        "Guitar",
        66,
        0,
        g =>
            g.Matte(Palette.Leather)
                .Bar(-17, 42, -2.2f, 2.2f, 2.6f)
                .Metal(Palette.Ink)
                .Slab(2, -17, -2.2f, -17, 2.2f, -27, 4, -30, -1, -26, -3.6f)
                .Polished(Palette.Chrome)
                .Ribs(9, -14, 36, -2.1f, 2.1f, 2.9f)
                .Ribs(3, -26, -20, 2.5f, 5.5f, 0.8f)
                .Metal(Palette.Orange)
                .Slab(
                    5,
                    Outlines
                        .Of(
                            40, 2,   28, 12,   44, 14,   52, 9,
                            62, 19,   78, 14,   78, -14,   62, -19,
                            52, -9,   44, -14,   32, -11,   40, -2
                        )
                        .Softened(2)
                )
                .Metal(Palette.Cream)
                .Slab(5.4f, Outlines.Of(41, 4, 64, 5, 66, -12, 53, -6, 41, -10).Softened())
                .Metal(Palette.Ink)
                .Ribs(3, 46, 60, -3.5f, 3.5f, 6.4f)
                .Polished(Palette.Chrome)
                .Bar(66, 69, -4, 4, 6.4f)
                .Drum(70, -9, 1.4f, 7)
    );
}
