namespace Tessar.Content.Characters;

/// <summary>The hero: an indigo suit with white gauntlets and boots, a glowing square within a square, and a long red scarf.</summary>
public sealed class HeroCostume : Costume
{
    public static readonly Material LowMaterial = new() { Name = "HeroLow" };
    public static readonly Material HighMaterial = new() { Name = "HeroHigh", Gloss = 0.22f };

    private const int ScarfLinks = 5;
    private const float ScarfHeight = 1.555f;
    private const float ScarfSetBack = 0.1f;

    private static readonly Color Suit = Palette.Navy.Mixed(Palette.Blue, 0.6f);
    private static readonly Color Flank = Palette.Navy.Mixed(Palette.Ink, 0.15f);
    private static readonly Color Scarf = Palette.Red.Mixed(Palette.Orange, 0.15f);
    private static readonly Cloth Glow = new(Palette.Cyan, 0.011f, Surface.Glow);

    // The tails hang either side of the emblem, and differ so that they never move as one.
    private static readonly (Side Side, float X, float LinkLength, float FlutterRate)[] Tails =
    [
        (Side.Left, -0.08f, 0.155f, 3.7f),
        (Side.Right, 0.08f, 0.125f, 4.6f),
    ];

    public override void Tailor(SkinBuilder skin, Look look)
    {
        skin.SetBody(
            new BodyShaper(look.Physique, (zone, bearing) => ClothOf(look, zone, bearing)).Shape().Subdivided()
        );
        BodyFeatures.AddThumbs(skin, ClothOf(look, Zone.Hand, 0f), look.Physique);
        AddHead(skin, look);
        AddEmblem(skin, facing: 1f, radius: 0.07f);
        AddEmblem(skin, facing: -1f, radius: 0.085f);
        AddArmour(skin);
        AddScarf(skin);
    }

    public override void Rig(Figure figure)
    {
        foreach (var (side, _, linkLength, flutterRate) in Tails)
        {
            Transform[] links =
            [
                .. Enumerable.Range(0, ScarfLinks).Select(link => figure.Bone(LinkName(side, link)).Transform),
            ];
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

    private static Cloth ClothOf(Look look, Zone zone, float bearing) =>
        zone switch
        {
            Zone.Jaw or Zone.Cheek or Zone.Scalp => new(look.Skin),
            Zone.Eyes => new(Flank),
            Zone.Belt => new(Palette.Gold, 0.012f),
            Zone.Forearm or Zone.Wrist => new(Palette.White, 0.014f),
            Zone.Calf or Zone.Ankle => new(Palette.White, 0.013f),
            Zone.Hand => new(Palette.White, 0.004f),
            Zone.Shoulder => new(Palette.White, 0.014f),
            Zone.Shoe => new(bearing < 110f ? Palette.White : Scarf),
            Zone.Belly or Zone.Ribs or Zone.Chest or Zone.Hip or Zone.Pelvis when bearing is > 58f and < 122f => new(
                Flank
            ),
            Zone.Thigh or Zone.Knee when bearing is > 45f and < 135f => new(Flank),
            Zone.Neck or Zone.UpperArm or Zone.Elbow => new(Flank),
            _ => new(Suit),
        };

    private static void AddHead(SkinBuilder skin, Look look)
    {
        BodyFeatures.AddNoseAndEars(skin, look.Skin, look.Skin);
        BodyFeatures.AddMouth(skin, look.Skin.Mixed(Palette.Crimson, 0.3f).Shaded(0.7f));
        Hairdresser.Cut(skin, Hair.Swept, Palette.HairBrown.Mixed(Palette.HairBlack, 0.45f));
        skin.PrintPair(Glow with { Bulk = 0.003f }, 1f, 0.016f, 1.736f, 0.054f, 1.736f, 0.066f, 1.762f, 0.016f, 1.748f);
    }

    private static void AddEmblem(SkinBuilder skin, float facing, float radius)
    {
        const float height = 1.36f;
        skin.PrintPair(new(Palette.White, 0.004f), facing, 0f, 1.27f, 0f, 1.37f, 0.13f, 1.5f, 0.16f, 1.44f);
        skin.PrintDiamond(new(Palette.Gold, 0.007f), facing, 0f, height, radius);
        skin.PrintDiamond(new(Flank, 0.009f), facing, 0f, height, radius * 0.76f);
        var half = radius * 0.33f;
        skin.Print(Glow, facing, -half, height - half, half, height - half, half, height + half, -half, height + half);
    }

    private static void AddArmour(SkinBuilder skin)
    {
        var buckle = skin.Front(0f, 1.05f);
        skin.On(
            HumanSkeleton.Hips,
            hips =>
                hips.Paint(Palette.Gold)
                    .Box(buckle, new(0.062f, 0.062f, 0.024f), new Vector3(0f, 0f, 45f), 0.006f)
                    .Paint(Glow.Color, Glow.Finish)
                    .Box(buckle + Vec.Forward * 0.012f, new(0.026f, 0.026f, 0.006f))
        );

        skin.InBoth(
            HumanSkeleton.Forearm,
            forearm =>
                forearm
                    .Paint(Palette.Gold)
                    .Torus(new(0f, -0.064f, 0f), 0.065f, 0.008f)
                    .Paint(Glow.Color, Glow.Finish)
                    .Box(new(0.053f, -0.145f, 0f), new(0.012f, 0.11f, 0.022f), new Vector3(0f, 0f, -7f), 0.004f)
        );
        skin.InBoth(
            HumanSkeleton.Shin,
            shin =>
                shin.Paint(Palette.Gold)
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
                    .Paint(Scarf.Shaded(0.88f))
                    .Torus(new(0f, 1.545f, -0.008f), 0.095f, 0.033f, new Vector3(0f, 1f, 0.3f))
                    .Paint(Scarf)
                    .Torus(new(0f, 1.585f, -0.004f), 0.075f, 0.026f, new Vector3(0.1f, 1f, 0.25f))
        );
        foreach (var (side, x, linkLength, _) in Tails)
        {
            var top = new Vector3(x, ScarfHeight, -ScarfSetBack);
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
        const int rows = ScarfLinks * 2;
        var rings = Enumerable
            .Range(0, rows + 1)
            .Select(row =>
            {
                var halfWidth = Spline.Through(row, (0f, 0.028f), (4f, 0.046f), (rows, 0.058f));
                var outline = Outlines.Ellipse(new(halfWidth, 0.008f), 6);
                var slant = row == rows ? side.Sign * 0.7f : 0f;
                return outline
                    .Select(point => top + new Vector3(point.X, -row * linkLength / 2f - point.X * slant, point.Y))
                    .ToArray();
            });
        tail.Loft([.. rings], beforeFace: (row, _) => tail.Paint(row == rows - 2 ? Palette.Gold : Scarf));
    }
}
