/*
 * Draws the game's icons from simple shapes in a square from 0 to 100, with y pointing up. Shapes
 * are joined with +, cut with - and intersected with &, and the order counts: a cut affects what
 * stands before it and spares what is added later. Mirrored(50) keeps a shape and adds its
 * reflection about the middle. Fields are initialised from top to bottom, so an icon made from
 * another, such as Left from Up or Quake from Fist, must stand below it. Helpers at the end build
 * the bullets, spokes and human figures.
 */
namespace Tessar.Content.Screens;

using static Tessar.Content.Kit.Shape;

/// <summary>The game's icon set.</summary>
public static class Icons
{
    // Getting round the screens.
    public static readonly Icon Play = new(Polygon(30, 18, 30, 82, 82, 50).Grown(5));
    /// <summary>
    /// One bar from x = 22 to 42; its reflection gives the second, from 58 to 78.
    /// </summary>
    public static readonly Icon Pause = new(Box(22, 14, 20, 72, 5).Mirrored(50));
    public static readonly Icon Close = new(Line(24, 24, 76, 76, 13).Mirrored(50));
    public static readonly Icon Plus = new(Line(50, 18, 50, 82, 15) + Line(18, 50, 82, 50, 15));
    public static readonly Icon Minus = new(Line(18, 50, 82, 50, 15));
    /// <summary>
    /// Stroke takes its width first and then x, y pairs, whereas Line and Arc take the width last.
    /// Here the width is 14 and the path has three points.
    /// </summary>
    public static readonly Icon Check = new(Stroke(14, 16, 50, 40, 26, 84, 74));
    public static readonly Icon Up = new(Stroke(14, 18, 35, 50, 67, 82, 35));
    /// <summary>
    /// Positive angles turn anticlockwise, so 90 takes the arrow from up to left.
    /// </summary>
    public static readonly Icon Left = Up.Turned(90);
    public static readonly Icon Down = Up.Turned(180);
    public static readonly Icon Right = Up.Turned(-90);
    /// <summary>
    /// The arc runs from 100 to 390 degrees, that is round to 30, and leaves a gap of 70. The
    /// arrowhead sits on the end at 100 degrees, near (44, 78), and points into the gap.
    /// </summary>
    public static readonly Icon Restart = new(Arc(50, 46, 32, 100, 390, 12) + Polygon(42, 60, 42, 96, 68, 78).Grown(2));
    public static readonly Icon Exit = new(
        Stroke(10, 52, 86, 16, 86, 16, 14, 52, 14) + Line(40, 50, 86, 50, 10) + Stroke(10, 68, 70, 88, 50, 68, 30)
    );
    public static readonly Icon Home = new(
        Polygon(50, 90, 92, 50, 80, 50, 80, 14, 20, 14, 20, 50, 8, 50).Grown(2) - Box(40, 4, 20, 40, 4)
    );
    public static readonly Icon List = new(
        Line(16, 76, 84, 76, 12) + Line(16, 50, 84, 50, 12) + Line(16, 24, 84, 24, 12)
    );
    /// <summary>
    /// Four bars through the centre, at 0, 45, 90 and 135 degrees, make eight teeth that reach 12
    /// beyond the disc. The hole is cut last, so that it goes through the bars too.
    /// </summary>
    public static readonly Icon Settings = new(
        Spokes(Box(41, 4, 18, 92, 4), 4) + Circle(50, 50, 34) - Circle(50, 50, 15)
    );
    /// <summary>
    /// Mirroring two keys gives four. The bracket keeps the mirror to the keys, as the space bar is
    /// already centred.
    /// </summary>
    public static readonly Icon Keyboard = new(
        Box(4, 22, 92, 58, 9) - (Box(16, 56, 12, 12, 2) + Box(35, 56, 12, 12, 2)).Mirrored(50) - Box(24, 33, 52, 11, 3)
    );
    public static readonly Icon Speaker = new(
        Polygon(10, 38, 10, 62, 28, 62, 50, 82, 50, 18, 28, 38).Grown(2)
            + Arc(50, 50, 20, -45, 45, 8)
            + Arc(50, 50, 38, -45, 45, 8)
    );
    public static readonly Icon Music = new(
        Stroke(9, 36, 26, 36, 78, 80, 88, 80, 36) + Circle(25, 24, 15) + Circle(69, 34, 15)
    );
    /// <summary>
    /// The shackle's legs start at y = 54, inside the body that ends at 58, and meet the half
    /// circle at x = 32 and 68. The keyhole comes last.
    /// </summary>
    public static readonly Icon Lock = new(
        Box(18, 8, 64, 50, 9)
            + Stroke(11, 32, 54, 32, 68)
            + Stroke(11, 68, 54, 68, 68)
            + Arc(50, 68, 18, 0, 180, 11)
            - Line(50, 38, 50, 26, 12)
    );
    public static readonly Icon Warning = new(
        Polygon(50, 86, 90, 16, 10, 16).Grown(6) - Line(50, 64, 50, 40, 11) - Circle(50, 24, 6.5f)
    );
    public static readonly Icon Star = new(Shape.Star(50, 47, 45, 21).Grown(3));

    // Stats and things.
    public static readonly Icon Heart = new((Circle(31, 63, 23) + Polygon(14, 47.5f, 50, 10, 50, 70)).Mirrored(50));
    public static readonly Icon Bolt = new(Polygon(62, 96, 18, 42, 46, 42, 38, 4, 82, 60, 54, 60).Grown(2));
    public static readonly Icon Coin = new(
        Circle(50, 50, 46) - Text("S", 50, 50, 42, 0.22f) - Line(50, 82, 50, 72, 8) - Line(50, 18, 50, 28, 8)
    );
    public static readonly Icon Shield = new(
        Polygon(50, 92, 84, 80, 82, 44, 70, 22, 50, 8, 30, 22, 18, 44, 16, 80).Grown(3)
    );
    public static readonly Icon Upgrade = new(Stroke(14, 22, 54, 50, 82, 78, 54) + Stroke(14, 22, 20, 50, 48, 78, 20));
    /// <summary>
    /// Bullets are 20 wide and 28 apart, which leaves gaps of 8.
    /// </summary>
    public static readonly Icon Bullets = new(Bullet(22) + Bullet(50) + Bullet(78));
    public static readonly Icon Pistol = new(
        Box(6, 56, 88, 24, 5) + Polygon(16, 60, 44, 60, 35, 16, 8, 16).Grown(2) + Stroke(6, 38, 40, 56, 40, 60, 58)
    );
    /// <summary>
    /// Drawn upright and then tilted clockwise. The tip at y = 106 lies outside the square, but 56
    /// from the centre along the diagonal brings it to about (90, 90), inside again.
    /// </summary>
    public static readonly Icon Blade = new(
        (Polygon(42, 34, 58, 34, 58, 92, 50, 106, 42, 92) + Line(32, 28, 68, 28, 9) + Line(50, 26, 50, 2, 11)).Turned(
            -45,
            50,
            50
        )
    );
    public static readonly Icon Burst = new(Shape.Star(50, 50, 48, 24, 9).Grown(1));
    public static readonly Icon Rocket = new(
        (Ellipse(50, 58, 16, 44) + Polygon(50, 50, 24, 16, 76, 16) - Circle(50, 68, 7)).Turned(-45, 50, 50)
    );
    /// <summary>
    /// The sweep from -25 to 205 degrees is symmetrical about the vertical and open at the bottom.
    /// </summary>
    public static readonly Icon Gauge = new(
        Arc(50, 42, 40, -25, 205, 11) + Line(50, 40, 68, 62, 9) + Circle(50, 40, 11)
    );
    public static readonly Icon Stopwatch = new(
        Circle(50, 44, 35).Outline(10) + Stroke(9, 50, 64, 50, 44, 64, 36) + Line(39, 93, 61, 93, 9)
    );
    /// <summary>
    /// The bracket mirrors eye and tooth gap together; gaps at x = 43 and 57 divide the jaw into
    /// three teeth.
    /// </summary>
    public static readonly Icon Skull = new(
        Circle(50, 58, 37) + Box(29, 8, 42, 30, 7) - (Circle(35, 52, 11) + Line(43, 4, 43, 20, 5)).Mirrored(50)
    );
    public static readonly Icon Flag = new(
        Line(22, 8, 22, 90, 9) + Polygon(22, 88, 86, 88, 70, 67, 86, 46, 22, 46).Grown(1)
    );
    public static readonly Icon Quest = new(Line(50, 84, 50, 44, 20) + Circle(50, 14, 12));
    public static readonly Icon Cross = new(Box(36, 10, 28, 80, 4) + Box(10, 36, 80, 28, 4));
    public static readonly Icon Heading = new(Polygon(50, 92, 84, 12, 50, 30, 16, 12).Grown(2));

    // Moves.
    public static readonly Icon Fist = new(
        Box(16, 18, 66, 52, 14)
            + Line(24, 76, 24, 60, 16)
            + Line(41, 80, 41, 60, 16)
            + Line(58, 80, 58, 60, 16)
            + Line(75, 76, 75, 60, 15)
            + Box(30, 4, 42, 22, 3)
            - Stroke(5, 12, 54, 52, 54, 56, 46, 52, 38, 38, 38)
    );
    /// <summary>
    /// Spokes with a count of 2 adds the upright pair of ticks once more at 90 degrees, for four in
    /// all.
    /// </summary>
    public static readonly Icon Aim = new(
        Circle(50, 50, 32).Outline(8) + Spokes(Line(50, 4, 50, 28, 8) + Line(50, 72, 50, 96, 8), 2) + Circle(50, 50, 6)
    );
    /// <summary>
    /// Land, further down, has the same ground line and shaft but its arrowhead at the bottom; keep
    /// the pair alike.
    /// </summary>
    public static readonly Icon Jump = new(
        Stroke(12, 24, 62, 50, 88, 76, 62) + Line(50, 84, 50, 36, 12) + Line(20, 12, 80, 12, 11)
    );
    /// <summary>
    /// The arms are one line from hand to hand across the shoulders, and the legs one from foot to
    /// foot across the hips.
    /// </summary>
    public static readonly Icon Person = new(
        Figure(50, 87, [50, 68, 50, 42], [28, 44, 38, 68, 62, 68, 72, 44], [40, 6, 44, 42, 56, 42, 60, 6])
    );
    public static readonly Icon Walk = new(
        Figure(
            54,
            88,
            [51, 68, 47, 44],
            [28, 46, 34, 62, 51, 70, 60, 56, 74, 50],
            [30, 6, 42, 26, 47, 44, 60, 28, 64, 6]
        )
    );
    public static readonly Icon Sprint = new(
        Figure(
            68,
            86,
            [58, 68, 45, 44],
            [24, 60, 36, 72, 58, 68, 70, 52, 88, 58],
            [10, 26, 32, 24, 45, 44, 64, 30, 58, 6]
        )
    );
    public static readonly Icon Crouch = new(
        Figure(62, 70, [52, 52, 32, 32], [52, 52, 66, 38, 84, 42], [14, 8, 30, 10, 32, 32, 56, 28, 52, 8])
    );
    public static readonly Icon Kick = new(
        Figure(22, 82, [29, 64, 42, 44], [10, 48, 29, 64, 52, 76], [34, 6, 36, 26, 42, 44, 66, 52, 92, 66])
    );
    public static readonly Icon Hook = new(
        (Line(50, -2, 50, 88, 9) + Arc(50, 62, 30, 0, 180, 9) + Polygon(10, 66, 30, 66, 22, 42).Mirrored(50)).Turned(
            -40,
            50,
            50
        )
    );
    /// <summary>
    /// The polygon added to the figure trails behind the shoulders, towards the left edge.
    /// </summary>
    public static readonly Icon Flight = new(
        Figure(56, 78, [54, 58, 40, 38], [56, 60, 74, 68, 90, 88], [12, 18, 40, 38, 34, 22, 22, 4])
            + Polygon(42, 68, 4, 66, 14, 56, 6, 42, 30, 48).Grown(1)
    );
    public static readonly Icon Land = new(
        Stroke(12, 24, 60, 50, 34, 76, 60) + Line(50, 88, 50, 38, 12) + Line(20, 12, 80, 12, 11)
    );
    /// <summary>
    /// The fist is turned upside down, then shrunk towards y = 96. Its lower edge at 4 turns to 96
    /// and stays there, while a point at 80 turns to 20 and moves to about 41, which makes room for
    /// the ground and its cracks.
    /// </summary>
    public static readonly Icon Quake = new(
        Fist.Shape.Turned(180, 50, 50).Scaled(0.72f, 50, 96)
            + Line(8, 10, 92, 10, 9)
            + Line(20, 26, 8, 42, 8).Mirrored(50)
    );
    public static readonly Icon TurnRight = new(
        Stroke(12, 22, 12, 22, 44, 28, 58, 42, 64, 80, 64) + Stroke(12, 62, 86, 84, 64, 62, 42)
    );
    /// <summary>
    /// TurnRight with each x replaced by 100 - x. Mirrored would not do, since it keeps the first
    /// half as well. Change both together.
    /// </summary>
    public static readonly Icon TurnLeft = new(
        Stroke(12, 78, 12, 78, 44, 72, 58, 58, 64, 20, 64) + Stroke(12, 38, 86, 16, 64, 38, 42)
    );

    // Vehicles.
    public static readonly Icon Car = new(
        Box(2, 30, 96, 26, 9)
            + Polygon(18, 54, 30, 76, 62, 76, 78, 54).Grown(2)
            - Polygon(27, 57, 34, 70, 59, 70, 68, 57)
            - Circle(25, 30, 16).Mirrored(50)
            + Circle(25, 30, 11.5f).Mirrored(50)
    );
    /// <summary>
    /// The frame is one unbroken path that passes (48, 34) twice and ends just under the saddle.
    /// </summary>
    public static readonly Icon Bicycle = new(
        Circle(20, 34, 18).Outline(6).Mirrored(50)
            + Stroke(6, 48, 34, 20, 34, 38, 62, 70, 62, 48, 34, 35, 72)
            + Stroke(6, 80, 34, 66, 78, 76, 80)
            + Line(27, 73, 43, 73, 7)
    );
    public static readonly Icon Motorbike = new(
        Circle(18, 32, 14).Outline(9).Mirrored(50)
            + Polygon(8, 62, 38, 56, 50, 66, 68, 64, 58, 30, 40, 30, 32, 48).Grown(2)
            + Stroke(7, 82, 32, 66, 76, 54, 78)
    );
    /// <summary>
    /// The groove is cut while the tracks are the whole shape, so the hull, turret and gun added
    /// afterwards stay solid.
    /// </summary>
    public static readonly Icon Tank = new(
        Box(4, 18, 88, 26, 13)
            - Line(20, 31, 76, 31, 9)
            + Box(12, 46, 70, 9, 3)
            + Box(26, 52, 38, 22, 8)
            + Line(60, 66, 96, 68, 7)
    );
    public static readonly Icon Helicopter = new(
        Ellipse(64, 46, 29, 19)
            - Polygon(70, 48, 70, 59, 80, 56, 86, 48)
            + Stroke(9, 44, 50, 10, 54, 6, 66)
            + Line(26, 78, 96, 78, 6)
            + Line(61, 78, 61, 60, 7)
            + Line(44, 16, 88, 16, 6)
            + Line(56, 16, 56, 30, 5)
            + Line(74, 16, 74, 30, 5)
    );
    /// <summary>
    /// One arm and one leg are drawn inside the bracket and mirrored together; the body and its
    /// visor are already symmetrical.
    /// </summary>
    public static readonly Icon Mech = new(
        Box(30, 52, 40, 38, 9)
            - Line(42, 76, 58, 76, 8)
            + (
                Box(6, 58, 18, 26, 4)
                + Line(20, 72, 32, 72, 8)
                + Stroke(11, 40, 52, 26, 34, 34, 12)
                + Line(20, 8, 40, 8, 9)
            ).Mirrored(50)
    );
    /// <summary>
    /// The sails differ in height, so they are drawn separately. The strip of 8 between them reads
    /// as the mast.
    /// </summary>
    public static readonly Icon Boat = new(
        Polygon(6, 38, 94, 38, 78, 14, 18, 14).Grown(2)
            + Polygon(46, 48, 46, 92, 16, 48)
            + Polygon(54, 48, 54, 84, 80, 48)
    );
    public static readonly Icon Metro = new(
        Box(18, 22, 64, 72, 16)
            - Box(28, 56, 44, 26, 5)
            - Circle(34, 38, 6).Mirrored(50)
            + Line(34, 22, 22, 6, 8).Mirrored(50)
    );
    public static readonly Icon SteeringWheel = new(
        Circle(50, 50, 43).Outline(10) + Circle(50, 47, 13) + Line(10, 52, 90, 52, 10) + Line(50, 46, 50, 9, 11)
    );

    /// <summary>
    /// The nose is the part of an ellipse above y = 61, and the case ends at 56, so a gap of 5
    /// separates them. The brackets are needed because &amp; binds more loosely than +.
    /// </summary>
    private static Shape Bullet(float x) =>
        Box(x - 10, 10, 20, 46, 3) + (Ellipse(x, 60, 10, 32) & Box(x - 12, 61, 24, 40));

    /// <summary>Copies of a bar through the centre, spread evenly over half a turn.</summary>
    private static Shape Spokes(Shape bar, int count) =>
        Enumerable.Range(1, count - 1).Aggregate(bar, (all, i) => all + bar.Turned(180f * i / count, 50, 50));

    /// <summary>
    /// The arrays hold x, y pairs for one connected line each. Head size and line widths are fixed
    /// here, so that the figures look like the same person.
    /// </summary>
    private static Shape Figure(float headX, float headY, float[] trunk, float[] arms, float[] legs) =>
        Circle(headX, headY, 10) + Stroke(17, trunk) + Stroke(9, arms) + Stroke(11, legs);
}
