/*
 * Builds the hero's body, head, emblems, armour and scarf, then sets the scarf's tails moving.
 * AddScarf adds a chain of bones for each tail, and Rig finds them on the figure by the same
 * LinkName, so those bones must exist before Rig runs. Tails and ScarfLinks feed both steps, which
 * keeps the mesh, the bones and the motion at one length. The look supplies only the physique and
 * the skin colour.
 */
namespace Tessar.Content.Characters;

/// <summary>The hero: white and graphite, with a glowing square within a square for a badge, and a long amber scarf.</summary>
public sealed class HeroCostume : Costume
{
    public static readonly Material LowMaterial = new() { Name = "HeroLow" };
    public static readonly Material HighMaterial = new() { Name = "HeroHigh", Gloss = 0.22f };

    /// <summary>
    /// Bones in each tail. The mesh has two rows to a link, so a higher number lengthens the tail
    /// as well.
    /// </summary>
    private const int ScarfLinks = 5;
    private const float ScarfHeight = 1.555f;
    private const float ScarfSetBack = 0.1f;

    private static readonly Color Graphite = Palette.Charcoal.Mixed(Palette.Slate, 0.2f);
    private static readonly Color Amber = Palette.Orange.Mixed(Palette.Red, 0.18f).Shaded(1.07f);
    /// <summary>
    /// Its bulk is that of the emblem's topmost square; lower layers and the eyes use a copy with
    /// less.
    /// </summary>
    private static readonly Cloth Glow = new(Palette.Cyan, 0.011f, Surface.Glow);

    // The tails hang either side of the emblem, and differ so that they never move as one.
    private static readonly (Side Side, float X, float LinkLength, float FlutterRate)[] Tails =
    [
        (Side.Left, -0.09f, 0.155f, 3.7f),
        (Side.Right, 0.09f, 0.125f, 4.6f),
    ];

    public override void Tailor(SkinBuilder skin, Look look)
    {
        skin.SetBody(
            new BodyShaper(look.Physique, (zone, bearing) => ClothOf(look, zone, bearing)).Shape().Subdivided()
        );
        BodyFeatures.AddThumbs(skin, ClothOf(look, Zone.Hand, 0f), look.Physique);
        AddHead(skin, look);
        AddEmblem(skin, facing: 1f, size: 0.05f);
        AddEmblem(skin, facing: -1f, size: 0.054f);
        AddArmour(skin);
        AddScarf(skin);
    }

    public override void Rig(Figure figure)
    {
        foreach (var (side, _, linkLength, flutterRate) in Tails)
        {
            // Ordered from the scarf down, each link the parent of the next.
            Transform[] links =
            [
                .. Enumerable.Range(0, ScarfLinks).Select(link => figure.Bone(LinkName(side, link)).Transform),
            ];
            // The chain takes the link length the bones were spaced with, and a splay signed by
            // side so that the tails lean apart.
            links[0]
                .SceneObject.Add(
                    new TrailingChain
                    {
                        Links = links,
                        LinkLength = linkLength,
                        FlutterRate = flutterRate,
                        Splay = side.Sign * 0.3f,
                        BodyTop = figure.Bone(HumanSkeleton.Neck).Transform,
                        BodyBottom = figure.Hips.Transform,
                        BodyRadius = 0.175f,
                    }
                );
        }
    }

    private static string LinkName(Side side, int link) => side.Bone($"scarf{link}");

    /// <summary>
    /// Guarded cases fall through to white when the bearing is outside them. The graphite ones
    /// centre on 90, which puts dark panels down the flanks and the sides of the legs and leaves
    /// front and back white.
    /// </summary>
    private static Cloth ClothOf(Look look, Zone zone, float bearing) =>
        zone switch
        {
            Zone.Jaw or Zone.Cheek or Zone.Scalp => new(look.Skin),
            Zone.Belt => new(Graphite, 0.012f),
            Zone.Shoulder => new(Graphite, 0.014f),
            Zone.Forearm or Zone.Wrist or Zone.Calf or Zone.Ankle => new(Amber, 0.014f),
            Zone.Hand => new(Amber, 0.004f),
            Zone.Shoe => new(bearing < 110f ? Amber : Graphite),
            Zone.Eyes or Zone.Neck or Zone.Collar or Zone.Yoke => new(Graphite),
            Zone.Belly or Zone.Ribs or Zone.Chest or Zone.Hip or Zone.Pelvis when bearing is > 58f and < 122f => new(
                Graphite
            ),
            Zone.Thigh or Zone.Knee when bearing is > 45f and < 135f => new(Graphite),
            _ => new(Palette.White),
        };

    private static void AddHead(SkinBuilder skin, Look look)
    {
        BodyFeatures.AddNoseAndEars(skin, look.Skin, look.Skin);
        BodyFeatures.AddMouth(skin, look.Skin.Mixed(Palette.Crimson, 0.3f).Shaded(0.7f));
        Hairdresser.Cut(skin, Hair.Swept, Palette.HairBrown.Mixed(Palette.HairBlack, 0.45f));
        // Stands in for eyes, as AddFace is not called: two glowing shapes around eye height, over
        // the graphite of the Eyes zone.
        skin.PrintPair(Glow with { Bulk = 0.003f }, 1f, 0.016f, 1.736f, 0.054f, 1.736f, 0.066f, 1.762f, 0.016f, 1.748f);
    }

    private static void AddEmblem(SkinBuilder skin, float facing, float size)
    {
        const float height = 1.365f;
        // Bulk rises with each layer, 0.004, 0.007, 0.009 and 0.011, so each lies over the last.
        // On the front the squares have half-sides of 0.05, 0.037 and 0.018, which leaves a
        // glowing frame round a glowing core.
        skin.PrintPair(new(Graphite, 0.004f), facing, 0f, 1.22f, 0f, 1.38f, 0.15f, 1.38f, 0.15f, 1.358f);
        PrintSquare(Glow with { Bulk = 0.007f }, size);
        PrintSquare(new(Graphite, 0.009f), size * 0.74f);
        PrintSquare(Glow, size * 0.36f);

        void PrintSquare(Cloth cloth, float half) =>
            skin.Print(
                cloth,
                facing,
                -half,
                height - half,
                half,
                height - half,
                half,
                height + half,
                -half,
                height + half
            );
    }

    private static void AddArmour(SkinBuilder skin)
    {
        // The buckle is 0.024 deep and its light is centred 0.012 further forward, on the front
        // face, so half the light's 0.006 shows.
        var buckle = skin.Front(0f, 1.05f);
        skin.On(
            HumanSkeleton.Hips,
            hips =>
                hips.Paint(Amber)
                    .Box(buckle, new(0.075f, 0.06f, 0.024f), 0.006f)
                    .Paint(Glow.Color, Glow.Finish)
                    .Box(buckle + Vec.Forward * 0.012f, new(0.026f, 0.026f, 0.006f))
        );

        // Coordinates in InBoth are relative to the bone, with y falling along the limb, unlike
        // those in On, which are the figure's own.
        skin.InBoth(
            HumanSkeleton.Forearm,
            forearm =>
                forearm
                    .Paint(Graphite)
                    .Torus(new(0f, -0.064f, 0f), 0.065f, 0.008f)
                    .Paint(Glow.Color, Glow.Finish)
                    .Box(new(0.053f, -0.145f, 0f), new(0.012f, 0.11f, 0.022f), new Vector3(0f, 0f, -7f), 0.004f)
        );
        skin.InBoth(
            HumanSkeleton.Thigh,
            thigh =>
                thigh
                    .Paint(Glow.Color, Glow.Finish)
                    .Box(new(0.083f, -0.21f, 0f), new(0.012f, 0.2f, 0.018f), new Vector3(0f, 0f, -5f), 0.004f)
        );
        skin.InBoth(
            HumanSkeleton.Shin,
            shin =>
                shin.Paint(Graphite)
                    .Torus(new(0f, -0.068f, -0.001f), 0.069f, 0.009f)
                    .Paint(Glow.Color, Glow.Finish)
                    .Box(new(0f, -0.23f, -0.076f), new(0.02f, 0.12f, 0.012f), new Vector3(-9f, 0f, 0f), 0.004f)
        );
    }

    private static void AddScarf(SkinBuilder skin)
    {
        skin.On(
            HumanSkeleton.Chest,
            chest =>
                chest
                    .Paint(Amber.Shaded(0.88f))
                    .Torus(new(0f, 1.545f, -0.008f), 0.095f, 0.033f, new Vector3(0f, 1f, 0.3f))
                    .Paint(Amber)
                    .Torus(new(0f, 1.585f, -0.004f), 0.075f, 0.026f, new Vector3(0.1f, 1f, 0.25f))
        );
        foreach (var (side, x, linkLength, _) in Tails)
        {
            var top = new Vector3(x, ScarfHeight, -ScarfSetBack);
            // A bone's offset is taken from its parent, so the chest's bind position is
            // subtracted. LinkInfluence counts upwards from this index, so a tail's bones must be
            // added one after another, with no others in between.
            var first = skin.AddBone(
                new(LinkName(side, 0), HumanSkeleton.Chest, top - BindPose.Of(HumanSkeleton.Chest).Translation)
            );
            for (var link = 1; link < ScarfLinks; link++)
            {
                skin.AddBone(new(LinkName(side, link), LinkName(side, link - 1), Vec.Down * linkLength));
            }

            skin.Weighted(
                point => LinkInfluence(first, (top.Y - point.Y) / linkLength),
                tail => AddTail(tail, top, linkLength, side)
            );
        }
    }

    /// <summary>
    /// Blends the two links whose middles lie either side of a point. At 2 links down the position
    /// is 1.5, half link 1 and half link 2; at 1.5 it is link 1 alone. The upper clamp, 3.999,
    /// keeps link + 1 at 4, the last bone of the tail.
    /// </summary>
    private static Influence LinkInfluence(int firstBone, float linksDown)
    {
        var position = Maths.Clamp(linksDown - 0.5f, 0f, ScarfLinks - 1.001f);
        var (link, share) = ((int)position, position % 1f);
        return Influence.Mean([
            (Influence.Of(firstBone + link), 1f - share),
            (Influence.Of(firstBone + link + 1), share),
        ]);
    }

    private static void AddTail(MeshBuilder tail, Vector3 top, float linkLength, Side side)
    {
        // Rows are half a link apart, so the mesh can bend in the middle of a link as well as at
        // its joints.
        const int rows = ScarfLinks * 2;
        var rings = Enumerable
            .Range(0, rows + 1)
            .Select(row =>
            {
                var halfWidth = Spline.Through(row, (0f, 0.028f), (4f, 0.05f), (rows, 0.066f));
                var outline = Outlines.Ellipse(new(halfWidth, 0.008f), 6);
                // Only the last ring is slanted, which cuts the end on the diagonal, in opposite
                // directions on the two tails.
                var slant = row == rows ? side.Sign * 0.7f : 0f;
                return outline
                    .Select(point => top + new Vector3(point.X, -row * linkLength / 2f - point.X * slant, point.Y))
                    .ToArray();
            });
        // Row 8 of 10 makes a dark stripe just above the end. The paint is set for every face
        // because it would otherwise carry over to the next.
        tail.Loft([.. rings], beforeFace: (row, _) => tail.Paint(row == rows - 2 ? Graphite : Amber));
    }
}
