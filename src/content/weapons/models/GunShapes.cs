/*
 * Holds the guns as shared WeaponShape values, each made of a name, two numbers that lie at or
 * near the muzzle's z and y in the drawing, and a function that draws the gun with a Gunsmith. The
 * drawings start with Grip, which puts the fist at the origin, and build the rest around it. Order
 * matters, because a paint stays in force until the next one: Barrel leaves matte black behind,
 * Sight leaves ink and Stock leaves rubber. Parts overlap a little so that no gaps show, and
 * details are made slightly wider than the body they sit on.
 */
namespace Tessar.Content.Weapons;

/// <summary>The models of the guns. Each has a silhouette and a colour of its own.</summary>
public static class GunShapes
{
    /// <summary>
    /// The barrel's height of 6.6 is the middle of the slide, which runs from 5 to 8.2. The ribs
    /// are 3.25 wide on a slide of 3.1, so they stand out by 0.075 on each side; at equal width the
    /// faces would coincide.
    /// </summary>
    public static readonly WeaponShape Glock = new(
        "Glock",
        17.5f,
        6.6f,
        g =>
            g.Grip(Palette.Charcoal)
                .Matte(Palette.Charcoal)
                .Bar(-2.5f, 15.5f, 3.4f, 5.2f, 3)
                .Metal(Palette.Slate)
                .Bar(-3.5f, 16.5f, 5, 8.2f, 3.1f)
                .Metal(Palette.Ink)
                .Ribs(3, -2.6f, 0.6f, 5.4f, 7.8f, 3.25f)
                .Barrel(16, 17.3f, 6.6f, 0.9f)
                .Sight(15, 8, 9.1f)
                .Sight(-2, 8, 9.1f)
    );

    /// <summary>
    /// The cluster's six tubes sit 1.6 apart but are 2.1 thick, so they merge into one fluted drum
    /// that bulges from the frame, whose half width is 1.75. It needs the gunmetal paint before it,
    /// as Barrel has just left black.
    /// </summary>
    public static readonly WeaponShape Magnum = new(
        "Magnum",
        27,
        7,
        g =>
            g.Grip(Palette.Rust)
                .Polished(Palette.Steel)
                .Slab(2.4f, -2.5f, 3.5f, 10, 3.5f, 10, 8.8f, 1, 8.8f, -2.5f, 6.5f)
                .Bar(10, 24, 4.4f, 6.4f, 1.6f)
                .Barrel(10, 27, 7, 1.3f)
                .Metal(Palette.Gunmetal)
                .Cluster(6, 2.5f, 8, 6, 1.6f, 1.05f)
                .Rod(0.45f, -0.5f, 7, -2.5f, 9.2f, -4, 9.4f)
                .Sight(25.5f, 8, 9.8f)
    );

    /// <summary>
    /// Two plates meet at a height of 5.2, and the upper one is wider, 3.7 against 3.4, which draws
    /// the line between slide and frame. The barrel starts inside the slide, which ends at 23, so
    /// just 0.6 of it shows.
    /// </summary>
    public static readonly WeaponShape DesertEagle = new(
        "DesertEagle",
        24,
        7,
        g =>
            g.Grip(Palette.Ink)
                .Metal(Palette.Brass)
                .Slab(3.4f, -5, 4.4f, -2, 3.4f, 19, 3.4f, 22, 5.2f, -5, 5.2f)
                .Metal(Palette.Gold)
                .Slab(3.7f, -4.5f, 5.2f, 23, 5.2f, 23, 9.2f, -2.5f, 9.2f)
                .Metal(Palette.Ink)
                .Ribs(4, -1.5f, 3.5f, 5.6f, 8.4f, 3.85f)
                .Bar(9, 20, 9, 9.7f, 1.6f)
                .Barrel(22.5f, 23.6f, 7, 1.3f)
                .Sight(22, 9, 10.6f)
    );

    /// <summary>
    /// The magazine starts at -6, slightly inside the lower end of the grip, and goes on down to
    /// -16, so it seems to pass through the fist. The closing rod, a folded stock, has no paint of
    /// its own and takes the ink left by Sight.
    /// </summary>
    public static readonly WeaponShape Uzi = new(
        "Uzi",
        25,
        7.2f,
        g =>
            g.Grip(Palette.Ink)
                .Metal(Palette.Gunmetal)
                .Bar(-11, 16, 4.2f, 9.6f, 4.2f)
                .Metal(Palette.Steel)
                .Slab(2.2f, -3.2f, -6, 0.4f, -6, -0.9f, -16, -4.4f, -16)
                .Matte(Palette.Ink)
                .Ribs(5, 8, 14, 3.8f, 7, 4.7f)
                .Bar(1, 3.5f, 9.5f, 11, 2)
                .Metal(Palette.Charcoal)
                .Tube(16, 18.5f, 7.2f, 1.7f)
                .Barrel(18, 25, 7.2f, 0.95f)
                .Sight(14.5f, 9.5f, 12)
                .Sight(-9, 9.5f, 12)
                .Rod(0.5f, -11, 8, -14, 7, -14, 1, -9, 4)
    );

    /// <summary>
    /// The thin rod carries on from the upper tube at a height of 10.6 and bends down to 8, where
    /// it meets the barrel. The last barrel piece is thicker than the tube behind it, 1.45 against
    /// 1, and starts 1 before that tube ends.
    /// </summary>
    public static readonly WeaponShape Ak74 = new(
        "Ak74",
        64,
        8,
        g =>
            g.Grip(Palette.Rust)
                .Stock(Palette.Rust)
                .Metal(Palette.Gunmetal)
                .Slab(4, -5.5f, 4.2f, 21, 4.2f, 21, 10.6f, -3, 10.6f, -5.5f, 9)
                .Matte(Palette.Rust)
                .Bar(21, 37, 4.4f, 9, 4.6f)
                .Tube(24, 36, 10.4f, 1.6f)
                .Metal(Palette.Terracotta)
                .Slab(2.6f, 9, 4.5f, 15.5f, 4.5f, 17, -3, 22, -10, 16.5f, -14, 11, -5.5f)
                .Metal(Palette.Charcoal)
                .Rod(0.9f, 36, 10.6f, 45, 10.6f, 48, 8)
                .Tube(37, 59, 8, 1)
                .Barrel(58, 64, 8, 1.45f)
                .Sight(56, 8.5f, 13.5f)
                .Sight(20, 10.5f, 12.5f)
    );

    /// <summary>
    /// The red lens is a disc 0.2 thick set on the front end of the sight tube, at 12, and narrower
    /// than the tube, so a dark rim remains. The ink paint has to follow it, or the barrel's tube
    /// would glow too.
    /// </summary>
    public static readonly WeaponShape M4A1 = new(
        "M4A1",
        60,
        8,
        g =>
            g.Grip(Palette.Khaki)
                .Metal(Palette.Charcoal)
                .Bar(-5, 18, 4, 10.5f, 3.8f)
                .Tube(-20, -5, 8, 1.5f)
                .Bar(9, 16.5f, 0.5f, 5, 3.4f)
                .Matte(Palette.Khaki)
                .Slab(3.8f, -13, 10, -13, 6, -23, -1.5f, -26, -1.5f, -26, 10)
                .Bar(18, 41, 4.8f, 10.6f, 4.6f)
                .Slab(2.4f, 9.7f, 1, 15.8f, 1, 18, -10, 12, -11.2f)
                .Matte(Palette.Ink)
                .Ribs(7, 20.5f, 38, 6.6f, 8.8f, 4.75f)
                .Bar(3, 9, 10.4f, 12, 2)
                .Tube(0, 12, 13.4f, 1.9f)
                .Glow(Palette.Red)
                .Tube(12, 12.2f, 13.4f, 1.4f)
                .Metal(Palette.Ink)
                .Tube(41, 56, 8, 0.95f)
                .Barrel(55, 60, 8, 1.35f)
                .Sight(44, 8.5f, 14.5f)
    );

    /// <summary>
    /// The stock is a bent rod that leaves an open frame, so Stock is not called. The brass ribs
    /// are 7.5 wide on a receiver of 5 and come out 1.25 on each side; they lie 1.5 apart and are
    /// 0.9 long, which leaves gaps of 0.6 like those of a belt.
    /// </summary>
    public static readonly WeaponShape Pkm = new(
        "PKM",
        80,
        8,
        g =>
            g.Grip(Palette.Brown)
                .Matte(Palette.Brown)
                .Rod(1.7f, -5, 7.5f, -24.5f, 7.5f, -24.5f, -2, -13, 2.5f, -5, 5.5f)
                .Metal(Palette.Charcoal)
                .Bar(-5.5f, 31, 4.2f, 10, 5)
                .Slab(4.4f, -4, 10, 22, 10, 20, 12.4f, 0, 12.4f)
                .Tube(31, 58, 4.8f, 1.1f)
                .Metal(Palette.Olive)
                .Bar(10, 22, -9, 4.2f, 11)
                .Polished(Palette.Brass)
                .Ribs(6, 12, 19.5f, 4, 9.5f, 7.5f)
                .Metal(Palette.Gunmetal)
                .Rod(0.6f, 56, 4, 40, -1.5f)
                .Rod(0.6f, 33, 9, 34, 15, 42, 15)
                .Rings(6, 33, 50, 8, 1.9f)
                .Tube(31, 74, 8, 1.3f)
                .Barrel(73, 80, 8, 1.9f)
                .Sight(70, 9, 13.5f)
    );

    /// <summary>
    /// The short bar at 56 to 58 spans heights 4 to 9 and so ties the barrel at 8 to the thinner
    /// tube at 4.9. The wooden sleeve encloses that lower tube, and its rings stand out by 0.15.
    /// </summary>
    public static readonly WeaponShape Shotgun = new(
        "Shotgun",
        68,
        8,
        g =>
            g.Grip(Palette.Timber)
                .Stock(Palette.Timber)
                .Metal(Palette.Gunmetal)
                .Slab(4, -5.5f, 4, 17, 4, 17, 9.8f, 0, 9.8f, -5.5f, 8.6f)
                .Tube(17, 60, 4.9f, 1.2f)
                .Bar(56, 58, 4, 9, 2.2f)
                .Barrel(17, 68, 8, 1.45f)
                .Matte(Palette.Timber)
                .Tube(21, 39, 4.6f, 2.6f)
                .Matte(Palette.Brown)
                .Rings(6, 23, 36, 4.6f, 2.75f, 0.7f)
                .Sight(66, 9, 10.4f)
    );

    /// <summary>
    /// The barrels lie at x of -1.5 and 1.5 with a radius of 1.6, so they overlap by 0.2 and look
    /// joined. Charcoal is set again between them because the first Barrel ends in black; without
    /// it the second would be black all over.
    /// </summary>
    public static readonly WeaponShape ShortShotgun = new(
        "ShortShotgun",
        42,
        8,
        g =>
            g.Grip(Palette.Leather)
                .Matte(Palette.Leather)
                .Slab(3.8f, -1, 9, -1, 3, -8, 0, -11, 2.5f, -7, 7)
                .Slab(5.4f, 12, 3.4f, 32, 4.6f, 33, 7.4f, 12, 7.4f)
                .Polished(Palette.Steel)
                .Bar(-2, 12, 4, 10, 5.2f)
                .Rod(0.5f, 1, 9.5f, -1, 12, -3, 12.4f)
                .Metal(Palette.Charcoal)
                .Barrel(12, 42, 8.3f, 1.6f, x: -1.5f)
                .Metal(Palette.Charcoal)
                .Barrel(12, 42, 8.3f, 1.6f, x: 1.5f)
    );

    /// <summary>
    /// The folded stock is one L-shaped plate: a flat arm from 9.5 to 11 high and a pad that drops
    /// to 0 at its rear end. Its points must stay in order round the edge. The red ribs stand out
    /// 0.7 on each side of the receiver, like spare shells.
    /// </summary>
    public static readonly WeaponShape Spas = new(
        "SPAS",
        62,
        8,
        g =>
            g.Grip(Palette.Ink)
                .Metal(Palette.Slate)
                .Bar(-5, 18, 4, 10.4f, 4.4f)
                .Bar(18, 47, 7, 10.6f, 4.2f)
                .Slab(2, -5, 9.5f, -24, 9.5f, -24, 0, -26, 0, -26, 11, -5, 11)
                .Matte(Palette.Ink)
                .Ribs(9, 20, 44, 8.2f, 9.6f, 4.35f)
                .Bar(19, 40, 1.8f, 7, 5.6f)
                .Matte(Palette.Charcoal)
                .Ribs(6, 21, 37, 1.5f, 6.2f, 6)
                .Metal(Palette.Red)
                .Ribs(4, 2, 8, 4.6f, 9.2f, 5.8f)
                .Metal(Palette.Charcoal)
                .Tube(40, 59, 4.8f, 1.3f)
                .Barrel(46, 62, 8, 1.5f)
                .Sight(59, 9, 12)
    );

    /// <summary>
    /// The six chambers are 4.3 apart and 5 thick, so they merge into a drum that reaches 6.8 from
    /// its axis. The plate in front of it, from 22 to 24, has a radius of 7 and therefore covers
    /// the drum's whole front.
    /// </summary>
    public static readonly WeaponShape Launcher = new(
        "Launcher",
        52,
        9,
        g =>
            g.Grip(Palette.Ink)
                .Stock(Palette.Olive)
                .Metal(Palette.Charcoal)
                .Bar(-5, 8, 3.5f, 12, 4.4f)
                .Bar(6, 26, 12, 13.6f, 3)
                .Tube(22, 24, 5.5f, 7)
                .Metal(Palette.Orange)
                .Cluster(6, 8, 22, 5.5f, 4.3f, 2.5f)
                .Matte(Palette.Ink)
                .Bar(26.5f, 30, -3, 7, 3)
                .Metal(Palette.Olive)
                .Tube(24, 47, 9, 3)
                .Metal(Palette.Charcoal)
                .Barrel(47, 52, 9, 3.5f)
                .Sight(22, 13.5f, 19)
    );

    /// <summary>
    /// The drum is 9 wide and runs through the ball, whose radius is 4.4, so it shows as a glowing
    /// disc that stands out by 0.1 on each side. The lime glow set before the rings also colours
    /// the ball at the muzzle and this drum.
    /// </summary>
    public static readonly WeaponShape Blaster = new(
        "Blaster",
        27,
        7.5f,
        g =>
            g.Grip(Palette.Slate)
                .Metal(Palette.White)
                .Ball(2, 7.8f, 4.4f)
                .Tube(2, 14, 7.6f, 4.2f, 2.2f)
                .Metal(Palette.Coral)
                .Slab(0.9f, -3, 10, 8, 11, -1, 15.5f, -6, 15.5f)
                .Polished(Palette.Chrome)
                .Tube(14, 25, 7.5f, 0.9f)
                .Glow(Palette.Lime)
                .Rings(3, 15, 21, 7.5f, 2.9f, 0.8f)
                .Ball(25.5f, 7.5f, 1.6f)
                .Drum(2, 7.8f, 1.8f, 9)
    );

    // csharpier-ignore
    public static readonly WeaponShape Lasergun = new(
        "Lasergun",
        58,
        8,
        g =>
            g.Grip(Palette.Charcoal)
                .Metal(Palette.White)
                .Slab(
                    5,
                    -26, -1,   -26, 10,   -8, 12.5f,   22, 12.5f,
                    46, 10,   46, 6,   34, 3,   12, 3,
                    8, 4.5f,   -10, 4.5f,   -20, -1
                )
                .Glow(Palette.Red)
                .Bar(-4, 38, 8, 9, 5.3f)
                .Ribs(3, -20, -14, 4, 9, 5.3f)
                .Metal(Palette.Charcoal)
                .Bar(2, 18, 12.4f, 15, 2.6f)
                .Tube(46, 56, 8, 1.5f)
                .Slab(3, 12, 3.2f, 19, 3.2f, 18, -3, 13, -3)
                .Rings(2, 48, 52, 8, 2.6f)
                .Glow(Palette.Red)
                .Tube(56, 58, 8, 1.2f, 0.5f)
    );

    /// <summary>
    /// The two rails leave a gap from 6.4 to 9.6, centred on the muzzle's height of 8. The glowing
    /// tube fills 7.2 to 8.8 of it, so it floats 0.8 clear of both rails; the ink ribs reach from 3
    /// to 13 and hold the rails together.
    /// </summary>
    public static readonly WeaponShape Railgun = new(
        "Railgun",
        84,
        8,
        g =>
            g.Grip(Palette.Ink)
                .Stock(Palette.Navy)
                .Metal(Palette.Navy)
                .Slab(6, -6, 4, 34, 3, 38, 8, 34, 13, -2, 13)
                .Polished(Palette.Steel)
                .Slab(2.6f, 34, 9.6f, 84, 9.6f, 78, 12, 34, 12.4f)
                .Slab(2.6f, 34, 6.4f, 84, 6.4f, 78, 4, 34, 3.6f)
                .Metal(Palette.Ink)
                .Ribs(3, 44, 68, 3, 13, 4)
                .Tube(4, 24, 16, 1.9f)
                .Bar(10, 18, 13, 15, 1.6f)
                .Glow(Palette.Violet.Shaded(1.5f))
                .Tube(36, 76, 8, 0.8f)
                .Ribs(6, 10, 28, 6, 10.5f, 6.3f)
    );

    /// <summary>
    /// Four tubes at the corners of a square run through the box and come out at both ends. Their
    /// centres are about 7.1 apart and they are 6.2 thick, so they stay separate. The glowing
    /// cluster repeats height, spread and count, which keeps it centred in the tubes, and ends 0.5
    /// in front of them.
    /// </summary>
    public static readonly WeaponShape Flash = new(
        "FLASH",
        46,
        15,
        g =>
            g.Grip(Palette.Ink)
                .Matte(Palette.Ink)
                .Bar(24.5f, 28, -5, 8, 3)
                .Bar(-2, 8, 4, 8, 3)
                .Metal(Palette.Olive)
                .Bar(-14, 42, 7.5f, 22.5f, 15)
                .Metal(Palette.Yellow)
                .Bar(32, 35, 7.3f, 22.7f, 15.4f)
                .Metal(Palette.Charcoal)
                .Bar(40, 44, 7, 23, 16)
                .Cluster(4, -36, 45.5f, 15, 5, 3.1f)
                .Glow(Palette.Flame)
                .Cluster(4, 45, 46, 15, 5, 2.1f)
                .Sight(14, 22.5f, 27)
    );

    /// <summary>
    /// The warhead is a chain of tubes, each starting at the radius where the one before ended: 2.2
    /// to 5, 5, 5 to 1.3, then 1.3 to 0.8. Change one radius and its neighbour must follow, or a
    /// step appears. The rear funnel narrows forward from 5 to 2.5 to meet the main tube.
    /// </summary>
    public static readonly WeaponShape Rpg = new(
        "RPG",
        72,
        13,
        g =>
            g.Grip(Palette.Brown)
                .Matte(Palette.Brown)
                .Bar(24.5f, 28, -5, 11, 3)
                .Tube(-24, 0, 13, 3.7f)
                .Metal(Palette.Gunmetal)
                .Bar(-1, 7, 4, 11, 2.6f)
                .Tube(-36, 42, 13, 2.5f)
                .Tube(-48, -36, 13, 5, 2.5f)
                .Rings(2, -25, 0, 13, 3.9f)
                .Sight(36, 15, 21)
                .Sight(8, 15, 20)
                .Metal(Palette.Olive)
                .Tube(42, 52, 13, 2.2f, 5)
                .Tube(52, 57, 13, 5)
                .Tube(57, 70, 13, 5, 1.3f)
                .Metal(Palette.Red)
                .Tube(70, 73, 13, 1.3f, 0.8f)
    );

    /// <summary>
    /// The barrels are a shape of their own in Spinner, apart from the housing. They are drawn
    /// round a height of 0, not round the housing's 2, so that a turn about their own z axis keeps
    /// them centred. They begin at 36, where the housing ends, and the three rings are solid discs
    /// that reach past the tubes, 5.1 against 4.55.
    /// </summary>
    public static readonly WeaponShape Minigun = new(
        "Minigun",
        86,
        2,
        g =>
            g.Grip(Palette.Ink)
                .Metal(Palette.Gunmetal)
                .Tube(8, 36, 2, 6.5f)
                .Bar(-2, 10, 4, 8.5f, 4)
                .Metal(Palette.Olive)
                .Bar(12, 30, -17, -4, 12)
                .Metal(Palette.Yellow)
                .Bar(12, 30, -11, -9.5f, 12.3f)
                .Polished(Palette.Brass)
                .Ribs(7, 14, 27, -5, 3, 13.6f)
                .Matte(Palette.Ink)
                .Rod(1.3f, 21, 7, 24, 16, 34, 16, 35, 7)
    )
    {
        Spinner = new(
            "Barrels",
            86,
            2,
            g =>
                g.Polished(Palette.Steel)
                    .Cluster(6, 36, 86, 0, 3.4f, 1.15f)
                    .Metal(Palette.Ink)
                    .Rings(3, 42, 80, 0, 5.1f, 2.2f)
        ),
    };

    /// <summary>
    /// The two prongs mirror each other about the height of 8: they spread to 14 and 2, then close
    /// to 12.5 and 3.5. The glowing ball at 54 sits between them, just clear of the tube that ends
    /// at 50. The charcoal rings cap the upper glowing tube and need their paint set after the
    /// glow.
    /// </summary>
    public static readonly WeaponShape TeslaGun = new(
        "TeslaGun",
        60,
        8,
        g =>
            g.Grip(Palette.Leather)
                .Stock(Palette.Leather)
                .Polished(Palette.Brass)
                .Tube(-5, 20, 8.5f, 4.4f)
                .Rod(0.7f, 46, 8, 52, 14, 60, 12.5f)
                .Rod(0.7f, 46, 8, 52, 2, 60, 3.5f)
                .Matte(Palette.Cream)
                .Tube(20, 50, 8, 1.8f)
                .Metal(Palette.Terracotta)
                .Rings(8, 22, 43, 8, 4.2f, 1.4f)
                .Glow(Palette.Electric)
                .Tube(1, 14, 15, 2)
                .Ball(54, 8, 2.8f)
                .Metal(Palette.Charcoal)
                .Rings(2, 0, 14, 14.5f, 2.7f, 1.5f)
    );
}
