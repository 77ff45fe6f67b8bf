/*
 * Keeps small street models as static meshes and places objects made from them, from props or from
 * shapes drawn on the spot. A placing method usually opens a scope with site.At and then works
 * from the object's own origin, adding the model, a collider and sometimes named marks. Planter
 * and PlanterModel handle the two halves of a raised bed, crowns and collider in one and the mesh
 * in the other, and agree through PlanterSize and ShrubsIn. Variation comes from site.Dice, so
 * adding, dropping or reordering a draw changes what is built after it.
 */
namespace Tessar.Content.City;

/// <summary>Small models that are stamped all over the city, each standing on its origin and facing +z.</summary>
public static class Furniture
{
    public static readonly MeshBuilder Bench = MeshBuilder.Of(m =>
    {
        m.Paint(Palette.Timber)
            .Box(new(0, 0.45f, 0), new(1.9f, 0.06f, 0.5f))
            .Box(new(0, 0.76f, -0.26f), new(1.9f, 0.34f, 0.05f), new Vector3(-10, 0, 0));
        // Only the support at positive x is outlined, from 0.72 to 0.79; Mirrored repeats it at
        // the other end of the seat.
        m.Paint(Palette.Charcoal)
            .Mirrored(() =>
                m.ExtrudeSide(
                    Outlines.Of(-0.3f, 0, -0.36f, 0.9f, -0.2f, 0.42f, 0.22f, 0.42f, 0.25f, 0, 0, 0.3f),
                    0.72f,
                    0.79f
                )
            );
    });

    public static readonly MeshBuilder Tub = MeshBuilder.Of(m =>
    {
        // The pot has no caps: the foliage reaches down to 0.9 - 0.58 = 0.32, below the rim at
        // 0.5, and fills the opening.
        m.Paint(Palette.Terracotta).Cylinder(default, new(0, 0.5f, 0), 0.24f, 0.34f, 6, smooth: false, capped: false);
        m.Paint(Palette.Leaf, Surface.Foliage).Ellipsoid(new(0, 0.9f, 0), new(0.44f, 0.58f, 0.44f), 6);
    });

    public static readonly MeshBuilder Easel = MeshBuilder.Of(m =>
        m.Paint(Palette.Charcoal)
            .Taper(new(0, 0.5f, 0), new(0.55f, 1, 0.6f), new(0.1f, 1))
            .Paint(Palette.Timber)
            .Box(new(0, 1, 0), new(0.1f, 0.06f, 0.66f))
    );

    public static readonly MeshBuilder FruitStand = MeshBuilder.Of(m =>
    {
        m.Paint(Palette.Timber).Block(default, new(2, 0.65f, 0.7f));
        // Zip stops at the shorter sequence, so the count given to Spread and the number of
        // colours must change together.
        foreach (var (x, fruit) in Masonry.Spread(1.9f, 3).Zip((Color[])[Palette.Orange, Palette.Lime, Palette.Red]))
        {
            // Taper takes the middle of its shape, so a height of 0.22 around 0.76 starts at 0.65,
            // the top of the counter.
            m.Paint(fruit).Taper(new(x, 0.76f, 0), new(0.56f, 0.22f, 0.6f), new(0.7f, 0.4f), new(0, -0.12f));
        }
    });

    /// <summary>
    /// Holds one box per flower colour. The box spans z from 0 to 0.32, so its origin lies on the
    /// wall that it hangs from.
    /// </summary>
    public static readonly MeshBuilder[] WindowBoxes =
    [
        .. ((Color[])[Palette.Red, Palette.Pink, Palette.Yellow]).Select(flowers =>
            MeshBuilder.Of(m =>
            {
                m.Paint(Palette.Forest).Block(new(0, 0, 0.16f), new(1.3f, 0.26f, 0.32f));
                m.Paint(flowers, Surface.Foliage)
                    .Taper(new(0, 0.36f, 0.17f), new(1.36f, 0.2f, 0.38f), new(0.85f, 0.5f));
            })
        ),
    ];

    public static readonly MeshBuilder Lounger = MeshBuilder.Of(m =>
        m.Paint(Palette.White)
            .Block(new(0, 0, 0.3f), new(0.6f, 0.24f, 1.2f))
            .Paint(Palette.Teal)
            .Block(new(0, 0.24f, 0.3f), new(0.7f, 0.07f, 1.4f))
            .Box(new(0, 0.5f, -0.66f), new(0.7f, 0.07f, 0.75f), new Vector3(38, 0, 0))
    );

    public static readonly MeshBuilder Mailbox = MeshBuilder.Of(m =>
        m.Paint(Palette.White)
            .Block(default, new(0.08f, 1, 0.08f))
            .Paint(Palette.Blue)
            .Taper(new(0, 1.13f, 0), new(0.26f, 0.26f, 0.5f), new(0.6f, 1))
    );

    public static readonly MeshBuilder CafeTable = MeshBuilder.Of(m =>
    {
        m.Paint(Palette.White).Lathe(Outlines.Of(0.25f, 0, 0.04f, 0.06f, 0.04f, 0.7f, 0.55f, 0.72f, 0.55f, 0.76f), 8);
        // One chair is outlined between 0.7 and 1.16 from the table's axis, and Around repeats it
        // every 120 degrees.
        m.Paint(Palette.Teal)
            .Around(
                3,
                () =>
                    m.ExtrudeSide(
                        Outlines.Of(0.7f, 0, 0.7f, 0.45f, 1.06f, 0.45f, 1.16f, 0.9f, 1.12f, 0, 0.9f, 0.38f),
                        -0.2f,
                        0.2f
                    )
            );
    });

    public static readonly MeshBuilder Crate = MeshBuilder.Of(m =>
    {
        m.Paint(Palette.Tan, Surface.Planks).Block(default, new(1.16f, 1.18f, 1.16f));
        // One corner post and one diagonal brace are drawn and repeated for the four sides. The
        // posts reach 0.605 from the middle and the planks 0.58, so the frame stands proud of
        // them.
        m.Paint(Palette.Timber)
            .Around(
                4,
                () =>
                    m.Block(new(0.54f, 0, 0.54f), new(0.13f, 1.2f, 0.13f))
                        .Beam(new(-0.5f, 0.1f, 0.58f), new(0.5f, 1.1f, 0.58f), 0.04f, 0.13f)
            );
    });

    public static readonly MeshBuilder Bollard = MeshBuilder.Of(m =>
        m.Paint(Palette.Charcoal).Lathe(Outlines.Of(0.22f, 0, 0.18f, 0.35f, 0.3f, 0.42f, 0.2f, 0.55f), 6)
    );

    /// <summary>The bench's collider.</summary>
    public static readonly Vector3 BenchSize = new(1.9f, 0.55f, 0.55f);

    /// <summary>A solid bench, which a car knocks aside.</summary>
    public static void Seat(this Site site, float x, float z, float yaw = 0)
    {
        // The scope must be open before the next two calls, because both place things at the local
        // origin.
        using var _ = site.At(x, z, yaw);
        site.Prop(PropKind.Bench, 0, 0);
        site.Collide(default(Vector3), BenchSize, SolidKind.Furniture);
    }

    /// <summary>The pavement's planter.</summary>
    public static void PavementPlanter(this Site site, float x, float z) => site.Planter(x, z, PropKind.Planter);

    /// <summary>
    /// A raised bed of shrubs, low enough to vault, as an object of its own: a car that drives into it knocks it
    /// aside with its shrubs, where a plain solid would hold the car until it reversed.
    /// </summary>
    public static void Planter(this Site site, float x, float z, PropKind kind, float yaw = 0)
    {
        // The size is looked up first, so a kind that is not a planter throws before anything has
        // been placed.
        var size = PlanterSize(kind);
        using var _ = site.At(x, z, yaw);
        site.Prop(kind, 0, 0);
        site.Collide(default(Vector3), size, SolidKind.Furniture);
        // This is the same Spread call as in PlanterModel, which keeps each crown over the shrub
        // drawn there. Changing one without the other parts them.
        foreach (float along in Masonry.Spread(size.X - 0.2f, ShrubsIn(size.X)))
        {
            // The draws of the shrubs that the bed once had keep the rest of the street where it was.
            float scale = site.Dice.Range(0.55f, 0.75f);
            site.Dice.Pick(0, 1, 2, 3, 4, 5);
            site.Dice.Range(0, 360);
            site.ShrubCrownAt(new(along, 0.5f, 0), scale);
        }
    }

    /// <summary>The collider of a raised bed, which is also its size.</summary>
    public static Vector3 PlanterSize(PropKind kind) =>
        kind switch
        {
            PropKind.Planter => new(3.6f, 0.6f, 1.3f),
            PropKind.PlazaPlanter => new(4.5f, 0.6f, 1.3f),
            PropKind.LongPlanter => new(5, 0.6f, 1.3f),
            _ => throw new ArgumentException($"{kind} is not a planter", nameof(kind)),
        };

    /// <summary>Draws a raised bed with its shrubs.</summary>
    public static Action<MeshBuilder> PlanterModel(PropKind kind) =>
        model =>
        {
            var size = PlanterSize(kind);
            model.Paint(Palette.Limestone).Block(default, size);
            // The soil lies 0.02 above the stone's top at 0.6, so it isn't buried in it, and
            // leaves a rim of 0.15 on each side.
            model.Paint(Palette.Soil).Floor(Rects.Centred(default, size.X - 0.3f, 1), 0.62f);
            // The counter lives inside the delegate, so each call starts again at the first shrub
            // and draws the same bed.
            int i = 0;
            foreach (float along in Masonry.Spread(size.X - 0.2f, ShrubsIn(size.X)))
            {
                // The scale of 0.65 is the middle of the range from 0.55 to 0.75 that Planter
                // draws for the crowns, as one shared mesh can't follow each draw.
                using var _ = model.At(new Vector3(along, 0.5f, 0), 130 * i, 0.65f);
                model.Add(Greenery.ShrubModel(i++));
            }
        };

    /// <summary>
    /// Allows one shrub per 1.2 of length, rounded down: 3.6 and 4.5 give 3, and 5 gives 4. The
    /// added 0.01 keeps an exact multiple such as 3.6 / 1.2 from being cut to 2 by float rounding.
    /// </summary>
    private static int ShrubsIn(float length) => (int)(length / 1.2f + 0.01f);

    /// <summary>Room for two people face to face.</summary>
    public static void Chat(this Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        // The marks stand 1.4 apart. The first keeps the frame's heading towards +z and the second
        // is turned by 180 degrees to look back at it.
        site.Mark(nameof(Landmarks.Bystanders), 0, -0.7f);
        site.Mark(nameof(Landmarks.Bystanders), 0, 0.7f, 180);
    }

    /// <summary>A few crates, low enough to vault.</summary>
    public static void Crates(this Site site, float x, float z)
    {
        using var _ = site.At(x, z, site.Dice.Range(0, 90));
        // The draw sets where the count starts, not how many there are: a start of 0 gives three
        // crates, a start of 1 gives two.
        for (int i = site.Dice.Whole(0, 2); i < 3; i++)
        {
            // Integer division and remainder lay the crates in an L: 0 goes to (0, 0), 1 to (1.3,
            // 0) and 2 to (0, 1.3). The step of 1.3 leaves 0.1 between colliders 1.2 wide.
            var foot = new Vector3(i % 2 * 1.3f, 0, i / 2 * 1.3f);
            // Only the drawn crate gets the small extra turn; its collider stays square to the
            // group's frame.
            site.Put(Crate, foot.X, foot.Z, site.Dice.Range(-5, 5));
            site.Collide(foot, new(1.2f));
        }
    }

    public static void Skip(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        // The factors above 1 widen the body upwards, from 2 by 1.1 at the foot to 2.2 by about
        // 1.27 under the rim.
        site.Detail.Paint(site.Dice.Pick(Palette.Green, Palette.Blue, Palette.Rust))
            .Taper(new(0, 0.58f, 0), new(2, 1.16f, 1.1f), new(1.1f, 1.15f));
        site.Detail.Paint(Palette.Charcoal).Block(new(0, 1.16f, 0), new(2.26f, 0.1f, 1.32f));
        site.Collide(default(Vector3), new(2.2f, 1.25f, 1.25f));
    }

    /// <summary>A table under a sunshade.</summary>
    public static void Cafe(this Site site, float x, float z)
    {
        // The three chairs repeat every 120 degrees, so a wider range of yaw would add no new
        // arrangement of them.
        site.Put(CafeTable, x, z, site.Dice.Range(0, 120));
        // The collider covers the table top only, not the chairs round it.
        site.Collide(new Vector3(x, 0, z), new(1, 0.76f, 1));
        site.Prop(PropKind.Parasol, x, z);
    }

    /// <summary>A market stall or kiosk under a striped roof.</summary>
    public static void Stall(this Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        var (model, colour) = (site.Detail, site.Dice.Pick(Palette.Red, Palette.Teal, Palette.Orange, Palette.Blue));
        site.Mark(nameof(Landmarks.Bystanders), -0.8f, -0.8f);
        site.Put(FruitStand, -1, 0.6f);
        site.Put(FruitStand, 1.02f, 0.6f);
        // One box spans both fruit stands, which together run from about -2 to 2.
        site.Collide(new Vector3(0, 0, 0.6f), new(4, 0.85f, 0.7f));
        model.Paint(Palette.White).Mirrored(() => model.Block(new(2.1f, 0, 0), new(0.1f, 3.1f, 0.1f)));
        // The second awning is the first turned by 180 degrees, so the two slopes make up the
        // roof.
        model.Around(2, () => model.Awning(4.4f, 3.1f, 1.5f, colour, Palette.White));
    }

    /// <summary>A wedge to drive up, rising towards +z.</summary>
    public static void Ramp(this Site site, float x, float z, float yaw, float length = 9, float height = 2.2f)
    {
        using var _ = site.At(x, z, yaw);
        // The outline is the wedge's side view as pairs of z and y. With the default sizes it
        // climbs 2.2 over 9, about 14 degrees, and its underside is sunk 0.02 into the ground.
        var wedge = Outlines.Of(-length / 2, -0.02f, length / 2, -0.02f, length / 2, height);
        site.Mass(
            new MeshBuilder().Paint(Palette.Timber, Surface.Planks).ExtrudeSide(wedge, -2.5f, 2.5f),
            SolidKind.Ramp
        );
        site.Detail.Paint(Palette.Yellow)
            .Mirrored(() => site.Detail.Beam(new(2.45f, 0, -length / 2), new(2.45f, height, length / 2), 0.25f, 0.12f));
    }

    /// <summary>Marked bays side by side, centred on a point, for cars that face +z.</summary>
    public static void Bays(this Site site, float x, float z, int count, int occupied, float yaw = 0)
    {
        const float Bay = 3.2f;
        using var _ = site.At(x, z, yaw);
        site.Cover(Rects.Centred(default, count * Bay + 0.14f, 5.6f), Palette.Tarmac.Shaded(1.15f));
        // There is one line more than there are bays. Stretching the span by one bay as well keeps
        // the step at 3.2, so the lines fall on the edges of the bays.
        foreach (float line in Masonry.Spread((count + 1) * Bay, count + 1))
        {
            site.Cover(Rects.Centred(new(line, 0), 0.14f, 5.6f), Palette.White);
        }
        // Sorting by a random key shuffles the bays, and Take keeps the first of them, so no bay
        // is marked twice. If occupied exceeds count, every bay is marked.
        foreach (float bay in Masonry.Spread(count * Bay, count).OrderBy(_ => site.Dice.Range(0, 1)).Take(occupied))
        {
            site.Mark(nameof(Landmarks.ParkingSpots), bay, 0);
        }
    }
}
