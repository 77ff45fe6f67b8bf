/*
 * Dresses open ground with decorations, play equipment and stored goods. Objects placed at a point
 * open a scope with site.At and draw round their own origin, while the bunting and the flowers
 * work in the frame that the caller has set. Most geometry goes into site.Detail, whose paint
 * stays in force until it is changed, so each part sets its colour before its shapes. Solid
 * objects add a collider or mass as well. Colours and turns come mainly from site.Dice, in an
 * order that affects whatever is built next.
 */
namespace Tessar.Content.City;

/// <summary>What makes squares, lawns and yards look used: flags, flowers, play things and stores.</summary>
public static class Ornaments
{
    public static readonly Color[] Canvas =
    [
        Palette.Red,
        Palette.Teal,
        Palette.Yellow,
        Palette.Blue,
        Palette.Coral,
        Palette.Magenta,
    ];

    /// <summary>
    /// Holds one clump per petal colour. Bloom seeds its dice with the same number for each, so the
    /// clumps differ in colour but not in shape.
    /// </summary>
    private static readonly MeshBuilder[] Blooms =
    [
        .. ((Color[])[Palette.Red, Palette.Yellow, Palette.White, Palette.Pink, Palette.Orange]).Select(petals =>
            MeshBuilder.Of(model => Bloom(model, petals))
        ),
    ];

    /// <summary>A sagging line of little flags between two points.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to)
    {
        // Allows one flag per 0.8 of distance, rounded down. A shorter line gives 0, the loop
        // doesn't run, and OnLine never divides by it.
        int flags = (int)(Vector3.Distance(from, to) / 0.8f);
        for (int i = 0; i < flags; i++)
        {
            // The end of one flag is the start of the next, so the string has no gaps.
            var (start, end) = (OnLine(i), OnLine(i + 1));
            var shoulder = Vector3.Lerp(start, end, 0.7f);
            // The flag is a triangle over the first 70% of its stretch, with its tip 0.6 below the
            // middle of that edge; the rest is the gap before the next.
            site.Detail.Paint(Canvas[i % Canvas.Length])
                .BothSides(start, shoulder, (start + shoulder) / 2 + Vec.Down * 0.6f);
            site.Detail.Paint(Palette.Charcoal).BothSides(start, end, start + Vec.Up * 0.04f);
        }

        Vector3 OnLine(int flag)
        {
            float share = (float)flag / flags;
            // The sag is a parabola, 0 at both ends and deepest halfway, where it is flags * 0.16
            // / 4: ten flags hang 0.4 down. It therefore grows with the length of the line.
            return Vector3.Lerp(from, to, share) + Vec.Down * (flags * 0.16f * share * (1 - share));
        }
    }

    /// <summary>A bed of earth, thick with flowers of one colour.</summary>
    public static void FlowerBed(this Site site, Rect area)
    {
        site.Cover(area, Palette.Soil);
        // Drawn once, outside the loops, so the whole bed has one colour; Meadow draws again for
        // each clump.
        var bloom = site.Dice.Pick(Blooms);
        // Spread works round 0, hence the area's centre added below. A bed of 5 by 2 gets 5
        // columns of 2 clumps.
        foreach (float x in Masonry.Spread(area.Width, (int)(area.Width / 0.9f)))
        {
            foreach (float z in Masonry.Spread(area.Height, (int)(area.Height / 0.9f)))
            {
                site.Put(bloom, area.Center.X + x, area.Center.Y + z, site.Dice.Range(0, 360));
            }
        }
    }

    /// <summary>Scatters clumps of wild flowers over a lawn.</summary>
    public static void Meadow(this Site site, Rect area, int clumps)
    {
        for (int i = 0; i < clumps; i++)
        {
            var spot = site.Dice.Inside(area);
            site.Put(site.Dice.Pick(Blooms), spot.X, spot.Z, site.Dice.Range(0, 360));
        }
    }

    /// <summary>A striped umbrella on its pole.</summary>
    public static MeshBuilder Sunshade(this MeshBuilder model, Color colour)
    {
        // The pole starts 0.2 below the origin, so that its open foot isn't seen on uneven ground.
        model.Paint(Palette.White).Cylinder(Vec.Down * 0.2f, Vec.Up * 2.6f, 0.035f, sides: 4, capped: false);
        // The rings go from the axis out to the rim and back to the axis higher up, which gives
        // the cloth an underside and a top. Both ends have a radius of 0 and need no caps.
        Vector3[][] rings =
        [
            Outlines.Circle(0, 8).AtY(2.7f),
            Outlines.Circle(1.7f, 8).AtY(2.3f),
            Outlines.Circle(0, 8).AtY(2.9f),
        ];
        // The callback sets the paint before each face. Eight sides are an even number, so the
        // stripes also alternate where the ring closes.
        return model.Loft(
            rings,
            MeshBuilder.Flat,
            capped: false,
            (_, side) => model.Paint(side % 2 == 0 ? colour : Palette.White)
        );
    }

    /// <summary>Swings and a slide in a sand pit 18 m by 12 m.</summary>
    public static void Playground(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        site.Cover(Rects.Centred(default, 18, 12), Palette.Sand);
        site.Block(new(4.5f, 0, 2), new(2.2f, 1.5f, 2.2f), Palette.Blue, Surface.Planks);
        var model = site.Detail;
        // The slide starts at z 0.9, the front edge of the platform, just under its top at 1.5.
        model.Paint(Palette.Yellow).Beam(new(4.5f, 1.45f, 0.9f), new(4.5f, 0.1f, -2.6f), 0.9f, 0.12f);
        // This frame is closed by its block before the swings open theirs. Left open, it would
        // shift the swings by its own 4.5.
        using (model.At(4.5f, 1.5f, 2))
        {
            model.Paint(Palette.White).Around(4, () => model.Block(new(1, 0, 1), new(0.1f, 2.1f, 0.1f)));
            model.Paint(Palette.Red).Taper(new(0, 2.6f, 0), new(2.8f, 1, 2.8f), default);
        }
        using var swings = model.At(-3.5f, 0, 0);
        model.Paint(Palette.Red).Box(new(0, 2.9f, 0), new(5, 0.14f, 0.14f));
        // One swing and the legs of one end are drawn at positive x, and Mirrored supplies the
        // other half. The chains at 0.8 and 1.4 hold the seat at 1.1.
        model.Mirrored(() =>
        {
            model
                .Beam(new(2.4f, 2.9f, 0), new(2.6f, 0, 1.3f), 0.12f)
                .Beam(new(2.4f, 2.9f, 0), new(2.6f, 0, -1.3f), 0.12f);
            model
                .Paint(Palette.Steel)
                .Block(new(0.8f, 0.6f, 0), new(0.03f, 2.3f, 0.03f))
                .Block(new(1.4f, 0.6f, 0), new(0.03f, 2.3f, 0.03f));
            model.Paint(Palette.Teal).Block(new(1.1f, 0.55f, 0), new(0.7f, 0.06f, 0.3f));
        });
    }

    /// <summary>A gilt sun on a stone needle.</summary>
    public static void Obelisk(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        site.Pave(Outlines.Circle(7, 8), Palette.Limestone);
        site.Block(default, new(5, 0.9f, 5), Palette.Granite, Surface.Stone);
        // Taper is given its middle, so a height of 16 around 8.9 starts at 0.9, on top of the
        // plinth.
        site.Mass(
            new MeshBuilder()
                .Paint(Palette.Cream, Surface.Stone)
                .Taper(new(0, 8.9f, 0), new(2.4f, 16, 2.4f), new(0.55f))
        );
        site.Shell.Paint(Palette.Gold, Surface.Gloss)
            .ExtrudeFront(Outlines.Star(1.9f, 1.1f, 10).Moved(new(0, 18.5f)), -0.2f, 0.2f);
    }

    /// <summary>A column plastered with bills.</summary>
    public static void PosterColumn(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        var model = site.Detail;
        // Each face takes two draws, a colour and how far it has faded towards cream. The callback
        // leaves its last paint on the model, so the parts below set their own.
        model.Loft(
            [.. ((float[])[0.4f, 1.5f, 2.7f]).Select(y => Outlines.Circle(0.6f, 8).AtY(y))],
            capped: false,
            beforeFace: (_, _) => model.Paint(site.Dice.Pick(Canvas).Mixed(Palette.Cream, site.Dice.Range(0, 0.8f)))
        );
        model
            .Paint(Palette.Forest)
            .Cylinder(default, Vec.Up * 0.4f, 0.66f, sides: 8)
            .Lathe(Outlines.Of(0.8f, 2.7f, 0.8f, 2.85f, 0.3f, 3.15f, 0, 3.6f), 8);
        site.Collide(default(Vector3), new(1.1f, 3, 1.1f));
    }

    /// <summary>A stack of pipes, a cable drum or pallets of sacks, low enough to vault.</summary>
    public static void Stores(this Site site, float x, float z)
    {
        // The stack lies along or across the frame, up to 8 degrees off.
        using var _ = site.At(x, z, site.Dice.Pick(0, 90) + site.Dice.Range(-8, 8));
        var model = site.Detail;
        // Placed before the choice below, as pipes and sacks share the same collider and pallet.
        site.Collide(default(Vector3), new(2.4f, 1.3f, 4));
        model.Paint(Palette.Timber).Block(default, new(2.4f, 0.16f, 4));
        if (site.Dice.Chance(0.5f))
        {
            model.Paint(site.Dice.Pick(Palette.Rust, Palette.Steel, Palette.Yellow));
            // Three pipes lie at 0.5 and two at 1.05 over the gaps between them. With a radius of
            // 0.34 the lower ones rest on the pallet's top at 0.16.
            foreach (var end in Outlines.Of(-0.7f, 0.5f, 0, 0.5f, 0.7f, 0.5f, -0.35f, 1.05f, 0.35f, 1.05f).AtZ(-2.2f))
            {
                model.Cylinder(end, end.WithZ(2.2f), 0.34f, sides: 6);
            }
            return;
        }
        model
            .Paint(site.Dice.Pick(Palette.Denim, Palette.Olive, Palette.Khaki))
            .Taper(new(0, 0.73f, 0), new(2.3f, 1.14f, 3.9f), new(0.9f, 0.95f), bevel: 0.15f);
        // The straps are 0.04 wider than the load and so show on its surface; the half turn puts
        // them at z 1 and -1.
        model.Paint(Palette.Gold).Around(2, () => model.Taper(new(0, 0.74f, 1), new(2.34f, 1.16f, 0.1f), new(0.9f, 1)));
    }

    /// <summary>A concrete barrier in warning stripes, low enough to vault.</summary>
    public static void Barrier(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        // Only the half at positive x is listed, starting and ending on the axis, and Symmetric
        // adds the other.
        var section = Outlines.Of(0, 0, 0.35f, 0, 0.14f, 0.4f, 0.12f, 0.95f, 0, 0.95f).Symmetric();
        // Six sections 0.6 apart run from -1.5 to 1.5, which matches the collider's length of 3.
        // They bound five bands, white at 0, 2 and 4, so both ends are white.
        site.Detail.Paint(Palette.Concrete)
            .Loft(
                [.. Masonry.Spread(3.6f, 6).Select(along => section.AtX(along))],
                MeshBuilder.Flat,
                beforeFace: (ring, _) => site.Detail.Paint(ring % 2 == 0 ? Palette.White : Palette.Red)
            );
        site.Collide(default(Vector3), new(3, 0.95f, 0.5f));
    }

    private static void Bloom(MeshBuilder model, Color petals)
    {
        var dice = new Dice(5);
        model
            .Paint(Palette.Leaf, Surface.Foliage)
            .Lathe(Outlines.Of(0.5f, 0, 0.38f, 0.22f, 0, 0.32f), 5, MeshBuilder.Smooth, capped: false);
        for (int i = 0; i < 6; i++)
        {
            // Flower 0 stands upright and takes no draw for its tilt. The other five lean 24 to 44
            // degrees in steps of 72 round the clump, pivoting 0.22 under the ground so that they
            // fan out.
            using var _ = model.At(Vec.Down * 0.22f, Rot.Euler(i == 0 ? 0 : dice.Range(24, 44), 72 * i, 0));
            model.Paint(petals.Mixed(Palette.White, dice.Range(0, 0.3f))).Floor(Outlines.Circle(0.13f, 5), 0.6f);
        }
    }
}
