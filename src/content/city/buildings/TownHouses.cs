/*
 * Lines a street with narrow houses. Row divides the frontage into widths and opens a frame at the
 * middle of each house's front, with the house behind it at negative z. Build then picks a facade
 * and works upwards: GroundFloor returns the level of the first floor, Storeys returns the eaves,
 * and Ornament and Roof use those levels. The choices come from the site's dice, and the corner
 * value, -1, 0 or 1, tells GroundFloor which side faces a cross street.
 */
namespace Tessar.Content.City;

/// <summary>The old quarter's narrow houses, wall to wall along the street.</summary>
public static class TownHouses
{
    /// <summary>From the front wall to the back, in metres.</summary>
    public const float Depth = 13;

    /// <summary>A house that reaches this far from the middle of the frontage is on a corner, in metres.</summary>
    private const float BlockEnd = 35;

    /// <summary>
    /// Brick is listed twice to make it more likely. Build takes from this list when the facade has
    /// a brick surface, and from Washes otherwise.
    /// </summary>
    private static readonly Color[] Bricks =
    [
        Palette.Brick,
        Palette.Brick,
        Palette.DarkBrick,
        Palette.BuffBrick,
        Palette.Terracotta,
    ];
    private static readonly Color[] Washes =
    [
        Palette.Cream,
        Palette.Peach,
        Palette.Gold.Mixed(Palette.Cream, 0.4f),
        Palette.Mint.Mixed(Palette.Grey, 0.25f),
        Palette.Sky.Mixed(Palette.Cream, 0.3f),
    ];

    /// <summary>Fills a stretch of frontage, centred on some x, with houses.</summary>
    public static void Row(Site site, float centre, float length, int tallest = 5)
    {
        // The array completes the division before any house draws from the same dice.
        foreach (var (middle, width) in site.Dice.Divide(length, 9, 14).ToArray())
        {
            // Sets each front back by up to 0.4 for an uneven line. Build makes houses 0.4
            // shallower than Depth to match, so none reaches beyond it at the back.
            using var _ = site.At(centre + middle, -site.Dice.Range(0, 0.4f));
            // The outer edge decides whether a house is on a corner. A house 12 wide at -30
            // reaches 36, past 35, and gets -1; one 10 wide at 20 reaches 25 and gets 0.
            Build(
                site,
                width,
                site.Dice.Whole(2, tallest),
                corner: MathF.Abs(centre + middle) + width / 2 > BlockEnd ? MathF.Sign(centre + middle) : 0
            );
        }
    }

    private static void Build(Site site, float width, int storeys, int corner)
    {
        var dice = site.Dice;
        var kind = dice.Pick(
            Facade.Sashes,
            Facade.Sashes,
            Facade.Arches,
            Facade.Pairs,
            Facade.Shuttered,
            Facade.Shuttered
        );
        // The surface must be checked on the kind before colouring, since it decides which list
        // the colour comes from. The storey height is drawn once here, so storeys, balconies and
        // window boxes agree on it.
        var facade = kind.In(dice.Pick(kind.Surface == Surface.BrickFacade ? Bricks : Washes), dice.Whole(0, 7)) with
        {
            Storey = dice.Range(3.1f, 3.5f),
        };
        var trim = dice.Pick(Palette.Limestone, Palette.White, Palette.Cream);
        var plan = Masonry.Behind(width, Depth - 0.4f);

        float firstFloor = GroundFloor(site, plan, facade, trim, corner);
        site.Shell.Band(plan, firstFloor - 0.1f, 0.28f, 0.18f, trim);
        float eaves = site.Storeys(plan, firstFloor, storeys, facade);
        Ornament(site, width, firstFloor, storeys, facade, trim);
        Roof(site, Rects.Around(plan), eaves, facade, trim);
    }

    private static float GroundFloor(Site site, Vector2[] plan, Facade facade, Color trim, int corner)
    {
        var dice = site.Dice;
        float width = Rects.Around(plan).Width;
        // Only houses away from a corner can be homes without a shop, a quarter of them by chance.
        // The door goes in the second bay, so the facade must give at least two.
        if (corner == 0 && dice.Chance(0.25f))
        {
            site.Detail.Doorway(
                Masonry.Spread(width, facade.BaysIn(width)).ElementAt(1),
                dice.Pick(Palette.Red, Palette.Navy, Palette.Forest),
                trim
            );
            return site.Storeys(plan, 0, 1, facade with { Storey = 3.6f });
        }
        var shops = Fronts.GroundFloor(
            Facade.Shops,
            dice.Pick(trim, facade.Color, Palette.Forest, Palette.Navy, Palette.Crimson),
            facade.Accent
        );
        site.ShopSigns(width);
        if (corner != 0)
        {
            // The first point of the plan has to be a back corner: its negative y gives both the
            // middle of the side wall and, negated, the wall's length. The quarter turn faces the
            // signs outwards, and the frame closes before the walls are built.
            using var _ = site.At(corner * width / 2, plan[0].Y / 2, corner * 90);
            site.ShopSigns(-plan[0].Y);
        }
        // The shop front would otherwise go all round, so the back wall is given the house's own
        // facade.
        return site.Storeys(plan, 0, 1, shops, back: facade);
    }

    private static void Ornament(Site site, float width, float y, int storeys, Facade facade, Color trim)
    {
        var bays = Masonry.Spread(width, facade.BaysIn(width)).ToArray();
        // A 0 on a house that isn't brick fails its condition and lands in the default case, with
        // window boxes.
        switch (site.Dice.Whole(0, 3))
        {
            case 0 when facade.Surface == Surface.BrickFacade:
                // Hangs midway between the first two bays, so it needs at least two.
                site.Detail.FireEscape((bays[0] + bays[1]) / 2, y, storeys, facade.Storey);
                break;
            case 1:
                // One storey less than the house, which leaves the top floor plain. Row asks for
                // two storeys or more, so at least one remains. With 4 bays the third is used,
                // with 3 the middle one.
                BayWindow(site, bays[bays.Length / 2], width / bays.Length, y, storeys - 1, facade, trim);
                break;
            case 2:
                // Starts at 1 to skip the floor just above the shop, so 4 storeys get 3 balconies.
                for (int level = 1; level < storeys; level++)
                {
                    site.Detail.Balcony(0, y + level * facade.Storey + 0.3f, width * 0.6f, trim);
                }
                break;
            default:
                for (int level = 0; level < storeys; level++)
                {
                    // Each bay on each floor has its own 0.3 chance, so a house may end up with no
                    // boxes at all.
                    foreach (float x in bays.Where(_ => site.Dice.Chance(0.3f)))
                    {
                        site.Put(site.Dice.Pick(Furniture.WindowBoxes), x, 0, y: y + (level + 0.17f) * facade.Storey);
                    }
                }
                break;
        }
    }

    private static void BayWindow(Site site, float x, float width, float fromY, int storeys, Facade facade, Color trim)
    {
        // Begins 0.1 behind the front wall so that no gap shows, and stands out 0.7.
        var plan = new Rect(x - width / 2, -0.1f, width, 0.8f).Corners();
        float toY = site.Storeys(plan, fromY, storeys, facade);
        site.Shell.Paint(trim)
            .ExtrudeUp(plan.Grown(0.12f), toY, toY + 0.3f)
            .ExtrudeUp(plan.Grown(0.12f), fromY - 0.15f, fromY + 0.25f);
    }

    private static void Roof(Site site, Rect area, float y, Facade facade, Color trim)
    {
        var dice = site.Dice;
        // Two values give pitched roofs and the rest a flat one.
        switch (dice.Whole(0, 4))
        {
            case 0:
                site.GableRoof(
                    area.Grown(-0.02f),
                    y,
                    3.4f,
                    dice.Pick(Palette.Terracotta, Palette.RoofSlate),
                    facade.Color
                );
                // The top is a metre above the 3.4 ridge. A chimney is 3 tall, so its foot is
                // hidden below the slope.
                site.Chimney(area.X + 1.2f, area.Center.Y + 1.5f, y + 4.4f);
                break;
            case 1:
                site.HipRoof(
                    area,
                    y + 0.2f,
                    2.8f,
                    1.3f,
                    dice.Pick(Palette.RoofSlate, Palette.Copper, Palette.Charcoal)
                );
                // One dormer per whole 3.5 metres, so a 12 metre front gets 3, spread over a width
                // 2 less to keep them off the hipped ends. The glass at 0.09 is just ahead of the
                // dormer's face at 0.05.
                foreach (float x in Masonry.Spread(area.Width - 2, (int)(area.Width / 3.5f)))
                {
                    site.Shell.Paint(trim).Block(new(x, y + 0.5f, -0.8f), new(1.4f, 1.7f, 1.7f));
                    site.Shell.Paint(Palette.Glass).Panel(new(x, y + 1.4f, 0.09f), 0.9f, 1.1f);
                }
                site.Chimney(area.XMax - 2, area.Center.Y, y + 4.6f);
                break;
            default:
                site.FlatRoof(area.Corners(), y, trim, 0.55f);
                site.Clutter(area, y, withTank: dice.Chance(0.45f));
                // Brackets under the roof's edge, one per whole 1.6 metres. They end 0.05 below
                // the eaves.
                foreach (float x in Masonry.Spread(area.Width, (int)(area.Width / 1.6f)))
                {
                    site.Detail.Paint(trim).Block(new(x, y - 0.75f, 0.2f), new(0.22f, 0.7f, 0.45f));
                }
                break;
        }
    }

    /// <summary>A brick stack that reaches a height.</summary>
    public static void Chimney(this Site site, float x, float z, float top)
    {
        // Hangs down 3 metres from the top, so callers must choose a top that leaves the foot
        // inside the roof. The pot starts level with the cap and shows 0.46 above it.
        site.Shell.Paint(Palette.DarkBrick).Block(new(x, top - 3, z), new(0.8f, 3, 1.3f));
        site.Detail.Paint(Palette.Concrete).Block(new(x, top, z), new(1, 0.14f, 1.5f));
        site.Detail.Paint(Palette.Terracotta).Block(new(x, top, z), new(0.3f, 0.6f, 0.3f));
    }
}
