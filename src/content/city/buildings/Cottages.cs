/*
 * Builds one suburban plot in the site's frame, with the street edge at z = 0 and everything else
 * at negative z. Build draws the facade and tiles, then moves the frame for the house and the
 * garage so that each is written round its own front door or gate. The drive, path and garden are
 * laid in the plot's own frame, so their numbers must agree with those two offsets. Random choices
 * come from the site's dice, so the order of draws affects what is built.
 */
namespace Tessar.Content.City;

/// <summary>The suburb's houses, each in a garden 24 m square.</summary>
public static class Cottages
{
    private static readonly Color[] Boards =
    [
        Palette.White,
        Palette.Cream,
        Palette.Sky,
        Palette.Mint,
        Palette.Peach,
        Palette.Yellow.Mixed(Palette.Cream, 0.5f),
        Palette.Coral.Mixed(Palette.Cream, 0.3f),
    ];
    private static readonly Color[] Tiles =
    [
        Palette.Terracotta,
        Palette.RoofSlate,
        Palette.Brown,
        Palette.Crimson.Mixed(Palette.Brown, 0.5f),
        Palette.Denim,
    ];

    /// <summary>Builds a house, a drive and a garden behind the frame's origin.</summary>
    public static void Build(Site site)
    {
        var dice = site.Dice;
        // Clapboard is listed twice to make it likelier than shutters. The storey is set to 3 m
        // here, and the eaves follow from it.
        var facade = dice.Pick(Facade.Clapboard, Facade.Clapboard, Facade.Shuttered)
            .In(dice.Pick(Boards), dice.Whole(0, 7)) with
        {
            Storey = 3,
        };
        var tiles = dice.Pick(Tiles);
        // Disposing the frame returns to the plot's origin, so the garage's offset is not added to
        // the house's.
        using (site.At(-3, -7))
        {
            House(site, facade, tiles);
        }
        using (site.At(5, -9))
        {
            Garage(site, facade.Color, tiles);
        }
        site.Cover(new Rect(3, -9, 4, 9), Palette.Concrete, Surface.Paving);
        // The path is centred on x = -3, the house's offset, and so leads to the door at the
        // house's own x = 0.
        site.Cover(new Rect(-3.7f, -7, 1.4f, 7), Palette.Limestone, Surface.Paving);
        if (dice.Chance(0.3f))
        {
            site.Mark(nameof(Landmarks.ParkingSpots), 5, -4.5f);
        }
        Garden(site);
    }

    private static void House(Site site, Facade facade, Color tiles)
    {
        var dice = site.Dice;
        var area = new Rect(-5, -8.5f, 10, 8.5f);
        // The returned height is where the walls end, 6 m for two storeys of 3 m, and every roof
        // below starts from it.
        float eaves = site.Storeys(area.Corners(), 0, dice.Whole(1, 2), facade);
        site.Detail.Band(area.Corners(), 0, 0.4f, 0.06f, Palette.Granite);
        switch (dice.Whole(0, 2))
        {
            case 0:
                // The inset of 5 is cut to 4.15 by HipRoof, as the area is only 8.5 m deep, which
                // leaves a narrow ridge about 1.7 m long.
                site.HipRoof(area, eaves + 0.1f, 2.7f, 5, tiles);
                break;
            case 1:
                site.GableRoof(area, eaves, 3, tiles, facade.Color);
                break;
            default:
                // GableRoof runs its ridge along x, so the frame is turned about the area's middle
                // to point a gable at the street. Width and height are swapped to keep the same
                // footprint.
                using (site.At(0, area.Center.Y, 90))
                {
                    site.GableRoof(Rects.Centred(default, area.Height, area.Width), eaves, 3.6f, tiles, facade.Color);
                }
                // The frame is back at the house's front here, so the round window lands on the
                // street gable, 3 cm proud of it.
                site.Detail.Paint(Palette.Glass)
                    .FaceTowards(Vec.Forward, Outlines.Circle(0.55f, 10).AtZ(0.03f, new(0, eaves + 1.4f, 0)));
                break;
        }
        site.Chimney(-2.6f, -5, eaves + 3.4f);
        Porch(site, tiles, dice.Pick(3.6f, 9));
    }

    private static void Porch(Site site, Color tiles, float width)
    {
        var model = site.Detail;
        model.Doorway(0, site.Dice.Pick(Palette.Red, Palette.Teal, Palette.Navy, Palette.Gold), Palette.White);
        model.Paint(Palette.Timber, Surface.Planks).Block(new(0, 0, 1.1f), new(width, 0.06f, 2.2f));
        // One post is described and mirrored to the other side, 0.2 m in from each end of the
        // porch.
        model.Paint(Palette.White).Mirrored(() => model.Block(new(width / 2 - 0.2f, 0, 2), new(0.18f, 2.6f, 0.18f)));
        model.Block(new(0, 2.5f, 1.1f), new(width, 0.16f, 2.2f));
        site.Shell.Paint(tiles, Surface.Shingles)
            .Taper(new(0, 2.96f, 1.2f), new(width + 0.4f, 0.6f, 2.4f), new(0.8f, 0), new(0, -1.2f));
    }

    private static void Garage(Site site, Color colour, Color tiles)
    {
        var area = new Rect(-2.3f, -6, 4.6f, 6);
        site.BlankWalls(area.Corners(), 0, 2.7f, colour, Surface.Plain);
        // The roof starts 0.1 m above the walls, but its eaves board hangs 0.2 m down and covers
        // the gap.
        site.HipRoof(area, 2.8f, 1.3f, 3, tiles);
        site.Detail.Paint(Palette.White, Surface.Planks).Panel(new(0, 1.12f, 0.03f), 3.5f, 2.24f);
    }

    private static void Garden(Site site)
    {
        var dice = site.Dice;
        Action<Site, Vector2, Vector2> border = dice.Pick<Action<Site, Vector2, Vector2>>(
            Fences.Pickets,
            Fences.Hedge,
            Fences.LowWall
        );
        // The three runs leave gaps for the path, from -4.2 to -1.8, and for the drive, from 2.6
        // to 7.4. Moving either means moving these ends.
        border(site, new(-11.4f, -0.6f), new(-4.2f, -0.6f));
        border(site, new(-1.8f, -0.6f), new(2.6f, -0.6f));
        border(site, new(7.4f, -0.6f), new(11.4f, -0.6f));
        site.Put(Furniture.Mailbox, 2.2f, 0.1f);
        site.Tree(new(9.6f, 0, -dice.Range(4, 7)), dice.Range(0.8f, 1.15f));
        site.Conifer(new(-10.2f, 0, -dice.Range(8, 19)), dice.Range(0.7f, 1.1f));
        site.FlowerBed(new Rect(-8.5f, -2.6f, 3.8f, 1));
        site.Shrub(new(0.6f, 0, -3), dice.Range(0.6f, 1));
        if (dice.Chance(0.45f))
        {
            // The pool and its paving reach from z = -23 to -17, clear of the house's back wall at
            // -15.5. The tree in the other branch takes the same spot.
            site.Pool(new Rect(-4, -22, 8, 4));
        }
        else
        {
            site.Tree(new(dice.Range(-3, 6), 0, -20), dice.Range(0.9f, 1.3f));
        }
    }

    /// <summary>A paddling-deep pool in a paved surround.</summary>
    public static void Pool(this Site site, Rect area)
    {
        site.Cover(area.Grown(1), Palette.White, Surface.Paving);
        site.Cover(area, Palette.Cyan, Surface.Glass);
    }
}
