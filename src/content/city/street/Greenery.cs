/*
 * Builds a small stock of tree, shrub and rock meshes in static fields and stamps them into a
 * site. A placing method draws a variant and a yaw from site.Dice, stamps the mesh into the site's
 * Shell or Detail, and then records a collider, a crown or both at the same scale. The builders
 * use dice of their own with fixed seeds, so making the stock takes no draws from the site. Static
 * fields are initialised in the order in which they are written, so Leaves and PalmShapes must
 * stay above the fields built from them.
 */
namespace Tessar.Content.City;

/// <summary>Trees, shrubs and rocks. A tree's trunk and heart show from afar, its outer boughs from near by.</summary>
public static class Greenery
{
    /// <summary>
    /// The plain leaf colour is listed twice, so two of the five broadleaf trees carry it.
    /// </summary>
    private static readonly Color[] Leaves =
    [
        Palette.Leaf,
        Palette.Leaf,
        Palette.Leaf.Mixed(Palette.Lime, 0.45f),
        Palette.Leaf.Mixed(Palette.Forest, 0.4f),
        Palette.Leaf.Mixed(Palette.Gold, 0.35f),
    ];

    /// <summary>
    /// Select passes each colour's index as the seed, 0 to 4, so trees of the same colour still
    /// differ in shape.
    /// </summary>
    private static readonly (MeshBuilder Far, MeshBuilder Near)[] Broadleaves = [.. Leaves.Select(BuildBroadleaf)];
    private static readonly (MeshBuilder Far, MeshBuilder Near) Cherry = BuildBroadleaf(Palette.Pink, 7);
    private static readonly MeshBuilder Fir = BuildFir();

    /// <summary>The height of each palm's top and how far it leans, in metres.</summary>
    private static readonly (float Height, float Lean)[] PalmShapes = [(7.5f, 0.9f), (9, 0.4f), (6.5f, 1.4f)];

    /// <summary>
    /// Palms keeps the order of PalmShapes, because Palm uses one index for both.
    /// </summary>
    private static readonly MeshBuilder[] Palms = [.. PalmShapes.Select(shape => BuildPalm(shape.Height, shape.Lean))];

    /// <summary>The crowns' half-axes and the heights of their middles, in metres, for a scale of 1.</summary>
    private static readonly Vector3 BroadleafCrown = new(3.4f, 2.8f, 3.4f),
        FirCrown = new(2.4f, 4.2f, 2.4f),
        PalmCrown = new(3.6f, 1.3f, 3.6f),
        ShrubCrown = new(0.95f, 0.8f, 0.95f);

    private const float BroadleafMiddle = 5.5f,
        FirMiddle = 5.4f,
        ShrubMiddle = 0.4f;
    /// <summary>
    /// The five leaf colours are followed by a flowering shrub at index 5. Append yields a new
    /// sequence, so the broadleaf trees never get that colour.
    /// </summary>
    private static readonly MeshBuilder[] Shrubs =
    [
        .. Leaves.Append(Palette.Magenta.Mixed(Palette.Pink, 0.5f)).Select(BuildShrub),
    ];
    private static readonly MeshBuilder[] Rocks = [.. Enumerable.Range(0, 4).Select(BuildRock)];

    public static void Tree(this Site site, Vector3 foot, float scale = 1, bool blossom = false)
    {
        // A blossoming tree skips the pick and so takes one draw fewer from the site's dice.
        var (far, near) = blossom ? Cherry : site.Dice.Pick(Broadleaves);
        float yaw = site.Dice.Range(0, 360);
        // Both parts need the same yaw and scale, or the outer boughs would not sit round their
        // own trunk.
        Stamp(site.Shell, far, foot, yaw, scale);
        Stamp(site.Detail, near, foot, yaw, scale);
        Trunk(site, foot, scale);
        site.Crown(foot, BroadleafMiddle * scale, BroadleafCrown * scale);
    }

    public static void Conifer(this Site site, Vector3 foot, float scale = 1)
    {
        Stamp(site.Shell, Fir, foot, site.Dice.Range(0, 360), scale);
        Trunk(site, foot, scale);
        site.Crown(foot, FirMiddle * scale, FirCrown * scale);
    }

    public static void Palm(this Site site, Vector3 foot, float scale = 1)
    {
        // An index is drawn, not a mesh, because the crown below needs the height and lean of the
        // same shape.
        int shape = site.Dice.Pick(0, 1, 2);
        float yaw = site.Dice.Range(0, 360);
        Stamp(site.Shell, Palms[shape], foot, yaw, scale);
        Trunk(site, foot, scale);
        var (height, lean) = PalmShapes[shape];
        // Turns the leaning top by the yaw used for the mesh, so the crown sits over the drawn
        // fronds. Shape 0 at yaw 0 and a scale of 2 gives (1.8, 14.4, 0): the crown's foot moves
        // 1.8 sideways and its middle is 14.4 up, while the trunk's collider stays at the foot.
        var top = Rot.Euler(0, yaw, 0) * new Vector3(lean, height - 0.3f, 0) * scale;
        site.Crown(foot + top.WithY(0), top.Y, PalmCrown * scale);
    }

    public static void Shrub(this Site site, Vector3 foot, float scale = 1)
    {
        // The variant is drawn before the yaw, as arguments are evaluated from left to right.
        // Unlike the trees, a shrub gets no trunk collider.
        Stamp(site.Detail, site.Dice.Pick(Shrubs), foot, site.Dice.Range(0, 360), scale);
        site.ShrubCrownAt(foot, scale);
    }

    /// <summary>Marks the crown of a shrub that is drawn elsewhere.</summary>
    public static void ShrubCrownAt(this Site site, Vector3 foot, float scale) =>
        site.Crown(foot, ShrubMiddle * scale, ShrubCrown * scale);

    /// <summary>One of the shrubs, standing on its origin at a scale of 1.</summary>
    public static MeshBuilder ShrubModel(int variant) => Shrubs[variant % Shrubs.Length];

    /// <summary>A boulder of about this radius, half sunk in the ground.</summary>
    public static void Rock(this Site site, Vector3 centre, float radius)
    {
        var rock = new MeshBuilder();
        // The stock rocks have a radius of about 1, so the wanted radius serves directly as the
        // scale.
        Stamp(rock, site.Dice.Pick(Rocks), centre, site.Dice.Range(0, 360), radius);
        site.Shell.Add(rock);
        // The box is placed by its base: for a radius of 2 it is 2.4 on a side and starts 1.2
        // below the centre, so half of it is under the ground.
        site.Collide(centre + Vec.Down * radius * 0.6f, new(radius * 1.2f));
    }

    private static void Stamp(MeshBuilder into, MeshBuilder model, Vector3 foot, float yaw, float scale)
    {
        // The scope closes when the method returns, which gives the builder its earlier frame
        // back.
        using var _ = into.At(foot, yaw, scale);
        into.Add(model);
    }

    private static void Trunk(Site site, Vector3 foot, float scale) =>
        site.Collide(foot, new Vector3(0.4f, 3.2f, 0.4f) * scale);

    private static (MeshBuilder, MeshBuilder) BuildBroadleaf(Color leaf, int seed)
    {
        const int Boughs = 6;
        var dice = new Dice(seed);
        var heart = new Vector3(0, 5.3f, 0);
        var far = new MeshBuilder()
            .Paint(Palette.Bark)
            .Tube([default, new(0.04f, 0.7f, 0), new(-0.08f, 4, 0.05f)], [0.3f, 0.2f, 0.15f], 5, capped: false);
        Clump(far, heart, new(2.3f, 2.1f, 2.3f), leaf, heart, dice, 7);
        var near = new MeshBuilder();
        for (int i = 0; i < Boughs; i++)
        {
            // Bough 0 sits near the axis, 1.5 above the heart. The other five stand 1.75 out at
            // 72, 144, 216, 288 and 360 degrees, each up to 15 degrees off.
            var outwards = Outlines.Heading(360f * i / (Boughs - 1) + dice.Range(-15, 15)) * (i == 0 ? 0.4f : 1.75f);
            var centre = heart + new Vector3(outwards.X, i == 0 ? 1.5f : dice.Range(-1, 0.5f), outwards.Y);
            Clump(
                near,
                centre,
                new Vector3(1.45f, 1.2f, 1.45f) * dice.Range(0.9f, 1.2f),
                leaf.Shaded(dice.Range(0.95f, 1.12f)),
                heart,
                dice,
                6
            );
            // Boughs 1, 3 and 5 get a visible branch from the trunk to their middle.
            if (i % 2 == 1)
            {
                near.Paint(Palette.Bark).Cylinder(new(0, 2.3f, 0), centre, 0.12f, 0.06f, 3, capped: false);
            }
        }
        return (far, near);
    }

    /// <summary>
    /// A lumpy ball of leaves, darker below the crown's heart; its alpha of 0 has the shader fray its outline.
    /// </summary>
    private static void Clump(
        MeshBuilder model,
        Vector3 centre,
        Vector3 radii,
        Color leaf,
        Vector3 heart,
        Dice dice,
        int sides
    )
    {
        // Must be read before the ellipsoid is added, so that Rework leaves alone the vertices
        // already in the model, such as the trunk.
        int first = model.VertexCount;
        var lumps = new Dictionary<Vector3, float>();
        model.Paint(leaf, Surface.Foliage).Ellipsoid(centre, radii, sides).Rework(Ruffle, first);

        Vertex Ruffle(Vertex vertex)
        {
            // Vertices at the same position share one factor, so faces that meet there move
            // together and no crack opens. The draw is made even when the position is already
            // known, so each vertex takes one.
            lumps.TryAdd(vertex.Position, dice.Range(0.88f, 1.14f));
            // Gives the brightness its share of 0.22. On the central clump, whose half-height is
            // 2.1, the top gets 0.5 and a shade of 1.11; high boughs reach the limit of 1 and
            // 1.22.
            float height = Maths.Clamp((vertex.Position.Y - heart.Y) / (2 * radii.Y), -1, 1);
            return vertex with
            {
                Position = centre + (vertex.Position - centre) * lumps[vertex.Position],
                Color = leaf.Shaded(1 + 0.22f * height).WithAlpha(0),
            };
        }
    }

    private static MeshBuilder BuildShrub(Color leaf, int seed)
    {
        var model = new MeshBuilder();
        // The ball reaches down to about 0.4 - 0.7 = -0.3, which roots it in the ground, and the
        // heart above its middle leaves most of it dark.
        Clump(model, new(0, 0.4f, 0), new(0.85f, 0.7f, 0.85f), leaf, new(0, 0.6f, 0), new Dice(seed), 6);
        return model;
    }

    private static MeshBuilder BuildFir()
    {
        var model = new MeshBuilder()
            .Paint(Palette.Bark)
            .Cylinder(default, new(0, 2.2f, 0), 0.24f, 0.18f, 5, capped: false);
        // The cones overlap and shrink upwards: the lowest runs from 1.8 to 5 with a radius of
        // 2.2, the highest from 6.6 to 9.35 with 0.94.
        for (int tier = 0; tier < 4; tier++)
        {
            model
                .Paint(Palette.Forest.Mixed(Palette.Leaf, 0.15f + 0.13f * tier), Surface.Foliage)
                .Cylinder(new(0, 1.8f + 1.6f * tier, 0), new(0, 5 + 1.45f * tier, 0), 2.2f - 0.42f * tier, 0, 7);
        }
        return model;
    }

    private static MeshBuilder BuildPalm(float height, float lean)
    {
        const int Fronds = 9;
        var top = new Vector3(lean, height, 0);
        var model = new MeshBuilder().Paint(Palette.Tan.Mixed(Palette.Bark, 0.4f));
        model.Tube(
            [default, new(0.04f * lean, height * 0.2f, 0), new(0.35f * lean, height * 0.6f, 0), top],
            [0.3f, 0.2f, 0.16f, 0.14f],
            5,
            capped: false
        );
        for (int i = 0; i < Fronds; i++)
        {
            // Moves to the trunk's top, so each frond is drawn outwards along z. Neighbours are 40
            // degrees apart and mostly alternate between two pitches and two greens.
            using var _ = model.At(top, Rot.Euler(i % 2 == 0 ? -18 : 14, 360f * i / Fronds, 0));
            model.Paint(Palette.Leaf.Mixed(i % 2 == 0 ? Palette.Lime : Palette.Forest, 0.25f));
            model.Loft(
                [Rib(0, 0, 0.05f), Rib(1.2f, 0.6f, 0.5f), Rib(2.5f, 0.35f, 0.45f), Rib(3.6f, -0.7f, 0)],
                MeshBuilder.Creased,
                capped: false
            );
        }
        return model;

        // One cross-section of a frond, with its middle raised by half of its half-width to form a
        // fold. A half-width of 0 brings the three points together at the tip.
        static Vector3[] Rib(float z, float y, float half) =>
            [new(-half, y - half * 0.5f, z), new(0, y, z), new(half, y - half * 0.5f, z)];
    }

    private static MeshBuilder BuildRock(int seed)
    {
        var dice = new Dice(seed);
        // Each point is scaled by its own draw, height included, which makes the ring uneven.
        Vector3[] Ring(float radius, float y) =>
            [.. Outlines.Circle(radius, 6).AtY(y).Select(point => point * dice.Range(0.72f, 1.25f))];
        // The last ring has a radius of 0 and closes the top without a cap; the open bottom lies
        // under the ground.
        return new MeshBuilder()
            .Paint(Palette.Granite.Mixed(Palette.Sandstone, 0.12f * seed))
            .Loft(
                [Ring(0.9f, -0.7f), Ring(1.1f, 0.1f), Ring(0.75f, 0.52f), Outlines.Circle(0, 6).AtY(0.68f)],
                MeshBuilder.Flat,
                capped: false
            );
    }
}
